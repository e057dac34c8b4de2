namespace Krel.Rules;

/// <summary>The limits of the private boss ladder.</summary>
public static class PrivateBossRules
{
    public const int Levels = 100;
    public const int DailyTorches = 10;
}
