using System.Collections.Immutable;

namespace Krel.Rules;

/// <summary>The decks that a player edits, by the names of their fields.</summary>
public static class DeckNames
{
    public const string Main = "next_round_deck";
    public const string Pvp = "pvp_deck";
    public const string Tower = "tower_deck";

    public static ImmutableArray<string> All { get; } = [Main, Pvp, Tower];
}
