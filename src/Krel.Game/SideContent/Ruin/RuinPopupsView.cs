/*
 * Builds the two dialogs of the ruin. Each starts from its popup component, which gets the labels
 * it will write to; the same labels are then laid out in the dialog, and With attaches the
 * component to it. The buttons call the component's methods directly, so the dialogs hold no logic
 * of their own.
 */
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Builds the ruin's ticket popup and its end popup.</summary>
static class RuinPopupsView
{
    public static SceneObject Tickets()
    {
        var popup = new TicketPurchasePopup
        {
            countText = Kit.Input("ruin_ticket_hint", digitsOnly: true).Named("TicketCount"),
            crystalCostText = Kit.Text("", Theme.TitleSize, Theme.Mint).Named("TicketCost"),
            ticketEarnText = Kit.Text("", Theme.TitleSize, Theme.Gold).Named("TicketsEarned"),
        };
        // The only path from the field to the offer. Without it the cost and the tickets would
        // stay at the 0 that PopupStart sets, and Buy would ask for 0 tickets.
        popup.countText.Changed += popup.ValueChanged;
        return Kit.Dialog("ruin_buy_tickets", popup.HidePopup,
            Kit.Row(
                Side("crystal", "ruin_ticket_cost", popup.crystalCostText, Theme.Cyan),
                Kit.Icon("arrow_right", 72),
                Side("ruin_ticket", "ruin_ticket_earn", popup.ticketEarnText, Theme.Gold)).High(290),
            Kit.Text(Terms.Format("ruin_ticket_price", RuinRules.TicketPrice.Text()), Theme.SmallSize, Theme.Dim),
            popup.countText,
            AmountInput.Steps(popup.Step, -100, -10, 1, 10, 100, 1000),
            Kit.Buttons(
                Kit.PlainButton("cancel", popup.OnDeclineClicked).Named("Cancel"),
                Kit.GoldButton("buy", popup.BuyTicket).Named("Buy"))).Named("TicketPopup").With(popup);
    }

    public static SceneObject End()
    {
        var popup = new RuinEndPopup
        {
            levelText = Kit.Text("", 56).Outlined(6).Named("EndLevel"),
            targetText = Kit.Text("", Theme.BodySize, Theme.Gold).Named("EndCountdown"),
        };
        // No close handler is passed, unlike in the ticket dialog: the button and the end of the
        // countdown both leave through GoMain.
        return Kit.Dialog("ruin_end_title", null,
            Kit.Group(Kit.Picture("Battle/defeat_banner", 675, 390), popup.levelText.Wide(460).At(0, -72)).High(370),
            Kit.Note("ruin_end_note"),
            popup.targetText,
            Kit.Buttons(Kit.PrimaryButton("ruin_end_return", popup.GoMain).Named("GoMain"))).Named("RuinEndPopup").With(popup);
    }

    static SceneObject Side(string goods, string term, Label amount, Color glow) => Kit.Column(
            Kit.Group(Kit.Glow(glow.WithAlpha(0.45f), 220), Kit.Icon(goods, 128)).Flexible(),
            Kit.Term(term, Theme.SmallSize, Theme.Dim),
            amount)
        .On(Faces.Well).Padded(14).Spaced(2).Flexible();
}
