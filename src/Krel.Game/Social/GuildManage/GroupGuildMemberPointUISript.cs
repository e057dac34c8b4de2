using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The player's member points, in its own label.</summary>
public sealed class GroupGuildMemberPointUISript() : AutoUiUpdater("group")
{
    public static string Points =>
        ToStringWithUnit.GetValueForIndicator((GuildStanding.Membership?.guild_member_point ?? 0).Text());

    public override void ReflectionUpdate(List<object> values) => Object.Get<Label>().Text = Points;
}
