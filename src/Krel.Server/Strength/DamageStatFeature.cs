using Krel.Rules;

namespace Krel.Server.Strength;

/// <summary>The player's list of total bonuses.</summary>
sealed class DamageStatFeature : Feature
{
    [Event("get_damage_stat")]
    static BareResult GetDamageStat(Request request)
    {
        var power = Power.Of(request, request.Account, request.Account.NextRoundDeck);
        var stats = Buffs.All.ToDictionary(id => id, id => power.Bonuses[id]);
        stats["originDmg"] = power.BaseDamage;

        // The pet tab multiplies its income by "moneyBuff", so the earnings are whole factors and not increases.
        stats[Buffs.Money] = power.GoldFactor;
        stats[Buffs.Exp] = power.ExpFactor;
        return new BareResult(stats);
    }
}
