using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>Slows the game to a tenth as a shot comes close to goal: every fourth shot, or every fireball.</summary>
public sealed class SlowMotion : Component
{
    private static readonly RunLocal<SlowMotion?> current = new();

    public static SlowMotion? share => current.Value.OrNull();

    public float _slowMotionRange { get; set; } = 3f;

    public float _slowMotionTimeScale { get; set; } = 0.1f;

    public float _slowMotionTime { get; set; } = 6f;

    public int _slowMotionAfterCount { get; set; } = 4;

    public bool _slowMotion { get; private set; }

    public bool _slowMotionActive { get; private set; }

    public string _mode { get; private set; } = "Sometimes";

    private float _slowMotionTimeCount;
    private int _count;
    private bool _esOnline;
    private float _currentTimeScale = 1f;

    protected override void OnCreate()
    {
        current.Value = this;
        Transform.Position = System.Numerics.Vector3.Zero;
        _esOnline = Engine.Current.Scenes.ActiveScene?.Name.EndsWith("Online", StringComparison.Ordinal) ?? false;
    }

    protected override void OnEnable() => Shoot.EventShoot += eventShootStart;

    protected override void OnDisable() => Shoot.EventShoot -= eventShootStart;

    internal void eventShootStart()
    {
        _count += 1;
        _mode = LevelManager.SuperShoot ? "Always" : "Sometimes";
        if (_slowMotionAfterCount == 0)
        {
            _count = 0;
            _slowMotion = true;
            return;
        }
        _slowMotion = _mode == "Always" || _count / _slowMotionAfterCount == 1;
        _count %= _slowMotionAfterCount;
    }

    public void reset()
    {
        _slowMotionActive = false;
        Enabled = true;
        GameTime.Scale = 1f;
    }

    protected override void OnPhysicsStep()
    {
        GameTime.Scale = 1f;
        if (_slowMotion && !_slowMotionActive && LevelManager.LevelGameMode != GameMode.BoxTakeDown && !_esOnline
            && GoalKeeper.share is { } keeper
            && System.Numerics.Vector3.Distance(keeper.Ball.Position, Transform.Position) < _slowMotionRange)
        {
            _slowMotionTimeCount = 0f;
            _slowMotionActive = true;
        }
        if (!_slowMotionActive || _slowMotionTimeCount >= _slowMotionTime) return;
        _slowMotionTimeCount += GameTime.FixedStep / _slowMotionTimeScale;
        GameTime.Scale = LevelManager.gameDone ? 1f : _slowMotionTimeScale;
    }

    public void pause()
    {
        _currentTimeScale = GameTime.Scale;
        Enabled = false;
        GameTime.Scale = 0f;
    }

    public void unPause()
    {
        Enabled = true;
        GameTime.Scale = _currentTimeScale;
    }
}
