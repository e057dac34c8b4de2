using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>Climbs the ruin as far as the hero can, spends the tickets there within a share of the time, and makes the daily exchanges, and spends the other points in the shop.</summary>
sealed class RuinHabit : IHabit
{
    static readonly TimeSpan routine = TimeSpan.FromSeconds(RuinRules.WalkSeconds + 1);

    /// <summary>The share of the time that the player gives the ruin; the tickets that it leaves wait for later.</summary>
    const double TimeShare = 0.25;

    /// <summary>The hours awake when the ruin was last given its share.</summary>
    TimeSpan noted;
    double routinesDue;

    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        // Of the hours awake: a night gives no time to the ruin, else its routines would fill the next morning.
        var awake = TimeSpan.FromHours(ScriptedPlayer.AwakeHours(player.Played.TotalHours));
        routinesDue += (awake - noted) * TimeShare / routine;
        noted = awake;

        var level = player.Account.RuinHighestLevel;
        while (level < RuinRules.Levels - 1 && Win(player, level, 1))
        {
            level++;
        }

        var routines = (int)Math.Min(routinesDue, player.Account.RuinTicket);
        if (level > 0 && routines > 0 && Win(player, level - 1, routines))
        {
            routinesDue -= routines;
        }

        player.Send("set_game_mode", new { game_mode = GameModeData.Main, stage = 0 });
        foreach (var exchange in new[] { RuinRules.SmallExchange, RuinRules.BigExchange })
        {
            while (player.Try("buy_daily_ruin_point_crystal_exchange", new { target = exchange.Target }))
            {
            }
        }

        // The rest goes to the shop's wares in turn.
        for (var bought = true; bought;)
        {
            bought = false;
            foreach (var ware in RuinRules.Wares.Where(ware => player.Account.RuinPoint >= ware.Points))
            {
                bought |= player.Try("buy_item", new { product_id = ware.Product.Id });
            }
        }
    }

    /// <summary>The first routine is real, and the others repeat its pay.</summary>
    static bool Win(ScriptedPlayer player, int level, int routines)
    {
        if (!player.Try("set_game_mode", new { game_mode = GameModeData.Ruin, stage = level }))
        {
            return false;
        }

        var start = player.Send("start_game", new { is_new = true });
        if (RuinRules.KillBudget((double)start["target_damage"]!, (double)start["enemy_hp"]!) < RuinRules.Enemies)
        {
            return false;
        }

        player.Wait(routine * routines);
        var pay = player.Send("start_game", new { is_new = false })["reward_sums"]!.AsObject();
        var repeats = routines - 1;
        player.Edit(account =>
        {
            foreach (var (goods, amount) in pay)
            {
                account.Give(goods, (double)amount! * repeats);
            }

            account.Spend(Goods.RuinTicket, repeats);
            account.CountDeed(Deeds.CompleteRuin, repeats);
        });
        return true;
    }
}
