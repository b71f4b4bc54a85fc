/*
 * Brings the scene back to the start of a turn, with the ball either at a new random spot or at
 * its present one. Reset drives the other components in order, looking each up when called; the
 * ball and the judge must exist, while the rest are skipped when absent. The wall setting is kept
 * here and applied again at every reset.
 */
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

    private bool isWallKick;

    /// <summary>The turns of this scene are free kicks with a wall.</summary>
    public bool IsWallKick
    {
        get => isWallKick;
        set
        {
            isWallKick = value;
            // With no wall in the scene the value is still stored, and a later Reset applies it.
            if (Services.Find<Wall>() is not { } wall) return;
            wall.IsWall = value;
            if (value && Services.Find<Shoot>() is { } ball) wall.SetWall(ball.Transform.Position);
        }
    }

    protected override void OnCreate()
    {
        Services.Register(this);
    }

    protected override void OnDestroy() => Services.Unregister(this);

    public void Reset(bool shouldRandomNewPos)
    {
        var ball = Services.Find<ShootAI>() ?? throw new InvalidOperationException("The turn reset needs the ball.");
        // The ball moves first because the wall below is placed from its new position.
        if (shouldRandomNewPos) ball.Reset();
        else ball.Reset(ball.BallPositionX, ball.BallPositionZ);
        Services.Find<SlowMotion>()?.Reset();
        // Set even when no SlowMotion is found, so a slowed scale does not carry over into the
        // next turn.
        GameTime.Scale = 1f;
        if (Run.LevelGameMode != GameMode.BoxTakeDown)
        {
            Services.Find<GoalKeeperHorizontalFly>()?.Reset();
            Services.Find<GoalKeeper>()?.Reset();
        }
        (Services.Find<GoalJudge>() ?? throw new InvalidOperationException("The turn reset needs the judge.")).Reset();
        if (Services.Find<Wall>() is { } wall)
        {
            wall.IsWall = isWallKick;
            if (isWallKick) wall.SetWall(ball.Transform.Position);
        }
        Services.Find<CameraManager>()?.Reset();
    }

    public void OnClickNewTurnRandomPosition() => Reset(true);

    public void OnClickNewTurnSamePosition() => Reset(false);
}
