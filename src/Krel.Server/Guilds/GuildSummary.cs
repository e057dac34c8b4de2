/*
 * Presents a stored guild under the client's property names, for lists, searches and the detail
 * view. Values are read from the guild on access, and the master's nickname is looked up in the
 * world then too.
 */
using System.Text.Json.Serialization;

namespace Krel.Server.Guilds;

/// <summary>What any player may know of a guild, under the client's names.</summary>
sealed class GuildSummary(World world, Guild guild)
{
    public string GroupName => guild.Name;
    public object GroupMaster => new { Nickname = GuildPeople.NicknameOf(world, guild.Master) };
    public int GroupFlag => guild.Flag;
    public int GroupLevel => guild.Level;
    public int GroupExp => guild.Exp;
    public int GroupPoint => guild.Points;
    public bool GroupAutoJoin => guild.AutoJoin;
    public int GroupMemberCount => guild.Members.Count;
    public int GroupApplicationCount => guild.Applications.Count;

    /// <summary>
    /// A guild without a notice omits the property instead of sending null.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? GroupNotice => guild.Notice;
}
