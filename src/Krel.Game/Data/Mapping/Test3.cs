namespace Krel.Game.Data;

/// <summary>Nested collections for the mapper's self-test of baking.</summary>
public sealed class Test3
{
    public Dictionary<string, Dictionary<string, string>> jsonValue = [];
    public Dictionary<string, List<string>> erroredValue = [];
}
