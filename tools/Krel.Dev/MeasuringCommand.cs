using System.CommandLine;

namespace Krel.Dev;

/// <summary>A command that runs the classes implementing an interface, all or those named, and prints their figures.</summary>
static class MeasuringCommand
{
    /// <summary>A class goes by its name without the interface's: an <c>IBenchmark</c> called <c>EngineBenchmark</c> is "engine".</summary>
    public static Command Create<T>(string name, string description, Func<T, ParseResult, IEnumerable<Measurement>> measure)
    {
        var known = typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .ToDictionary(type => type.Name.Replace(typeof(T).Name[1..], "").ToLowerInvariant());
        string[] all = [.. known.Keys.Order()];
        var names = new Argument<string[]>("name") { Description = "Which to run; all of them when none is named." };
        names.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(token => !known.ContainsKey(token.Value)) is { } unknown)
            {
                result.AddError($"There is no {name} '{unknown.Value}'. Known: {string.Join(", ", all.DefaultIfEmpty("none"))}.");
            }
        });

        var command = new Command(name, description) { names };
        command.SetAction(parsed =>
        {
            foreach (var chosen in parsed.GetValue(names) is [_, ..] named ? named : all)
            {
                foreach (var measurement in measure((T)Activator.CreateInstance(known[chosen])!, parsed))
                {
                    Console.WriteLine(measurement);
                }
            }
        });
        return command;
    }
}
