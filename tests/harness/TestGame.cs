using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Tests.Harness;

/// <summary>
/// The whole game headless on a manual clock, in a fresh data folder, driven as a player would.
/// Any error a component throws fails the test at the next step.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly List<string> errors = [];
    private readonly HeadlessGame game;

    private readonly Settings? settings;

    private TestGame(string? scene, int seed, Action<Engine>? prepare, string? dataFolder, Settings? settings = null)
    {
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        this.settings = settings;
        game = new HeadlessGame(new HeadlessHost(DataFolder, seed, settings: settings));
        Engine.ErrorHandler = (e, context) => errors.Add($"{context}: {e}");
        GameContent.Install(Engine);
        prepare?.Invoke(Engine);
        Driver = new GameDriver(Engine, Frame);
        if (scene is not null) Engine.Scenes.Load(scene);
        ThrowErrors();
    }

    public Engine Engine => game.Engine;

    /// <summary>The level in play (the state the level's parts share).</summary>
    public Trundel.Game.Gameplay.Level.LevelRun Run => Trundel.Game.Gameplay.Level.LevelRun.Of(Engine.Services);

    public HeadlessHost Host => game.Host;

    public GameDriver Driver { get; }

    public string DataFolder { get; }

    /// <summary>The player's record of this game.</summary>
    public PlayerRecord Record => Engine.Services.Get<PlayerRecord>();

    public PlayerStore Store => Engine.Services.Get<PlayerStore>();

    public PlayerSession Session => Engine.Services.Get<PlayerSession>();

    public ConnectionState Connection => Engine.Services.Get<ConnectionState>();

    public PlayerLives Lives => Engine.Services.Get<PlayerLives>();

    /// <summary>The game's service of a type; fails when it has none.</summary>
    public T Service<T>() where T : class => Engine.Services.Get<T>();

    /// <summary>Starts the game in a scene (the normal first scene when none is named).</summary>
    public static TestGame Start(string? scene = null, int seed = 1, Action<Engine>? prepare = null, string? dataFolder = null, Settings? settings = null) =>
        new(scene ?? GameContent.FirstScene, seed, prepare, dataFolder, settings);

    /// <summary>The preparation of a player who has already given consent.</summary>
    public static void Consented(Engine engine) => Trundel.Platform.Storage.Preferences.SetInt(PreferenceKeys.Consent, 1);

    /// <summary>
    /// A player who has given consent, started from the start scene and waiting on Home. Their
    /// own preparation runs after the consent is set.
    /// </summary>
    public static TestGame AtHome(Action<Engine>? prepare = null, int seed = 1)
    {
        var game = Start(SceneNames.Init, seed, engine =>
        {
            Consented(engine);
            prepare?.Invoke(engine);
        });
        return game.UntilScene(SceneNames.Home);
    }

    /// <summary>An engine with the game's content and no scene loaded, for building a test scene.</summary>
    public static TestGame Empty(int seed = 1) => new(null, seed, null, null);

    public TestGame Frames(int count)
    {
        Driver.Frames(count);
        return this;
    }

    public TestGame Wait(float seconds)
    {
        Driver.Wait(seconds);
        return this;
    }

    public TestGame Until(Func<bool> condition, string what, float maxSeconds = 30f)
    {
        Driver.Until(condition, what, maxSeconds);
        return this;
    }

    public TestGame UntilScene(string name, float maxSeconds = 30f)
    {
        Driver.UntilScene(name, maxSeconds);
        return this;
    }

    public TestGame UntilShown(string name, float maxSeconds = 30f)
    {
        Driver.UntilShown(name, maxSeconds);
        return this;
    }

    public TestGame UntilHidden(string name, float maxSeconds = 30f)
    {
        Driver.UntilHidden(name, maxSeconds);
        return this;
    }

    public TestGame Tap(string nameOrText)
    {
        Driver.Tap(nameOrText);
        return this;
    }

    public TestGame Swipe(Vector2 from, Vector2 to, float seconds)
    {
        Driver.Swipe(from, to, seconds);
        return this;
    }

    public string? Text(string name) => Driver.Text(name);

    private void Frame()
    {
        game.Frame();
        ThrowErrors();
    }

    private void ThrowErrors()
    {
        if (errors.Count == 0) return;
        var all = string.Join(Environment.NewLine, errors);
        errors.Clear();
        throw new InvalidOperationException("A component failed:" + Environment.NewLine + all);
    }

    /// <summary>Quits the game and starts it again on the same data folder, as a player would.</summary>
    public TestGame Restart(string? scene = null, int seed = 1, Action<Engine>? prepare = null)
    {
        keepData = true;
        Dispose();
        return Start(scene, seed, prepare, DataFolder, settings);
    }

    /// <summary>
    /// Kills the game, with no quit and no last save, and starts it again on the same data folder:
    /// only what had reached the disk is found.
    /// </summary>
    public TestGame Kill(string? scene = null, int seed = 1, Action<Engine>? prepare = null)
    {
        killed = true;
        keepData = true;
        Dispose();
        return Start(scene, seed, prepare, DataFolder, settings);
    }

    private bool keepData;
    private bool killed;

    public void Dispose()
    {
        if (killed) game.Kill();
        else game.Dispose();
        if (keepData) return;
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
