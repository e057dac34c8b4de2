/*
 * Maps each goods key to a getter and a setter on the account, so that giving and spending share
 * one path. Give and Spend check the amount, write the new balance through the table and then
 * record it in the statistics that Progress keeps. Whole goods and experience have setters of
 * their own rules, so a balance assigned past the table skips those and the statistics.
 */
namespace Krel.Server;

/// <summary>The keys of everything that can be given and spent, and the one way to do either.</summary>
public static class Goods
{
    public const string Gold = "gold";
    public const string Crystal = "crystal";
    public const string Ruby = "ruby";
    public const string Exp = "exp";
    public const string CardPiece = "card_piece";
    public const string CardPieceMagic = "card_piece_magic";
    public const string RuinPoint = "ruin_point";
    public const string RuinTicket = "ruin_ticket";
    public const string PvpTicket = "pvp_ticket";
    public const string TorchLight = "torch_light";
    public const string SealedStone = "sealed_stone";
    public const string GuildBossTicket = "guild_boss_ticket";
    public const string GuildMemberPoint = "guild_member_point";

    /// <summary>
    /// A key missing here makes Amount, Give and Spend throw. Its keys also seed the starting
    /// statistics.
    /// </summary>
    static readonly Dictionary<string, (Func<Account, double> Get, Action<Account, double> Set)> Holdings = new()
    {
        [Gold] = (a => a.Gold, (a, amount) => a.Gold = amount),
        [Crystal] = (a => a.Crystal, (a, amount) => a.Crystal = amount),
        [Ruby] = (a => a.Ruby, (a, amount) => a.Ruby = amount),
        [Exp] = (a => a.Exp, SetExp),
        [CardPiece] = (a => a.CardPiece, (a, amount) => a.CardPiece = Whole(amount)),
        [CardPieceMagic] = (a => a.CardPieceMagic, (a, amount) => a.CardPieceMagic = Whole(amount)),
        [RuinPoint] = (a => a.RuinPoint, (a, amount) => a.RuinPoint = amount),
        [RuinTicket] = (a => a.RuinTicket, (a, amount) => a.RuinTicket = Whole(amount)),
        [PvpTicket] = (a => a.PvpTicket, (a, amount) => a.PvpTicket = Whole(amount)),
        [TorchLight] = (a => a.TorchLight, (a, amount) => a.TorchLight = Whole(amount)),
        [SealedStone] = (a => a.SealedStone, (a, amount) => a.SealedStone = Whole(amount)),
        [GuildBossTicket] = (a => a.GuildBossTicket, (a, amount) => a.GuildBossTicket = Whole(amount)),
        [GuildMemberPoint] = (a => a.Guild.GuildMemberPoint, (a, amount) => a.Guild.GuildMemberPoint = Whole(amount)),
    };

    public static IReadOnlyCollection<string> Keys => Holdings.Keys;

    public static double Amount(this Account account, string goods) => Holdings[goods].Get(account);

    /// <summary>Adds goods without a popup; <see cref="Request.Reward"/> also shows them. Experience raises the level.</summary>
    public static void Give(this Account account, string goods, double amount)
    {
        RequireAmount(amount);
        // The cap also turns an infinite sum into a finite balance. The statistic below still
        // counts the full amount, even what the cap or rounding drops.
        Holdings[goods].Set(account, Math.Min(account.Amount(goods) + amount, Balance.MaxAmount));
        account.Count(goods, amount);
    }

    /// <summary>Takes goods, or refuses the request with "lack_materials".</summary>
    public static void Spend(this Account account, string goods, double amount)
    {
        RequireAmount(amount);
        // Refusing before the first write leaves the balance and the statistic untouched.
        if (account.Amount(goods) < amount)
            throw Refusal.Lack(goods);

        Holdings[goods].Set(account, account.Amount(goods) - amount);
        account.CountConsumed(goods, amount);
    }

    // An overflowed price must never turn into a gift.
    static void RequireAmount(double amount)
    {
        // NaN needs its own test because every comparison with it is false, so it would pass the
        // balance check in Spend; a negative price would add goods.
        if (amount is < 0 or double.NaN)
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "An amount of goods is zero or more.");
    }

    /// <summary>
    /// Drops the fraction, so 3.9 becomes 3, and caps before the cast, as a larger double has no
    /// int value.
    /// </summary>
    static int Whole(double amount) => (int)Math.Min(amount, int.MaxValue);

    static void SetExp(Account account, double exp)
    {
        // ExpDest is read again on each pass. If it were 100 and then 120, 250 experience would
        // raise two levels and leave 30.
        while (exp >= account.ExpDest && account.PlayerLevel < Balance.MaxPlayerLevel)
        {
            exp -= account.ExpDest;
            account.PlayerLevel++;
        }

        // Only at the highest level can more than ExpDest remain here, and the excess is lost.
        account.Exp = Math.Min(exp, account.ExpDest);
    }
}
