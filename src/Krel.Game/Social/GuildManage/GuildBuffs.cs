/*
 * Runs the guild buff screen from loading to purchase. The popup asks the server for the guild's
 * state, writes the levels and the guild level into the list manager, and then rebuilds the rows.
 * The manager also holds the per-buff tables taken from GuildBuff.All, and each row looks up its
 * buff there by index. After a successful purchase the row calls back to the popup, which fetches
 * everything anew.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The guild's eight buffs, loaded at each opening and after each upgrade.</summary>
public sealed class GuildBuffPopupScript : PopupObjectParent
{
    public required Label guildPointText;
    public required GuildBuffListManagerScript targetList;

    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_buff_popup, null);

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_buff_popup);

    public override void PopupStart()
    {
        base.PopupStart();
        UpdateGuildBuffInfos();
    }

    public void UpdateGuildBuffInfos() => KrelClient.GetInstance.GetGuildBuff(OnResponseGetGuildBuff);

    public void OnResponseGetGuildBuff(JSONObject res)
    {
        // A reply without data leaves the list and the points label as they were.
        if (res["data"] is not { } data)
        {
            return;
        }

        var levels = data["group_buff_level"];
        // Levels are looked up by key and laid out in buffKeyOrder, so one index means the same
        // buff in this list, effects, guildLevelLimitation and guildBuffImages. The order of the
        // reply does not matter.
        targetList.guildBuffLevel = [.. targetList.buffKeyOrder.Select(key => Whole(levels?[key]))];
        guildPointText.Text = ToStringWithUnit.GetValueForIndicator(Whole(data["group_point"]).Text());
        targetList.groupLevel = Whole(data["group_level"]);
        // Rows reach the popup through this reference to reload after an upgrade, so it is set
        // before ReInit.
        targetList.targetGuildBuffPopupScript = this;
        targetList.ReInit(targetList.buffKeyOrder.Count);
    }

    /// <summary>
    /// The text "7" gives 7, while null, "7.5" or a number too large for int gives 0.
    /// </summary>
    static int Whole(JSONObject? value) => value?.ToString() is { } text && int.TryParse(text, out var number) ? number : 0;
}

/// <summary>The buff table: keys, effect per level and base cost come from the rules that the server charges by.</summary>
public sealed class GuildBuffListManagerScript : ListItemManagerScript
{
    public const int MaxLevel = GuildBuff.MaxLevel;

    public IReadOnlyList<string> buffKeyOrder = [.. GuildBuff.All.Select(buff => buff.Key)];
    public IReadOnlyList<float> effects = [.. GuildBuff.All.Select(buff => buff.PercentPerLevel)];
    public IReadOnlyList<float> costs = [.. GuildBuff.All.Select(buff => buff.BaseCost)];
    public IReadOnlyList<int> guildLevelLimitation = [.. GuildBuff.All.Select(buff => buff.OpensAt)];
    public IReadOnlyList<Sprite?> guildBuffImages = [.. GuildBuff.All.Select((_, i) => Assets.Sprite("GuildBuffs/" + i.Text()))];
    /// <summary>
    /// Holds a zero for each buff until the first reply replaces the whole list.
    /// </summary>
    public IReadOnlyList<int> guildBuffLevel = [.. GuildBuff.All.Select(_ => 0)];
    public int groupLevel;
    public GuildBuffPopupScript? targetGuildBuffPopupScript;
}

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
        var level = parentList.guildBuffLevel.ElementAtOrDefault(myId);
        var opensAt = parentList.guildLevelLimitation[myId];
        // The opening level itself counts as reached: with opensAt 5, a guild at level 4 is locked
        // and one at level 5 is not.
        levelLockedObject.SetActive(parentList.groupLevel < opensAt);
        levelLimitationText.Text = "길드 " + opensAt.Text() + " 레벨 달성시 해금";

        buffIcon.Sprite = parentList.guildBuffImages[myId];
        LocalizedText.Of(buffNameText).Term = "guild_buff_name_" + myId.Text();
        buffLevelText.Text = "Lv." + level.Text();
        var context = LocalizedText.Of(buffContextText);
        context.Term = "guild_buff_context_" + myId.Text();
        context.SetParameter("value0", (parentList.effects[myId] * level).Text());

        var maxed = level >= GuildBuffListManagerScript.MaxLevel;
        buffNextLevelAddText.Text = maxed ? "MAX" : "+" + parentList.effects[myId].Text() + "%";
        upgradeCostText.Text = maxed ? "MAX" : ToStringWithUnit.GetValueForIndicator(GuildBuff.All[myId].Cost(level).Text());
        upgradeButton.Interactable = !maxed;
        // Members other than the master get no button at all, while the master of a maxed buff
        // still sees one, disabled by the line above.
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
