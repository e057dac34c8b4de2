/*
 * Opens the ticket purchase popup with a title key, a context key and the price as text.
 */
namespace Krel.Game.SideContent;

/// <summary>Opens the purchase of PVP tickets.</summary>
public sealed class BuyPVPTicketButton : Component
{
    public void OnButtonPushed() => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.buy_pvp_ticket, ["pvp_ticket_purchase_title", "pvp_ticket_purchase_context", Rules.PvpRules.TicketPrice.Text()]);
}
