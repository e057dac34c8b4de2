namespace Krel.Game.Cards;

/// <summary>Shows the edited deck's expected power on its own label, once the server has named it.</summary>
public sealed class ExpectedPower() : AutoUiUpdater("deck_expected_power")
{
    public override void ReflectionUpdate(List<object> values)
    {
        if (KrelClient.playerData.deck_expected_power.TryGetValue(KrelClient.targetDeckName, out var power))
        {
            Object.Get<Label>().Text = ToStringWithUnit.GetValueWithUnit2(power);
        }
    }
}
