namespace Krel.Game.Battle;

/// <summary>Shows the score of the running run on its label.</summary>
public sealed class CurrentComboTextScript : Component
{
    double shown = -1;

    protected override void OnPhysicsStep()
    {
        var score = Math.Round(Player.currentScore);
        if (score != shown)
        {
            shown = score;
            Object.Get<Label>().Text = ToStringWithUnit.GetValueWithUnit2(score);
        }
    }
}
