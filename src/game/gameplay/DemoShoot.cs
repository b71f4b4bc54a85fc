using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay;

/// <summary>The scene's turn reset: puts ball, slow motion, keeper, judge, wall and camera back for the next turn.</summary>
public sealed class DemoShoot : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    private static readonly RunLocal<DemoShoot?> current = new();

    public static DemoShoot? Share => current.Value.OrNull();

    private bool isWallKick;

    /// <summary>The turns of this scene are free kicks with a wall.</summary>
    public bool IsWallKick
    {
        get => isWallKick;
        set
        {
            isWallKick = value;
            if (Wall.Share is not { } wall) return;
            wall.IsWall = value;
            if (value && Shoot.Share is { } ball) wall.SetWall(ball.Transform.Position);
        }
    }

    protected override void OnCreate()
    {
        current.Value = this;
    }

    public void Reset(bool shouldRandomNewPos)
    {
        var ball = ShootAI.ShareAI ?? throw new InvalidOperationException("The turn reset needs the ball.");
        if (shouldRandomNewPos) ball.Reset();
        else ball.Reset(ball.BallPositionX, ball.BallPositionZ);
        SlowMotion.Share?.Reset();
        GameTime.Scale = 1f;
        if (Run.LevelGameMode != GameMode.BoxTakeDown)
        {
            GoalKeeperHorizontalFly.Share?.Reset();
            GoalKeeper.Share?.Reset();
        }
        (GoalDetermine.Share ?? throw new InvalidOperationException("The turn reset needs the judge.")).Reset();
        if (Wall.Share is { } wall)
        {
            wall.IsWall = isWallKick;
            if (isWallKick) wall.SetWall(ball.Transform.Position);
        }
        CameraManager.Share?.Reset();
    }

    public void OnClickNewTurnRandomPosition() => Reset(true);

    public void OnClickNewTurnSamePosition() => Reset(false);
}
