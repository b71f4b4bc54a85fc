using System.Diagnostics;
using System.Numerics;
using Trundel.Platform.Core;

namespace Trundel.Desktop;

/// <summary>The host of the real window: a steady clock, the log on standard error, the view's size.</summary>
internal sealed class DesktopHost(string dataFolder, int seed, Settings settings) : IHost
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StreamWriter? logFile = OpenLog(dataFolder);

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

    public void Log(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
        if (!Quiet || level != LogLevel.Info) Console.Error.WriteLine(line);
        lock (clock) logFile?.WriteLine(line);
    }

    private static StreamWriter? OpenLog(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "trundel.log");
            if (File.Exists(path) && new FileInfo(path).Length > 2_000_000) File.Delete(path);
            return new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (IOException)
        {
            return null;
        }
    }
}
