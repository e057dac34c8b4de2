using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Founds a guild in the first hour, at level 50, with crystals kept for it from the start, and from then on attends, donates,
/// fights its boss, raises its buffs and spends the member points on crystals. Rivals join it by themselves.
/// </summary>
sealed class GuildHabit : IHabit
{
    const string Name = "한밤중길드";

    /// <summary>
    /// The guild's first damage buff adds fifteen times the damage at once: at a fixed level, so that it comes at the same
    /// point of every player's pace, and after the first minutes, which it would shorten to a few.
    /// </summary>
    const int FoundsAtLevel = 50;

    /// <summary>After the collecting and before the draws, which leave the founding price alone until the guild is founded.</summary>
    public int Order => 10;

    public void Act(ScriptedPlayer player)
    {
        var account = player.Account;
        if (account.Guild.GroupName == ""
            && !(account.PlayerLevel >= FoundsAtLevel && account.Crystal >= GuildRules.FoundingPrice && player.Try("create_group", new { group_name = Name, group_auto_join = true })))
        {
            return;
        }

        if (player.IsDueToday("guild"))
        {
            player.Try("group_attendance");
            if (player.Account.Crystal >= 2 * GuildRules.CrystalDonation)
            {
                player.Try("donate_crystal");
            }
        }

        while (player.Try("challenge_guild_boss"))
        {
        }

        RaiseBuffs(player);
        var points = player.Account.Amount(Goods.GuildMemberPoint);
        foreach (var pack in GuildRules.CrystalPacks.Reverse())
        {
            for (; points >= pack && player.Try("buy_crystal_by_member_point", new { member_point_count = pack }); points -= pack)
            {
            }
        }
    }

    /// <summary>The cheapest open buff first, as long as the points last.</summary>
    static void RaiseBuffs(ScriptedPlayer player)
    {
        while (true)
        {
            var data = player.Send("get_guild_buff")["data"]!;
            var (points, level) = ((int)data["group_point"]!, (int)data["group_level"]!);
            var cheapest = GuildBuff.All
                .Where(buff => buff.OpensAt <= level && (int)data["group_buff_level"]![buff.Key]! < GuildBuff.MaxLevel)
                .MinBy(buff => buff.Cost((int)data["group_buff_level"]![buff.Key]!));
            if (cheapest is null || cheapest.Cost((int)data["group_buff_level"]![cheapest.Key]!) > points
                || !player.Try("upgrade_guild_buff", new { buff_id = cheapest.Key }))
            {
                return;
            }
        }
    }
}
