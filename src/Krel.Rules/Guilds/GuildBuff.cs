namespace Krel.Rules;

/// <summary>One of a guild's buffs: what it adds to which <see cref="Buffs"/> id, and its price in guild points.</summary>
public sealed record GuildBuff(string Key, string BuffId, float PercentPerLevel, float BaseCost, int OpensAt)
{
    public const int MaxLevel = 30;

    public static IReadOnlyList<GuildBuff> All { get; } =
    [
        new("dmg_buff", Buffs.Damage, 1500, 300, 1),
        new("crit_state_buff", Buffs.CritPercent, 1500, 300, 2),
        new("crit_damage_buff", Buffs.CritMultiplier, 1500, 300, 3),
        new("multi_buff", Buffs.Multishot, 1500, 300, 4),
        new("money_buff", Buffs.Money, 400, 500, 5),
        new("card_effect_buff", Buffs.CardEffect, 50, 1000, 6),
        new("exp_buff", Buffs.Exp, 20, 1500, 7),
        new("ruin_ticket_buff", Buffs.RuinTicket, 2, 7000, 8),
    ];

    public float Percent(int level) => PercentPerLevel * level;

    /// <summary>The price of the level after this one.</summary>
    public int Cost(int level) => (int)(BaseCost * (level + 1) * (level + 1));
}
