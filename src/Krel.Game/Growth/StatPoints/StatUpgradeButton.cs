/*
 * Shows the level and effect of one stat and asks the server to spend a point on it. Nothing is
 * raised locally: the texts follow the player data at the next update.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Sits on the button that spends a point on one stat, and shows that stat.</summary>
public sealed class StatUpgradeButton() : AutoUiUpdater("player_level", "player_level_stat")
{
    public required string targetStatKey;
    public required string targetStatTitleString;
    public required Label titleText;
    public required Label effectText;
    public float buffMultiplier = 1;

    public override void ReflectionUpdate(List<object> values)
    {
        // A stat without an entry counts as 0 points.
        var points = KrelClient.playerData.player_level_stat.GetValueOrDefault(targetStatKey);
        titleText.Text = $"{targetStatTitleString} Lv.{points}";
        effectText.Text = $"{StatPointRules.Percent(buffMultiplier, points).Text()}%";
        Object.Get<Button>().Interactable = StatTabScript.GetStatPoint() > 0;
    }

    public void UpgradeStat() => KrelClient.GetInstance.UpgradeStat(targetStatKey);
}
