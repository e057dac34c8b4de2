/*
 * Fights once per torch held at the start of the visit, choosing the boss level anew before each
 * fight and stopping early when no level is beatable.
 */
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>Spends every torch on the highest private boss that it can beat.</summary>
sealed class BossHabit : IHabit
{
    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        for (var torches = player.Account.TorchLight; torches > 0 && ChooseBeatable(player); torches--)
        {
            player.Send("challenge_boss");
        }
    }

    static bool ChooseBeatable(ScriptedPlayer player)
    {
        var damage = player.Ponder((world, account) => Power.Of(world, account, account.NextRoundDeck).Damage);
        // Each level is set first because TargetLevelData is read for the chosen level; the search
        // ends with the beatable one still set.
        for (var level = player.Account.PrivateBossData.HighestLevel; level >= 0; level--)
        {
            player.Send("set_private_boss_level", new { level });
            if (damage >= player.Account.PrivateBossData.TargetLevelData.BossHp)
            {
                return true;
            }
        }

        return false;
    }
}
