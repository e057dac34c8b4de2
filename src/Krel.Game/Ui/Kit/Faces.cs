/*
 * Holds the ready-made sprites of the interface and the small factories behind them. Each field is
 * built once and shared by all its users, so changing a property of one would show wherever it is
 * used; a variant should come from Rounded, Outlined or Gradient.
 */
namespace Krel.Game.Ui;

/// <summary>The pictures of panels and buttons.</summary>
public static class Faces
{
    public static readonly Sprite Panel = Rounded(Theme.Panel, 28);
    public static readonly Sprite Raised = Rounded(Theme.Raised, 22);
    public static readonly Sprite Inset = Rounded(Theme.Base, 22);
    public static readonly Sprite Well = Outlined(Theme.Base, Theme.Line, 22, 3);
    /// <summary>
    /// The radius is more than half the height of a strip such as the 64-high marquee, which calls
    /// for fully round ends.
    /// </summary>
    public static readonly Sprite Pill = Outlined(Theme.Ink, Theme.Line, 100, 3);
    public static readonly Sprite Selected = Outlined(Theme.Raised, Theme.Cyan, 24, 5);
    public static readonly Sprite Dialog = Outlined(Theme.Panel, Theme.Ink, 40, 6);

    /// <summary>Behind a control that lies over the stage.</summary>
    public static readonly Sprite Glass = Rounded(Theme.Ink.WithAlpha(0.6f), 24);

    /// <summary>The chosen and the other buttons of a selector or a row of small tabs.</summary>
    public static readonly Sprite ChipOn = Rounded(Theme.Cyan, 20);
    /// <summary>
    /// Kit.Chip starts with this face, and the ranking tabs swap it with ChipOn.
    /// </summary>
    public static readonly Sprite ChipOff = Rounded(Theme.Panel, 20);

    public static readonly Sprite Primary = Button("#8CF6FF", "#20BBFF");
    public static readonly Sprite Gold = Button("#FFEB6B", "#FFBA1F");
    public static readonly Sprite Green = Button("#A5F58A", "#3FC96E");
    public static readonly Sprite Danger = Button("#FF7088", "#F0224C");
    public static readonly Sprite Plain = Button("#66729F", "#56628F", gloss: 0.25f);
    /// <summary>
    /// RaisedButton lays this over a button's own face while it is switched off, and removes it to
    /// bring the face back.
    /// </summary>
    public static readonly Sprite Disabled = Button("#454F76", "#3F486D", gloss: 0.12f);

    /// <summary>
    /// Makes a new sprite at each call, so callers that build many widgets can keep one and share
    /// it.
    /// </summary>
    public static Sprite Rounded(Color fill, float radius) => new PanelSprite { Fill = fill, Radius = radius };

    public static Sprite Outlined(Color fill, Color outline, float radius = 22, float width = 5) =>
        new PanelSprite { Fill = fill, Outline = outline, Radius = radius, OutlineWidth = width };

    public static Sprite Gradient(Color top, Color bottom, float radius = 0) => new PanelSprite { Fill = top, FillBottom = bottom, Radius = radius };

    /// <summary>
    /// Shared by the six button faces, which differ only in colours and gloss. RaisedButton insets
    /// its content by 12 at the bottom against 4 at the top, so check that when changing Lip.
    /// </summary>
    static PanelSprite Button(string top, string bottom, float gloss = 0.5f) => new()
    {
        Fill = Color.Hex(top), FillBottom = Color.Hex(bottom), Radius = 24, Outline = Theme.Ink, OutlineWidth = 5, Gloss = gloss, Lip = 11,
    };
}
