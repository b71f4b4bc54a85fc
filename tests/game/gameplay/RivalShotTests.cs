/*
 * Checks the computer's kick made by ShootBall: its aiming error, its flight along a curve and the
 * keeper's answer to it. Two tests use a bare scene with a ball and one target, which Armed loads
 * and arms. The last attaches ShootBall to the match ball of a real level, so that the keeper and
 * the judge take part.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Rival;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class RivalShotTests
{
    private static readonly Vector3 target = new(1.5f, 1.2f, 0f);

    /// <summary>
    /// The ball lies 20 m before the goal line and takes 1 s to reach the target, with margins of 1
    /// m sideways and 0.5 m in height before difficulty is applied.
    /// </summary>
    private sealed class RivalScene(int difficulty, bool final) : SceneDefinition
    {
        public override string Name => "Test/Rival";

        public override void Build()
        {
            var aim = new SceneObject("Target");
            aim.Transform.Position = target;
            var ball = new SceneObject("RivalBall") { Tag = "Ball" };
            ball.Transform.Position = new Vector3(0f, 0.16f, -20f);
            ball.AddComponent<Rigidbody>();
            ball.AddComponent<SphereCollider>().Radius = 0.145f;
            var shot = ball.AddComponent<ShootBall>();
            shot.Targets = [aim.Transform];
            (shot.MarginErrorX, shot.MarginErrorY) = (1f, 0.5f);
            (shot.AiDifficulty, shot.IsFinal) = (difficulty, final);
            (shot.WaitToKickTime, shot.TimeToTarget, shot.CurveSegments) = (0.2f, 1f, 10);
        }
    }

    /// <summary>
    /// Returns a running game with the kick already armed. The caller owns the game and must
    /// dispose it, which the tests do through a using variable.
    /// </summary>
    private static (TestGame, ShootBall) Armed(int difficulty, bool final)
    {
        var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Rival", () => new RivalScene(difficulty, final));
        game.Engine.Scenes.Load("Test/Rival");
        game.Frames(1);
        var shot = game.Engine.Scenes.Find<ShootBall>()!;
        shot.Arm();
        return (game, shot);
    }

    /// <summary>
    /// Difficulty divides the margins: at 2 they are 1 / 2 = 0.5 and 0.5 / 2 = 0.25. Zero and
    /// negative levels keep the full margins, and a final removes the error whatever the level.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1f, 0.5f)]
    [InlineData(-3, false, 1f, 0.5f)]
    [InlineData(2, false, 0.5f, 0.25f)]
    [InlineData(2, true, 0f, 0f)]
    public void The_rival_aims_within_the_error_of_its_difficulty(int difficulty, bool final, float ex, float ey)
    {
        var (game, shot) = Armed(difficulty, final);
        using var _ = game;
        game.Until(() => shot.IsShot, "the kick", 2f);
        var end = shot.CurvePoints[2];
        // Dividing a margin by difficulty 0 would give an infinite aim, which this catches with a
        // clear failure.
        Assert.True(float.IsFinite(end.X) && float.IsFinite(end.Y));
        Assert.InRange(end.X, target.X - ex - 1e-4f, target.X + ex + 1e-4f);
        Assert.InRange(end.Y, target.Y - ey - 1e-4f, target.Y + ey + 1e-4f);
    }

    [Fact]
    public void The_rival_ball_reports_its_speed_along_the_curve_and_keeps_it_at_the_release()
    {
        // A final has no aiming error, so the release point can be compared with the target
        // itself.
        var (game, shot) = Armed(1, final: true);
        using var _ = game;
        var body = shot.GetComponent<Rigidbody>()!;
        var kicks = 0;
        shot.Kicked += () => kicks++;
        game.Until(() => shot.IsShot, "the kick", 2f);
        game.Wait(0.3f);
        Assert.Equal(1, kicks);
        // On the curve the body is kinematic, so physics does not move it, yet it must still
        // report a velocity. Covering 20 m in 1 s gives about 20 m/s, well above the limit of 5.
        Assert.True(body.IsKinematic);
        Assert.True(body.Velocity.Z > 5f, $"flying at {body.Velocity}");
        game.Until(() => shot.Restarting, "the end of the curve", 3f);
        Assert.False(body.IsKinematic);
        Assert.True(body.Velocity.Z > 5f, $"released at {body.Velocity}");
        Assert.True(Vector3.Distance(body.Position, target) < 2f);
    }

    [Fact]
    public void The_keeper_dives_at_a_rival_shot_on_the_match_ball()
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        var aim = new SceneObject("RivalTarget");
        aim.Transform.Position = new Vector3(-2.8f, 0.8f, 0f);
        var shot = ball.Owner.AddComponent<ShootBall>();
        shot.Targets = [aim.Transform];
        (shot.AiDifficulty, shot.IsFinal, shot.WaitToKickTime) = (1, true, 0.1f);
        var keeper = game.Engine.Services.Find<GoalKeeper>()!;
        var before = keeper.Transform.Position;
        var results = new List<(bool, Area)>();
        // The handler is attached before Arm, so the decision cannot be missed.
        LevelGame.Judge.ShotJudged += (goal, area) => results.Add((goal, area));
        shot.Arm();
        game.Until(() => results.Count > 0, "the judge's decision", 5f);
        // Either sign of a dive is enough: a direction below 0.5, or a move of more than 0.3 m
        // towards the target's negative X.
        Assert.True(keeper.Direction < 0.5f || keeper.Transform.Position.X < before.X - 0.3f,
            $"keeper at {keeper.Transform.Position}, direction {keeper.Direction}");
    }
}
