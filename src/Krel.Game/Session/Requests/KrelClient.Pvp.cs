namespace Krel.Game.Session;

// Fights against other players.
public sealed partial class KrelClient
{
    public void StartPVP() => SendRequest("start_pvp");

    public void BuyPvpTicket(int buyCount) => SendRequest("buy_pvp_ticket", NewArgs().AddField("buy_count", buyCount));
}
