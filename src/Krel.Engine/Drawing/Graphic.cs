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

    /// <summary>Taken from the object tree when the graphic is enabled.</summary>
    public Layer Layer { get; private set; }

    private protected virtual Matrix4x4 Pose => Object.World;

    protected override void OnCreate() => Layer = LayerOf(Object);

    protected override void OnEnable()
    {
        Layer = LayerOf(Object);
        if (Layer != Layer.Controls)
        {
            Camera.GraphicsOf(Layer).Add(this);
        }
    }

    protected override void OnDisable() => Camera.GraphicsOf(Layer).Remove(this);

    internal void Draw(Painter painter, float opacity)
    {
        if (Color.A * opacity > 0 && painter.SetPose(Pose, Layer.PixelsPerUnit()))
        {
            painter.Additive = Additive;
            Paint(painter, Color.WithAlpha(Color.A * opacity));
        }
    }

    private protected static Layer LayerOf(SceneObject? node) => node == null ? Layer.Controls : node.Layer ?? LayerOf(node.Holder);

    private protected abstract void Paint(Painter painter, Color color);
}
