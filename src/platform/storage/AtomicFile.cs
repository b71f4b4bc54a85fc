using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Trundel.Platform.Storage;

/// <summary>
/// Writes a whole file so that readers see either the old or the new contents: the new contents
/// go to a temporary file beside it, reach the disk, and replace the old file in one rename, and
/// the folder is then synced so that the rename itself survives a power cut.
/// </summary>
public static partial class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>The flags that open a folder to sync it.</summary>
    private const int ReadOnly = 0;

    /// <summary>A write takes milliseconds: a temporary file this old belongs to no write going on.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(1);

    /// <summary>Raised with a folder whose entries have just been synced to the disk.</summary>
    internal static event Action<string>? FolderSynced;

    /// <summary>Raised with a file's path as its new contents, wholly on disk, are about to replace it.</summary>
    internal static event Action<string>? Replacing;

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}{TemporarySuffix}");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            Replacing?.Invoke(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        SyncFolder(folder);
    }

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Removes the temporary files that writes of this file left behind when their program was
    /// killed mid-write: those of a program no longer running, and any older than <see cref="StaleAfter"/>.
    /// Returns how many went.
    /// </summary>
    public static int RemoveStaleTemporaries(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = $".{Path.GetFileName(path)}.";
        var removed = 0;
        try
        {
            if (!Directory.Exists(folder)) return 0;
            foreach (var file in Directory.EnumerateFiles(folder, prefix + "*" + TemporarySuffix))
            {
                var writer = Path.GetFileName(file)[prefix.Length..^TemporarySuffix.Length];
                var old = DateTime.UtcNow - File.GetLastWriteTimeUtc(file) > StaleAfter;
                if ((old || !IsRunning(writer)) && TryDelete(file)) removed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return removed;
    }

    private static bool IsRunning(string processId)
    {
        if (!int.TryParse(processId, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) return false;
        if (id == Environment.ProcessId) return true;
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Syncs the folder's entries, so the rename reaches the disk with the file. Windows makes a
    /// replacing rename durable by itself; elsewhere the folder is opened and synced.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0) return;
        try
        {
            if (Fsync(handle) == 0) FolderSynced?.Invoke(folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
