namespace Krel.Game.SideContent;

/// <summary>The side of a replay that an actor fights on.</summary>
public enum AllyOrEnemy
{
    ally = 0,
    enemy = 1,
}
