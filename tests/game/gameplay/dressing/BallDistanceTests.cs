/*
 * Checks the distance readout, both alone in an empty game with hand-made transforms and in the
 * full level. A frame with NewTurnPending set measures from Ball to PointZero and updates the
 * label and the static BallDistance.Metres; without the flag both keep their values.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay.Dressing;

public sealed class BallDistanceTests
{
    /// <summary>
    /// 24.5 and 25.5 are exact as floats, so they are true ties: 24.5 goes down to 24 and 25.5 up
    /// to 26.
    /// </summary>
    [Theory]
    [InlineData(24.5f, "24m", 24)]
    [InlineData(25.5f, "26m", 26)]
    [InlineData(22.4f, "22m", 22)]
    public void The_readout_shows_whole_metres_with_halves_to_the_even_neighbour(float metres, string shown, int kept)
    {
        using var game = TestGame.Empty();
        var readout = Readout(new Vector3(0, 0, -metres));
        game.Run.NewTurnPending = true;
        game.Frames(1);
        Assert.Equal(shown, readout.DistanceText!.Text);
        Assert.Equal(kept, BallDistance.Metres);
    }

    [Fact]
    public void The_readout_holds_still_while_a_shot_is_in_flight()
    {
        using var game = TestGame.Empty();
        var readout = Readout(new Vector3(3, 0, -20));
        game.Run.NewTurnPending = true;
        game.Frames(1);
        game.Run.NewTurnPending = false;
        // From here the distance would be √5, about 2 m, so a readout that still measured would no
        // longer say 20m.
        readout.Ball!.Position = new Vector3(0, 2, -1);
        game.Frames(2);
        Assert.Equal("20m", readout.DistanceText!.Text);
        Assert.Equal(20, BallDistance.Metres);
    }

    /// <summary>
    /// The ball rests at height 0.16. Measured from a point on the ground, 24.5 m would become
    /// √(24.5² + 0.16²) = 24.5005 and show 25m.
    /// </summary>
    [Theory]
    [InlineData(-24.5f, "24m")]
    [InlineData(-25.5f, "26m")]
    public void The_level_measures_a_spot_from_the_goal_line_at_the_ball_s_height(float z, string shown)
    {
        using var game = LevelGame.Start();
        LevelGame.Ball.Reset(0f, z);
        game.Frames(2);
        Assert.Equal(shown, game.Text("DistanceText"));
    }

    private static BallDistance Readout(Vector3 ball)
    {
        var readout = new SceneObject("Distance").AddComponent<BallDistance>();
        readout.Ball = new SceneObject("Ball").Transform;
        readout.Ball.Position = ball;
        readout.PointZero = new SceneObject("Zero").Transform;
        readout.DistanceText = new Label();
        return readout;
    }
}
