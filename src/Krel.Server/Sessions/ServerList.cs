using Krel.Server.Wire;

namespace Krel.Server.Sessions;

/// <summary>The front server. All names lead into the same world; the path tells which one a player came through.</summary>
static class ServerList
{
    static readonly string[] Names = ["아르마딜로", "단비", "퐁구"];

    public static object Describe(World world, Packet packet)
    {
        var list = new Dictionary<string, object> { ["hosts"] = Names.Select((name, index) => $"{name}@{packet.Host}/{index}") };
        if (world.Find(packet.Uid)?.RecentServer is { } recent)
            list["recent_connected"] = new { RecentConnectedServer = Base64Text.Encode(recent) };
        return list;
    }

    public static string? NameAt(string path) => int.TryParse(path.Trim('/'), out var index) ? Names.ElementAtOrDefault(index) : null;
}
