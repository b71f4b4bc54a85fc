using Trundel.Platform.Audio;
using Trundel.Platform.Input;
using Trundel.Platform.Physics;
using Trundel.Platform.Resources;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Platform.Core;

/// <summary>
/// One run of the game: its clocks, scenes, components, routines, physics, input, sound,
/// resources and statics. The host creates it, feeds it input and calls <see cref="Frame"/>; a new
/// engine is a fresh game, which is how tests get a clean start.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic] private static Engine? current;
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> posted = new();
    private long nextId;

    public Engine(IHost host)
    {
        Host = host;
        current = this;
        {
            Statics = new RunStatics();
            Services = new Services();
            Time = new GameClock(() => host.RealTime);
            Random = new Random(host.Seed);
            Lifecycle = new Lifecycle(this);
            Routines = new RoutineScheduler(this);
            Scenes = new SceneManager(this);
            Input = new InputState(host);
            Physics = new PhysicsWorld(this);
            Audio = new AudioMixer(this);
            Resources = new ResourceCatalog();
            Preferences = new PreferenceStore(Path.Combine(host.DataFolder, "preferences.json"));
            Ui = new UiSystem(this);
        }
    }

    /// <summary>The game running on this thread.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread");

    public static Engine? TryCurrent => current;

    public IHost Host { get; }

    public RunStatics Statics { get; }

    /// <summary>The game's services, one of each type (see <see cref="Core.Services"/>).</summary>
    public Services Services { get; }

    public GameClock Time { get; }

    /// <summary>Every random draw of the game comes from here, seeded by the host.</summary>
    public Random Random { get; }

    public Lifecycle Lifecycle { get; }

    public RoutineScheduler Routines { get; }

    public SceneManager Scenes { get; }

    public InputState Input { get; }

    public PhysicsWorld Physics { get; }

    public AudioMixer Audio { get; }

    public ResourceCatalog Resources { get; }

    public PreferenceStore Preferences { get; }

    public UiSystem Ui { get; }

    /// <summary>Errors thrown by components; the default logs them and the frame goes on.</summary>
    public Action<Exception, string>? ErrorHandler { get; set; }

    public bool Quitting { get; private set; }

    /// <summary>Makes this engine the current one of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Runs an action on the frame loop at the start of the next frame (from any thread).</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one game frame of <see cref="GameClock.FrameStep"/>, as the manual clock does.</summary>
    public void Frame() => Frame(GameClock.FrameStep);

    /// <summary>
    /// Runs one game frame standing for the given real seconds, within (0, <see cref="FramePacer.MaxFrameStep"/>]:
    /// a longer time is the pacer's to split.
    /// </summary>
    public void Frame(float seconds)
    {
        seconds = float.IsFinite(seconds) ? Math.Clamp(seconds, FramePacer.MinFrameStep, FramePacer.MaxFrameStep) : GameClock.FrameStep;
        Enter();
        Time.BeginFrame(seconds);
        while (posted.TryDequeue(out var action)) Safe(action, "Posted call");
        Scenes.Update();
        Input.BeginFrame();
        Lifecycle.RunStarts();
        Ui.DispatchInput();
        Physics.Advance(Time.FrameDelta);
        Lifecycle.RunStarts();
        Time.DeltaTime = Time.FrameDelta;
        Lifecycle.RunFrame();
        Routines.ResumeFrame();
        Animation.AnimatorSystem.Update(this);
        Lifecycle.RunLateFrame();
        Ui.Update();
        Routines.ResumeEndOfFrame();
        Lifecycle.RunDestroys();
        Audio.Advance(seconds);
        Preferences.Flush();
    }

    /// <summary>The game went to the background (true: its window minimised or left for another) or came back (false).</summary>
    public void AppPause(bool paused)
    {
        Enter();
        Lifecycle.AppPause(paused);
    }

    public void Quit()
    {
        Enter();
        if (Quitting) return;
        Quitting = true;
        Lifecycle.AppQuit();
    }

    public void ReportError(Exception error, string context)
    {
        if (ErrorHandler is { } handler) handler(error, context);
        else Host.Log(LogLevel.Error, $"{context}: {error}");
    }

    internal long NextObjectId() => ++nextId;

    public void Dispose()
    {
        Audio.Dispose();
        Physics.Dispose();
        if (current == this) current = null;
    }

    private void Safe(Action action, string context)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportError(e, context);
        }
    }
}
