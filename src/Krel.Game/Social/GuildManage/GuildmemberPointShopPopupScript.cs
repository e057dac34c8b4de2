/*
 * Shows the player's member points, refreshed through ReflectionUpdate, and requests crystal packs
 * paid with those points after a confirmation.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The member-point shop: crystal packs, and ruin tickets under the server's count.</summary>
public sealed class GuildmemberPointShopPopupScript() : PopupObjectAutoUiUpdater("group")
{
    public required Label guildMemberPointText;

    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_member_point_shop_popup, null);

    public override void ReflectionUpdate(List<object> values) => guildMemberPointText.Text = GroupGuildMemberPointUISript.Points;

    /// <summary>
    /// The argument is the number of points, not of crystals; it is captured here and sent
    /// unchanged only when the player confirms.
    /// </summary>
    public void BuyCrystal(int memberPointCount) => PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup,
        ["do_you_want_to_buy_title", "do_you_want_to_buy_content"], confirm: () => KrelClient.GetInstance.BuyCrystalByMemberPoint(memberPointCount));

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_member_point_shop_popup);
}
