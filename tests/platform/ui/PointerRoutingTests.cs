/*
 * Checks which widget receives a tap, and when a press counts as a click. Buttons made by
 * AddButton write their name to a shared list, so the list shows both who was clicked and how
 * often. Taps and drags go through the driver; Press queues single pointer events where a test has
 * to look between down, move and up. The same rules are checked through FindTappable, which must
 * return null for a widget that is disabled or covered.
 */
using System.Collections;
using System.Numerics;
using Trundel.Platform.Input;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform.Ui;

public sealed class PointerRoutingTests
{
    private static Button AddButton(SceneObject parent, string name, float x, float y, List<string> clicks)
    {
        var button = UiScene.Widget(parent, name, x, y).AddComponent<Button>();
        button.ClickSound = null;
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    [Fact]
    public void A_tap_clicks_only_the_topmost_widget_under_the_pointer_once()
    {
        var clicks = new List<string>();
        using var game = UiScene.Start(canvas =>
        {
            // Buttons are 100 wide, so "Under" covers x 150 to 250 and "Over", added later and so
            // drawn on top, covers 170 to 270. A tap at 200 is inside both; one at 155 is inside
            // "Under" alone.
            AddButton(canvas, "Under", 200, 300, clicks);
            AddButton(canvas, "Over", 220, 300, clicks);
            AddButton(canvas, "Elsewhere", 400, 700, clicks);
        });

        game.Driver.TapAt(new Vector2(200, 300));
        Assert.Equal(["Over"], clicks);

        game.Driver.TapAt(new Vector2(155, 300));
        Assert.Equal(["Over", "Under"], clicks);
    }

    [Fact]
    public void Pressing_on_a_widget_marks_the_touch_as_the_interface_s_and_a_release_elsewhere_does_not_click()
    {
        var clicks = new List<string>();
        using var game = UiScene.Start(canvas => AddButton(canvas, "Play", 270, 480, clicks));
        var ui = game.Engine.Ui;

        Press(game, PointerAction.Down, new(270, 480));
        Assert.True(ui.PointerOverUi);
        // The button covers y 450 to 510, so the pointer has left it here. The touch still belongs
        // to the interface because it began on a widget.
        Press(game, PointerAction.Move, new(270, 200));
        Assert.True(ui.PointerOverUi);
        Press(game, PointerAction.Up, new(270, 200));
        Assert.Empty(clicks);

        // The reverse case: the touch begins on empty canvas and ends on the button, so it neither
        // clicks nor counts as the interface's.
        game.Driver.Drag([new(270, 800), new(270, 480)]);
        Assert.Empty(clicks);
        Assert.False(game.Engine.Ui.PointerOverUi);
    }

    /// <summary>
    /// Sends one pointer event and runs a frame so that it is handled before the caller looks.
    /// Canvas y grows downward and input y upward, hence the flip: canvas y 200 is queued as 960 -
    /// 200 = 760.
    /// </summary>
    private static void Press(TestGame game, PointerAction action, Vector2 canvasPoint)
    {
        game.Engine.Input.Queue(new PointerEvent(action, new Vector2(canvasPoint.X, UiSystem.CanvasHeight - canvasPoint.Y)));
        game.Frames(1);
    }

    [Fact]
    public void Disabled_buttons_and_buttons_under_a_non_interactable_group_take_no_click_and_cannot_be_found()
    {
        var clicks = new List<string>();
        using var game = UiScene.Start(canvas =>
        {
            AddButton(canvas, "Off", 100, 100, clicks).Interactable = false;
            // The window's top-left corner is at (150, 350), so "Inside" at (150, 150) within it
            // has its centre at (300, 500), the second point tapped below. The button itself stays
            // interactable; the group above it blocks the click.
            var window = UiScene.Widget(canvas, "Window", 300, 500, 300, 300);
            window.AddComponent<CanvasGroup>().Interactable = false;
            AddButton(window, "Inside", 150, 150, clicks);
        });

        game.Driver.TapAt(new Vector2(100, 100)).TapAt(new Vector2(300, 500));
        Assert.Empty(clicks);
        Assert.Null(game.Engine.Ui.FindTappable("Off"));
        Assert.Null(game.Engine.Ui.FindTappable("Inside"));
    }

    [Fact]
    public void A_double_click_runs_the_action_once_while_it_is_pending()
    {
        var runs = 0;
        using var game = UiScene.Start(canvas =>
        {
            var button = UiScene.Widget(canvas, "Buy", 270, 480).AddComponent<Button>();
            button.ClickSound = null;
            button.ClickRoutine = () => Purchase();
        });

        game.Driver.TapAt(new Vector2(270, 480)).TapAt(new Vector2(270, 480));
        Assert.Equal(1, runs);

        // The routine lasts 1 s, so after 1.2 s it has ended and the button takes a click again.
        game.Wait(1.2f).Driver.TapAt(new Vector2(270, 480));
        Assert.Equal(2, runs);

        // The count rises before the wait, so a second start would show at once, while the first
        // run is still pending.
        IEnumerator Purchase()
        {
            runs++;
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void Widgets_are_found_by_name_or_shown_text_unless_something_covers_them()
    {
        var clicks = new List<string>();
        SceneObject cover = null!;
        using var game = UiScene.Start(canvas =>
        {
            var button = AddButton(canvas, "PlayButton", 270, 480, clicks);
            // The caption is a child in the middle of the 100 by 60 button. A search for its text
            // must give the button, which is what can be tapped.
            var caption = UiScene.Widget(button.Owner, "Caption", 50, 30);
            caption.AddComponent<Label>().Text = "Play";
            // The cover fills the whole canvas and comes after the button, so it lies on top once
            // active. It starts inactive to let the first half of the test reach the button.
            cover = UiScene.Widget(canvas, "Cover", 270, 480, 540, 960);
            cover.AddComponent<Image>();
            cover.SetActive(false);
        });

        Assert.NotNull(game.Engine.Ui.FindTappable("PlayButton"));
        // The lower-case search differs from the caption "Play" in case and still finds the same
        // widget.
        Assert.Equal(game.Engine.Ui.FindTappable("PlayButton"), game.Engine.Ui.FindTappable("play"));
        Assert.Equal("Play", game.Text("Caption"));
        game.Tap("Play");
        Assert.Equal(["PlayButton"], clicks);

        cover.SetActive(true);
        Assert.Null(game.Engine.Ui.FindTappable("Play"));
    }
}
