namespace Krel.Game.Battle;

/// <summary>Stands in for the analytics service: events go to the log and nowhere else.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void LogLevelUp(string character, long level) => Log.Info($"level_up: character {character}, level {level}");
}
