/*
 * Drives windows, overlays, switches and buttons in a running UI scene, moving game time with Wait
 * and Frames. FindTappable returning null shows that a button cannot be reached, even while it is
 * still in the scene. Each test starts its own scene and captures the widgets it needs from the
 * building callback.
 */
using Trundel.Content.Widgets;
using Trundel.Platform.Audio;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Platform.Ui;

namespace Trundel.Tests.Content.Widgets;

public sealed class WindowAndOverlayTests
{
    [Fact]
    public void A_window_pops_in_and_out_in_a_fifth_of_a_second_and_takes_no_click_while_it_closes()
    {
        SceneObject window = null!;
        var clicks = 0;
        using var game = UiScene.Start(canvas =>
        {
            window = Ui.Window("Offer", "Offer.Title", Ui.Button("Buy", "Button.Buy", ButtonTone.Go, () => clicks++));
            window.Transform.SetParent(canvas.Transform, keepWorld: false);
        });
        var panel = window.Child("Panel")!.GetComponent<UiRect>()!;
        game.Wait(Popup.PopSeconds);
        Assert.Equal(1f, panel.Motion.Scale.X, 3);

        var popup = window.GetComponent<Popup>()!;
        popup.Close();
        // No time has passed since Close, so the button must be shut off by the call itself and
        // not by the end of the animation.
        Assert.Null(game.Engine.Ui.FindTappable("Buy"));
        game.Wait(Popup.PopSeconds + 0.05f);
        Assert.False(window.ActiveSelf);
        Assert.Equal(0, clicks);

        popup.Open();
        game.Wait(Popup.PopSeconds);
        game.Tap("Buy");
        Assert.Equal(1, clicks);

        var closed = 0;
        // Switching the window off cuts the close short. Its callback must still run once, and the
        // window must stay open when switched on again; the wait of two pop times would reveal a
        // late end that hid it.
        popup.Close(() => closed++);
        window.SetActive(false);
        window.SetActive(true);
        game.Wait(Popup.PopSeconds * 2);
        Assert.True(window.ActiveSelf);
        Assert.Equal(1, closed);
        game.Tap("Buy");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_loading_screen_keeps_taps_from_the_screen_under_it_until_it_has_faded_out()
    {
        LoadingScreen loading = null!;
        var clicks = 0;
        using var game = UiScene.Start(canvas =>
        {
            Ui.Adopt(canvas, Ui.Button("Play", "Button.Play", ButtonTone.Go, () => clicks++));
            loading = LoadingScreen.Build(new SceneObject("Loader"));
        });
        Assert.NotNull(game.Engine.Ui.FindTappable("Play"));

        loading.FadeIn(0.25f);
        // One frame is far less than the fade of 0.25 seconds, so taps must be blocked from its
        // start.
        game.Frames(1);
        Assert.Null(game.Engine.Ui.FindTappable("Play"));
        // The tap goes to a point on the screen because Play cannot be found by name now.
        game.Driver.TapAt(new(270, 480));
        Assert.Equal(0, clicks);

        loading.FadeOut(0.25f);
        game.Wait(0.3f).Tap("Play");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Every_wait_can_end_the_overlay_offers_cancel_after_a_few_seconds()
    {
        WaitingOverlay overlay = null!;
        var cancelled = 0;
        using var game = UiScene.Start(_ => overlay = WaitingOverlay.Build(new SceneObject("Overlays")));
        overlay.Cancelled += () => cancelled++;

        overlay.Show();
        game.Frames(1);
        Assert.Null(game.Engine.Ui.FindTappable("Cancel"));

        // The wait is read from the overlay, so the test follows a change to its delay.
        game.Wait(overlay.CancelAfter).Tap("Cancel");
        Assert.Equal(1, cancelled);
        // The handler above only counts, so it is the overlay that hides itself on Cancel.
        Assert.False(overlay.IsShown);
    }

    [Fact]
    public void A_switch_flips_on_a_tap_and_shows_the_knob_of_its_state()
    {
        Toggle toggle = null!;
        var seen = new List<bool>();
        using var game = UiScene.Start(canvas => Ui.Adopt(canvas, Ui.Switch("Music", true, seen.Add, out toggle)));

        game.Tap("Music");

        Assert.False(toggle.IsOn);
        // The callback gets the new state: starting from on, one tap gives a single false.
        Assert.Equal([false], seen);
        Assert.False(toggle.OnGraphic!.ActiveSelf);
        Assert.True(toggle.OffGraphic!.ActiveSelf);
    }

    [Fact]
    public void A_click_plays_the_game_s_button_sound()
    {
        using var game = UiScene.Start(canvas => Ui.Adopt(canvas, Ui.Button("Play", "Button.Play", ButtonTone.Go, null)));
        Assert.NotNull(game.Engine.Resources.Load<AudioClip>(Button.DefaultClickSound));
        // Voices may already be playing, so the test compares with the count before the click.
        var before = game.Engine.Audio.VoiceCount;

        // Press and release get a frame each, and the count is read right after the release.
        game.Engine.Input.Queue(new(PointerAction.Down, new(270, 480)));
        game.Frames(1);
        game.Engine.Input.Queue(new(PointerAction.Up, new(270, 480)));
        game.Frames(1);

        Assert.Equal(before + 1, game.Engine.Audio.VoiceCount);
    }
}
