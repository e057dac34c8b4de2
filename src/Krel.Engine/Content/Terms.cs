using System.Text.Json;
using System.Text.RegularExpressions;

namespace Krel.Engine;

/// <summary>The localisation table: every JSON file in the assets' "Texts" folder. An unknown term shows as itself.</summary>
public static partial class Terms
{
    static readonly Dictionary<string, string> texts = [];
    static string? loadedFrom;

    /// <summary>Raised for a term without a text, by which tools find the gaps.</summary>
    public static event Action<string>? Missed;

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter { get; }

    public static bool Has(string term) => texts.ContainsKey(term);

    public static string Get(string term)
    {
        if (texts.TryGetValue(term, out var text))
        {
            return text;
        }

        Missed?.Invoke(term);
        return term;
    }

    /// <summary>The text with each {name} replaced by that parameter's value.</summary>
    public static string Get(string term, IReadOnlyDictionary<string, string> parameters) =>
        Parameter.Replace(Get(term), match => parameters.GetValueOrDefault(match.Groups[1].Value, match.Value));

    /// <summary>The text with {val0}, {val1}, … replaced by the values.</summary>
    public static string Format(string term, params string[] values) =>
        Get(term, values.Index().ToDictionary(value => $"val{value.Index}", value => value.Item));

    internal static void Load()
    {
        var folder = Path.Combine(Assets.Directory, "Texts");
        if (folder == loadedFrom)
        {
            return;
        }

        loadedFrom = folder;
        texts.Clear();
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order().ToArray() : [])
        {
            try
            {
                using var table = JsonDocument.Parse(File.ReadAllBytes(file));
                foreach (var entry in table.RootElement.EnumerateObject())
                {
                    texts[entry.Name] = entry.Value.ToString();
                }
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                Log.Error($"Unreadable text table {Path.GetFileName(file)}: {error.Message}");
            }
        }
    }
}
