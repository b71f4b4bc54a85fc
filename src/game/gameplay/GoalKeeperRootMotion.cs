using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>Moves the keeper sideways while its animator steps ("move" −1 or +1), at its level's speed.</summary>
public sealed class GoalKeeperRootMotion : Component
{
    public const float baseSpeed = 0.4f;

    private static readonly RunLocal<GoalKeeperRootMotion?> current = new();

    public static GoalKeeperRootMotion? share => current.Value.OrNull();

    private Animator? _animator;

    public LevelGK? _levelGK { get; private set; }

    public bool _shouldMove { get; set; } = true;

    protected override void OnCreate() => current.Value = this;

    protected override void OnEnable() => GoalKeeperLevel.EventChangeLevel += OnChangeLevel;

    protected override void OnDisable() => GoalKeeperLevel.EventChangeLevel -= OnChangeLevel;

    protected override void OnStart() => _animator = GetComponentInChildren<Animator>();

    private void OnChangeLevel(LevelGK newLevel, int level) => _levelGK = newLevel;

    protected override void OnFrame()
    {
        if (_animator is null || _levelGK is null || !_shouldMove) return;
        var step = _levelGK._moveSpeed * baseSpeed * GameTime.DeltaTime * _animator.GetInteger("move");
        Transform.Position += new System.Numerics.Vector3(step, 0f, 0f);
    }
}
