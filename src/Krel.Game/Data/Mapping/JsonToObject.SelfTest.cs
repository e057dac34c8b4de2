namespace Krel.Game.Data;

// Placed in a scene, the mapper shows in the log that reflection works in this build.
public sealed partial class JsonToObject : Component
{
    public static void TestGetValue()
    {
        var nested = new Dictionary<string, GetValueTestClass> { ["test"] = new() { testClass = new() { testClass = new() } } };
        Log.Info($"{GetValue(nested, "test.testClass.testClass.targetInt")}");
    }

    public static void TestBake()
    {
        var baked = new JSONObject("""{"jsonValue":{"a":{"b":"c"}},"erroredValue":{"d":["e","f"]}}""").As<Test3>();
        Log.Info($"{baked.jsonValue.Count} {baked.erroredValue.Count} {baked.jsonValue["a"]["b"]} {baked.erroredValue["d"][1]}");
    }

    protected override void OnCreate() => TestGetValue();
}
