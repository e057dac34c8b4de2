namespace Krel.Engine;

/// <summary>Who draws a graphic: its canvas, or the camera of that layer.</summary>
public enum Layer
{
    Controls,

    /// <summary>Seen straight on, about 183 pixels to the unit.</summary>
    Stage,

    /// <summary>Seen in perspective, 10 pixels to the unit.</summary>
    Cards,

    /// <summary>Like <see cref="Cards"/>, for a second camera that draws above other controls.</summary>
    FrontCards,
}

public static class Layers
{
    public const float StageWidth = 5.904001f;

    /// <summary>Pictures, texts and particles are measured in pixels on every layer; positions are in the layer's units.</summary>
    public static float PixelsPerUnit(this Layer layer) => layer switch
    {
        Layer.Controls => 1,
        Layer.Stage => Screen.Width / StageWidth,
        _ => 10,
    };
}
