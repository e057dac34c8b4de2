/*
 * Supplies the crystal balance, which WholeAmountWidget writes whenever the field is refreshed.
 */
namespace Krel.Game.Ui;

/// <summary>Shows the player's crystals.</summary>
public sealed class CrystalAutoUiScript() : WholeAmountWidget(nameof(PlayerData.crystal))
{
    protected override double Amount(PlayerData player) => player.crystal;
}
