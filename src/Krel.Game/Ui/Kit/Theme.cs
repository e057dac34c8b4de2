namespace Krel.Game.Ui;

/// <summary>The colours, text sizes and measures that every screen shares. Sizes are screen pixels.</summary>
public static class Theme
{
    public const float TitleSize = 50;
    public const float LargeSize = 42;
    public const float BodySize = 36;
    public const float SmallSize = 30;
    public const float TinySize = 26;

    public const float Margin = 28;
    public const float Gap = 16;
    public const float ButtonHeight = 112;
    public const float SmallButtonHeight = 76;

    public static readonly Color Ink = Color.Hex("#12162A");
    public static readonly Color Base = Color.Hex("#20263A");
    public static readonly Color Panel = Color.Hex("#2C3452");
    public static readonly Color Raised = Color.Hex("#3A4468");
    public static readonly Color Line = Color.Hex("#56628F");
    public static readonly Color Dim = Color.Hex("#A9B4D8");
    public static readonly Color Cyan = Color.Hex("#20D3FF");
    public static readonly Color Gold = Color.Hex("#FFD100");
    public static readonly Color Red = Color.Hex("#FD204C");

    /// <summary>A current value.</summary>
    public static readonly Color Mint = Color.Hex("#92FBFF");

    /// <summary>A gain.</summary>
    public static readonly Color Lime = Color.Hex("#D2FF6B");

    /// <summary>What lies over the game behind a popup.</summary>
    public static readonly Color Shade = new(0, 0, 0, 0.66f);

    /// <summary>By card or weapon rank, 0 to 5.</summary>
    public static IReadOnlyList<Color> Ranks { get; } =
        [.. new[] { "#9AA5BD", "#4FD37A", "#C15CF2", "#F6CA22", "#92FBFF", "#FD204C" }.Select(Color.Hex)];
}
