namespace Krel.Rules;

/// <summary>The factors that the three boosters and the hot time put on a run.</summary>
public static class RunBoosts
{
    public const int Speed = 2;
    public const int Exp = 3;
    public const int Gold = 3;

    /// <summary>On gold and experience alike.</summary>
    public const int HotTime = 2;

    /// <summary>In UTC; 19:00 to 21:00 in Korea.</summary>
    public const int HotTimeStartHour = 10;
    public const int HotTimeEndHour = 12;
}
