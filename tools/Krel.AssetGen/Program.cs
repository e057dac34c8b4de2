/*
 * Runs the asset generators found by reflection, so a new one needs only the interface and a
 * parameterless constructor.
 */
using Krel.AssetGen;

if (args.Length == 0)
{
    Console.Error.WriteLine("usage: Krel.AssetGen ASSETS_DIR [GENERATOR...]");
    return 2;
}

var output = new AssetWriter(args[0]);
var wanted = args[1..];
// Names match as prefixes, ignoring case: "title" selects TitleLogo and TitleScenery.
var generators = typeof(IAssetGenerator).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IAssetGenerator)))
    .Where(type => wanted.Length == 0 || wanted.Any(name => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)));

foreach (var type in generators)
{
    ((IAssetGenerator)Activator.CreateInstance(type)!).Generate(output);
    Console.WriteLine(type.Name);
}

return 0;
