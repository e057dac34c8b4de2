/*
 * Keeps the values in memory, backed by settings.json in the directory given to Open. Open
 * replaces them with the file's, and Set rewrites the whole file; an I/O or access failure in
 * either is logged and the game goes on. Without a directory nothing is read or written.
 */
using System.Text.Json;

namespace Krel.Engine;

/// <summary>Texts by key that survive a restart. Every change is written at once, and either whole or not at all.</summary>
public static class StoredSettings
{
    static Dictionary<string, string?> values = [];
    static string? file;

    public static string? Get(string key) => values.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        values[key] = value;
        if (file != null)
        {
            OnDisk(() => Write(file));
        }
    }

    internal static void Open(string? directory)
    {
        values = [];
        file = directory == null ? null : Path.Combine(directory, "settings.json");
        if (File.Exists(file))
        {
            OnDisk(() => Read(file));
        }
    }

    static void Read(string path)
    {
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            // Moved away because the next Set would overwrite it; the values stay empty, as Open
            // left them.
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Error($"The stored settings were damaged and are set aside as {path}.damaged");
        }
    }

    static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Beside the real file, so that the move is a rename within one directory.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        using (var stream = File.Create(draft))
        {
            JsonSerializer.Serialize(stream, values);
            // Flushed before the move, so that the real name does not come to stand for contents
            // still on their way to the disk.
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Stored settings: {error.Message}");
        }
    }
}
