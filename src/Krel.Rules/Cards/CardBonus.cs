namespace Krel.Rules;

/// <summary>A buff granted by a set or by the complete level: a buff id and a fraction.</summary>
public readonly record struct CardBonus(string Key, float Value);
