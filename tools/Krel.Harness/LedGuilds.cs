using Krel.Server;
using Krel.Server.Guilds;

namespace Krel.Harness;

/// <summary>Guilds led by a player, filled with rivals, for tests and the tour.</summary>
public static class LedGuilds
{
    /// <summary>Rival members attend today, yesterday, a week ago and never, in turn; the first of them donated crystals today.</summary>
    /// <param name="master">An account's uid, or the sign-in token of a player such as <see cref="TestGame.Uid"/>.</param>
    public static void Found(LocalServer server, string master, string name, int members = 0, int applicants = 0, bool autoJoin = false,
        Action<Guild>? edit = null) => server.Transact(world =>
    {
        var masterUid = UidOf(world, master);
        var guild = new Guild
        {
            Name = name, Master = masterUid, AutoJoin = autoJoin, Flag = 11, Notice = "매일 출석하고 기부해요!\\n보스는 저녁 9시에 같이 잡아요.",
            RivalsActedOn = world.Today, LastRivalApplicant = world.Now,
        };
        world.Admit(guild, masterUid);
        var rivals = Rivals.All.Skip(40).Take(members + applicants).ToList();
        foreach (var (place, rival) in rivals.Take(members).Index())
        {
            world.Admit(guild, rival.Uid);
            var account = world.Find(rival.Uid)!;
            int[] ago = [0, 1, 7];
            account.GroupAttendance[Account.GuildClass] =
                place % 4 == 3 ? 0 : int.Parse(world.Today.AddDays(-ago[place % 4]).ToString("yyyyMMdd"), System.Globalization.CultureInfo.InvariantCulture);
            (account.IsGuildCrystalDonated, account.GuildBossTicket) = (place == 0, place == 0 ? 0 : 2);
        }

        foreach (var rival in rivals.Skip(members))
            guild.Applications[rival.Uid] = world.Now;
        edit?.Invoke(guild);
        world.SaveGuild(guild);
    });

    /// <summary>Changes a stored guild, as between two requests.</summary>
    public static void Edit(LocalServer server, string name, Action<World, Guild> edit) => server.Transact(world =>
    {
        var guild = world.FindGuild(name)!;
        edit(world, guild);
        world.SaveGuild(guild);
    });

    /// <summary>Makes a player an ordinary member.</summary>
    public static void Join(LocalServer server, string name, string player) =>
        Edit(server, name, (world, guild) => world.Admit(guild, UidOf(world, player)));

    static string UidOf(World world, string player) => world.Find(player)?.Uid ?? LocalServer.UidOf(player);
}
