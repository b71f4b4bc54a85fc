/*
 * Checks scrolling by drag, swipe, wheel and pull past the end, and a slider's value under the
 * pointer. BuildList makes the list the scroll tests share: a masked view 400 high over content
 * that grows to 20 * 80 = 1600, so the offset runs from 0 at the top to 1200 at the bottom. Each
 * row is a button that records its name, which shows whether a gesture was taken as a click.
 */
using System.Numerics;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Layout;

namespace Trundel.Tests.Platform.Ui;

public sealed class ScrollAndSliderTests
{
    private const int Rows = 20;
    private const float RowHeight = 80f;

    /// <summary>A 400-high list of 20 rows of 80 (each a button), at the canvas's top-left.</summary>
    private static (ScrollView View, List<string> Clicks) BuildList(SceneObject canvas)
    {
        var clicks = new List<string>();
        // The point is the centre, so the view covers x 70 to 470 and y 200 to 600; the pointer
        // positions in the tests rely on this.
        var list = UiScene.Widget(canvas, "List", 270, 400, 400, 400);
        list.AddComponent<Mask>();
        var view = list.AddComponent<ScrollView>();
        var content = new SceneObject("Content", list);
        var rect = content.AddComponent<UiRect>();
        // The content spans the view's width and hangs from its top edge. Its height comes from
        // the layout group through FitContent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = Vector2.Zero;
        var layout = content.AddComponent<LayoutGroup>();
        layout.Spacing = 0;
        layout.FitContent = true;
        view.Content = rect;
        for (var i = 0; i < Rows; i++)
        {
            var row = new SceneObject($"Row {i}", content);
            row.AddComponent<UiRect>().Size = new Vector2(400, RowHeight);
            var button = row.AddComponent<Button>();
            button.ClickSound = null;
            var name = row.Name;
            button.Clicked += () => clicks.Add(name);
        }
        return (view, clicks);
    }

    [Fact]
    public void A_drag_scrolls_the_list_without_clicking_the_row_it_started_on_and_stops_at_the_ends()
    {
        ScrollView view = null!;
        List<string> clicks = null!;
        using var game = UiScene.Start(canvas => (view, clicks) = BuildList(canvas));

        // The pointer travels 500 - 340 = 160. The repeated last point lets it rest before the
        // release, so the list stays there instead of running on.
        game.Driver.Drag([new(270, 500), new(270, 480), new(270, 400), new(270, 340), new(270, 340)]);
        Assert.Equal(160, view.Offset.Y, 1f);
        Assert.Empty(clicks);

        // With the offset at 160, y 250 is 250 - 200 + 160 = 210 down the content, inside row 2,
        // which covers 160 to 240.
        game.Driver.TapAt(new Vector2(270, 250));
        Assert.Equal(["Row 2"], clicks);

        // The swipe itself adds 340 to the 160 already scrolled. The remaining 700 come from the
        // list running on after the release, and it must stop at the end.
        game.Driver.Swipe(new Vector2(270, 560), new Vector2(270, 220), 0.1f);
        game.Wait(3f);
        Assert.Equal(Rows * RowHeight - 400, view.Offset.Y, 1f);

        // Five pulls of 360 add up to 1800, more than the 1200 there is, so the list reaches its
        // top and has to settle at 0.
        for (var i = 0; i < 5; i++) game.Driver.Swipe(new Vector2(270, 220), new Vector2(270, 580), 0.2f);
        game.Wait(3f);
        Assert.Equal(0, view.Offset.Y, 1f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_hidden_rows_cannot_be_tapped()
    {
        ScrollView view = null!;
        using var game = UiScene.Start(canvas => (view, _) = BuildList(canvas));
        // Row 6 begins at 480 in the content, below the 400 that the view shows.
        Assert.Null(game.Engine.Ui.FindTappable("Row 6"));

        game.Driver.Wheel(new Vector2(270, 400), -2f);
        game.Frames(1);

        Assert.Equal(2 * ScrollView.DefaultWheelStep, view.Offset.Y, 1f);
        Assert.NotNull(game.Engine.Ui.FindTappable("Row 6"));
        Assert.Null(game.Engine.Ui.FindTappable("Row 0"));

        // This point is left of and above the list, so the wheel must not move it.
        game.Driver.Wheel(new Vector2(20, 20), -2f);
        Assert.Equal(2 * ScrollView.DefaultWheelStep, view.Offset.Y, 1f);
    }

    [Fact]
    public void Pulled_past_its_top_the_list_stretches_less_than_the_pointer_and_springs_back_when_let_go()
    {
        ScrollView view = null!;
        using var game = UiScene.Start(canvas => (view, _) = BuildList(canvas));
        var pointer = game.Engine.Input;

        // Queued events count y from the bottom of the 960-high canvas, hence the subtraction.
        pointer.Queue(new PointerEvent(PointerAction.Down, new Vector2(270, 960 - 300)));
        game.Frames(1);
        pointer.Queue(new PointerEvent(PointerAction.Move, new Vector2(270, 960 - 500)));
        game.Frames(1);
        // The pointer moved 200 down. The list must follow, but by no more than half of that.
        Assert.InRange(view.Offset.Y, -200f * 0.5f, -20f);

        pointer.Queue(new PointerEvent(PointerAction.Up, new Vector2(270, 960 - 500)));
        game.Wait(1f);
        // The comparison is exact: the spring has to end on 0, not merely close to it.
        Assert.Equal(0f, view.Offset.Y);
    }

    [Fact]
    public void Pressing_and_dragging_a_slider_sets_its_value_within_its_range()
    {
        Slider slider = null!;
        var seen = new List<float>();
        using var game = UiScene.Start(canvas =>
        {
            slider = UiScene.Widget(canvas, "Volume", 270, 480, 200, 40).AddComponent<Slider>();
            slider.Min = 0;
            slider.Max = 10;
            slider.WholeNumbers = true;
            slider.Changed += seen.Add;
        });

        // The slider covers x 170 to 370, so 230 is 60 of 200 along it, which is 3 on a range of 0
        // to 10.
        game.Driver.TapAt(new Vector2(230, 480));
        Assert.Equal(3, slider.Value);

        // The drag ends beyond the slider's right edge, so the value stops at Max.
        game.Driver.Drag([new(220, 480), new(300, 480), new(500, 480)]);
        Assert.Equal(10, slider.Value);
        Assert.Equal(10, seen[^1]);
    }
}
