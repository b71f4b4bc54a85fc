using System.Numerics;
using Trundel.Platform.Core;

namespace Trundel.Platform.Hosting;

/// <summary>
/// Runs the game with no window on a manual clock: every frame moves real time by one frame step,
/// and <see cref="AdvanceRealTime"/> moves it further (a minimised window, a slow machine).
/// </summary>
public sealed class HeadlessHost : IHost
{
    private readonly List<string> log = [];
    private double realTime;

    public HeadlessHost(string dataFolder, int seed = 1, Vector2? viewSize = null, Settings? settings = null)
    {
        DataFolder = dataFolder;
        Seed = seed;
        ViewSize = viewSize ?? new Vector2(540, 960);
        Settings = settings ?? new Settings();
        Directory.CreateDirectory(dataFolder);
    }

    public double RealTime => realTime;

    public int Seed { get; }

    public string DataFolder { get; }

    public bool IsHeadless => true;

    public Vector2 ViewSize { get; set; }

    public float PixelScale => ViewSize.Y / 960f;

    public Settings Settings { get; }

    /// <summary>How far the device clock is set away from the real one (a player winding it).</summary>
    public TimeSpan ClockShift { get; set; }

    public DateTime UtcNow => DateTime.UtcNow + ClockShift;

    /// <summary>The device's language; English unless a test sets another.</summary>
    public string Language { get; set; } = "English";

    /// <summary>The web pages the game asked to show, in order.</summary>
    public List<Uri> OpenedPages { get; } = [];

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    /// <summary>The pictures the game asked to save, by file name, in order (nothing is drawn, so none is written).</summary>
    public List<string> SavedPictures { get; } = [];

    /// <summary>How often the game opened its pictures folder.</summary>
    public int PicturesFolderOpened { get; private set; }

    public bool SavePicture(string fileName)
    {
        SavedPictures.Add(fileName);
        return true;
    }

    public void OpenPicturesFolder() => PicturesFolderOpened++;

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<string> LogLines => log;

    /// <summary>Echo log lines to standard error as they come.</summary>
    public bool EchoLog { get; set; }

    public Action<LogLevel, string>? OnLog { get; set; }

    public void Log(LogLevel level, string message)
    {
        var line = $"[{level}] {message}";
        lock (log) log.Add(line);
        if (EchoLog) Console.Error.WriteLine(line);
        OnLog?.Invoke(level, message);
    }

    /// <summary>Moves the steady clock by one game frame; the engine calls this before each frame.</summary>
    public void Tick() => realTime += Time.GameClock.FrameStep;

    public void AdvanceRealTime(double seconds) => realTime += seconds;
}
