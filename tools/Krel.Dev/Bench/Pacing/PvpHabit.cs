using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Fights with the free tickets and the run deck. The season's reward comes by mail.</summary>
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
    }
}
