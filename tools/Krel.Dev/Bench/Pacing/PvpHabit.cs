using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Fights with the free tickets and the run deck, then watches the last replay and looks at the tab again, which collects what
/// the matches paid. The season's reward comes by mail.
/// </summary>
sealed class PvpHabit : IHabit
{
    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        if (player.Account.PvpTicket <= 0)
        {
            return;
        }

        player.CopyDeck(DeckNames.Pvp);
        for (var tickets = player.Account.PvpTicket; tickets > 0; tickets--)
        {
            player.Send("start_pvp");
        }

        player.Wait(Balance.PvpReplay);
        player.Send("load_my_ranking", new { score_board = BoardNames.Pvp });
    }
}
