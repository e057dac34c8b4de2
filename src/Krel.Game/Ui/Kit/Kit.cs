namespace Krel.Game.Ui;

/// <summary>The pieces that views are built from. This file has the containers and pictures.</summary>
public static partial class Kit
{
    /// <summary>Children that place themselves.</summary>
    public static SceneObject Group(params IEnumerable<ISceneNode> children) => new("", children);

    public static SceneObject Row(params IEnumerable<ISceneNode> children) =>
        Group(children).With(new StackLayout(Axis.Horizontal) { Spacing = Theme.Gap });

    public static SceneObject Column(params IEnumerable<ISceneNode> children) =>
        Group(children).With(new StackLayout(Axis.Vertical) { Spacing = Theme.Gap, Alignment = Align.Top });

    /// <param name="cellHeight">With 0 the rows share the grid's height.</param>
    public static SceneObject Grid(int columns, float cellHeight, params IEnumerable<ISceneNode> children) =>
        Group(children).With(new GridLayout(columns, cellHeight) { Spacing = Theme.Gap });

    /// <summary>Takes up the free length of a row or column.</summary>
    public static SceneObject Spacer() => Group().Flexible();

    public static Image Box(Sprite face, params IEnumerable<ISceneNode> children) =>
        new Image { Sprite = face, KeepAspect = false }.OnNewObject().Add(children);

    public static Image Solid(Color color, params IEnumerable<ISceneNode> children) => Box(Sprite.Solid, children).Colored(color);

    public static Image Divider() => Solid(Theme.Line.WithAlpha(0.5f)).High(3);

    /// <summary>A picture fitted into a rectangle; it may get its sprite later.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) => new Image { Sprite = sprite }.OnNewObject().Sized(width, height);

    public static Image Picture(string path, float width, float height) => Picture(Assets.Sprite(path), width, height);

    public static Image Icon(string name, float size = 64) => Picture("Icons/" + name, size, size);

    /// <summary>The icon of a goods key, or a general one for a key that has none.</summary>
    public static Sprite? GoodsIcon(string key)
    {
        var path = key == "group_point" ? "Icons/guild_point" : "Icons/" + key;
        return Assets.Sprite(Assets.HasSprite(path) ? path : "Icons/goods");
    }

    /// <summary>A square frame around a picture, as at the start of a list row.</summary>
    public static Image Tile(ISceneNode picture, float size = 160) => Box(Faces.Well, picture).Sized(size, size);

    public static Image Glow(Color color, float size) => Picture("Effects/glow", size, size).Colored(color);

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Image Rays(Color color, float size) => Picture("Effects/rays", size, size).Colored(color).As(out var rays)
        .With(Animator.Looping(24, clip => clip.Angle(rays, (0, 0), (24, -360, Ease.Linear))));

    /// <summary>A burst of sparks, to play when something has been gained.</summary>
    public static ParticleSystem Sparks() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/spark"), Colors = [Theme.Gold, Color.White, Theme.Mint], Burst = 22, PlayOnEnable = false,
        Size = (34, 72), EndScale = 0.3f, Radius = 40, Speed = (200, 520), Drag = 3, Lifetime = (0.45f, 0.8f), RealTime = true,
    }.OnNewObject();

    /// <summary>The notice on a button's corner; hidden until its script shows it.</summary>
    public static SceneObject RedDot() =>
        Box(Faces.Outlined(Theme.Red, Color.White, 100, 4)).Named("RedDot").Sized(32, 32).Pinned(Align.TopRight, 6, 6).Inactive();

    /// <summary>A progress bar; show the progress with the fill's <see cref="Image.FillAmount"/> or x scale.</summary>
    public static SceneObject Bar(Color color, out Image fill, params IEnumerable<ISceneNode> over)
    {
        fill = Box(Faces.Gradient(Color.Lerp(color, Color.White, 0.55f), color, 100));
        fill.Object.Anchor(new Rect(0, 0, 1, 1), Align.Left, new Vector2(5, 0), new Vector2(-10));
        return Box(Faces.Pill, fill).Add(over).High(40);
    }

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Puts a panel behind a row, column or grid.</summary>
        public T On(Sprite face) => node.With(new Image { Sprite = face, KeepAspect = false });

        public T Padded(float all) => node.Padded(all, all);

        public T Padded(float sides, float ends) => node.Arranged(layout => layout.Padding = (sides, ends));

        public T Spaced(float spacing) => node.Arranged(layout => layout.Spacing = spacing);

        /// <summary>Where a row's or column's children sit when they do not fill it.</summary>
        public T Packed(Vector2 alignment) => node.Arranged(layout => layout.Alignment = alignment);

        /// <summary>Makes a row as wide, or a column or grid as high, as its children.</summary>
        public T Fitted() => node.Arranged(layout => layout.FitsContent = true);

        T Arranged(Action<LayoutGroup> change)
        {
            change(node.Object.Get<LayoutGroup>());
            return node;
        }
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
