using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>The goalkeeper's difficulty levels: each has its own animation controllers, dive reach and step speed.</summary>
public sealed class GoalKeeperLevel : Component
{
    /// <summary>The level of a keeper steered by the player, which the built-in table leaves out.</summary>
    public const int HumanLevel = 13;

    public event Action<LevelGK, int>? LevelChanged;

    /// <summary>The levels, from the table "gameplay/keeper-levels.csv".</summary>
    public LevelGK[] Levels { get; set; } = [.. GameplayTables.KeeperLevels.Rows];

    public AnimatorController?[] AnimatorControllers { get; set; } = [];

    public AnimatorController?[] AnimatorControllerClones { get; set; } = [];

    public Animator? Animator { get; set; }

    public Animator? AnimatorClone { get; set; }

    public int Level { get; private set; }

    public int PreviousLevel { get; private set; }

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnStart() => AnimatorClone ??= Services.Find<GoalKeeperClone>()?.Animator;

    public int GetMaxLevel() => Levels.Length - 1;

    /// <summary>The row of a level, or null (with a warning) for one outside the table, negative levels included.</summary>
    public LevelGK? GetLevelGK(int level)
    {
        if (level >= 0 && level < Levels.Length) return Levels[level];
        Log.Warning($"There is no keeper level {level}; the keeper has {Levels.Length} levels");
        return null;
    }

    public LevelGK? SetLevel(int level)
    {
        if (GetLevelGK(level) is not { } row) return null;
        if (Level != GetMaxLevel()) PreviousLevel = Level;
        Level = level;
        Services.Find<GoalKeeperHorizontalFly>()?.SetFlyDistance(row.FlyDistance);
        if (Animator is not null && level < AnimatorControllers.Length) Animator.Controller = AnimatorControllers[level];
        if (AnimatorClone is not null && level < AnimatorControllerClones.Length) AnimatorClone.Controller = AnimatorControllerClones[level];
        LevelChanged?.Invoke(row, level);
        return row;
    }

    public void SetGKControlByHuman() => SetLevel(HumanLevel);

    public void SetGKPreviousLevel() => SetLevel(PreviousLevel);
}
