namespace Krel.Dev.Bench;

/// <summary>What the scripted player does with one feature whenever it looks at the game. Its classes are found by reflection.</summary>
interface IHabit
{
    /// <summary>Habits act by rising order: collecting below 0, spending from 0 on.</summary>
    int Order => 0;

    /// <summary>The part of the game to which what it earns is credited.</summary>
    string Source => GetType().Name.Replace("Habit", "", StringComparison.Ordinal).ToLowerInvariant();

    void Act(ScriptedPlayer player);
}
