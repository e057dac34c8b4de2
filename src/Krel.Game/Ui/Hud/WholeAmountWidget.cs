/*
 * Redraws when the named field is refreshed, but takes the number from Amount, so a subclass can
 * name a record and show a value inside it.
 */
namespace Krel.Game.Ui;

/// <summary>Shows an amount in full, with commas.</summary>
public abstract class WholeAmountWidget(string field) : AutoUiUpdater(field)
{
    public override void ReflectionUpdate(List<object> values) =>
        Object.Get<Label>().Text = ToStringWithUnit.GetValueForIndicator(Amount(KrelClient.playerData).WholeDigits());

    protected abstract double Amount(PlayerData player);
}
