using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>The goalkeeper's difficulty levels: each has its own animation controllers, dive reach and step speed.</summary>
public sealed class GoalKeeperLevel : Component
{
    /// <summary>The level of a keeper steered by the player, which the built-in table leaves out.</summary>
    public const int HumanLevel = 13;

    private static readonly RunLocal<GoalKeeperLevel?> current = new();
    private static readonly RunEvent<Action<LevelGK, int>> eventChangeLevel = new();

    public static GoalKeeperLevel? share => current.Value.OrNull();

    public static event Action<LevelGK, int> EventChangeLevel { add => eventChangeLevel.Add(value); remove => eventChangeLevel.Remove(value); }

    public LevelGK[] _levels { get; set; } =
    [
        new(1.6f, 0.9f, 0.75f),
        new(1.7f, 0.9f, 0.8f),
        new(2.3f, 1.1f, 1.2f),
        new(2.5f, 1.2f, 1.6f),
        new(2.7f, 1.3f, 2.0f),
        new(2.9f, 1.4f, 2.4f),
        new(3.0f, 1.5f, 2.8f),
        new(3.0f, 1.6f, 3.0f),
        new(3.2f, 1.7f, 3.0f),
        new(3.4f, 1.8f, 3.0f),
        new(3.6f, 1.9f, 3.0f),
        new(3.8f, 2.0f, 3.0f),
        new(4.0f, 2.1f, 3.0f),
    ];

    public AnimatorController?[] _animatorControllers { get; set; } = [];

    public AnimatorController?[] _animatorControllerClones { get; set; } = [];

    public Animator? _animator { get; set; }

    public Animator? _animatorClone { get; set; }

    public int _level { get; private set; }

    public int _previousLevel { get; private set; }

    protected override void OnCreate() => current.Value = this;

    protected override void OnStart() => _animatorClone ??= GoalKeeperClone.share?.Animator;

    public int getMaxLevel() => _levels.Length - 1;

    /// <summary>The row of a level, or null (with a warning) for one outside the table, negative levels included.</summary>
    public LevelGK? getLevelGK(int level)
    {
        if (level >= 0 && level < _levels.Length) return _levels[level];
        Log.Warning("Level " + level + " excceed tha max level : " + _levels.Length);
        return null;
    }

    public LevelGK? setLevel(int level)
    {
        if (getLevelGK(level) is not { } row) return null;
        if (_level != getMaxLevel()) _previousLevel = _level;
        _level = level;
        GoalKeeperHorizontalFly.share?.setFlyDistance(row._flyDistance);
        if (_animator is not null && level < _animatorControllers.Length) _animator.Controller = _animatorControllers[level];
        if (_animatorClone is not null && level < _animatorControllerClones.Length) _animatorClone.Controller = _animatorControllerClones[level];
        eventChangeLevel.Raise?.Invoke(row, level);
        return row;
    }

    public void setGKControlByHuman() => setLevel(HumanLevel);

    public void setGKPreviousLevel() => setLevel(_previousLevel);
}
