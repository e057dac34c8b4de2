using System.Text;

namespace Krel.AssetGen.Growth;

/// <summary>A drawing together with the name the player reads beside it. Its place in its list is its id.</summary>
sealed record Exhibit(string Name, Action<Picture> Draw)
{
    public static void WriteNames(AssetWriter output, string file, string termPrefix, IEnumerable<Exhibit> exhibits)
    {
        var lines = exhibits.Select((exhibit, id) => $"  \"{termPrefix}{id}\": \"{exhibit.Name}\"");
        output.Bytes($"Texts/{file}.json", Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", lines)}\n}}\n"));
    }
}
