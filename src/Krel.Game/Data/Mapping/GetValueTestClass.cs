namespace Krel.Game.Data;

/// <summary>A nested record for the mapper's self-test of paths.</summary>
public sealed class GetValueTestClass
{
    public Dictionary<string, Dictionary<string, GetValueTestClass>> test = [];
    public int targetInt = 1414231;
    public GetValueTestClass? testClass;

    public override string ToString() => "{ testClass : " + (testClass?.ToString() ?? "null }");
}
