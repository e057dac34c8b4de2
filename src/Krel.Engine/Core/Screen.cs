namespace Krel.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Screen points count from its lower left corner.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Set while the game covers the screen with a still picture, so that the host may draw it rarely.</summary>
    public static bool IsStill { get; set; }
}
