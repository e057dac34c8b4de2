/*
 * Shows how many ruin tickets can still be bought with member points, covers the pack when too few
 * remain, and requests a purchase once the player confirms.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>A pack of ruin tickets, covered once fewer tickets are left than it holds.</summary>
public sealed class GuildMemberPointShopRuinTicketProductScript() : AutoUiUpdater("ruin_ticket_guild_point")
{
    public required Label exchangeCountText;
    public required SceneObject soldOutObject;
    public int buyTicketCount;

    public override void ReflectionUpdate(List<object> values)
    {
        var left = GuildRules.DailyRuinTickets - KrelClient.playerData.ruin_ticket_guild_point;
        exchangeCountText.Text = "합산 " + left.Text() + "장 구매가능";
        // The cover is switched both ways, so it lifts when the count allows the pack again. With
        // 3 left, a pack of 3 stays open and a pack of 4 is covered.
        soldOutObject.SetActive(left < buyTicketCount);
    }

    public void BuyRuinTicket() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup,
        ["do_you_want_to_buy_title", "do_you_want_to_buy_content"], confirm: () => KrelClient.GetInstance.BuyRuinTicketbyMemberPoint(buyTicketCount));
}
