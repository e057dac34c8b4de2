/*
 * Sends the guild requests, all through SendBlockingAll. Methods with a resEvent pass it on
 * untouched, so reading the answer and noticing a refusal is the caller's task. The two purchases
 * with member points take no callback.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// The guild's buffs, donations and shop.
public sealed partial class KrelClient
{
    public void UpdateGroupData(string group_class, Action<JSONObject>? resEvent) =>
        SendBlockingAll("update_group_data", NewArgs().AddField("group_class", group_class), resEvent);

    public void GetGuildBuff(Action<JSONObject>? resEvent) => SendBlockingAll("get_guild_buff", responseCallback: resEvent);

    public void BuyGuildBuffUpgrade(string buffId, Action<JSONObject>? resEvent) =>
        SendBlockingAll("upgrade_guild_buff", NewArgs().AddField("buff_id", buffId), resEvent);

    public void DonateGuild(int rubyCount, Action<JSONObject>? resEvent) =>
        SendBlockingAll("donate_ruby", NewArgs().AddField("ruby_count", rubyCount), resEvent);

    /// <summary>
    /// Unlike the ruby donation this sends no amount, so the caller cannot choose how much is
    /// given.
    /// </summary>
    public void DonateGuildCrystal(Action<JSONObject>? resEvent) => SendBlockingAll("donate_crystal", responseCallback: resEvent);

    public void BuyCrystalByMemberPoint(int memberPointCount) =>
        SendBlockingAll("buy_crystal_by_member_point", NewArgs().AddField("member_point_count", memberPointCount));

    public void BuyRuinTicketbyMemberPoint(int ruinTicketCount) =>
        SendBlockingAll("buy_ruin_ticket_by_member_point", NewArgs().AddField("ruin_ticket_count", ruinTicketCount));
}
