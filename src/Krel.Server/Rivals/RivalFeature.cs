/*
 * Rivals enter three boards at seeding straight from their records, without accounts. MakeReserved
 * builds the full account for a rival's uid from the same record, so its scores agree with the
 * rows entered. It sets level and scores first, then cards, then equipment, and trains last, since
 * training measures the power that all of these give. One random generator seeded with the rival's
 * index runs through the steps, so adding or moving a draw changes what is dealt after it.
 */
using Krel.Rules;

namespace Krel.Server;

/// <summary>Puts the rivals on the boards. Their accounts are only made when asked for, which keeps a first start quick.</summary>
sealed class RivalFeature : Feature
{
    /// <summary>Enough for the strongest rival, whose owned damage counts with a power below 1 and the level's growth on top.</summary>
    const int MaxStatLevel = 1_000_000_000;

    // Other features' seeds may look at the boards.
    public override int Order => -1;

    public override void Seed(World world)
    {
        Enter(Boards.Highscore, rival => rival.Highscore);
        Enter(Boards.Pvp, rival => rival.PvpPoint);
        Enter(Boards.Tower, rival => rival.TowerFloor);

        void Enter(Board board, Func<Rival, double> score) =>
            board.Fill(world, Rivals.All.Select(rival => (rival.Uid, rival.Nickname, score(rival))));
    }

    public override string? ReservedUidOf(string nickname) =>
        Rivals.All.FirstOrDefault(rival => rival.Nickname.Equals(nickname, StringComparison.OrdinalIgnoreCase))?.Uid;

    public override Account? MakeReserved(World world, string uid)
    {
        if (Rivals.Find(uid) is not { } rival)
        {
            return null;
        }

        var account = world.Create(uid);
        (account.Nickname, account.PlayerLevel, account.Highscore) = (rival.Nickname, rival.Level, rival.Highscore);
        (account.HighestTowerLevel, account.PvpPoint) = (rival.TowerFloor, rival.PvpPoint);
        (account.SeasonWin, account.SeasonLose, account.TotalWin, account.TotalLose) = (rival.Wins, rival.Losses, rival.Wins, rival.Losses);
        account.BoughtCostume.PadTo(rival.Costume + 1);
        account.BoughtCostume[rival.Costume] = true;
        account.EquippedCostume = rival.Costume;

        var random = new Random(rival.Index);
        DealCards(account, random);
        Equip(account, random);
        Train(world, account, rival.Damage);
        return account;
    }

    static void DealCards(Account account, Random random)
    {
        var level = account.PlayerLevel;
        var bestRank = level switch { < 15 => CardRank.Normal, < 60 => CardRank.Rare, _ => CardRank.Legend };
        // The noise of up to 3 favours high ranks without fixing the choice: a card one rank lower
        // comes first if its draw is more than a third higher. The query runs once, in the loop
        // below; a second pass would draw again and could give another deck.
        var deck = CardTable.Cards
            .Where(card => card.Rank <= bestRank && (card.Pack == CardTable.Basic || level >= Balance.RivalMagicLevel))
            .OrderByDescending(card => card.Rank + 3 * random.NextDouble())
            .Take(CardRules.SlotUnlockLevels.Count(opensAt => level >= opensAt));
        foreach (var (slot, card) in deck.Index())
        {
            // At level 60 a card whose Rank is 1 has a divisor of 6 and gets level 5 to 14. The
            // clamp then lifts a result of 0 to 1.
            var cardLevel = (int)(level * (0.5 + random.NextDouble()) / (4 + 2 * card.Rank));
            account.CardLevel[card.Id] = Math.Clamp(cardLevel, 1, CardRules.MaxLevel(card.Rank));
            account.Count(Progress.CardLevelUps(card.Rank), account.CardLevel[card.Id]);
            account.CardDeck[slot] = account.NextRoundDeck[slot] = account.PvpDeck[slot] = account.TowerDeck[slot] = card.Id;
        }
    }

    static void Equip(Account account, Random random)
    {
        var level = account.PlayerLevel;
        account.WeaponLevel = level < WeaponRules.OpensAt ? 0 : 10 + level / 25 + random.Next(4);
        // At level 100 each relic gets 10 to 19, as the upper end is left out; below level 10 it
        // gets 0.
        account.Relics = [.. Relic.All.Select(_ => random.Next(level / 10, level / 5))];
        account.PlayerLevelStat[Buffs.DamageX] = level / StatPointRules.LevelsPerPoint;
    }

    /// <summary>Finds the lowest stats that reach the damage, so that a rival stays as strong as meant when the balance changes.</summary>
    static void Train(World world, Account account, double damage)
    {
        // Halving the range takes about 30 steps. MaxStatLevel is below half of int.MaxValue, so
        // low + high cannot overflow.
        var (low, high) = (1, MaxStatLevel);
        while (low < high)
        {
            var middle = (low + high) / 2;
            SetStats(account, middle);
            (low, high) = Power.Of(world, account, account.PvpDeck).Damage < damage ? (middle + 1, high) : (low, middle);
        }

        // The last level tried may be one that fell short, so the result has to be set again.
        SetStats(account, low);
    }

    static void SetStats(Account account, int level)
    {
        account.DmgLevel = level;
        account.RagePercentLevel = account.RageMultiplierLevel = account.MultishotLevel = Math.Max(1, level * 9 / 10);
        // Below RivalMagicLevel these stay 0, matching DealCards, which deals only cards of the
        // basic pack there.
        account.MagicDmgLevel = account.ManaBuffLevel = account.ManaCritLevel = account.MagicMultishotLevel =
            account.PlayerLevel < Balance.RivalMagicLevel ? 0 : level / 2;
    }
}
