/*
 * Runs the real setup.sh in bash against a throwaway tree and checks when it builds, what it
 * leaves on disk and what environment the program gets. The constructor copies the script and
 * writes minimal sources and a fake dotnet, which logs to the files calls and settings and is
 * steered by the marker files slow, broken and configured. StartAsync returns the log of one run,
 * so "build start" means built and started, and "start" alone means that the existing build was
 * reused. xUnit creates the class anew for each test, so each has its own tree.
 */
namespace Krel.Desktop.Tests;

/// <summary>
/// The start scripts build a program only when something it is built from has changed, publish it into an empty folder when
/// how it is built has changed, and hand the program alone the environment that its configuration asks for. They run here
/// on a small tree of their own, with a stand-in for dotnet that notes each build and each start.
/// </summary>
public sealed class BuildCheckTests : IDisposable
{
    /// <summary>The folder of the project's own start scripts and sources.</summary>
    public static readonly string Root = FindRoot();

    /// <summary>
    /// Must stay below Root: static fields are initialized in textual order, and Root would still
    /// be null here otherwise.
    /// </summary>
    static readonly string Scripts = System.IO.Path.Combine(Root, "scripts");

    readonly DirectoryInfo tree = Directory.CreateTempSubdirectory("krel-tree-");

    public BuildCheckTests()
    {
        Directory.CreateDirectory(Path("scripts"));
        File.Copy(System.IO.Path.Combine(Scripts, "setup.sh"), Path("scripts/setup.sh"));
        Write("fake/dotnet", """
            #!/bin/sh
            if [ "$1" = publish ]; then
              echo build >>"$TREE/calls"
              echo "build ${KREL_SETTING-unset}" >>"$TREE/settings"
              [ ! -e "$TREE/slow" ] || sleep 1
              [ ! -e "$TREE/broken" ] || exit 1
              name=${2##*/} out=$TREE/artifacts/publish/${2##*/}/release
              mkdir -p "$out" && : >"$out/$name.dll"
              [ ! -e "$TREE/configured" ] || cp "$TREE/configured" "$out/$name.runtimeconfig.json"
            elif [ "$1" = "$TREE/artifacts/publish/${1##*/publish/}" ] && [ -f "$1" ]; then
              echo start >>"$TREE/calls"
              echo "start ${KREL_SETTING-unset} ${KREL_OTHER-unset}" >>"$TREE/settings"
            else
              echo "start of something else: $1" >>"$TREE/calls"
            fi
            """);
        Write("Directory.Build.props", "<Project />");
        Write("src/Game/Game.csproj", "<Project />");
        Write("src/Game/Main.cs", "class Main { int speed = 1; }");
        Write("tools/Dev/Dev.csproj", "<Project />");
        Write("assets/Title/logo.svg", "<svg />");
        Write("tests/Check.cs", "class Check;");
    }

    public void Dispose() => tree.Delete(recursive: true);

    [LinuxFact]
    public async Task Builds_once_and_then_again_after_any_change_to_what_the_program_is_built_from()
    {
        Assert.Equal("build start", await StartAsync("src/Game"));
        Assert.Equal("start", await StartAsync("src/Game"));

        (string Change, Action Make)[] changes =
        [
            ("a source edited at once, to the same size", () => Write("src/Game/Main.cs", "class Main { int speed = 2; }")),
            ("a project file touched", () => File.SetLastWriteTime(Path("src/Game/Game.csproj"), DateTime.Now)),
            ("the shared settings touched", () => File.SetLastWriteTime(Path("Directory.Build.props"), DateTime.Now)),
            ("a picture replaced", () => Write("assets/Title/logo.svg", "<svg width='2' />")),
            ("a source added", () => Write("src/Game/Hero.cs", "class Hero;")),
            ("a source deleted", () => File.Delete(Path("src/Game/Hero.cs"))),
            ("a source put back from a copy with an old date", () => File.SetLastWriteTime(Path("src/Game/Main.cs"), new DateTime(2001, 1, 1))),
            ("the program deleted", () => File.Delete(Path("artifacts/publish/Game/release/Game.dll"))),
        ];
        // The changes build on each other in one tree, so their order matters: Hero.cs must be
        // added before it can be deleted. After each, the first start has to build and the second
        // must not.
        foreach (var (change, make) in changes)
        {
            make();
            Assert.True(await StartAsync("src/Game") == "build start", change);
            Assert.True(await StartAsync("src/Game") == "start", $"Built again without a change after {change}.");
        }

        // Neither the tests nor the tools go into the game.
        Write("tests/Check.cs", "class Check { }");
        Write("tools/Dev/Tool.cs", "class Tool;");
        Assert.Equal("start", await StartAsync("src/Game"));
    }

