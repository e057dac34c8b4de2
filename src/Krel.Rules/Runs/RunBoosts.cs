namespace Krel.Rules;

/// <summary>The factors that the three boosters and the hot time put on a run.</summary>
public static class RunBoosts
{
    public const int Speed = 2;
    public const int Exp = 3;
    public const int Gold = 3;

    /// <summary>
    /// On gold and experience alike. A diligent player buys the boosters within it and keeps them running through most of it,
    /// so that an hour then brings nine hours' experience: it moves a new player by some fifty levels wherever it comes.
    /// </summary>
    public const double HotTime = 1.5;

    /// <summary>
    /// In UTC; 07:00 to 09:00 in Korea, when a player looks in after the night. In the evening, the first one came between
    /// levels 150 and 200 and carried whoever came to it a little stronger past level 200 before the first night; in the
    /// morning it comes after the night, whose pause no boost can cross, and it still falls within the first day of play.
    /// </summary>
    public const int HotTimeStartHour = 22;
    public const int HotTimeEndHour = 24;
}
