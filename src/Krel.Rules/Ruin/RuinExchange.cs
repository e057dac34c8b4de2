namespace Krel.Rules;

/// <summary>A trade of ruin points for crystals that may be made a few times a day.</summary>
public sealed record RuinExchange(string Target, int Points, int Crystals, int DailyLimit);
