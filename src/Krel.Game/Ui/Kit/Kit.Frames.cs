namespace Krel.Game.Ui;

public static partial class Kit
{
    public const float DialogWidth = 880;
    public const float WideDialogWidth = 1000;

    const float TitleBarHeight = 124;

    /// <summary>A page of the main menu: a column that fills the space between the stage and the main bar.</summary>
    public static SceneObject Page(params IEnumerable<ISceneNode> rows) => Column(rows).Padded(Theme.Margin, 18).Filling();

    /// <summary>A page's heading, with whatever sits at its right end.</summary>
    public static SceneObject Heading(string term, params IEnumerable<ISceneNode> trailing) => Heading(Term(term, Theme.TitleSize), trailing);

    public static SceneObject Heading(Label title, params IEnumerable<ISceneNode> trailing) =>
        Row([title.Left().Flexible(), .. trailing]).Spaced(12).Padded(6, 0).High(84);

    /// <summary>A panel with its children side by side, as the rows of most lists are.</summary>
    public static SceneObject Card(float height, params IEnumerable<ISceneNode> children) =>
        Row(children).On(Faces.Panel).Padded(22, 14).Spaced(24).High(height);

    /// <summary>The lines of text in the middle of a row; they take its free width.</summary>
    public static SceneObject Lines(params IEnumerable<ISceneNode> lines) => Column(lines).Spaced(6).Packed(Align.Left).Flexible();

    public static SceneObject Dialog(string titleTerm, Action? onClose, params IEnumerable<ISceneNode> rows) =>
        Dialog(Term(titleTerm, Theme.TitleSize), onClose, rows);

    /// <summary>
    /// A popup: a titled panel as high as its rows, with a close button if there is a way to close it. Widen it with
    /// <c>Wide</c>. While it is open, nothing behind it takes the pointer.
    /// </summary>
    public static SceneObject Dialog(Label title, Action? onClose, params IEnumerable<ISceneNode> rows)
    {
        const float rim = 6;
        var titleBar = Group(
            Box(Faces.Rounded(Theme.Raised, 34)).Filling(),
            Solid(Theme.Raised).Across(Align.Bottom, 40),
            title.Filling(110, 0, 110, 0)).High(TitleBarHeight);
        if (onClose != null)
        {
            titleBar.Add(IconButton("close", onClose, 80, Faces.Inset).Named("Close").Pinned(Align.Right, -22));
        }

        return Column(Group().Sized(Screen.Width * 2, Screen.Height * 2).Pinned(Align.Center).Blocking(),
                titleBar, Column(rows).Padded(36, 32).Spaced(24).Fitted())
            .On(Faces.Dialog).Padded(rim).Spaced(0).Fitted().Wide(DialogWidth);
    }

    /// <summary>Buttons of equal width side by side, as at the foot of a dialog.</summary>
    public static SceneObject Buttons(params IEnumerable<ISceneNode> buttons) =>
        Row(buttons.Select(button => button.Flexible())).Spaced(28).High(Theme.ButtonHeight);

    static Label Caption(string term, Color color) => Term(term, 40, color);
}
