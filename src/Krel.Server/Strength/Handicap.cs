namespace Krel.Server;

/// <summary>What a fight takes from the player: a fraction of the bonus of each weakened buff id, and perhaps the guild's buffs.</summary>
public sealed record Handicap(IReadOnlyDictionary<string, double> Weakened, bool GuildBuffsApply = true)
{
    public static Handicap None { get; } = new(new Dictionary<string, double>());
}
