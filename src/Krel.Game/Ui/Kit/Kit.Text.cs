namespace Krel.Game.Ui;

public static partial class Kit
{
    /// <summary>One centred line for a script to fill. It shrinks a little before it overflows its width.</summary>
    public static Label Text(string text = "", float size = Theme.BodySize, Color? color = null) =>
        new Label { Text = text, FontSize = size, MinFontSize = Math.Min(size, Theme.TinySize), Color = color ?? Color.White }
            .OnNewObject().High(MathF.Ceiling(size * 1.3f));

    /// <summary>A line that shows a localisation term.</summary>
    public static Label Term(string term, float size = Theme.BodySize, Color? color = null) =>
        Text("", size, color).With(new LocalizedText { Term = term });

    /// <summary>A small explanation in dim text, as high as it needs to be.</summary>
    public static Label Note(string term) => Term(term, Theme.SmallSize, Theme.Dim).Wrapped();

    /// <summary>A goods icon and an amount beside it, together as wide as they need to be.</summary>
    public static SceneObject Amount(string goods, Label amount, float iconSize = 52) =>
        Amount(Picture(GoodsIcon(goods), iconSize, iconSize), amount);

    public static SceneObject Amount(Image icon, Label amount) => Row(icon, amount.Snug()).Spaced(8).Fitted().High(icon.Object.Height);

    /// <summary>What the player holds of a goods, as in the bar at the top of the screen.</summary>
    public static SceneObject Balance(string goods, Label amount, float width = 230) => Box(Faces.Pill,
        amount.Right().Filling(66, 0, 20, 0),
        Picture(GoodsIcon(goods), 68, 68).Pinned(Align.Left, -4)).Sized(width, 64);

    /// <summary>What a list shows while it has nothing in it.</summary>
    public static SceneObject Empty(string icon, string term) =>
        Column(Icon(icon, 128).Faded(0.5f), Term(term, Theme.BodySize, Theme.Dim).Wrapped()).Packed(Align.Center).Filling(Theme.Margin);

    extension(Label label)
    {
        public Label Left() => label.Aligned(Align.Left);

        public Label Right() => label.Aligned(Align.Right);

        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>As wide as its text, so that its neighbours in a row follow it closely.</summary>
        public Label Snug()
        {
            label.Fit = TextFit.Width;
            return label;
        }

        /// <summary>Breaks into lines, and is as high as they are.</summary>
        public Label Wrapped()
        {
            (label.Wraps, label.Fit) = (true, TextFit.Height);
            return label;
        }

        /// <summary>Breaks into lines within the rectangle it is given, and shrinks when they do not fit.</summary>
        public Label Boxed()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>With a dark edge, for text over pictures.</summary>
        public Label Outlined(float width = 4)
        {
            (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, width);
            return label;
        }

        /// <summary>For what a player wrote: tags show as written.</summary>
        public Label Verbatim()
        {
            label.ReadsTags = false;
            return label;
        }
    }
}
