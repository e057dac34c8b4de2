using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Shows how many of the day's guild boss tickets are left.</summary>
public sealed class GuildBossTicketIndicator() : AutoUiUpdater(nameof(PlayerData.guild_boss_ticket))
{
    public override void ReflectionUpdate(List<object> values) =>
        Object.Get<Label>().Text = $"{KrelClient.playerData.guild_boss_ticket}/{GuildRules.DailyBossTickets}";
}
