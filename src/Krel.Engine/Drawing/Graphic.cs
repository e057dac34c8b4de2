namespace Krel.Engine;

/// <summary>Something visible. It is drawn by its canvas or, when its object is on another layer, by that layer's camera.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a text; the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>On a camera's layer, higher orders are drawn in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Keeps it from being drawn without disabling it, for whoever hides graphics that belong to others.</summary>
    public bool IsSuppressed { get; set; }

    /// <summary>The group that draws it within its one picture, while there is one; the layer's camera leaves it alone.</summary>
    internal Flattened? FlattenedBy { get; set; }

    /// <summary>What it shows apart from its colour, as a reference and a number: a change in either changes its look.</summary>
    internal virtual (object? What, int Version) Look => (null, 0);

    /// <summary>Follows the object tree while the graphic is enabled.</summary>
    public Layer Layer { get; private set; }

    private protected virtual Matrix4x4 Pose => Object.World;

    protected override void OnCreate() => Layer = Object.ShownLayer;

    protected override void OnEnable() => JoinLayer();

    protected override void OnDisable() => LeaveLayer();

    internal void JoinLayer()
    {
        LeaveLayer();
        Layer = Object.ShownLayer;
        if (Layer != Layer.Controls)
        {
            Camera.GraphicsOf(Layer).Add(this);
        }
    }

    internal void Draw(Painter painter, float opacity)
    {
        if (FlattenedBy == null)
        {
            DrawFlat(painter, opacity);
        }
    }

    /// <summary>Draws it at the painter's view, as its camera or the group that flattens it does.</summary>
    internal void DrawFlat(Painter painter, float opacity)
    {
        if (!IsSuppressed && Color.A * opacity > 0 && painter.SetPose(Pose, Layer.PixelsPerUnit()))
        {
            painter.Additive = Additive;
            Paint(painter, Color.WithAlpha(Color.A * opacity));
        }
    }

    private protected abstract void Paint(Painter painter, Color color);

    void LeaveLayer() => Camera.GraphicsOf(Layer).Remove(this);
}
