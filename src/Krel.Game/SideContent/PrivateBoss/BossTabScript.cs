/*
 * Turns the page's buttons into client requests and popups; a step changes nothing locally but
 * asks the client for the new level.
 */
namespace Krel.Game.SideContent;

/// <summary>The buttons of the private boss page. The choice of boss lives on the server.</summary>
public sealed class BossTabScript : Component
{
    /// <summary>
    /// While the player has no ladder data, each read makes a new default ladder, so changes
    /// written to it would be lost.
    /// </summary>
    public static PrivateBossClass Ladder => KrelClient.playerData.private_boss_data ?? new PrivateBossClass();

    public void SetNextBossLevel() => Step(1, Ladder.target_level < Ladder.highest_level, "cannot_select_next_boss");

    public void SetPrevBossLevel() => Step(-1, Ladder.target_level > 0, "cannot_select_prev_boss");

    public void EnterBoss() => KrelClient.GetInstance.ChallengeBoss();

    public void OpenBossTicketPurchasePopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.ticket_purchase, null);

    protected override void OnEnable() => KrelClient.GetInstance.SetBossLevel(Ladder.target_level);

    /// <summary>
    /// Steps stay within 0 and highest_level; at either end the refusal's text key is shown
    /// instead.
    /// </summary>
    static void Step(int step, bool isAllowed, string refusal)
    {
        if (isAllowed)
        {
            KrelClient.GetInstance.SetBossLevel(Ladder.target_level + step);
        }
        else
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, [refusal]);
        }
    }
}
