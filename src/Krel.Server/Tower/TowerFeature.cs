/*
 * Shows the next tower floor, fights its boss, and hands out separate one-time rewards for heights
 * reached. Both the display and the fight get their floor from NextFloor, which derives it from
 * the account's HighestTowerLevel, so no floor number is read from the request. A win raises
 * HighestTowerLevel, which moves NextFloor on and brings rows of ReachedRewards within reach;
 * PreservePurchases remembers which rows were taken.
 */
using Krel.Rules;

namespace Krel.Server.Tower;

/// <summary>The tower: one floor after another against its boss with the tower deck, and the rewards for the floors reached.</summary>
sealed class TowerFeature : Feature
{
    const string TopReached = "top_floor";
    const string NotDue = "not_achieved";
    const string Taken = "already_rewarded";

    [Event("get_tower_data")]
    static void GetData(Request request)
    {
        var floor = NextFloor(request.Account);
        request.Add(new
        {
            TowerData = new
            {
                Floor = floor.Floor,
                Hp = floor.Health,
                TargetEffects = floor.Weakened,
                BossCostumeId = floor.BossPicture,
                UseGuildBuff = floor.GuildBuffsApply,
                Reward = Reward(floor),
            },
        });
    }

    [Event("challenge_tower")]
    static object Challenge(Request request)
    {
        var account = request.Account;
        var floor = NextFloor(account);
        var hero = Fighter.Hero(account, Power.Of(request, account, account.TowerDeck, floor.Handicap).Damage);
        var battle = BattleInfo.Duel(hero, Fighter.Boss(floor.Health, floor.BossPicture));
        // A loss returns before anything on the account is written, so the same floor comes up at
        // the next try.
        if (!battle.BeatsBoss())
        {
            return new { BattleInfo = battle, floor.Floor, Reward = new { } };
        }

        // Paid without the earned-items popup, which would cover the replay: the client shows the reward when the replay ends.
        account.HighestTowerLevel = floor.Floor;
        account.Give(Goods.Crystal, floor.Crystals);
        account.Give(Goods.RuinTicket, floor.RuinTickets);
        return new { BattleInfo = battle, floor.Floor, Reward = Reward(floor) };
    }

    [Event("get_tower_reached_reward")]
    static void TakeReachedReward(Request request)
    {
        var account = request.Account;
        var row = request.Args.Index("tower_reward_index", TowerRules.ReachedRewards.Count);
        var reward = TowerRules.ReachedRewards[row];
        Refusal.If(account.PreservePurchases.Contains(TowerRules.ClaimKey(row)), Taken);
        Refusal.Unless(account.HighestTowerLevel >= reward.Floor, NotDue);
        // The claim is recorded only after both refusals, so a row asked for too early can still
        // be claimed later.
        account.PreservePurchases.Add(TowerRules.ClaimKey(row));
        request.Reward(Goods.Crystal, reward.Crystals);
        request.Reward(Goods.RuinTicket, reward.RuinTickets);
    }

    /// <summary>The floor above the highest reached; a refusal on the top one.</summary>
    static TowerFloor NextFloor(Account account)
    {
        Refusal.If(account.HighestTowerLevel >= TowerRules.TopFloor, TopReached);
        // A level of 0 or below gives floor 1, and 7 gives floor 8. The refusal above keeps the
        // result at or under TopFloor, the range that TowerFloor.Of expects.
        return TowerFloor.Of(Math.Max(account.HighestTowerLevel, 0) + 1);
    }

    static Dictionary<string, double> Reward(TowerFloor floor) => new()
    {
        [Goods.Crystal] = floor.Crystals,
        [Goods.RuinTicket] = floor.RuinTickets,
    };
}
