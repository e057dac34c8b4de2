namespace Krel.Game.Battle;

/// <summary>The outside service that collects play statistics.</summary>
public interface IAnalytics
{
    void LogLevelUp(string character, long level);
}
