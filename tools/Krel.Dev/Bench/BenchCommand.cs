/*
 * Hands MeasuringCommand the name, the description and the call that runs one benchmark.
 */
using System.CommandLine;

namespace Krel.Dev.Bench;

/// <summary>Runs the benchmarks.</summary>
static class BenchCommand
{
    public static Command Create() =>
        MeasuringCommand.Create<IBenchmark>("bench", "Measures speed and allocation.", (benchmark, _) => benchmark.Run());
}
