using System.CommandLine;
using Krel.Dev.Bench;
using Krel.Dev.Serve;
using Krel.Dev.Soak;

var root = new RootCommand("Krel's development tools.")
{
    ServeCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
};

return await root.Parse(args).InvokeAsync();
