namespace Krel.Game.Ui;

/// <summary>Shows how many rubies the player has spent so far.</summary>
public sealed class ConsumedRubyUIScript() : WholeAmountWidget(nameof(PlayerData.statistics))
{
    protected override double Amount(PlayerData player) => player.statistics.GetValueOrDefault("ruby")?.consume ?? 0;
}
