/*
 * Builds the tour command, which finds the legs by reflection, plays the chosen ones in turn and
 * gives each an album in the same folder. A leg that throws is reported and counted while the rest
 * still play. After a full tour it also checks, through Album's static lists, that no popup went
 * without a picture.
 */
using System.CommandLine;

namespace Krel.Dev.Tour;

/// <summary>Plays through the game's screens by pointer, without a window, and writes a picture of each.</summary>
static class TourCommand
{
    public static Command Create()
    {
        // The key is the type's name without Tour, in lower case, so RunCardsTour is played as
        // runcards. Two types with the same key would make ToDictionary throw.
        var legs = typeof(ITourLeg).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITourLeg)))
            .ToDictionary(type => type.Name.Replace("Tour", "").ToLowerInvariant());
        string[] all = [.. legs.Keys.Order()];
        var directory = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("leg") { Description = "Which legs to play; all of them when none is named." };
        var width = new Option<int>("--width") { Description = "The pictures' width in pixels.", DefaultValueFactory = _ => 540 };
        // Other names are refused while parsing, so the lookup in legs below finds its key.
        names.AcceptOnlyFromAmong(all);

        var command = new Command("tour", "Writes a PNG of every screen.") { directory, names, width };
        command.SetAction(async (parsed, _) =>
        {
            var folder = Directory.CreateDirectory(parsed.GetRequiredValue(directory).FullName).FullName;
            var failures = 0;
            // The pattern matches an array with at least one name; null or an empty one falls
            // through to all.
            foreach (var name in parsed.GetValue(names) is [_, ..] named ? named : all)
            {
                try
                {
                    await ((ITourLeg)Activator.CreateInstance(legs[name])!).PlayAsync(new Album(folder, name, parsed.GetValue(width)));
                }
                catch (Exception error)
                {
                    failures++;
                    Console.Error.WriteLine($"The leg '{name}' failed: {error}");
                }
            }

            // Checked only when no leg was named, since a part of the tour is bound to miss
            // popups. However many are missing, they count as one failure.
            if (parsed.GetValue(names) is not [_, ..] && NotShown().ToList() is [_, ..] missed)
            {
                Console.Error.WriteLine($"No picture shows these popups: {string.Join(", ", missed)}");
                failures++;
            }

            // Becomes the exit code, so 0 means that nothing failed.
            return failures;
        });
        return command;
    }

    static IEnumerable<string> NotShown() => Album.AllPopups.Where(popup => !Album.ShownPopups.Contains(popup));
}
