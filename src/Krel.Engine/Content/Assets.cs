namespace Krel.Engine;

/// <summary>Pictures and sounds by their path below the asset folder, without extension. What is missing is logged once.</summary>
public static class Assets
{
    static readonly Dictionary<string, Sprite?> sprites = [];
    static readonly Dictionary<string, AudioClip?> sounds = [];
    static readonly Dictionary<string, Task<AudioClip>> soundsUnderWay = [];

    public static string Directory { get; private set; } = "";

    /// <summary>The "assets" folder beside the program or, in a source tree, above it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (folder.EnumerateDirectories("assets").FirstOrDefault() is { } assets)
            {
                return assets.FullName;
            }
        }

        throw new StartupException($"No assets folder was found at or above {AppContext.BaseDirectory}");
    }

    /// <summary>The memory that the pictures' rasters take at the moment.</summary>
    public static long RasterBytes => SvgSprite.RasterBytes;

    public static bool HasSprite(string path) => File.Exists(Resolve(path + ".svg"));

    public static Sprite? Sprite(string path) => Load(sprites, path, ".svg", file => new SvgSprite(file));

    public static AudioClip? Sound(string path) => sounds.TryGetValue(path, out var clip) ? clip : LoadSound(path);

    /// <summary>Starts reading a sound off the main thread, so that the frame that first plays it need not wait for the disk.</summary>
    public static void PrepareSound(string path)
    {
        if (!sounds.ContainsKey(path) && !soundsUnderWay.ContainsKey(path) && Resolve(path + ".wav") is { } file)
        {
            soundsUnderWay[path] = Task.Run(() => ReadSound(file));
        }
    }

    /// <summary>
    /// Every picture in a folder, numbered ones in the order of their numbers. One that cannot be loaded keeps its place,
    /// shown as a placeholder.
    /// </summary>
    public static Sprite[] Sheet(string folder)
    {
        if (Resolve(folder) is not { } found || !System.IO.Directory.Exists(found))
        {
            Log.Error($"Missing asset: {folder}");
            return [];
        }

        var pictures = System.IO.Directory.EnumerateFiles(found, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file))
            .OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal)
            .Select(name => (Name: name, Sprite: Sprite($"{folder}/{name}"))).ToList();

        // Callers count on the places, as frames of an animation or pictures by number.
        var size = pictures.Select(picture => picture.Sprite?.Size).FirstOrDefault(size => size != null) ?? new Vector2(128, 128);
        return [.. pictures.Select(picture => picture.Sprite ?? new PlaceholderSprite(picture.Name, size))];
    }

    internal static void Open(string directory)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        if (full != Directory)
        {
            sprites.Clear();
            sounds.Clear();
            soundsUnderWay.Clear();
            Directory = full;
        }

        foreach (var missing in sprites.Where(entry => entry.Value == null).ToList())
        {
            sprites.Remove(missing.Key);
        }
    }

    static AudioClip ReadSound(string file) => AudioClip.FromWave(File.ReadAllBytes(file));

    // A reading under way fails as a reading here would, and is logged here, on the main thread.
    static AudioClip? LoadSound(string path) =>
        Load(sounds, path, ".wav", file => soundsUnderWay.Remove(path, out var reading) ? reading.GetAwaiter().GetResult() : ReadSound(file));

    // A path may come from a server answer, so it must not lead out of the folder.
    static string? Resolve(string path)
    {
        var full = path.Contains('\0') ? "" : Path.GetFullPath(Path.Combine(Directory, path));
        return full.StartsWith(Directory + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    static T? Load<T>(Dictionary<string, T?> cache, string path, string extension, Func<string, T> read) where T : class
    {
        if (cache.TryGetValue(path, out var asset))
        {
            return asset;
        }

        try
        {
            asset = read(Resolve(path + extension) ?? throw new FileNotFoundException("It lies outside the asset folder."));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Missing asset: {path} ({error.Message})");
        }

        return cache[path] = asset;
    }
}
