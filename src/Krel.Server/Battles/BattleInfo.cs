namespace Krel.Server;

/// <summary>The "battle_info" of a challenge's answer, which the client plays back.</summary>
public sealed record BattleInfo(IReadOnlyList<Fighter> Ally, IReadOnlyList<Fighter> Enemy)
{
    public static BattleInfo Duel(Fighter ally, Fighter enemy) => new([ally], [enemy]);

    /// <summary>As the replay of a boss fight ends: the boss falls when its health is used up.</summary>
    public bool BeatsBoss() => Ally.Sum(fighter => fighter.Damage) >= Enemy.Sum(fighter => fighter.Damage);
}
