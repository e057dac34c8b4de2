/*
 * Joins each path to the root, creates missing folders, then writes over any existing file;
 * Picture appends .svg itself, whereas Bytes expects the extension in the path.
 */
namespace Krel.AssetGen;

/// <summary>Writes files at the paths the game loads them by.</summary>
sealed class AssetWriter(string root)
{
    public void Picture(string path, Picture picture) => File.WriteAllText(Prepare(path + ".svg"), picture.ToString());

    public void Bytes(string pathWithExtension, byte[] bytes) => File.WriteAllBytes(Prepare(pathWithExtension), bytes);

    string Prepare(string path)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