    [LinuxFact]
    public async Task A_change_to_how_the_program_is_built_publishes_it_into_an_empty_folder()
    {
        // A file left by an earlier publish, such as a library compiled ahead before a setting stopped that.
        const string stale = "artifacts/publish/Game/release/Library.dll";
        (string Change, Action Make, bool Empties)[] changes =
        [
            ("a source edited", () => Write("src/Game/Main.cs", "class Main { int speed = 5; }"), false),
            ("a picture replaced", () => Write("assets/Title/logo.svg", "<svg width='3' />"), false),
            ("a project file edited", () => Write("src/Game/Game.csproj", "<Project><PropertyGroup /></Project>"), true),
            ("the shared settings touched at once", () => File.SetLastWriteTime(Path("Directory.Build.props"), DateTime.Now), true),
            ("shared targets added", () => Write("Directory.Build.targets", "<Project />"), true),
        ];
        Assert.Equal("build start", await StartAsync("src/Game"));
        foreach (var (change, make, empties) in changes)
        {
            // Written anew in each round, because an earlier round may have emptied the folder.
            Write(stale, "");
            make();
            Assert.True(await StartAsync("src/Game") == "build start", change);
            // The file must be gone where the change empties the folder and still there where it
            // does not.
            Assert.True(File.Exists(Path(stale)) != empties, empties ? $"A stale file stayed after {change}." : $"The folder was emptied after {change}.");
        }

        // Without a stamp of the last build, what the folder holds is not known to be of it.
        Write(stale, "");
        File.Delete(Path("artifacts/obj/Game/release/built-from"));
        Assert.Equal("build start", await StartAsync("src/Game"));
        Assert.False(File.Exists(Path(stale)));
    }

    [LinuxFact]
    public async Task A_tool_is_built_again_after_a_change_to_the_game_that_it_contains()
    {
        Assert.Equal("build start", await StartAsync("tools/Dev"));
        // The dependency runs one way: a change to the game rebuilds the tool, while the first
        // test shows that a new tool source leaves the game alone.
        Write("src/Game/Main.cs", "class Main { int speed = 3; }");
        Assert.Equal("build start", await StartAsync("tools/Dev"));
        Write("tools/Dev/Tool.cs", "class Tool;");
        Assert.Equal("build start", await StartAsync("tools/Dev"));
        Assert.Equal("start", await StartAsync("tools/Dev"));
    }

    [LinuxFact]
    public async Task A_failed_build_starts_nothing_and_is_tried_again_the_next_time()
    {
        Assert.Equal("build start", await StartAsync("src/Game"));
        Write("src/Game/Main.cs", "class Main {");
        Write("broken", "");
        Assert.Equal("build", await StartAsync("src/Game", expectedCode: 1));
        // The second try has to build again, which shows that the failed one was not stamped as
        // current.
        Assert.Equal("build", await StartAsync("src/Game", expectedCode: 1));
        // The stamp of the first, good build is the only file left, so a failed build leaves no
        // temporary file behind.
        Assert.Equal(["built-from"], Directory.GetFiles(Path("artifacts/obj/Game/release")).Select(System.IO.Path.GetFileName));

        File.Delete(Path("broken"));
        Assert.Equal("build start", await StartAsync("src/Game"));
        Assert.Equal("start", await StartAsync("src/Game"));
    }

    [LinuxFact]
    public async Task Two_started_at_once_on_a_changed_tree_both_build_and_start_and_leave_one_true_stamp()
    {
        Assert.Equal("build start", await StartAsync("src/Game"));
        Write("src/Game/Main.cs", "class Main { int speed = 4; }");
        // Makes each publish last a second, so that the two runs overlap.
        Write("slow", "");
        // RunAsync does not clear the log as StartAsync does, and the lines of the first start
        // would be counted below.
        File.Delete(Path("calls"));
        var both = await Task.WhenAll(RunAsync("src/Game"), RunAsync("src/Game"));

        Assert.All(both, run => Assert.True(run.Code == 0, run.Errors));
        // Sorted, because the order in which two parallel runs write their lines is not fixed.
        Assert.Equal(["build", "build", "start", "start"], Calls().Order());
        Assert.Equal(["built-from"], Directory.GetFiles(Path("artifacts/obj/Game/release")).Select(System.IO.Path.GetFileName));
        // The stamp left by the two runs must match the tree, or this start would build again.
        Assert.Equal("start", await StartAsync("src/Game"));
    }

