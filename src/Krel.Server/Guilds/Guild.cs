using System.Text.Json.Serialization;
using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>A guild as it is stored. Its people are uids; change them through <see cref="Membership"/>.</summary>
public sealed class Guild
{
    public required string Name { get; init; }
    public required string Master { get; set; }
    public bool AutoJoin { get; init; }
    public int Flag { get; set; }
    public string? Notice { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Points { get; set; }
    public Dictionary<string, int> BuffLevels { get; init; } = GuildBuff.All.ToDictionary(buff => buff.Key, _ => 0);

    /// <summary>The master is one of them.</summary>
    public List<string> Members { get; init; } = [];

    /// <summary>When each applicant applied.</summary>
    public Dictionary<string, DateTimeOffset> Applications { get; init; } = [];

    /// <summary>The player level that a rival, as master, asks of an applicant.</summary>
    public int RequiredLevel { get; init; }

    /// <summary>The last day whose deeds of the rival members have been counted.</summary>
    public DateOnly RivalsActedOn { get; set; }

    public DateTimeOffset LastRivalApplicant { get; set; }

    [JsonIgnore]
    public bool IsFull => Members.Count >= GuildRules.MaxMembers;

    /// <summary>Every point that a guild earns is experience too.</summary>
    public void Earn(int points)
    {
        Points = (int)Math.Min((long)Points + points, int.MaxValue);
        var exp = (long)Exp + points;
        while (Level < Balance.MaxGuildLevel && exp >= GuildRules.ExpToLeave(Level))
            exp -= GuildRules.ExpToLeave(Level++);
        Exp = (int)Math.Min(exp, GuildRules.ExpToLeave(Level));
    }
}
