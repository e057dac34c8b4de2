using System.CommandLine;
using Krel.Dev.Bench;
using Krel.Dev.Serve;
using Krel.Dev.Soak;
using Krel.Dev.Tour;

var root = new RootCommand("Krel's development tools.")
{
    ServeCommand.Create(),
    TourCommand.Create(),
    BenchCommand.Create(),
    TuneCommand.Create(),
    SoakCommand.Create(),
    CrashSoak.HostCommand(),
};

return await root.Parse(args).InvokeAsync();
