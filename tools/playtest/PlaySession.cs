using Raylib_cs;
using Trundel.Content;
using Trundel.Desktop;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Playtest;

/// <summary>A game to play a script against: headless on the manual clock, or in a real window.</summary>
internal sealed class PlaySession : IDisposable
{
    private readonly HeadlessGame? headless;
    private readonly GameWindow? window;
    private readonly Action<TimeSpan> shiftClock;
    private bool disposed;

    private PlaySession(Engine engine, HeadlessGame? headless, GameWindow? window, Action frame, Action<TimeSpan> shiftClock)
    {
        Engine = engine;
        this.headless = headless;
        this.window = window;
        this.shiftClock = shiftClock;
        Driver = new GameDriver(engine, frame);
        engine.ErrorHandler = (e, context) =>
        {
            Errors.Add($"{context}: {e.Message}");
            engine.Host.Log(LogLevel.Error, $"{context}: {e}");
        };
    }

    public Engine Engine { get; }

    public GameDriver Driver { get; }

    public List<string> Errors { get; } = [];

    /// <summary>True once the game has gone its own way out; nothing more can be played on it.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Sets the device clock this far from the real one.</summary>
    public TimeSpan ClockShift { set => shiftClock(value); }

    public static PlaySession Headless(string dataDir, int seed)
    {
        var game = new HeadlessGame(new HeadlessHost(dataDir, seed) { EchoLog = Environment.GetEnvironmentVariable("TRUNDEL_LOG") is not null });
        GameContent.Install(game.Engine);
        Showcase.Showcases.Register(game.Engine);
        return new PlaySession(game.Engine, game, null, game.Frame, shift => game.Host.ClockShift = shift);
    }

    public static PlaySession? Window(string dataDir, int seed)
    {
        if (!DisplayProbe.HasDisplay()) return null;
        var host = new DesktopHost(dataDir, seed, new Settings()) { Quiet = true };
        var engine = new Engine(host);
        GameContent.Install(engine);
        Showcase.Showcases.Register(engine);
        var window = new GameWindow(engine, host) { Scripted = true };
        window.Open(960);
        return new PlaySession(engine, null, window, window.Loop, shift => host.ClockShift = shift);
    }

    /// <summary>True when the game runs in a real window, which pictures need.</summary>
    public bool HasWindow => window is not null;

    /// <summary>Saves the window's picture; false, saving nothing, when the game runs headless.</summary>
    public bool Picture(string path)
    {
        if (window is null) return false;
        window.Capture(path);
        return true;
    }

    /// <summary>
    /// Takes COUNT pictures SECONDS apart and lays them side by side in one image; headless it
    /// plays the same time on and saves nothing (false).
    /// </summary>
    public bool Strip(string path, int count, float seconds)
    {
        if (window is null)
        {
            for (var i = 1; i < count; i++) Driver.Wait(seconds);
            return false;
        }
        var folder = Path.Combine(Path.GetTempPath(), $"trundel-strip-{Environment.ProcessId}");
        Directory.CreateDirectory(folder);
        var frames = new List<string>();
        for (var i = 0; i < count; i++)
        {
            if (i > 0) Driver.Wait(seconds);
            var frame = Path.Combine(folder, $"{i}.png");
            window.Capture(frame);
            frames.Add(frame);
        }
        StripImage.Compose(frames, path, 270);
        return true;
    }

    /// <summary>Ends the game as closing its window does: every component hears of it, the preferences are written.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Engine.Quit();
        Engine.Preferences.Save();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Quit();
        window?.Dispose();
        if (headless is not null) headless.Dispose();
        else Engine.Dispose();
    }
}
