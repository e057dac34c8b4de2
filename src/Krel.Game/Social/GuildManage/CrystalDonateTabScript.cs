/*
 * Keeps the donation button and its hint in step with the player's daily flag: ReflectionUpdate
 * reads the flag from playerData, not from the values passed in, and leaves the button usable only
 * while it is false.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The crystal donation, once a day.</summary>
public sealed class CrystalDonateTabScript() : AutoUiUpdater("is_guild_crystal_donated")
{
    public required Button confirmButton;
    public required Label contextText;

    public override void ReflectionUpdate(List<object> values)
    {
        var donated = KrelClient.playerData.is_guild_crystal_donated;
        confirmButton.Interactable = !donated;
        contextText.Text = donated ? "<color=#FF0000>오늘 이미 기부하셨습니다.</color>" : "크리스탈 기부는 1일 1회만 가능합니다.";
    }
}
