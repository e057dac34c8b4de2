namespace Krel.Rules;

/// <summary>The factors that the three boosters and the hot time put on a run.</summary>
public static class RunBoosts
{
    public const int Speed = 2;
    public const int Exp = 3;
    public const int Gold = 3;

    /// <summary>
    /// On gold and experience alike. A diligent player buys the boosters within it and keeps them running through most of it,
    /// so that an hour then brings nine hours' experience; at twice, twelve, it carried a new player from level 121 to 186 on
    /// the first evening, and one a little stronger past level 200, which is meant for the second day.
    /// </summary>
    public const double HotTime = 1.5;

    /// <summary>In UTC; 19:00 to 21:00 in Korea.</summary>
    public const int HotTimeStartHour = 10;
    public const int HotTimeEndHour = 12;
}
