using Krel.Game.Battle;

namespace Krel.Game.Ui;

/// <summary>Shows the best score, and follows the run once it has passed that.</summary>
public sealed class HighscoreUIScript() : AutoUiUpdater(nameof(PlayerData.highscore))
{
    readonly CachedAmount amount = new();

    protected override void OnPhysicsStep()
    {
        if (KrelClient.playerData.highscore < Player.currentScore)
        {
            Object.Get<Label>().Text = amount.TextOf(Player.currentScore);
        }
    }
}
