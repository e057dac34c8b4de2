using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>
/// The guilds that rivals run: they are there to be found, joined and applied to, and their masters answer in time. The
/// rivals who knock at the guilds that players lead are <see cref="RivalApplicantFeature"/>'s.
/// </summary>
sealed class RivalGuildFeature : Feature
{
    const int RandomSeed = 11;

    /// <summary>A master asks this of an applicant, by the guild's place in <see cref="Names"/>; 0 lets anybody in.</summary>
    static readonly int[] RequiredLevels = [0, 0, 30, 0, 120, 0, 0, 60, 0, 0, 250, 0];

    static readonly string[] Names =
        ["달빛기사단", "새벽별", "푸른바람", "불꽃결사", "은빛늑대", "구름정원", "황금사자", "꿈나래", "여우굴", "무지개다리", "철벽수호대", "별빛항해"];

    static readonly string?[] Notices =
    [
        "매일 출석만 해 주세요!\\n함께 천천히 자라요.",
        null,
        "레벨 30 이상만 받습니다.\\n보스는 하루 세 번 꼭!",
        "누구나 환영합니다",
        "상위권 길드입니다. 신청 전에 레벨을 확인하세요.",
        null,
        "기부 많이 해 주시면 버프 올립니다",
        "초보 환영!\\n모르는 건 채팅으로 물어보세요.",
        null,
        "무지개다리에 오신 걸 환영해요",
        "정원 마감. 자리가 나면 알려 드려요.",
        "매주 보스 순위 10위 안이 목표!",
    ];

    public override void Seed(World world)
    {
        var random = new Random(RandomSeed);
        var free = new Queue<Rival>(Rivals.All.OrderBy(_ => random.Next()));
        foreach (var (place, name) in Names.Index())
        {
            var required = RequiredLevels[place];
            var master = free.First(rival => rival.Level >= Math.Max(required, 40));
            var guild = new Guild
            {
                Name = name,
                Master = master.Uid,
                AutoJoin = required == 0 && place % 3 != 1,
                Flag = (place * 7 + 3) % GuildRules.FlagCount,
                Notice = Notices[place],
                RequiredLevel = required,
                RivalsActedOn = world.Today,
            };
            guild.Members.Add(master.Uid);
            free = new Queue<Rival>(free.Where(rival => rival != master));

            // One guild full to the last place, so that a full guild shows as one.
            var size = place == 10 ? GuildRules.MaxMembers : random.Next(4, Balance.RivalsFillOpenGuildTo + 1);
            while (guild.Members.Count < size)
                guild.Members.Add(free.Dequeue().Uid);
            if (!guild.AutoJoin && !guild.IsFull)
            {
                for (var count = random.Next(0, 6); count > 0; count--)
                    guild.Applications[free.Dequeue().Uid] = world.Now;
            }

            guild.Earn(random.Next(500, 400_000));
            world.SaveGuild(guild);
        }
    }

    public override void BeforeRequest(Request request)
    {
        AnswerApplication(request);
        ActInPlayersGuild(request);
    }

    /// <summary>A rival master lets in a player who reaches the guild's level, once it has had time to look.</summary>
    static void AnswerApplication(Request request)
    {
        var account = request.Account;
        if (request.FindGuild(account.Guild.GroupApplication) is not { } guild
            || !GuildPeople.IsRival(guild.Master)
            || !guild.Applications.TryGetValue(account.Uid, out var applied)
            || request.Now - applied < Balance.RivalMasterDelay)
        {
            return;
        }

        if (account.PlayerLevel >= guild.RequiredLevel && !guild.IsFull)
            request.Admit(guild, account.Uid);
        else
            request.Dismiss(guild, account.Uid);
        request.SaveGuild(guild);
    }

    /// <summary>
    /// Once a day most rival members of the player's guild attend and fight its boss, so that the member list and the
    /// guild's points live. Their choices come from the guild and the day, and leave the server's random source alone.
    /// </summary>
    static void ActInPlayersGuild(Request request)
    {
        if (request.FindGuild(request.Account.Guild.GroupName) is not { } guild || guild.RivalsActedOn >= request.Today)
            return;

        guild.RivalsActedOn = request.Today;
        var random = new Random(guild.Name.Aggregate(request.DayKey, (hash, letter) => hash * 31 + letter));
        foreach (var uid in guild.Members.Where(GuildPeople.IsRival))
        {
            if (random.NextDouble() >= Balance.RivalAttendanceChance || request.Find(uid) is not { } rival)
                continue;

            rival.GroupAttendance[Account.GuildClass] = request.DayKey;
            guild.Earn(GuildRules.AttendanceGuildPoints + Balance.RivalBossGuildPoints);
        }

        request.SaveGuild(guild);
    }
}
