using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Buys PVP tickets. The count is cut to what the crystals pay for, while the field keeps what was typed.</summary>
public sealed class PvpTicketPurchasePopupScript : TwoWayPopupScript
{
    public required InputField targetInput;
    public required Label crystalCountText;
    public required Label pvpTicketCountText;
    public int ticketEarn;
    public int crystalCost;

    static int Affordable => AmountInput.Affordable(KrelClient.playerData.crystal, PvpRules.TicketPrice);

    public override void PopupStart()
    {
        base.PopupStart();
        crystalCountText.Text = pvpTicketCountText.Text = "0";
        ValueChanged(targetInput.Text);
    }

    /// <summary>Keeps the count and the price as they were while the field holds no digit.</summary>
    public void ValueChanged(string input)
    {
        if (targetInput.ReadCount() is { } count)
        {
            Offer(count);
        }
    }

    public void AddButtonClicked(int value)
    {
        targetInput.StepCount(value);
        Offer(targetInput.ReadCount() ?? 0);
    }

    /// <summary>A count of 0 sends nothing and leaves the popup open.</summary>
    public void BuyTicket()
    {
        if (ticketEarn > 0)
        {
            KrelClient.GetInstance.BuyPvpTicket(ticketEarn);
            HidePopup();
        }
    }

    public override void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.buy_pvp_ticket);

    void Offer(int count)
    {
        ticketEarn = Math.Min(count, Affordable);
        crystalCost = ticketEarn * PvpRules.TicketPrice;
        pvpTicketCountText.Text = ToStringWithUnit.GetValueWithUnit2(ticketEarn);
        crystalCountText.Text = ToStringWithUnit.GetValueWithUnit2(crystalCost);
    }
}
