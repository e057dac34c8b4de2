namespace Krel.Game.Ui;

/// <summary>The end that a list is scrolled to when it is built.</summary>
public enum StartPosition
{
    up = 0,
    down = 1,
}
