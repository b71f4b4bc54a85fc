/*
 * Plays swipes and raw pointer samples on a real level to check when a finger movement becomes a
 * kick and what velocity it gives the ball. Each test starts from ReadyToKick, which puts the ball
 * at a known spot and waits for the turn to open. Most gestures go through the driver as screen
 * input, while two tests call MouseBegin and MouseMove on the ball directly to choose exact
 * samples. The remaining checks cover the camera, the hint line, the goal points and the timing of
 * the next turn.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class ShotTests
{
    /// <summary>
    /// Screen positions given to Swipe and Drag grow downwards, so the tests subtract from Y to
    /// make the finger rise.
    /// </summary>
    private static readonly Vector2 start = new(270f, 760f);

    /// <summary>
    /// The threshold is inclusive: a rise of 99 does nothing and 100 kicks.
    /// </summary>
    [Theory]
    [InlineData(99f, false)]
    [InlineData(100f, true)]
    public void A_rise_of_a_tenth_of_the_view_kicks(float rise, bool kicks)
    {
        using var game = ReadyToKick();
        game.Swipe(start, start - new Vector2(0f, rise), 0.2f);
        Assert.Equal(kicks, LevelGame.Ball.IsShoot());
    }

    [Fact]
    public void A_drag_let_go_short_of_a_kick_says_to_drag_further_and_a_tap_says_nothing()
    {
        using var game = ReadyToKick();
        // A movement of 5 counts as a tap and stays silent. The 60 below is a real drag that falls
        // short of the 100 a kick needs, so it brings up the hint.
        game.Swipe(start, start - new Vector2(0f, 5f), 0.1f);
        game.Frames(2);
        Assert.False(game.Engine.Ui.IsShown(Trundel.Content.Scenes.Hud.SwipeHintView.LineName));

        game.Swipe(start, start - new Vector2(0f, 60f), 0.2f);
        game.Frames(2);
        Assert.False(LevelGame.Ball.IsShoot());
        Assert.Equal("Drag further up the pitch to shoot", game.Text(Trundel.Content.Scenes.Hud.SwipeHintView.LineName), ignoreCase: true);
        game.Wait(2f);
        Assert.False(game.Engine.Ui.IsShown(Trundel.Content.Scenes.Hud.SwipeHintView.LineName));
    }

    [Fact]
    public void A_swipe_that_starts_on_a_button_is_the_button_s_not_a_kick()
    {
        using var game = ReadyToKick();
        var button = game.Engine.Ui.FindTappable("SuperShot")!.Value;
        // The button's rectangle holds its corner in X and Y and its size in Z and W, so this is
        // its centre. The swipe then rises 400, which would kick if it began on the pitch.
        var from = new Vector2(button.X + button.Z / 2, button.Y + button.W / 2);
        game.Swipe(from, from - new Vector2(0f, 400f), 0.2f);
        Assert.False(LevelGame.Ball.IsShoot());
    }

    [Fact]
    public void The_kick_needs_a_rise_in_proportion_to_a_resized_view()
    {
        using var game = ReadyToKick();
        game.Host.ViewSize = new Vector2(1080f, 1920f);
        game.Frames(2);
        // Doubling the view from 960 to 1920 high doubles the needed rise from 100 to 200. The
        // factors shrink instead, to 19.2 / 1920 = 0.01 and 21.6 / 1080 = 0.02, so the same share
        // of the view gives the same speed.
        Assert.Equal(200f, LevelGame.Ball.MinDistance);
        Assert.Equal(19.2f / 1920f, LevelGame.Ball.FactorUp, 6);
        Assert.Equal(21.6f / 1080f, LevelGame.Ball.FactorLeftRight, 6);
    }

    [Fact]
    public void A_resized_view_keeps_the_camera_where_the_turn_set_it_and_a_ball_in_flight_keeps_its_camera()
    {
        using var game = ReadyToKick();
        // The camera must have come to rest before its position is taken, or its own movement
        // would look like an effect of the resize.
        game.Wait(2f);
        var camera = Trundel.Platform.Rendering.Camera.Main!.Transform;
        var resting = camera.Position;
        game.Host.ViewSize = new Vector2(720f, 1280f);
        game.Frames(2);
        Assert.True(Vector3.Distance(resting, camera.Position) < 0.01f, $"the camera moved {Vector3.Distance(resting, camera.Position):0.00} m");

        game.Swipe(start, start - new Vector2(0f, 300f), 0.2f);
        game.Wait(0.5f);
        var flying = camera.Position;
        game.Host.ViewSize = new Vector2(540f, 960f);
        game.Frames(1);
        // The tolerance is wider than at rest because the camera may still move during the frame
        // that passes.
        Assert.True(Vector3.Distance(flying, camera.Position) < 0.5f, "the camera jumped back behind the ball mid-flight");
    }

    [Fact]
    public void The_last_goals_points_go_when_the_next_kick_is_taken()
    {
        using var game = ReadyToKick();
        // The points of the goal before (the rival's, in a cup match) still rise as the player kicks.
        var points = LevelGame.Judge.PrefabGoalSuccess!;
        points.Text = "+100";
        points.Show(new Vector3(1f, 1.2f, 0f));
        game.Wait(0.3f);
        // Showing the points is confirmed first, so their absence after the swipe can be put down
        // to the kick.
        Assert.True(game.Engine.Ui.IsShown("GoalPointsText"));
        game.Swipe(start, start - new Vector2(0f, 300f), 0.1f);
        game.Frames(2);
        Assert.True(LevelGame.Ball.IsShoot());
        Assert.False(game.Engine.Ui.IsShown("GoalPointsText"));
    }

    [Fact]
    public void A_straight_kick_leaves_at_the_turn_speed_rising_with_the_finger()
    {
        using var game = ReadyToKick();
        var ball = LevelGame.Ball;
        var kicked = Vector3.Zero;
        // The velocity is taken inside the event, before later physics steps can change it.
        LevelGame.Ball.Kicked += () => kicked = ball.Ball.Velocity;
        // The finger rises 150 of the view's 960 in one frame: 19.2 m/s for a whole view's height.
        game.Driver.Drag([start, start - new Vector2(0f, 150f)]);

        Assert.True(ball.IsShoot());
        // The kick is set relative to the ball's parent, so the world velocity is turned into that
        // frame before its parts are compared. The expected rise is 19.2 * 150 / 960 = 3 m/s.
        var local = ball.BallParent.InverseTransformDirection(kicked);

        Assert.Equal(ball.ZVelocity, local.Z, 3);
        Assert.Equal(19.2f * 150f / 960f, local.Y, 0.01f);
        Assert.InRange(MathF.Abs(local.X / local.Z), 0f, 0.05f);
    }

    [Fact]
    public void After_touch_bends_the_flight_while_the_ball_is_short_of_the_goal()
    {
        var plain = SidewaysAfterSwipe(bend: false);
        var bent = SidewaysAfterSwipe(bend: true);
        Assert.True(bent > plain + 1f, $"bent {bent} against {plain}");
    }

    private static float SidewaysAfterSwipe(bool bend)
    {
        using var game = ReadyToKick();
        game.Swipe(start, start - new Vector2(0f, 200f), 0.15f);
        // Both runs make the same kick. One then drags 120 to the right in mid-flight, while the
        // other lets frames pass without touching the view.
        if (bend) game.Driver.Drag([new Vector2(270f, 500f), new Vector2(330f, 500f), new Vector2(390f, 500f)]);
        else game.Frames(4);
        return LevelGame.Ball.Ball.Velocity.X;
    }

    /// <summary>
    /// The sideways slope is x / ahead: -1 / 4 = -0.25 is kept, while 2.4 / 1.2 = 2 is cut to the
    /// limit of 1.5. A null side means no kick, for aims too close to the ball or behind it.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.3f, null)]
    [InlineData(0.8f, -0.5f, null)]
    [InlineData(2.4f, 1.2f, 1.5f)]
    [InlineData(-1f, 4f, -0.25f)]
    public void Only_aims_well_ahead_of_the_ball_kick_and_never_wider_than_the_limit(float x, float ahead, float? side)
    {
        using var game = ReadyToKick();
        game.Host.ViewSize = new Vector2(900f, 960f);
        var ball = LevelGame.Ball;
        var camera = Trundel.Platform.Rendering.Camera.Main!;
        // Points near the ball are at the bottom of the view once the camera has drawn back.
        var aim = camera.WorldToScreenPoint(ball.Transform.Position with { Y = 0f } + new Vector3(x, 0f, ahead));
        // MouseBegin and MouseMove take Y growing upwards, as WorldToScreenPoint gives it.
        // Starting at 0 with the same X makes the aim point alone decide the direction.
        ball.MouseBegin(new Vector3(aim.X, 0f, 0f));
        ball.MouseMove(new Vector3(aim.X, aim.Y, 0f));

        Assert.Equal(side is not null, ball.IsShoot());
        if (side is null) return;
        var local = ball.BallParent.InverseTransformDirection(ball.Ball.Velocity);
        Assert.Equal(side.Value, local.X / local.Z, 2);
    }

    [Fact]
    public void Replayed_samples_are_kept_on_the_view()
    {
        using var game = ReadyToKick();
        var ball = LevelGame.Ball;
        ball.MouseBegin(new Vector3(270f, 200f, 0f));
        // A sample that is not a number must neither kick nor spoil the gesture, since the next
        // one still kicks. The huge Y of that one is held to the view, so the rise stays below the
        // 19.2 m/s of a full view's height.
        ball.MouseMove(new Vector3(float.NaN, 500f, 0f));
        Assert.False(ball.IsShoot());
        ball.MouseMove(new Vector3(270f, 1e30f, 0f));
        Assert.True(ball.IsShoot());
        Assert.True(float.IsFinite(ball.Ball.Velocity.Y));
        Assert.InRange(ball.Ball.Velocity.Y, 0f, 19.2f);
    }

    [Fact]
    public void A_shot_is_decided_and_the_next_turn_starts_a_second_and_a_half_later()
    {
        using var game = ReadyToKick();
        var decided = -1f;
        var prepared = -1f;
        LevelGame.Judge.ShotJudged += (_, _) => decided = Trundel.Platform.Time.GameTime.Now;
        LevelGame.Ball.TurnPrepared += () => prepared = Trundel.Platform.Time.GameTime.Now;
        game.Swipe(start, start - new Vector2(0f, 220f), 0.2f);
        game.Until(() => decided >= 0f, "the shot decided", 20f);
        game.Until(() => prepared >= 0f, "the next turn", 20f);
        Assert.Equal(1.5f, prepared - decided, 1);
    }

    /// <summary>
    /// Stores the spot, 20 m out and central, before calling Reset, then waits for the turn to
    /// open. The caller must dispose the returned game.
    /// </summary>
    private static TestGame ReadyToKick()
    {
        var game = LevelGame.Start();
        LevelGame.Ball.BallPositionX = 0f;
        LevelGame.Ball.BallPositionZ = -20f;
        game.Engine.Services.Find<DemoShoot>()!.Reset(false);
        game.Wait(1.5f);
        return game;
    }
}