    [LinuxFact]
    public async Task The_program_alone_gets_the_environment_that_its_configuration_asks_for()
    {
        // As the SDK writes a program's configuration.
        Write("configured", """
            {
              "runtimeOptions": {
                "configProperties": {
                  "Krel.Environment.KREL_OTHER": 3,
                  "Krel.Environment.KREL_SETTING": "0x400000",
                  "System.GC.Concurrent": true
                }
              }
            }
            """);
        Assert.Equal("build start", await StartAsync("src/Game"));
        Assert.Equal(["build unset", "start 0x400000 3"], Settings());

        // One that the caller set stays as it is, for trying another value.
        File.Delete(Path("settings"));
        // The lone "start" also shows that a caller's variable does not cause a new build.
        Assert.Equal("start", await StartAsync("src/Game", environment: "KREL_SETTING=0x800000"));
        Assert.Equal(["start 0x800000 3"], Settings());

        // Without a configuration, nothing is set.
        File.Delete(Path("configured"));
        File.Delete(Path("settings"));
        // Uses the tool because it has not been published yet, so its folder gets no
        // configuration. The game's folder still holds the copy from its own build.
        Assert.Equal("build start", await StartAsync("tools/Dev"));
        Assert.Equal(["build unset", "start unset unset"], Settings());
    }

    /// <summary>What the stand-in for dotnet was asked to do, in order; each build is also announced on the error output.</summary>
    async Task<string> StartAsync(string project, int expectedCode = 0, string? environment = null)
    {
        // Only calls is cleared here. The settings log grows from run to run, so a test that reads
        // it again deletes it first.
        File.Delete(Path("calls"));
        var (code, errors) = await RunAsync(project, environment);
        var calls = Calls();
        Assert.Equal(expectedCode, code);
        // The message must appear exactly when a build was logged, even one that failed. For
        // src/Game the name looked for is Game.
        Assert.Equal(calls.Contains("build"), errors.Contains($"Building {project.Split('/')[^1]}"));
        return string.Join(' ', calls);
    }

    async Task<(int Code, string Errors)> RunAsync(string project, string? environment = null)
    {
        using var script = new ChildProcess("env", ["-u", "KREL_SETTING", "-u", "KREL_OTHER", .. environment == null ? Array.Empty<string>() : [environment],
            $"PATH={Path("fake")}:{Environment.GetEnvironmentVariable("PATH")}", $"TREE={tree.FullName}", "bash", "-c", $"set -eo pipefail; root={tree.FullName}; chmod +x \"$root/fake/dotnet\"; source \"$root/scripts/setup.sh\"; build_and_exec {project}"]);
        return await script.ExitAsync();
    }

    string[] Calls() => Lines("calls");

    /// <summary>The settings that the stand-in found in its environment, at each build and each start.</summary>
    string[] Settings() => Lines("settings");

    /// <summary>
    /// A missing file counts as no lines, which is what a run that called nothing leaves after the
    /// log was deleted.
    /// </summary>
    string[] Lines(string file) => File.Exists(Path(file)) ? File.ReadAllText(Path(file)).Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];

    /// <summary>
    /// Hides System.IO.Path inside this class, which is why that one is written out in full.
    /// </summary>
    string Path(string relative) => System.IO.Path.Combine(tree.FullName, relative);

    void Write(string relative, string text)
    {
        // Creates missing parent folders, so a test can write to any relative path; an existing
        // file is overwritten.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path(relative))!);
        File.WriteAllText(Path(relative), text);
    }

    static string FindRoot()
    {
        // Climbs from the test's output folder to the nearest one that holds scripts/setup.sh. The
        // parent of the topmost folder is null, which ends the loop. As this runs in a static
        // initializer, the exception below reaches the tests wrapped in a
        // TypeInitializationException.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(folder.FullName, "scripts", "setup.sh")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No scripts folder at or above {AppContext.BaseDirectory}");
    }
}
