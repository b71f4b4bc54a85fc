/*
 * Each kick decides in EventShootStart whether the coming shot is Active. The physics step then
 * watches the ball's distance to this object and, once within range, latches SlowMotionActive and
 * holds the time scale down until the time budget is spent. Reset releases the latch for another
 * slowdown. The global GameTime.Scale is written in the physics step, so Pause disables the
 * component before it sets the scale to zero.
 */
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay;

/// <summary>Slows the game to a tenth as a shot comes close to goal: every fourth shot, or every fireball.</summary>
public sealed class SlowMotion : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    public float SlowMotionRange { get; set; } = 3f;

    public float SlowMotionTimeScale { get; set; } = 0.1f;

    public float SlowMotionTime { get; set; } = 6f;

    public int SlowMotionAfterCount { get; set; } = 4;

    public bool Active { get; private set; }

    public bool SlowMotionActive { get; private set; }

    public string Mode { get; private set; } = "Sometimes";

    private float slowMotionTimeCount;
    private int count;
    private bool isOnlineRun;
    private float currentTimeScale = 1f;

    protected override void OnCreate()
    {
        Services.Register(this);
        // The range is measured from this object, so it is put at the origin, where the shot paths
        // cross the goal plane z = 0.
        Transform.Position = System.Numerics.Vector3.Zero;
        isOnlineRun = Engine.Current.Scenes.ActiveScene?.Name.EndsWith("Online", StringComparison.Ordinal) ?? false;
    }

    protected override void OnDestroy() => Services.Unregister(this);

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += EventShootStart;
    }

    protected override void OnDisable() => shot?.Kicked -= EventShootStart;

    internal void EventShootStart()
    {
        count += 1;
        Mode = Run.SuperShoot ? "Always" : "Sometimes";
        // Zero makes every shot active, and returning here keeps it out of the division below.
        if (SlowMotionAfterCount == 0)
        {
            count = 0;
            Active = true;
            return;
        }
        // With the default 4, kicks one to three give 0 and the fourth gives 4 / 4 = 1; the
        // remainder then restarts the count at 0.
        Active = Mode == "Always" || count / SlowMotionAfterCount == 1;
        count %= SlowMotionAfterCount;
    }

    public void Reset()
    {
        SlowMotionActive = false;
        Enabled = true;
        GameTime.Scale = 1f;
    }

    protected override void OnPhysicsStep()
    {
        // Full speed is the default in each step, so the early return below also ends a slowdown
        // whose time has run out.
        GameTime.Scale = 1f;
        if (Active && !SlowMotionActive && Run.LevelGameMode != GameMode.BoxTakeDown && !isOnlineRun
            && Services.Find<GoalKeeper>() is { } keeper
            && System.Numerics.Vector3.Distance(keeper.Ball.Position, Transform.Position) < SlowMotionRange)
        {
            slowMotionTimeCount = 0f;
            SlowMotionActive = true;
        }
        if (!SlowMotionActive || slowMotionTimeCount >= SlowMotionTime) return;
        // Dividing by the scale makes a step count tenfold at 0.1, so the default 6 is used up
        // after 0.6 seconds of fixed steps.
        slowMotionTimeCount += GameTime.FixedStep / SlowMotionTimeScale;
        GameTime.Scale = Run.GameDone ? 1f : SlowMotionTimeScale;
    }

    public void Pause()
    {
        currentTimeScale = GameTime.Scale;
        Enabled = false;
        GameTime.Scale = 0f;
    }

    public void UnPause()
    {
        Enabled = true;
        GameTime.Scale = currentTimeScale;
    }
}
