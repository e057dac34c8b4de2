using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Names the floor and what it weakens before the player challenges it with the tower deck.</summary>
public sealed class TowerEntryPopupScript : PopupObjectParent
{
    public required Label floorText;
    public required Label debuffText1;
    public required Label debuffText2;

    /// <summary>Says so when the floor weakens nothing.</summary>
    public required SceneObject noDebuffNote;

    /// <summary>The arguments: the floor line, the first three weakenings, and the rest with the guild line.</summary>
    public override void PopupStart()
    {
        base.PopupStart();
        floorText.Text = myArgs.ElementAtOrDefault(0) ?? "";
        debuffText1.Text = myArgs.ElementAtOrDefault(1) ?? "";
        debuffText2.Text = myArgs.ElementAtOrDefault(2) ?? "";
        debuffText1.Object.SetActive(debuffText1.Text != "");
        debuffText2.Object.SetActive(debuffText2.Text != "");
        noDebuffNote.SetActive(debuffText1.Text == "" && debuffText2.Text == "");
        KrelClient.GetInstance.GetDeckExpectedPower(DeckNames.Tower);
    }

    public void Challenge()
    {
        HidePopup();
        KrelClient.GetInstance.ChallengeTower(OnResponseChallengeTower);
    }

    public void EditDeck()
    {
        HidePopup();
        Cards.DeckSetButtonScript.Edit(DeckNames.Tower);
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.tower_entry_popup);

    public static void OnResponseChallengeTower(JSONObject res)
    {
        if (BattleInfo.Read(res) is not { } battle)
        {
            return;
        }

        var manager = TowerIngameDirectionManager.instance;
        manager.SetReward(res.Int("floor"), res["reward"] ?? new JSONObject());
        manager.StartDirection(battle.Allies, battle.Enemies);
    }
}
