namespace Krel.Game.Ui;

public static partial class Kit
{
    /// <summary>A button of any face and content, with the click sound.</summary>
    public static Button Button(Sprite? face, Action? onClick, params IEnumerable<ISceneNode> content)
    {
        var button = new Image { Sprite = face, KeepAspect = false }.OnNewObject().Add(content).Object.Attach(new Button());
        button.Clicked += onClick;
        return button.With(new ButtonClickedSoundPlayer());
    }

    public static Button PrimaryButton(string term, Action? onClick = null) => RaisedButton(Faces.Primary, onClick, Caption(term, Theme.Ink));

    public static Button PlainButton(string term, Action? onClick = null) => RaisedButton(Faces.Plain, onClick, Caption(term, Color.White));

    public static Button GoldButton(string term, Action? onClick = null) => RaisedButton(Faces.Gold, onClick, Caption(term, Theme.Ink));

    public static Button DangerButton(string term, Action? onClick = null) => RaisedButton(Faces.Danger, onClick, Caption(term, Color.White));

    /// <summary>A gold button that shows a price, with a small caption above it if one is given.</summary>
    public static Button PriceButton(string goods, out Label price, Action? onClick = null, Label? caption = null)
    {
        var amount = Amount(goods, Text("", Theme.BodySize, Theme.Ink).As(out price));
        return RaisedButton(Faces.Gold, onClick, caption == null ? [amount] : [caption.Colored(Theme.Ink), amount]).Sized(272, 128);
    }

    /// <summary>A raised button with its content in a centred column. Switched off, it turns grey and its texts dim.</summary>
    public static Button RaisedButton(Sprite face, Action? onClick, params IEnumerable<ISceneNode> content)
    {
        var button = Button(face, onClick, Column(content).Spaced(0).Packed(Align.Center).Filling(14, 4, 14, 12)).High(Theme.ButtonHeight);
        var colors = button.Object.FindAll<Label>().ToDictionary(label => label, label => label.Color);
        button.InteractableChanged += interactable =>
        {
            button.Object.Get<Image>().OverrideSprite = interactable ? null : Faces.Disabled;
            foreach (var (label, color) in colors)
            {
                label.Color = interactable ? color : Theme.Dim.WithAlpha(0.8f);
            }
        };
        return button;
    }

    public static Button IconButton(string icon, Action? onClick, float size = Theme.SmallButtonHeight, Sprite? face = null) =>
        Button(face ?? Faces.Raised, onClick, Icon(icon, size * 0.66f)).Sized(size, size);

    /// <summary>A small flat button. Its label is its first child, as the tab managers expect.</summary>
    public static Button Chip(Label label, Action? onClick = null, float width = 140) =>
        Button(Faces.ChipOff, onClick, label.Filling(8)).Sized(width, Theme.SmallButtonHeight);

    /// <summary>A small flat button with an icon and a word, for a page's heading.</summary>
    public static Button LinkButton(string icon, string term, Action? onClick) =>
        Button(Faces.Raised, onClick, Icon(icon, 48), Term(term, Theme.SmallSize).Snug())
            .With(new StackLayout(Axis.Horizontal) { Spacing = 8, Padding = (20, 0), FitsContent = true }).High(Theme.SmallButtonHeight);

    /// <summary>Makes any object, such as a backdrop, take taps without sound or movement.</summary>
    public static T Tappable<T>(this T node, Action onClick) where T : ISceneNode => node.With(new Button { PressedScale = 1 }.OnClick(onClick));

    public static Toggle Checkbox(string term)
    {
        var check = Icon("check", 44).Inactive();
        var toggle = Row(Box(Faces.Well, check).Sized(52, 52), Term(term, Theme.SmallSize, Theme.Dim).Snug())
            .Spaced(10).Fitted().High(Theme.SmallButtonHeight).Attach(new Toggle());
        toggle.Shown += check.Object.SetActive;
        return toggle.With(new ButtonClickedSoundPlayer());
    }

    /// <param name="lines">More than one makes the text wrap.</param>
    public static InputField Input(string hint, int limit = 40, bool digitsOnly = false, int lines = 1)
    {
        var alignment = lines > 1 ? Align.TopLeft : Align.Left;
        var caret = Solid(Theme.Cyan).Sized(4, 44).Inactive();
        var label = new Label { FontSize = Theme.BodySize, Alignment = alignment, Wraps = lines > 1 }.OnNewObject().Filling(2).Add(caret);
        var hintLabel = Term(hint, Theme.BodySize, Theme.Dim.WithAlpha(0.6f)).Aligned(alignment).Filling(2);
        return Box(Faces.Outlined(Theme.Ink, Theme.Line, 22, 3), Group(hintLabel, label).Clipped().Filling(24, 20, 24, 20)).High(50 + 48 * lines)
            .Object.Attach(new InputField { Label = label, Caret = caret, Hint = hintLabel, Limit = limit, DigitsOnly = digitsOnly });
    }

    /// <summary>Scrolls a fitted column or grid, or any object whose height a script sets.</summary>
    public static ScrollView Scroll(SceneObject content)
    {
        var thumb = Box(Faces.Rounded(Theme.Dim.WithAlpha(0.4f), 4)).Sized(8, 60).Pinned(Align.TopRight, 14).Inactive();
        var viewport = Group(content.Across(Align.Top, content.Height)).Clipped();
        viewport.Anchor(new Rect(0, 0, 1, 1), Align.Top, Vector2.Zero, Vector2.Zero);
        return Group(viewport, thumb).Attach(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>A recycling list. The template gives a row its height; the rows share the list's width.</summary>
    public static T List<T>(T list, Template row, int columns = 1, float gap = Theme.Gap) where T : ListItemManagerScript
    {
        (list.autoMargin, list.startMargin, list.endMargin) = (false, -gap, -gap);
        list.rowTemplate = () =>
        {
            var pitch = (list.Object.Width + gap) / columns;
            var cell = row().Wide(MathF.Floor(pitch - gap));
            list.inputMargin = new Vector2(pitch, cell.Height + gap);

            // The list puts an even number of columns half a pitch too far left.
            return cell.Pivoted(new Vector2(columns % 2 == 0 ? 0.5f - pitch / 2 / cell.Width : 0.5f, 0.5f));
        };
        return Scroll(Group()).Object.Attach(list);
    }
}
