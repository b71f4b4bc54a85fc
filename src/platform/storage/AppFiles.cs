using Trundel.Platform.Core;

namespace Trundel.Platform.Storage;

/// <summary>The app's folders on disk.</summary>
public static class AppFiles
{
    /// <summary>The folder of the player's own files (save file, exports).</summary>
    public static string PersistentDataPath => Engine.Current.Host.DataFolder;

    /// <summary>
    /// The path of a file in a folder of the data folder. Both must be plain names, so that no
    /// name given can reach outside the data folder: a separator, "..", a rooted path or a name
    /// the system cannot hold throws.
    /// </summary>
    public static string PathIn(string folder, string fileName)
    {
        CheckPlainName(folder, nameof(folder));
        CheckPlainName(fileName, nameof(fileName));
        var root = Path.GetFullPath(PersistentDataPath);
        var path = Path.GetFullPath(Path.Combine(root, folder, fileName));
        if (Path.GetDirectoryName(path) != Path.GetFullPath(Path.Combine(root, folder)))
            throw new ArgumentException($"'{fileName}' is no file of the folder '{folder}'", nameof(fileName));
        return path;
    }

    public static bool Exists(string folder, string fileName) => File.Exists(PathIn(folder, fileName));

    /// <summary>Replaces the whole file in the folder of the data folder (made when missing) with the bytes.</summary>
    public static string WriteAllBytes(string folder, string fileName, ReadOnlySpan<byte> bytes)
    {
        var path = PathIn(folder, fileName);
        AtomicFile.WriteAllBytes(path, bytes);
        return path;
    }

    private static void CheckPlainName(string name, string parameter)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(['/', '\\', ':']) >= 0
            || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || Path.IsPathRooted(name) || name != name.Trim())
            throw new ArgumentException($"'{name}' is no plain file or folder name", parameter);
    }
}
