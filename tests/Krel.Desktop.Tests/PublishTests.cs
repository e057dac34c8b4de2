using System.Reflection.PortableExecutable;
using System.Text.Json;

namespace Krel.Desktop.Tests;

/// <summary>
/// The program that ./run starts, published as ./run publishes it (a build that is up to date is not made again): it runs
/// with the settings of GameRuntime.props, and of its assemblies only the game's own are compiled ahead to native code.
/// </summary>
public sealed class PublishTests
{
    /// <summary>A publish from nothing compiles every project and the game's assemblies ahead, on a busy machine too.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    [LinuxFact]
    public async Task The_published_game_runs_with_its_settings_and_only_its_own_code_compiled_ahead()
    {
        using var publish = new ChildProcess("bash", ["-c", """
            set -eo pipefail
            root=$1
            source "$root/scripts/setup.sh"
            no_build_servers
            build_if_changed src/Krel.Desktop
            echo "$program"
            program_environment "$program"
            """, "publish", BuildCheckTests.Root]);
        var (code, output, errors) = await publish.OutputAsync(Patience);
        Assert.True(code == 0, errors);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var program = lines[0];

        // What the runtime applies itself, what the game applies, and what the start hands over in the environment.
        using var config = JsonDocument.Parse(File.ReadAllText(Path.ChangeExtension(program, ".runtimeconfig.json")));
        var settings = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        Assert.Equal(JsonValueKind.True, settings.GetProperty("System.GC.Concurrent").ValueKind);
        Assert.Equal(JsonValueKind.False, settings.GetProperty("System.Runtime.TieredPGO").ValueKind);
        Assert.Equal(JsonValueKind.True, settings.GetProperty("Krel.SettleHeap").ValueKind);
        Assert.All(["Pools", "MappedFrom", "TrimSeconds"], name => Assert.True(settings.GetProperty($"Krel.NativeHeap.{name}").GetInt32() > 0, name));
        Assert.Equal(["DOTNET_GCgen0size=0x400000"], lines[1..]);

        var assemblies = Directory.GetFiles(Path.GetDirectoryName(program)!, "*.dll").ToLookup(file => Path.GetFileName(file).StartsWith("Krel.", StringComparison.Ordinal));
        Assert.Contains(assemblies[true], file => Path.GetFileName(file) == "Krel.Game.dll");
        Assert.All(assemblies[true], file => Assert.True(HasNativeCode(file), $"{file} was not compiled ahead."));
        Assert.Contains(assemblies[false], file => Path.GetFileName(file) == "SkiaSharp.dll");
        Assert.All(assemblies[false], file => Assert.False(HasNativeCode(file), $"{file} was compiled ahead."));
    }

    /// <summary>Whether the assembly holds code compiled ahead beside its IL.</summary>
    static bool HasNativeCode(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
