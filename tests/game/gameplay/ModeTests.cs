/*
 * Plays the in-level modes in the real level scene: target board, steel wall, rings, boxes and
 * posts. Play picks a debug level by name, carries its data and loads the scene. Kicked then
 * freezes the ball and starts the judge, so that a test can place the ball wherever a shot would
 * have gone and read the score from the run. Tests of placement instead reset the turn repeatedly,
 * because the places are drawn anew.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

/// <summary>Each in-level mode in the level scene, scored by its table.</summary>
public sealed class ModeTests
{
    private static TestGame Play(string mode)
    {
        var game = TestGame.Empty();
        // The name must match exactly one entry, and the entry has to be carried before the scene
        // loads.
        DebugLevels.Carry(DebugLevels.All.Single(e => e.Name == mode));
        game.Engine.Scenes.Load(SceneNames.Level);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>Takes the ball out of the physics' hands and starts the judge on a shot.</summary>
    private static ShootAI Kicked()
    {
        var ball = LevelGame.Ball;
        // Kinematic before the judge starts, so gravity cannot shift the ball while a test moves
        // it about.
        ball.Ball.IsKinematic = true;
        LevelGame.Judge.EventShoot();
        return ball;
    }

    private static void GoalAt(TestGame game, Vector3 point)
    {
        Kicked().Transform.Position = point;
        game.Frames(3);
    }

    /// <summary>
    /// The farther from the board's centre, the less a goal pays. At 1.3 the ball is past the rings
    /// and earns nothing, not even the 25 of a plain goal.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 150)]
    [InlineData(0.45f, 100)]
    [InlineData(0.75f, 50)]
    [InlineData(1.3f, 0)]
    public void A_goal_through_the_target_board_scores_its_ring(float fromCentre, int points)
    {
        using var game = Play("Target");
        var board = game.Run.Level!.Board!;
        Assert.True(board.Owner.ActiveInHierarchy);
        var centre = board.Transform.Position;
        GoalAt(game, new Vector3(centre.X + fromCentre, centre.Y, 0.4f));
        Assert.Equal(points, game.Run.TotalGoals);
    }

    [Fact]
    public void A_moving_board_glides_between_turns()
    {
        using var game = Play("Moving target");
        var board = game.Run.Level!.Board!;
        // The local position is compared, so the change must come from the board's own glide and
        // not from a moved parent.
        var before = board.Transform.LocalPosition;
        game.Wait(0.5f);
        Assert.NotNull(board.Playing);
        Assert.NotEqual(before, board.Transform.LocalPosition);
    }

    [Fact]
    public void Each_map_mode_number_plays_its_mode_and_a_number_past_them_plays_none()
    {
        // The index is the map's number: 0 and 2 both give the free kick, 4 and 8 both the target,
        // and 9 is the first without a mode.
        GameMode?[] byNumber = [GameMode.FreeKick, GameMode.Penalty, GameMode.FreeKick, GameMode.Post, GameMode.Target, GameMode.BoxTakeDown, GameMode.Circles, GameMode.GoalSpot, GameMode.Target, null];
        Assert.Equal(byNumber, Enumerable.Range(0, byNumber.Length).Select(LevelModes.FromMap));
        Assert.Null(LevelModes.FromMap(-1));
    }

    [Fact]
    public void A_moving_board_moves_at_its_online_cup_s_speed_and_at_1_outside_the_four_cups()
    {
        using var game = Play("Moving target");
        var board = game.Run.Level!.Board!;
        (int Cup, float Speed)[] speeds = [(0, 1f), (1, 0.75f), (2, 1f), (3, 1.25f), (4, 1.5f), (5, 1f)];
        // Cups 1 to 4 go from 0.75 to 1.5 in steps of 0.25; 0 and 5 lie outside them and fall back
        // to 1.
        foreach (var (cup, speed) in speeds)
        {
            board.OnlineCup = cup;
            // A clip is fetched after the cup is set and before the speed is read, so the speed
            // belongs to that cup.
            Assert.NotNull(board.GetClipByIndex(0));
            Assert.True(speed == board.Speed, $"cup {cup}: speed {board.Speed}, not {speed}");
        }
    }

    [Fact]
    public void A_moving_board_of_the_career_moves_at_speed_1_over_many_turns_without_an_error_or_a_warning()
    {
        using var game = Play("Moving target");
        var board = game.Run.Level!.Board!;
        for (var turn = 0; turn < 4; turn++)
        {
            game.Engine.Services.Find<DemoShoot>()!.Reset(true);
            game.Frames(3);
        }
        Assert.Equal(1f, board.Speed);
        Assert.DoesNotContain(game.Host.LogLines, line => line.StartsWith("[Error]", StringComparison.Ordinal) || line.StartsWith("[Warning]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_steel_wall_stands_with_its_holes_and_a_goal_through_one_scores_100()
    {
        using var game = Play("Steel wall");
        var wall = game.Run.Level!.GoalSpotObject!;
        // The two holes are drawn separately and may fall on the same box, which leaves one hole.
        // Three rows of 4 boxes then keep 11 children, and otherwise 10.
        var holes = (wall.ToDestroyA, wall.ToDestroyLineA) == (wall.ToDestroyB, wall.ToDestroyLineB) ? 1 : 2;
        Assert.Equal(3 * wall.Boxes - holes, wall.Transform.ChildCount);
        Assert.InRange(wall.ToDestroyA, 0, wall.Boxes - 1);
        Assert.False(game.Engine.Services.Find<GoalKeeper>()!.Owner.ActiveInHierarchy);
        GoalAt(game, new Vector3(0f, 1f, 0.4f));
        Assert.Equal(100, game.Run.TotalGoals);
    }

    /// <summary>The rings' places lie at most 1.8 m to the side of the camera's line of sight, which runs through the ball to the goal.</summary>
    private const float RingsFarthestAside = 1.8f;

    [Fact]
    public void Every_turn_the_rings_stand_between_the_ball_and_the_goal()
    {
        using var game = Play("Rings");
        var rings = game.Engine.Scenes.FindAll<CircleScript>();
        for (var turn = 0; turn < 10; turn++)
        {
            game.Engine.Services.Find<DemoShoot>()!.Reset(true);
            // The rings need some frames after the reset to take their new places.
            game.Frames(12);
            var ball = LevelGame.Ball.Transform.Position;
            // The goal's middle is the origin, so the direction to it is the ball's position
            // negated.
            var toGoal = Vector2.Normalize(new Vector2(-ball.X, -ball.Z));
            foreach (var ring in rings)
            {
                var p = new Vector2(ring.Transform.Position.X - ball.X, ring.Transform.Position.Z - ball.Z);
                // The cross product with a unit direction is the distance from the line. With the
                // ball at (0, -20) and a ring at (1.5, -10), p is (1.5, 10), the direction is (0,
                // 1) and the ring is 1.5 aside.
                var aside = MathF.Abs(p.X * toGoal.Y - p.Y * toGoal.X);
                Assert.True(aside <= RingsFarthestAside + 0.05f, $"turn {turn}: a ring {aside:0.00} m off the line from the ball to the goal");
                Assert.True(Vector2.Dot(p, toGoal) > 0f, $"turn {turn}: a ring behind the ball");
            }
        }
    }

    [Fact]
    public void Each_ring_passed_multiplies_the_goal()
    {
        using var game = Play("Rings");
        var rings = game.Engine.Scenes.FindAll<CircleScript>();
        Assert.Equal(3, rings.Count);
        for (var i = 0; i < rings.Count; i++)
        {
            // Places the rings at x -3, 0 and 3 in one plane at z -8, with the middle one lifted
            // to 8 m so that the ball misses it.
            rings[i].Transform.Position = new Vector3(-3f + 3f * i, i == 1 ? 8f : 1.2f, -8f);
            rings[i].Transform.Rotation = System.Numerics.Quaternion.Identity;
        }
        var ball = Kicked();
        // The ball jumps from one side of the plane to the other, with two frames on each side for
        // the crossing to be noticed.
        foreach (var x in new[] { -3f, 3f })
        {
            ball.Transform.Position = new Vector3(x, 1.2f, -9f);
            game.Frames(2);
            ball.Transform.Position = new Vector3(x, 1.2f, -7f);
            game.Frames(2);
        }
        Assert.Equal(2, CircleScript.Multiplier);
        ball.Transform.Position = new Vector3(0f, 1f, 0.4f);
        game.Frames(3);
        // Two rings passed make the goal worth three times its plain 25, one more than the ring
        // count.
        Assert.Equal(25 * 3, game.Run.TotalGoals);
    }

    [Fact]
    public void A_box_that_reaches_the_ground_scores_25_once_and_the_steel_base_never()
    {
        using var game = Play("Boxes");
        var pyramid = game.Engine.Scenes.Find<BoxInstantiator>()!;
        game.Until(() => pyramid.Built, "the pyramid");
        // A second of settling shows that boxes at rest in the pyramid earn nothing.
        game.Wait(1f);
        Assert.Equal(0, game.Run.TotalGoals);
        var boxes = pyramid.Owner.GetComponentsInChildren<BoxScript>();
        Assert.Equal(10, boxes.Count);
        // The last box is moved 4 m clear of the pyramid so that it drops to the ground. It must
        // pay once and then be gone.
        var top = boxes[^1];
        top.Transform.Position += new Vector3(4f, 0f, 0f);
        game.Wait(2.5f);
        Assert.Equal(25, game.Run.TotalGoals);
        Assert.False(top.Exists());
    }

    [Fact]
    public void The_bar_scores_100_and_a_post_50_in_the_post_mode()
    {
        using var game = Play("Posts");
        var judge = LevelGame.Judge;
        // The judge has to be running for pole hits to pay. The ball is not moved into the goal,
        // so the 150 comes from the two hits alone.
        Kicked();
        judge.HitPole(Area.Top, new Vector3(0f, 2.44f, 0f));
        judge.HitPole(Area.Left, new Vector3(-3.66f, 1f, 0f));
        Assert.Equal(150, game.Run.TotalGoals);
        Assert.False(game.Engine.Services.Find<GoalKeeper>()!.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_steel_wall_draws_its_holes_among_the_boxes_it_has()
    {
        using var game = Play("Steel wall");
        var wall = game.Run.Level!.GoalSpotObject!;
        // Narrower than the wall the level set up, so a hole drawn for the old width would miss
        // the boxes and leave too many children. Twenty draws give such a miss many chances to
        // show.
        wall.Boxes = 4;
        for (var turn = 0; turn < 20; turn++)
        {
            wall.ResetWall();
            // The rebuilt wall gets half a second before its children are counted.
            game.Wait(0.5f);
            var holes = (wall.ToDestroyA, wall.ToDestroyLineA) == (wall.ToDestroyB, wall.ToDestroyLineB) ? 1 : 2;
            Assert.Equal(12 - holes, wall.Transform.ChildCount);
        }
    }
}
