using Krel.Rules;

namespace Krel.Server.Events;

/// <summary>The hours of each day in which runs pay more.</summary>
sealed class HotTimeFeature : Feature
{
    public override bool IsHotTime(World world) => world.Now.UtcDateTime.Hour is >= RunBoosts.HotTimeStartHour and < RunBoosts.HotTimeEndHour;
}
