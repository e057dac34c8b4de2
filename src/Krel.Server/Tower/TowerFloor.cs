using Krel.Rules;

namespace Krel.Server.Tower;

/// <summary>One floor of the tower: its boss, what it takes from the player and what it pays. The same floor is the same for everyone.</summary>
sealed record TowerFloor(int Floor, double Health, int BossPicture, IReadOnlyDictionary<string, double> Weakened, bool GuildBuffsApply)
{
    /// <summary>The buffs that a floor may weaken: those that make the hero hit harder.</summary>
    static readonly string[] Weakenable =
    [
        Buffs.Damage, Buffs.DamageX, Buffs.Multishot, Buffs.MultishotX, Buffs.CritPercent, Buffs.CritMultiplier, Buffs.CritMultiplierX,
        Buffs.Skill, Buffs.Weapon, Buffs.MagicDamage, Buffs.Mana, Buffs.ManaCrit, Buffs.MagicMultishot, Buffs.CardEffect, Buffs.RelicDamage,
    ];

    public Handicap Handicap => new(Weakened, GuildBuffsApply);

    public double Crystals => Math.Floor(Balance.TowerFirstCrystals + Balance.TowerCrystalsPerFloor * Floor);

    public double RuinTickets => Balance.TowerRuinTickets;

    /// <param name="floor">From 1 to <see cref="TowerRules.TopFloor"/>.</param>
    public static TowerFloor Of(int floor)
    {
        var level = Math.Max(1, (int)Math.Floor(floor / Balance.TowerFloorsPerLevel));
        var health = Math.Floor(Pace.TypicalDamage(level) * Balance.TowerHealthShare);

        // A floor's own seed, so that its weakenings stay the same from one visit to the next.
        var random = new Random(floor);
        var count = Math.Min(1 + floor / Balance.TowerFloorsPerWeakening, Balance.TowerMostWeakenings);
        var height = (double)(floor - 1) / (TowerRules.TopFloor - 1);
        var strength = double.Lerp(Balance.TowerFirstWeakening, Balance.TowerTopWeakening, height);
        var weakened = Weakenable.OrderBy(_ => random.Next()).Take(count)
            .ToDictionary(id => id, _ => Math.Round(strength * (0.8 + 0.4 * random.NextDouble()), 3));

        return new TowerFloor(floor, health, (floor - 1) % Balance.TowerBossPictures, weakened, floor % Balance.TowerGuildlessFloors != 0);
    }
}
