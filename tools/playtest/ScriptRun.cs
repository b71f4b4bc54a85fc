using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Platform.Hosting;

namespace Trundel.Playtest;

/// <summary>
/// A script being played: the game it plays on, which a restart starts anew on the same data
/// folder with the same seed and the device clock where the script left it.
/// </summary>
internal sealed class ScriptRun : IDisposable
{
    /// <summary>How long a step waits by default for what it waits for.</summary>
    public const float DefaultWaitSeconds = 30f;

    public static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(1);

    private readonly string dataDir;
    private readonly int seed;
    private readonly bool window;
    private readonly Dictionary<string, string?> settings = [];
    private readonly IDisposable? display;
    private TimeSpan clockShift;
    private PlaySession session;

    private ScriptRun(string dataDir, int seed, bool window, PlaySession session, TextWriter output)
    {
        Output = output;
        this.dataDir = dataDir;
        this.seed = seed;
        this.window = window;
        this.session = session;
        if (window) display = Trundel.Desktop.DisplayProbe.Hold();
    }

    /// <summary>Where the steps print what they read.</summary>
    public TextWriter Output { get; }

    /// <summary>The errors every game of the run reported, in order.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The live game; after <c>quit</c> only a restart brings one back.</summary>
    public PlaySession Session => session.HasQuit
        ? throw new InvalidOperationException("the game has quit: only 'restart' or 'clock' may follow")
        : session;

    public GameDriver Driver => Session.Driver;

    /// <summary>Starts the game in the named scene; null when a window was asked for and there is no display.</summary>
    public static ScriptRun? Start(string dataDir, int seed, bool window, string scene, TextWriter output, IReadOnlyDictionary<string, string?>? settings = null)
    {
        if (Open(dataDir, seed, window) is not { } session) return null;
        var run = new ScriptRun(dataDir, seed, window, session, output);
        foreach (var (name, value) in settings ?? new Dictionary<string, string?>()) run.Set(name, value);
        try
        {
            run.Load(scene);
        }
        catch (InvalidOperationException)
        {
            run.Dispose();
            throw;
        }
        return run;
    }

    /// <summary>Ends the game as closing its window does, then starts it again from its first scene.</summary>
    public void Restart()
    {
        End();
        session = Open(dataDir, seed, window) ?? throw new InvalidOperationException("the display went away");
        session.ClockShift = clockShift;
        foreach (var (name, value) in settings) session.Engine.Host.Settings.Set(name, value);
        Load(GameContent.FirstScene);
    }

    public void Quit() => session.Quit();

    /// <summary>Gives the game a setting (none: takes it away), kept across restarts; the game reads it when it next needs it.</summary>
    public void Set(string name, string? value)
    {
        settings[name] = value;
        session.Engine.Host.Settings.Set(name, value);
    }

    /// <summary>Winds the device clock; the game reads it as it would a player's.</summary>
    public void MoveClock(TimeSpan by)
    {
        clockShift += by;
        session.ClockShift = clockShift;
    }

    public void Dispose()
    {
        End();
        display?.Dispose();
    }

    /// <summary>The errors the game reported since the last call, kept for the run's account too.</summary>
    public IReadOnlyList<string> TakeNewErrors()
    {
        var fresh = session.Errors.ToList();
        session.Errors.Clear();
        Errors.AddRange(fresh);
        return fresh;
    }

    /// <summary>Loads the scene at once; a name the game has no scene of fails with the names it has.</summary>
    public void Load(string scene)
    {
        var scenes = Session.Engine.Scenes;
        if (!scenes.Exists(scene)) throw new InvalidOperationException($"there is no scene '{scene}' (scenes: {string.Join(", ", scenes.SceneNames.Order())})");
        session.Engine.Enter();
        scenes.Load(scene);
    }

    private void End()
    {
        session.Dispose();
        TakeNewErrors();
    }

    private static PlaySession? Open(string dataDir, int seed, bool window) =>
        window ? PlaySession.Window(dataDir, seed) : PlaySession.Headless(dataDir, seed);
}
