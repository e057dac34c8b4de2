namespace Krel.Game.Foundation;

/// <summary>The music's numbers in the clip table.</summary>
public enum BGMIndexes
{
    login = 0,
    main = 1,
    ruin = 2,
    boss = 37,
    boss_lose = 39,
}
