namespace Krel.Engine;

/// <summary>Builds a fresh copy of an object, outside any scene; <see cref="Scenes.Spawn"/> puts it into one.</summary>
public delegate SceneObject Template();

/// <summary>Object templates by asset path.</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> registered = [];

    public static void Register(string path, Template template) => registered[path] = template;

    public static Template? Load(string path) => registered.GetValueOrDefault(path);

    internal static void Reset() => registered.Clear();
}
