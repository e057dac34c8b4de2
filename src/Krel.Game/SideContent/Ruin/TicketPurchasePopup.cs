/*
 * Turns a typed count into an offer and buys it. Offer sets the tickets, the cost and both labels
 * together, so they always agree, and BuyTicket sends the last offer, not the field's text.
 */
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Buys ruin tickets. The count is cut to what the crystals pay for, while the field keeps what was typed.</summary>
public sealed class TicketPurchasePopup : TwoWayPopupScript
{
    public required InputField countText;
    public required Label crystalCostText;
    public required Label ticketEarnText;
    public int crystalCost;
    public int ticketEarn;

    static int Affordable => AmountInput.Affordable(KrelClient.playerData.crystal, RuinRules.TicketPrice);

    public override void PopupStart()
    {
        base.PopupStart();
        countText.Text = "0";
        Offer(0);
    }

    public void ValueChanged(string input)
    {
        // Text that gives no count leaves the last offer standing. With crystals for 7 tickets,
        // typing 50 offers 7.
        if (countText.ReadCount() is { } count)
        {
            Offer(Math.Min(count, Affordable));
        }
    }

    public void Step(int step) => countText.StepCount(step, Affordable);

    public void BuyTicket()
    {
        KrelClient.GetInstance.BuyRuinTicket(ticketEarn);
        HidePopup();
    }

    public override void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.ticket_purchase);

    void Offer(int count)
    {
        (ticketEarn, crystalCost) = (count, count * RuinRules.TicketPrice);
        ticketEarnText.Text = ToStringWithUnit.GetValueWithUnit2(ticketEarn);
        crystalCostText.Text = ToStringWithUnit.GetValueWithUnit2(crystalCost);
    }
}
