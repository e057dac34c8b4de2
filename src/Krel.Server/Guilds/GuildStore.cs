using System.Text.Json;

namespace Krel.Server.Guilds;

/// <summary>Reads and writes guilds. Each read gives a new object, and a change lasts only once it is saved.</summary>
public static class GuildStore
{
    internal const string Schema = "CREATE TABLE IF NOT EXISTS guilds (name TEXT PRIMARY KEY COLLATE NOCASE, data TEXT NOT NULL);";

    /// <summary>Ignores the case of English letters. The empty name finds none.</summary>
    public static Guild? FindGuild(this World world, string name) =>
        name != "" && world.Db.Scalar<string>($"SELECT data FROM guilds WHERE name = {name}") is { } data ? Parse(data) : null;

    public static List<Guild> AllGuilds(this World world) =>
        world.Db.Query($"SELECT data FROM guilds ORDER BY name", row => Parse(row.GetString(0)));

    public static void SaveGuild(this World world, Guild guild) =>
        world.Db.Execute($"INSERT OR REPLACE INTO guilds VALUES ({guild.Name}, {JsonSerializer.Serialize(guild, Json.Stored)})");

    internal static void DeleteGuild(this World world, Guild guild) => world.Db.Execute($"DELETE FROM guilds WHERE name = {guild.Name}");

    static Guild Parse(string data) => JsonSerializer.Deserialize<Guild>(data, Json.Stored)!;
}
