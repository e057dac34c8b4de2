namespace Krel.Engine;

/// <summary>Draws the graphics of one layer, by sorting order and then from far to near. It looks along +z.</summary>
public sealed class Camera : Pass
{
    const float FieldOfView = 60;

    static readonly List<Graphic>[] graphics = [.. Enum.GetValues<Layer>().Select(_ => new List<Graphic>())];
    static readonly Occlusion occlusion = new();

    /// <summary>The camera of the stage, while there is one.</summary>
    public static Camera? Main { get; private set; }

    public Layer Layer { get; init; } = Layer.Stage;

    public Color ClearColor { get; set; } = Color.Clear;

    /// <summary>The part of the screen it draws in. This cuts the picture and does not move it.</summary>
    public Rect Viewport { get; init; } = new(Vector2.Zero, Screen.Size);

    /// <summary>The stage point shown at a screen point.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => Object.Position.AsVector2() + (point - Screen.Size / 2) / Layer.PixelsPerUnit();

    public Vector2 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, View());
        return projected.AsVector2() / projected.W;
    }

    protected override void OnCreate() => Main = Layer == Layer.Stage ? this : Main;

    protected override void OnDestroy() => Main = Main == this ? null : Main;

    internal static List<Graphic> GraphicsOf(Layer layer) => graphics[(int)layer];

    internal override void Draw(Painter painter)
    {
        var shown = GraphicsOf(Layer);
        SortBackToFront(shown);
        painter.View = Matrix4x4.Identity;
        painter.PushClip(Matrix4x4.Identity, Viewport);
        painter.FillClip(ClearColor);
        painter.View = View();
        occlusion.Plan(shown, painter);
        painter.SmallestHeldSide = 12;
        for (var i = 0; i < shown.Count; i++)
        {
            Draw(shown[i], painter, occlusion[i]);
        }

        painter.SmallestHeldSide = Painter.LargeHeldSide;
        painter.PopClip();
    }

    static void Draw(Graphic graphic, Painter painter, Occlusion.Fate fate)
    {
        if (fate.IsHidden)
        {
            return;
        }

        if (fate.Clip is { } clip)
        {
            painter.Canvas.Save();
            painter.Canvas.ResetMatrix();
            painter.Canvas.ClipRect(clip);
        }

        graphic.Draw(painter, graphic.Object.ShownOpacity);
        if (fate.Clip != null)
        {
            painter.Canvas.Restore();
        }
    }

    // An insertion sort: stable, free of allocation, and one pass over a list that was in order a frame ago.
    static void SortBackToFront(List<Graphic> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var graphic = list[i];
            var place = i;
            for (; place > 0 && IsBehind(graphic, list[place - 1]); place--)
            {
                list[place] = list[place - 1];
            }

            list[place] = graphic;
        }
    }

    static bool IsBehind(Graphic a, Graphic b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder < b.SortingOrder : a.Object.World.M43 > b.Object.World.M43 + 1e-4f;

    Matrix4x4 View()
    {
        var center = Screen.Size / 2;
        var focal = center.Y / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var projection = Layer == Layer.Stage
            ? Matrix4x4.CreateScale(Layer.PixelsPerUnit()) * Matrix4x4.CreateTranslation(center.X, center.Y, 0)
            : new Matrix4x4(focal, 0, 0, 0, 0, focal, 0, 0, center.X, center.Y, 1, 1, 0, 0, 0, 0);
        return Matrix4x4.CreateTranslation(-Object.Position) * projection;
    }
}
