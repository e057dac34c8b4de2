/*
 * Writes the nickname once, on creation; later changes are not followed.
 */
namespace Krel.Game.Ui;

/// <summary>Shows the player's nickname.</summary>
public sealed class PlayerNameDisplayScript : Component
{
    protected override void OnCreate() => Object.Get<Label>().Text = KrelClient.playerData.nickname ?? "";
}
