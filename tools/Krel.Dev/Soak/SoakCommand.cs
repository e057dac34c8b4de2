/*
 * Builds the `soak` command, which runs the ISoak measurements for a length of play taken from one
 * option, a day unless given.
 */
using System.CommandLine;

namespace Krel.Dev.Soak;

/// <summary>Runs the soaks.</summary>
static class SoakCommand
{
    /// <summary>
    /// 24 * 365 is 8760 hours; the check accepts that value itself but not 0.
    /// </summary>
    const double MostHours = 24 * 365;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Hours of play, on the stepped clock; the other soaks scale their counts with it.", DefaultValueFactory = _ => ISoak.Day.TotalHours }
            .Requiring(value => value is > 0 and <= MostHours, $"above 0 and at most {MostHours}");
        var command = MeasuringCommand.Create<ISoak>(
            "soak", "Plays for hours and reports what grew.", (soak, parsed) => soak.Run(TimeSpan.FromHours(parsed.GetValue(hours))));
        command.Add(hours);
        return command;
    }
}
