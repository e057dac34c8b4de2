/*
 * Moves points between members, their guild and the shop. Attendance and donations go through
 * Reward, which relies on Contribute to refuse a player without a guild, pay both sides and save.
 * Guild points are spent by the master on buffs, whose levels AddBonuses turns into bonuses for
 * the members; member points are spent from the account. OnNewDay resets the daily limits that the
 * donation and ticket handlers check.
 */
using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>Earning guild and member points by attending and donating, and spending them on buffs and in the shop.</summary>
sealed class GuildPointFeature : Feature
{
    const string GuildPoint = "group_point";

    static readonly Dictionary<string, GuildBuff> BuffsByKey = GuildBuff.All.ToDictionary(buff => buff.Key);

    public override void OnNewDay(World world, Account account)
    {
        // Tops tickets up to the daily number without adding to it: with a daily 3, 1 becomes 3
        // and 5 stays 5.
        account.GuildBossTicket = Math.Max(account.GuildBossTicket, GuildRules.DailyBossTickets);
        (account.IsGuildCrystalDonated, account.RuinTicketGuildPoint) = (false, 0);
    }

    public override void AddBonuses(World world, Account account, Bonuses bonuses)
    {
        // A player without a guild has an empty name, which finds none, so no buff applies.
        if (!bonuses.GuildBuffsApply || world.FindGuild(account.Guild.GroupName) is not { } guild)
            return;

        // Percentages are added as fractions: 5 percent becomes 0.05.
        foreach (var buff in GuildBuff.All)
            bonuses.Add(buff.BuffId, buff.Percent(guild.BuffLevels[buff.Key]) / 100.0);
    }

    [Event("group_attendance")]
    static void Attend(Request request)
    {
        // The day key is stored on attending, so a second try on the same day is refused.
        Refusal.If(request.Account.GroupAttendance[Account.GuildClass] >= request.DayKey, "already_attended");
        request.Account.GroupAttendance[Account.GuildClass] = request.DayKey;
        Reward(request, GuildRules.AttendanceGuildPoints, GuildRules.AttendanceMemberPoints);
    }

    [Event("donate_ruby")]
    static void DonateRubies(Request request)
    {
        // The upper bound keeps the member points, rubies times the rate, within an int.
        var rubies = request.Args.Int("ruby_count", 1, int.MaxValue / GuildRules.MemberPointsPerRuby);
        Reward(request, rubies * GuildRules.GuildPointsPerRuby, rubies * GuildRules.MemberPointsPerRuby);
        request.Account.Spend(Goods.Ruby, rubies);
    }

    [Event("donate_crystal")]
    static void DonateCrystals(Request request)
    {
        Refusal.If(request.Account.IsGuildCrystalDonated, "already_donated");
        Reward(request, GuildRules.CrystalDonationGuildPoints, GuildRules.CrystalDonationMemberPoints);
        request.Account.Spend(Goods.Crystal, GuildRules.CrystalDonation);
        request.Account.IsGuildCrystalDonated = true;
    }

    [Event("get_guild_buff")]
    static object DescribeBuffs(Request request)
    {
        var guild = request.OwnGuild();
        return new { Data = new { GroupBuffLevel = guild.BuffLevels, GroupPoint = guild.Points, GroupLevel = guild.Level } };
    }

    [Event("upgrade_guild_buff")]
    static void UpgradeBuff(Request request)
    {
        var guild = request.LedGuild();
        var buff = request.Args.Lookup("buff_id", BuffsByKey);
        // The level before the upgrade sets the price, so both the check and the payment use this
        // value while the stored level rises afterwards.
        var level = guild.BuffLevels[buff.Key];
        Refusal.If(guild.Level < buff.OpensAt, "locked");
        Refusal.If(level >= GuildBuff.MaxLevel, "max_level");
        if (guild.Points < buff.Cost(level))
            throw Refusal.Lack(GuildPoint);

        // Takes from Points alone; Exp and Level stay, so buying a buff never lowers the guild's
        // level.
        guild.Points -= buff.Cost(level);
        guild.BuffLevels[buff.Key]++;
        request.SaveGuild(guild);

        // This makes the guild home, behind the popup, fetch the points that are left.
        request.Force(nameof(Account.Group));
    }

    [Event("buy_crystal_by_member_point")]
    static void BuyCrystals(Request request)
    {
        // Called for its refusal: a player without a guild cannot use the shop.
        request.OwnGuild();
        var pack = request.Args.Int("member_point_count", 1, int.MaxValue);
        // The pack is both the price in member points and the amount of crystals, and it must be
        // one of the listed sizes.
        Refusal.Unless(GuildRules.CrystalPacks.Contains(pack), Arguments.Invalid);
        request.Account.Spend(Goods.GuildMemberPoint, pack);
        request.Reward(Goods.Crystal, pack);
    }

    [Event("buy_ruin_ticket_by_member_point")]
    static void BuyRuinTickets(Request request)
    {
        request.OwnGuild();
        var count = request.Args.Int("ruin_ticket_count", 1, GuildRules.DailyRuinTickets);
        // Counts today's earlier purchases: with a limit of 5 and 3 bought, 2 more pass and 3 are
        // refused.
        Refusal.If(request.Account.RuinTicketGuildPoint + count > GuildRules.DailyRuinTickets, "sold_out");
        request.Account.Spend(Goods.GuildMemberPoint, count * GuildRules.RuinTicketPrice);
        request.Account.RuinTicketGuildPoint += count;
        request.Reward(Goods.RuinTicket, count);
    }

    /// <summary>
    /// Contribute pays without a popup, so both amounts are reported here.
    /// </summary>
    static void Reward(Request request, int guildPoints, int memberPoints)
    {
        request.Contribute(guildPoints, memberPoints);
        request.ShowEarned(GuildPoint, guildPoints);
        request.ShowEarned(Goods.GuildMemberPoint, memberPoints);
    }
}
