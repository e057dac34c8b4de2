namespace Krel.Dev;

/// <summary>One figure, printed as "name value".</summary>
readonly record struct Measurement(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}
