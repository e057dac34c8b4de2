namespace Krel.Game.Ui;

/// <summary>Shows the best score, and follows the run once it has passed that.</summary>
public sealed class HighscoreUIScript() : AutoUiUpdater(nameof(PlayerData.highscore))
{
    readonly CachedAmount amount = new();

    protected override void OnPhysicsStep()
    {
        if (KrelClient.playerData.highscore < 0.0)
        {
            Object.Get<Label>().Text = amount.TextOf(0.0);
        }
    }
}
