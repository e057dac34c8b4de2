/*
 * Climbs by sending one challenge after another until the highest floor stops rising or reaches
 * the top, then claims rewards. The climb comes first so that floors won in this visit already
 * count for the claims.
 */
using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Climbs the tower with the run deck until a floor holds, and takes the rewards of the floors reached.</summary>
sealed class TowerHabit : IHabit
{
    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        if (player.Account.HighestTowerLevel >= TowerRules.TopFloor)
        {
            return;
        }

        player.CopyDeck(DeckNames.Tower);
        var before = player.Account.HighestTowerLevel;
        while (player.Account.HighestTowerLevel < TowerRules.TopFloor)
        {
            player.Send("challenge_tower");
            // An unchanged highest floor means the attempt won nothing; without this exit the loop
            // would repeat it forever.
            if (player.Account.HighestTowerLevel == before)
            {
                break;
            }

            before = player.Account.HighestTowerLevel;
        }

        var account = player.Account;
        foreach (var (row, reward) in TowerRules.ReachedRewards.Index())
        {
            // A claim key already among the preserved purchases marks a reward as taken.
            if (account.HighestTowerLevel >= reward.Floor && !account.PreservePurchases.Contains(TowerRules.ClaimKey(row)))
            {
                player.Send("get_tower_reached_reward", new { tower_reward_index = row });
            }
        }
    }
}
