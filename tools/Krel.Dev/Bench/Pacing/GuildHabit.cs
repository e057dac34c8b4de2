using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>
/// Founds a guild in the first evening, past level 150, and from then on attends, donates, fights its boss, raises its buffs and spends the
/// member points on crystals. Rivals join it by themselves.
/// </summary>
sealed class GuildHabit : IHabit
{
    const string Name = "한밤중길드";
    const int FoundsAtLevel = 150;

    /// <summary>After the collecting and before the draws, which would take every crystal.</summary>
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
