/*
 * Supplies the ruby balance, which WholeAmountWidget writes at each refresh.
 */
namespace Krel.Game.Ui;

/// <summary>Shows the player's rubies.</summary>
public sealed class RubyAUtoUiScript() : WholeAmountWidget(nameof(PlayerData.ruby))
{
    protected override double Amount(PlayerData player) => player.ruby;
}
