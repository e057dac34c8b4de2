/*
 * Gathers the tools' commands under one root, runs the one that the arguments name and returns its
 * result as the exit code.
 */
using System.CommandLine;
using Krel.Dev.Bench;
using Krel.Dev.Serve;
using Krel.Dev.Soak;
using Krel.Dev.Tour;
using Krel.Dev.Walk;

var root = new RootCommand("Krel's development tools.")
{
    ServeCommand.Create(),
    TourCommand.Create(),
    BenchCommand.Create(),
    TuneCommand.Create(),
    TuneCommand.PlayCommand(),
    SoakCommand.Create(),
    WalkCommand.Create(),
    CrashSoak.HostCommand(),
};

return await root.Parse(args).InvokeAsync();
