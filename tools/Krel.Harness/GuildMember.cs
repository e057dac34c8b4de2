using Krel.Server;
using Krel.Server.Guilds;

namespace Krel.Harness;

/// <summary>Puts a player into a guild on the server; the game learns of it with its next answer.</summary>
public static class GuildMember
{
    public const string GuildName = "별빛기사단";

    /// <summary>Founds the guild with the player as its master unless it stands already, else admits the player.</summary>
    /// <param name="player">The account's id or its sign-in token, as <see cref="LocalServer.EditAccount"/> takes.</param>
    public static void Join(LocalServer server, string player = TestGame.Uid, string name = GuildName) => server.Transact(world =>
    {
        var uid = world.Find(player)?.Uid ?? LocalServer.UidOf(player);
        var guild = world.FindGuild(name) ?? new Guild { Name = name, Master = uid, RivalsActedOn = world.Today };
        world.Admit(guild, uid);
        world.SaveGuild(guild);
    });
}
