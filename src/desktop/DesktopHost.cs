using System.Diagnostics;
using System.Numerics;
using Trundel.Platform.Core;

namespace Trundel.Desktop;

/// <summary>The host of the real window: a steady clock, the log on standard error, the view's size.</summary>
internal sealed class DesktopHost(string dataFolder, int seed, Settings settings) : IHost
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    public const string LogFileName = "trundel.log";

    /// <summary>A log grown past this is started afresh at the next run.</summary>
    private const long MaxLogBytes = 2_000_000;

    private StreamWriter? logFile = OpenLog(dataFolder);

    public double RealTime => clock.Elapsed.TotalSeconds;

    public int Seed { get; } = seed;

    public string DataFolder { get; } = dataFolder;

    public bool IsHeadless => false;

    public Vector2 ViewSize { get; set; } = new(540, 960);

    public float PixelScale => ViewSize.Y / 960f;

    public Settings Settings { get; } = settings;

    public bool Quiet { get; set; }

    /// <summary>Any network interface is up; loopback alone is no connection.</summary>
    public bool IsNetworkReachable => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    /// <summary>How far the device clock is set away from the real one (a script winding it).</summary>
    public TimeSpan ClockShift { get; set; }

    public DateTime UtcNow => DateTime.UtcNow + ClockShift;

    /// <summary>Hands the page to the desktop's opener as one argument, never through a shell.</summary>
    public void OpenWebPage(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(address.AbsoluteUri);
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log(LogLevel.Warning, $"No browser could show {address}: {e.Message}");
        }
    }

    public const string PicturesFolder = "pictures";

    /// <summary>The picture to save once the frame is drawn, a path inside the pictures folder.</summary>
    public string? PendingPicture { get; set; }

    public bool SavePicture(string fileName)
    {
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName || !fileName.EndsWith(".png", StringComparison.Ordinal)) return false;
        PendingPicture = Path.Combine(DataFolder, PicturesFolder, fileName);
        return true;
    }

    /// <summary>Hands the pictures folder, and only it, to the desktop's opener as one argument, never through a shell.</summary>
    public void OpenPicturesFolder()
    {
        var folder = Path.Combine(Path.GetFullPath(DataFolder), PicturesFolder);
        Directory.CreateDirectory(folder);
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(folder);
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log(LogLevel.Warning, $"No file browser could show {folder}: {e.Message}");
        }
    }

    public void Log(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
        if (!Quiet || level != LogLevel.Info) WriteError(line);
        lock (clock)
        {
            if (logFile is null) return;
            try
            {
                logFile.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A full disk or a folder gone read-only: the game goes on, logging to standard error only.
                CloseLog();
                WriteError($"{line[..12]} [{LogLevel.Warning}] The log file can no longer be written ({e.Message}); the log goes to standard error only");
            }
        }
    }

    private void CloseLog()
    {
        var file = logFile;
        logFile = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What it still held is lost with the disk that would not take it.
        }
    }

    private static void WriteError(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // No standard error to write to (a closed terminal): the line has nowhere to go.
        }
    }

    private static StreamWriter? OpenLog(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, LogFileName);
            if (File.Exists(path) && new FileInfo(path).Length > MaxLogBytes) File.Delete(path);
            return new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            WriteError($"The log file cannot be written in {folder} ({e.Message}); the log goes to standard error only");
            return null;
        }
    }
}
