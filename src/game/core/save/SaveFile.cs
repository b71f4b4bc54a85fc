using System.Globalization;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Core.Save;

/// <summary>
/// The save file on disk. A new content replaces the old one only once it is wholly written, so
/// a crash mid-save leaves the previous state; an unreadable file is moved aside, not overwritten.
/// </summary>
internal static class SaveFile
{
    public const string FileName = "guardado.plix";
    public const string DamagedSuffix = ".damaged";

    public static string FilePath => Path.Combine(AppFiles.PersistentDataPath, FileName);

    public static bool Exists => File.Exists(FilePath);

    public static PlayerRecord Read()
    {
        using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > SaveFileReader.MaxFileBytes) throw new InvalidDataException($"A save file of {file.Length} bytes is too large");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return SaveFileReader.Read(bytes);
    }

    public static void Write(byte[] bytes) => AtomicFile.WriteAllBytes(FilePath, bytes);

    /// <summary>Clears what saves killed mid-write left behind, before this run writes its own.</summary>
    public static void RemoveStaleTemporaries()
    {
        var removed = AtomicFile.RemoveStaleTemporaries(FilePath);
        if (removed > 0) Log.Info($"{removed} unfinished save files of earlier runs were removed");
    }

    /// <summary>Moves a damaged file aside under a name of its own, so the next save cannot destroy it; false when it could not be moved.</summary>
    public static bool KeepAside()
    {
        var aside = AsidePath();
        try
        {
            File.Move(FilePath, aside, overwrite: true);
            Log.Warning($"The save file could not be read and was kept as {Path.GetFileName(aside)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable save file could not be kept aside: {e.Message}");
            return false;
        }
    }

    /// <summary>Keeps a copy of a file that loaded only after repairs, before the next save writes the repaired state over it.</summary>
    public static bool KeepCopyAside()
    {
        var aside = AsidePath();
        try
        {
            File.Copy(FilePath, aside, overwrite: true);
            Log.Warning($"The save file held impossible values, which were put right; the file as it was is kept as {Path.GetFileName(aside)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save file held impossible values, which were put right, but it could not be kept aside: {e.Message}");
            return false;
        }
    }

    private static string AsidePath()
    {
        var stamp = DeviceClock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        return Path.Combine(AppFiles.PersistentDataPath, $"{FileName}.{stamp}{DamagedSuffix}");
    }
}
