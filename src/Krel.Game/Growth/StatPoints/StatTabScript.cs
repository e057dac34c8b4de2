/*
 * Shows the stat points left to spend and lets the player reset the spent ones for crystals. A
 * press on the reset button opens a question, and only its confirm callback sends the request. The
 * spend buttons use GetStatPoint too, so they go by the same count as this page.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>The stat point page: the free points, the reset and the help.</summary>
public sealed class StatTabScript() : AutoUiUpdater("player_level", "player_level_stat", "crystal")
{
    public required Label statPointText;
    public required Button statResetButton;

    public static int GetStatPoint() =>
        StatPointRules.FreePoints(KrelClient.playerData.player_level, KrelClient.playerData.player_level_stat);

    public override void ReflectionUpdate(List<object> values)
    {
        statPointText.Text = GetStatPoint().Text();
        statResetButton.Interactable = KrelClient.playerData.crystal >= StatPointRules.ResetPrice;
    }

    public void ResetStat() => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.select_popup, ["select_reset_stat_title", "select_reset_stat_content"], confirm: ConfirmReset);

    public void ShowStatInformation() => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.alert_popup, ["stat_point_information_title", "stat_point_information_content"]);

    /// <summary>
    /// Looks for spent points before asking the server: with no entries, or with zeros alone, the
    /// sum is 0 and an alert appears instead.
    /// </summary>
    static void ConfirmReset()
    {
        if (KrelClient.playerData.player_level_stat.Values.Sum() > 0)
        {
            KrelClient.GetInstance.ResetStatPoint();
        }
        else
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["stat_nothing_to_reset"]);
        }
    }
}
