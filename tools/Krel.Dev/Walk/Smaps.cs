/*
 * Reads a process's smaps file line by line, adding the Rss of each mapping to the name in the
 * header above it, and then groups the sums into a short list. It needs Linux's /proc and a
 * process that is still there.
 */
using System.Globalization;

namespace Krel.Dev.Walk;

/// <summary>Where a process's resident memory lies, from its memory map: the largest mapped files, then the rest by kind.</summary>
static class Smaps
{
    /// <summary>
    /// How many files are listed by name before the rest are summed.
    /// </summary>
    const int Files = 12;

    public static List<(string Name, long Bytes)> Read(int pid)
    {
        var byName = new Dictionary<string, long>();
        var name = "";
        foreach (var line in File.ReadLines($"/proc/{pid}/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header holds an address range, permissions, offset, device, inode and perhaps a
            // path. The colon test keeps out attribute lines, whose first field is a key such as
            // Rss: with a colon at its end.
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
            {
                // A path with spaces was split into several fields and is joined again.
                name = fields.Length > 5 ? string.Join(' ', fields[5..]) : "anonymous";
            }
            else if (fields is ["Rss:", var kilobytes, "kB"])
            {
                // A library is mapped in several pieces, so its sizes add up under one name;
                // kilobytes become bytes.
                byName[name] = byName.GetValueOrDefault(name) + long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
            }
        }

        var files = byName.Where(pair => pair.Key.StartsWith('/')).OrderByDescending(pair => pair.Value).ToList();
        // The line for all files repeats the named and the other files, so adding up the whole
        // list would count them twice.
        return
        [
            .. files.Take(Files).Select(pair => ($"file {Path.GetFileName(pair.Key)}", pair.Value)),
            ("other files", files.Skip(Files).Sum(pair => pair.Value)),
            ("all files", files.Sum(pair => pair.Value)),
            ("C heap [heap]", byName.GetValueOrDefault("[heap]")),
            ("anonymous", byName.GetValueOrDefault("anonymous")),
            ("other", byName.Where(pair => !pair.Key.StartsWith('/') && pair.Key is not ("[heap]" or "anonymous")).Sum(pair => pair.Value)),
        ];
    }
}
