/*
 * Turns the "move" integer, which GoalKeeperHorizontalFly writes, into a change of X each frame,
 * scaled by the level row last received through LevelChanged.
 */
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>Moves the keeper sideways while its animator steps ("move" −1 or +1), at its level's speed.</summary>
public sealed class GoalKeeperRootMotion : Component
{
    public const float BaseSpeed = 0.4f;

    private Animator? animator;

    public LevelGK? LevelGK { get; private set; }

    public bool ShouldMove { get; set; } = true;

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    private GoalKeeperLevel? keeperLevel;

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unsubscribes from the same instance.
        keeperLevel = Services.Find<GoalKeeperLevel>();
        keeperLevel?.LevelChanged += OnChangeLevel;
    }

    protected override void OnDisable() => keeperLevel?.LevelChanged -= OnChangeLevel;

    protected override void OnStart() => animator = GetComponentInChildren<Animator>();

    private void OnChangeLevel(LevelGK newLevel, int level) => LevelGK = newLevel;

    protected override void OnFrame()
    {
        // LevelGK is null, and the keeper takes no steps, until a level change arrives while this
        // component is subscribed.
        if (animator is null || LevelGK is null || !ShouldMove) return;
        // With MoveSpeed 2 and "move" 1, a frame of 0.02 s gives 2 × 0.4 × 0.02 = 0.016 towards
        // +X.
        var step = LevelGK.MoveSpeed * BaseSpeed * GameTime.DeltaTime * animator.GetInteger("move");
        Transform.Position += new System.Numerics.Vector3(step, 0f, 0f);
    }
}
