namespace Krel.Game.Foundation;

/// <summary>Orders the label on its object among the sprites of a camera's layer.</summary>
public sealed class SortingLayerOnTextMesh : Component
{
    /// <summary>The name of a <see cref="Layer"/>; with none the label stays on its object's.</summary>
    public string sortingLayerName = "";

    public void UpdateSortingOrder(int sortingOrder)
    {
        var label = Object.Get<Label>();
        label.SortingOrder = sortingOrder;
        if (Enum.TryParse(sortingLayerName, out Layer layer) && layer != label.Layer)
        {
            // A graphic takes its layer when it is enabled.
            label.Enabled = false;
            Object.Layer = layer;
            label.Enabled = true;
        }
    }
}
