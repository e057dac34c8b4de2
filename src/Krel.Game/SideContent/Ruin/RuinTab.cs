namespace Krel.Game.SideContent;

/// <summary>The buttons of the ruin page: choosing a level, entering it and buying tickets.</summary>
public sealed class RuinTab : Component
{
    /// <summary>Set when the last ticket ends a visit, so that the page can say why the player is back.</summary>
    public static bool ranOutOfTickets;

    static int Level => KrelClient.playerData.target_ruin_level;

    public void SetNextRuinLevel() => Choose(Level + 1, Level < KrelClient.playerData.ruin_highest_level, "cannot_select_next_ruin_level");

    public void SetPrevRuinLevel() => Choose(Level - 1, Level > 0, "cannot_select_prev_ruin_level");

    public void EnterRuin() => KrelClient.GetInstance.SetGameMode("ruin", Level);

    public void OpenRuinTicketPurchasePopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.ticket_purchase, null);

    protected override void OnEnable()
    {
        KrelClient.GetInstance.SetTargetRuinLevel(Level);
        if (ranOutOfTickets)
        {
            ranOutOfTickets = false;
            ShowToast("ruin_tickets_used_up");
        }
    }

    static void Choose(int level, bool isAllowed, string refusalTerm)
    {
        if (isAllowed)
        {
            KrelClient.GetInstance.SetTargetRuinLevel(level);
        }
        else
        {
            ShowToast(refusalTerm);
        }
    }

    static void ShowToast(string term) => PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, [term]);
}
