namespace Krel.AssetGen.Icons;

/// <summary>A group of 128 × 128 icons, each drawn under its name.</summary>
abstract class IconSet : IAssetGenerator
{
    protected abstract Dictionary<string, Action<Picture>> Drawings { get; }

    public void Generate(AssetWriter output)
    {
        foreach (var (name, draw) in Drawings)
        {
            var picture = new Picture(128, 128);
            draw(picture);
            output.Picture($"Icons/{name}", picture);
        }
    }
}
