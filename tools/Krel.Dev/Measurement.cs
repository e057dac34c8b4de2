namespace Krel.Dev;

/// <summary>One figure, printed as "name value", or "name not_reachable" for something that cannot be had yet.</summary>
readonly record struct Measurement(string Name, double Value)
{
    public static Measurement NotReachable(string name) => new(name, double.NaN);

    public override string ToString() => double.IsNaN(Value) ? $"{Name} not_reachable" : FormattableString.Invariant($"{Name} {Value:0.###}");
}
