namespace Krel.Rules;

/// <summary>The factors that the three boosters and the hot time put on a run.</summary>
public static class RunBoosts
{
    public const int Speed = 2;
    public const int Exp = 3;
    public const int Gold = 3;

    /// <summary>On gold and experience alike.</summary>
    public const int HotTime = 2;
}
