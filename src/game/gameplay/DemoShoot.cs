using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>The scene's turn reset: puts ball, slow motion, keeper, judge, wall and camera back for the next turn.</summary>
public sealed class DemoShoot : Component
{
    private static readonly RunLocal<DemoShoot?> current = new();

    public static DemoShoot? share => current.Value.OrNull();

    private bool _isWallKick;

    /// <summary>The turns of this scene are free kicks with a wall.</summary>
    public bool IsWallKick
    {
        get => _isWallKick;
        set
        {
            _isWallKick = value;
            if (Wall.share is not { } wall) return;
            wall.IsWall = value;
            if (value && Shoot.share is { } ball) wall.setWall(ball.Transform.Position);
        }
    }

    protected override void OnCreate() => current.Value = this;

    public void Reset(bool shouldRandomNewPos)
    {
        var ball = ShootAI.shareAI ?? throw new InvalidOperationException("The turn reset needs the ball.");
        if (shouldRandomNewPos) ball.reset();
        else ball.reset(ball.BallPositionX, ball.BallPositionZ);
        SlowMotion.share?.reset();
        GameTime.Scale = 1f;
        if (LevelManager.LevelGameMode != GameMode.BoxTakeDown)
        {
            GoalKeeperHorizontalFly.share?.reset();
            GoalKeeper.share?.reset();
        }
        (GoalDetermine.share ?? throw new InvalidOperationException("The turn reset needs the judge.")).reset();
        if (Wall.share is { } wall)
        {
            wall.IsWall = _isWallKick;
            if (_isWallKick) wall.setWall(ball.Transform.Position);
        }
        CameraManager.share?.reset();
    }

    public void OnClick_NewTurnRandomPosition() => Reset(true);

    public void OnClick_NewTurnSamePosition() => Reset(false);
}
