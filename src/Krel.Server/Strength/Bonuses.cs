using Krel.Rules;

namespace Krel.Server;

/// <summary>An account's bonuses by <see cref="Buffs"/> id, as fractions. Those of one id add up; different ids multiply.</summary>
public sealed class Bonuses(Handicap handicap)
{
    readonly Dictionary<string, double> sums = Buffs.All.ToDictionary(id => id, _ => 0.0);

    /// <summary>False where a fight cancels the guild's buffs.</summary>
    public bool GuildBuffsApply => handicap.GuildBuffsApply;

    /// <summary>The sum for an id, less what the handicap takes of it.</summary>
    public double this[string id] => sums[id] * Math.Clamp(1 - handicap.Weakened.GetValueOrDefault(id), 0, 1);

    /// <summary>0.25 is 25%.</summary>
    public void Add(string id, double fraction) => sums[id] += fraction;

    /// <summary>The product of one plus the sum of each id.</summary>
    public double Factor(params ReadOnlySpan<string> ids)
    {
        var factor = 1.0;
        foreach (var id in ids)
            factor *= 1 + this[id];
        return factor;
    }
}
