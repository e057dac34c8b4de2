/*
 * Shows the player's member points and spends them on crystals or ruin tickets. Points are
 * formatted in one place, GroupGuildMemberPointUISript.Points, which both the popup and the
 * separate label read when the group data updates. Purchases open a confirmation popup and send
 * their request only from its confirm callback; the ticket product redraws itself from its own
 * counter in the player data.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The member-point shop: crystal packs, and ruin tickets under the server's count.</summary>
public sealed class GuildmemberPointShopPopupScript() : PopupObjectAutoUiUpdater("group")
{
    public required Label guildMemberPointText;

    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_member_point_shop_popup, null);

    public override void ReflectionUpdate(List<object> values) => guildMemberPointText.Text = GroupGuildMemberPointUISript.Points;

    public void BuyCrystal(int memberPointCount) => PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup,
        ["do_you_want_to_buy_title", "do_you_want_to_buy_content"], confirm: () => KrelClient.GetInstance.BuyCrystalByMemberPoint(memberPointCount));

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_member_point_shop_popup);
}

/// <summary>A pack of ruin tickets, covered once fewer tickets are left than it holds.</summary>
public sealed class GuildMemberPointShopRuinTicketProductScript() : AutoUiUpdater("ruin_ticket_guild_point")
{
    public required Label exchangeCountText;
    public required SceneObject soldOutObject;
    /// <summary>
    /// The size of this pack: both the limit for the cover and the amount requested.
    /// </summary>
    public int buyTicketCount;

    public override void ReflectionUpdate(List<object> values)
    {
        var left = GuildRules.DailyRuinTickets - KrelClient.playerData.ruin_ticket_guild_point;
        exchangeCountText.Text = "합산 " + left.Text() + "장 구매가능";
        // With 5 left, a pack of 10 is covered while a pack of 5 is not, since the comparison is
        // strict.
        soldOutObject.SetActive(left < buyTicketCount);
    }

    public void BuyRuinTicket() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup,
        ["do_you_want_to_buy_title", "do_you_want_to_buy_content"], confirm: () => KrelClient.GetInstance.BuyRuinTicketbyMemberPoint(buyTicketCount));
}

/// <summary>The player's member points, in its own label.</summary>
public sealed class GroupGuildMemberPointUISript() : AutoUiUpdater("group")
{
    /// <summary>
    /// Without a guild membership the points read as 0 instead of failing on null.
    /// </summary>
    public static string Points =>
        ToStringWithUnit.GetValueForIndicator((GuildStanding.Membership?.guild_member_point ?? 0).Text());

    /// <summary>
    /// Needs a Label on the same object as this script.
    /// </summary>
    public override void ReflectionUpdate(List<object> values) => Object.Get<Label>().Text = Points;
}
