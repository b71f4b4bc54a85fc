/*
 * Checks tweens, animation clips, Bezier sampling and the mapping between canvas and world. The
 * time-based tests start a motion, let the game run with Wait and then read the widget and the
 * list of callbacks, so both the end state and the number and order of calls are checked. Tweens
 * follow GameTime.Scale unless set to unscaled. The curve test needs no game.
 */
using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Tests.Platform.Ui;

public sealed class TweenAndClipTests
{
    [Fact]
    public void A_tween_reaches_its_target_then_calls_its_end_once_and_game_time_tweens_wait_while_paused()
    {
        UiRect rect = null!;
        using var game = UiScene.Start(canvas => rect = UiScene.Widget(canvas, "Coin", 0, 0).GetComponent<UiRect>()!);
        var ends = new List<string>();
        var real = Tweens.Move(rect, new Vector2(200, 100), 0.5f).SetUnscaled().OnEnd(() => ends.Add("real"));
        var value = 0f;
        Tweens.Value(rect.Owner, 0, 10, 0.5f, v => value = v).OnEnd(() => ends.Add("game"));

        // Both tweens last 0.5 s. With game time stopped, a full second finishes the unscaled one
        // and leaves the other at its start.
        GameTime.Scale = 0f;
        game.Wait(1f);
        Assert.Equal(new Vector2(200, 100), rect.Position);
        Assert.Equal(["real"], ends);
        Assert.Equal(0f, value);
        Assert.False(real.IsPlaying);

        // The scale is shared state outside the game object; at 1 the waiting tween runs and ends
        // second.
        GameTime.Scale = 1f;
        game.Wait(1f);
        Assert.Equal(10f, value);
        Assert.Equal(["real", "game"], ends);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_stops_without_calling_its_end()
    {
        UiRect rect = null!;
        using var game = UiScene.Start(canvas => rect = UiScene.Widget(canvas, "Coin", 0, 0).GetComponent<UiRect>()!);
        var ended = false;
        Tweens.Scale(rect, 2f, 0.5f).OnEnd(() => ended = true);
        // The tween is a fifth of the way through when its object is destroyed, so its end is
        // still due.
        game.Wait(0.1f);

        SceneObject.Destroy(rect.Owner);
        game.Wait(1f);

        Assert.False(ended);
    }

    [Fact]
    public void A_clip_poses_the_widget_raises_its_events_in_order_and_holds_its_last_pose()
    {
        UiAnimation animation = null!;
        UiRect panel = null!;
        using var game = UiScene.Start(canvas =>
        {
            var window = UiScene.Widget(canvas, "Window", 270, 480, 400, 400);
            panel = UiScene.Widget(window, "Panel", 200, 200, 300, 300).GetComponent<UiRect>()!;
            animation = window.AddComponent<UiAnimation>();
            // The scale goes from 0.5 to 1.5 in 0.3 s, with events at the start, halfway and at
            // the very end.
            animation.Add(new UiClip("Pop", 0.3f)
                .Scale("Panel", Ease.Linear, (0f, 0.5f), (0.3f, 1.5f))
                .Event(0f, "Start").Event(0.15f, "Middle").Event(0.3f, "End"));
        });
        var events = new List<string>();
        // Subscribed before Play so that the event at time 0 is heard.
        animation.EventRaised += events.Add;

        Assert.True(animation.Play("Pop"));
        // No frame has run since Play, so Play itself must apply the first pose.
        Assert.Equal(0.5f, panel.Motion.Scale.X, 3);
        Assert.True(animation.IsPlayingClip("Pop"));
        Assert.Equal(0.3f, animation.Clip("Pop")!.Length);
        game.Wait(0.5f);

        Assert.False(animation.IsPlaying);
        Assert.Equal(["Start", "Middle", "End"], events);
        Assert.Equal(1.5f, panel.Motion.Scale.X, 3);
        // The last pose still holds after the clip has ended: 300 * 1.5 = 450.
        Assert.Equal(450, panel.DrawnBox.Width, 1);
        Assert.False(animation.Play("Missing"));
    }

    [Fact]
    public void An_eased_bezier_runs_from_the_first_point_to_the_last_in_slices_plus_two_samples()
    {
        Vector3[] points = [new(0, 0, 0), new(5, 10, 0), new(10, 0, 4), new(20, 2, 8)];

        var samples = Bezier.Sample(points, Ease.InOutCubic, 20);

        // 20 slices give 22 samples, and the first and last are exactly the end points.
        Assert.Equal(22, samples.Count);
        Assert.Equal(points[0], samples[0]);
        Assert.Equal(points[^1], samples[^1]);
        var linear = Bezier.Point(points, Ease.Linear, 0.5f, 1f);
        // Halfway along, the four points weigh 1, 3, 3 and 1 eighths: x is (0 + 15 + 30 + 20) / 8
        // = 8.125, y is (30 + 2) / 8 = 4 and z is (12 + 8) / 8 = 2.5.
        Assert.Equal(new Vector3(8.125f, 4f, 2.5f), linear);
        // The easing starts slowly, so the first step is shorter than one in the middle.
        Assert.True(Vector3.Distance(samples[1], samples[0]) < Vector3.Distance(samples[11], samples[10]));
    }

    [Fact]
    public void A_widget_has_a_place_in_the_world_a_tenth_of_a_unit_per_canvas_unit()
    {
        UiRect coin = null!;
        Canvas canvas = null!;
        using var game = UiScene.Start(c =>
        {
            canvas = c.GetComponent<Canvas>()!;
            coin = UiScene.Widget(c, "Coin", 370, 380).GetComponent<UiRect>()!;
        });

        // The world origin is the canvas centre (270, 480) and world y points up: (370 - 270) / 10
        // = 10 and (480 - 380) / 10 = 10.
        Assert.Equal(new Vector3(10, 10, 0), coin.WorldPosition);

        coin.WorldPosition = canvas.ToWorld(new Vector2(20, 30));
        game.Frames(1);
        Assert.Equal(new Vector2(20, 30), coin.PivotOnCanvas);
    }
}
