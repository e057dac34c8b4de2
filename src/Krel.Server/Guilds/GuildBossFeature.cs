using Krel.Rules;

namespace Krel.Server.Guilds;

/// <summary>The guild boss: a member's daily tries at a boss that cannot fall, paid by the damage dealt.</summary>
sealed class GuildBossFeature : Feature
{
    [Event("challenge_guild_boss")]
    static object Challenge(Request request)
    {
        var account = request.Account;
        var guild = request.OwnGuild();
        Refusal.Unless(guild.Members.Contains(account.Uid), "not_member");
        account.Spend(Goods.GuildBossTicket, 1);

        var damage = Power.Of(request, account, account.NextRoundDeck).Damage;

        // The boss takes every blow and never strikes back; the client draws which boss it is. No earned-items popup: the
        // replay shows the same pay when it ends.
        var battle = BattleInfo.Duel(Fighter.Hero(account, damage), Fighter.Boss(0, 0));
        request.Contribute(GuildBossRules.GuildPoints(damage), GuildBossRules.MemberPoints(damage));
        return new { BattleInfo = battle };
    }
}
