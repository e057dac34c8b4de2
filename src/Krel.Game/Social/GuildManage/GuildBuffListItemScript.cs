/*
 * Fills one row of the guild buff list and sends its upgrade purchase. SetId reads the list
 * manager's tables by row index, so they must be current before the rows are set up. UpgradeBuff
 * sends the buff's key, and a successful reply makes the popup fetch all the buffs again; the row
 * never changes its own level.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>One buff: its level, total effect, the next level's gain and cost, its lock, and the master's upgrade button.</summary>
public sealed class GuildBuffListItemScript : ListItemParentScript
{
    public required Image buffIcon;
    public required Label buffNameText;
    public required Label buffLevelText;
    public required Label buffContextText;
    public required Label buffNextLevelAddText;
    public required Label upgradeCostText;
    public required Label levelLimitationText;
    public required Button upgradeButton;
    public required SceneObject levelLockedObject;
    public GuildBuffListManagerScript parentList = null!;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        parentList = (GuildBuffListManagerScript)_listManager;
        // A level list shorter than the buff table gives level 0 here, while the other tables are
        // indexed directly and need an entry for myId.
        var level = parentList.guildBuffLevel.ElementAtOrDefault(myId);
        var opensAt = parentList.guildLevelLimitation[myId];
        levelLockedObject.SetActive(parentList.groupLevel < opensAt);
        levelLimitationText.Text = "길드 " + opensAt.Text() + " 레벨 달성시 해금";

        buffIcon.Sprite = parentList.guildBuffImages[myId];
        LocalizedText.Of(buffNameText).Term = "guild_buff_name_" + myId.Text();
        buffLevelText.Text = "Lv." + level.Text();
        var context = LocalizedText.Of(buffContextText);
        context.Term = "guild_buff_context_" + myId.Text();
        // The total grows linearly with the level: an effect of 2 per level shows 6 at level 3,
        // and 0 at level 0.
        context.SetParameter("value0", (parentList.effects[myId] * level).Text());

        // At MaxLevel there is no next step, so both texts read MAX and Cost is not called.
        var maxed = level >= GuildBuffListManagerScript.MaxLevel;
        buffNextLevelAddText.Text = maxed ? "MAX" : "+" + parentList.effects[myId].Text() + "%";
        upgradeCostText.Text = maxed ? "MAX" : ToStringWithUnit.GetValueForIndicator(GuildBuff.All[myId].Cost(level).Text());
        upgradeButton.Interactable = !maxed;
        upgradeButton.Object.SetActive(GuildStanding.IsMaster);
    }

    public void UpgradeBuff() => KrelClient.GetInstance.BuyGuildBuffUpgrade(parentList.buffKeyOrder[myId], OnResponseUpgradeBuff);

    public void OnResponseUpgradeBuff(JSONObject res)
    {
        if (res.IsTrue("status"))
        {
            parentList.targetGuildBuffPopupScript?.UpdateGuildBuffInfos();
        }
    }
}
