namespace Krel.AssetGen.Sounds;

/// <summary>
/// Reads phrases such as "C5 E5:2 - | F#4+A4:4": a pitch or a chord joined by "+", "-" for a rest, and after ":" a length in
/// steps (1 if left out). Bar lines only help the reader.
/// </summary>
static class Notation
{
    const string Letters = "C D EF G A B";

    /// <summary>A note, placed in steps; its key counts semitones, 69 being A4.</summary>
    public readonly record struct Note(int Start, int Length, int Key);

    public static IEnumerable<Note> Parse(string phrase, Func<string, int> keyOf)
    {
        var position = 0;
        foreach (var (names, length) in Tokens(phrase))
        {
            foreach (var name in names.Split('+').Where(name => name != "-"))
                yield return new Note(position, length, keyOf(name));
            position += length;
        }
    }

    public static int Steps(string phrase) => Tokens(phrase).Sum(token => token.Length);

    public static int Key(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Letters.IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    public static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<(string Names, int Length)> Tokens(string phrase) =>
        Words(phrase).Select(word => word.Split(':')).Select(parts => (parts[0], parts.Length > 1 ? int.Parse(parts[1]) : 1));
}
