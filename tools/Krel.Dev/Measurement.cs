namespace Krel.Dev;

/// <summary>
/// One figure, printed as "name value", or "name not_reachable" for something that cannot be had yet. Shares of the damage
/// take four decimals, so that a part worth a few thousandths does not print as 0.
/// </summary>
readonly record struct Measurement(string Name, double Value, int Decimals = 3)
{
    public static Measurement NotReachable(string name) => new(name, double.NaN);

    public static Measurement Share(string name, double share) => new(name, share, 4);

    public override string ToString() => double.IsNaN(Value) ? $"{Name} not_reachable"
        : $"{Name} {Value.ToString("0." + new string('#', Decimals), System.Globalization.CultureInfo.InvariantCulture)}";
}
