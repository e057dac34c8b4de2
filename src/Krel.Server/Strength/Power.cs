using Krel.Rules;
using Krel.Server.Strength;

namespace Krel.Server;

/// <summary>The damage and the earnings of an account with one of its decks, from everything it owns.</summary>
public sealed class Power
{
    Power(Account account, IReadOnlyList<int> deck, Bonuses bonuses)
    {
        Bonuses = bonuses;
        SkillCards = [.. CardBonuses.InPlay(account, deck).Where(entry => entry.Card.IsSkill).Select(entry => entry.Card.Id)];
        BaseDamage = UpgradeEffects.Damage(account.DmgLevel);
        RageState = UpgradeEffects.RageChance(account.RagePercentLevel) * bonuses.Factor(Buffs.CritPercent, Buffs.RelicCritPercent);

        // Magic adds a share of the physical damage, which the magic stats and buffs make. Resting on the bare gold stats beside
        // the physical damage, it would stay below a ten-thousandth of it whatever the player spent; as a share, a magic card
        // raises the whole damage by no more than its own factor, as a physical card does.
        //
        // What the hero owns counts with a power below 1 beyond a new hero's damage, and the level's own factor comes on top:
        // otherwise the gold that the damage earns would buy damage faster than the experience curve climbs, and the level
        // would set no pace.
        var owned = Physical(account) * (1 + MagicShare(account)) * bonuses.Factor(Buffs.Weapon);
        HitDamage = Counted(owned) * Pace.LevelGrowth(account.PlayerLevel);
    }

    public Bonuses Bonuses { get; }

    /// <summary>The damage stat alone.</summary>
    public double BaseDamage { get; }

    /// <summary>The mean rage state. The damage counts the mean, so that the same account always deals the same.</summary>
    public double RageState { get; }

    /// <summary>What the ordinary hits deal, magic included.</summary>
    public double HitDamage { get; }

    /// <summary>0 without a skill card.</summary>
    public double SkillDamage => HitDamage * Bonuses[Buffs.Skill];

    /// <summary>Hits and skills together: a run's target damage and a deck's expected power.</summary>
    public double Damage => HitDamage + SkillDamage;

    /// <summary>The ids of the skill cards in play.</summary>
    public IReadOnlyList<int> SkillCards { get; }

    public double GoldFactor => Bonuses.Factor(Buffs.Money, Buffs.RelicMoney);

    public double ExpFactor => Bonuses.Factor(Buffs.Exp, Buffs.RelicExp);

    /// <param name="deck">One of the account's decks, such as <see cref="Account.PvpDeck"/>.</param>
    public static Power Of(World world, Account account, IReadOnlyList<int> deck, Handicap? handicap = null)
    {
        var bonuses = new Bonuses(handicap ?? Handicap.None);
        foreach (var feature in world.Features)
            feature.AddBonuses(world, account, bonuses);
        CardBonuses.Add(account, deck, bonuses);
        return new Power(account, deck, bonuses);
    }

    /// <summary>What owned damage counts for in runs and fights: as much up to a new hero's, and with a power below 1 beyond.</summary>
    public static double Counted(double owned)
    {
        var start = UpgradeEffects.Damage(0);
        return owned <= start ? owned : start * Math.Pow(owned / start, Balance.OwnedDamagePower);
    }

    static double Rage(double state, double multiplier) => 1 + state * (multiplier - 1);

    double Physical(Account account)
    {
        var attack = BaseDamage * (Bonuses.Factor(Buffs.Damage) + Bonuses[Buffs.LevelDamage] * account.PlayerLevel)
            * Bonuses.Factor(Buffs.DamageX, Buffs.RelicDamage);
        var multishot = UpgradeEffects.Multishot(account.MultishotLevel)
            * Bonuses.Factor(Buffs.Multishot, Buffs.MultishotX, Buffs.RelicMultishot);
        var rageMultiplier = UpgradeEffects.RageMultiplier(account.RageMultiplierLevel)
            * Bonuses.Factor(Buffs.CritMultiplier, Buffs.CritMultiplierX, Buffs.RelicCritMultiplier);
        return attack * multishot * Rage(RageState, rageMultiplier);
    }

    /// <summary>
    /// The magic damage as a share of the physical: the four magic stats, and the magic damage buffs. With the cards' mana
    /// buffs multiplied on top as well, magic outgrew the physical damage a thousandfold within the first hours of play.
    /// </summary>
    double MagicShare(Account account) =>
        UpgradeEffects.MagicDamagePercent(account.MagicDmgLevel) / 100 * Bonuses.Factor(Buffs.MagicDamage, Buffs.MagicDamageX)
        * (1 + UpgradeEffects.ManaBuffPercent(account.ManaBuffLevel) / 100)
        * (1 + UpgradeEffects.ManaCritPercent(account.ManaCritLevel) / 100)
        * (1 + UpgradeEffects.MagicMultishotPercent(account.MagicMultishotLevel) / 100);
}
