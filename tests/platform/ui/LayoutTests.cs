/*
 * Checks where the layout puts rectangles, as exact boxes of left, top, width and height on a
 * canvas 540 wide and 960 high, with y growing downward. One test places a single rectangle by its
 * anchors; the other lets layout groups place children in a column and a grid. Boxes are read
 * after UiScene.Start has run a frame.
 */
using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Layout;

namespace Trundel.Tests.Platform.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// Centred: 270 - 50 = 220 and 480 - 25 = 455. Top right: 540 - 10 - 100 = 430, so Anchor also
    /// puts the pivot at the anchor point. Margins run left, top, right, bottom: 540 - 10 - 30 =
    /// 500 wide and 960 - 20 - 40 = 900 high. In the strip, a width of -40 is added to the anchored
    /// span of 540, giving 500.
    /// </summary>
    public static TheoryData<string, Action<UiRect>, UiBox> Placements => new()
    {
        { "centred", r => r.Anchor(new(0.5f, 0.5f), Vector2.Zero, new(100, 50)), new UiBox(220, 455, 100, 50) },
        { "top right corner", r => r.Anchor(new(1, 0), new(-10, 10), new(100, 50)), new UiBox(430, 10, 100, 50) },
        { "margins", r => r.Fill(10, 20, 30, 40), new UiBox(10, 20, 500, 900) },
        { "bottom strip", r => { r.AnchorMin = new(0, 1); r.AnchorMax = new(1, 1); r.Pivot = new(0.5f, 1); r.Size = new(-40, 80); }, new UiBox(20, 880, 500, 80) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_rectangle_sits_where_its_anchors_pivot_position_and_size_put_it(string what, Action<UiRect> set, UiBox expected)
    {
        UiRect rect = null!;
        using var game = UiScene.Start(canvas => set(rect = new SceneObject(what, canvas).AddComponent<UiRect>()));

        Assert.Equal(expected, rect.Box);
    }

    [Fact]
    public void A_column_stacks_its_children_shares_spare_room_with_flexible_ones_and_a_grid_wraps()
    {
        UiRect column = null!, grid = null!;
        var cells = new List<UiRect>();
        var rows = new List<UiRect>();
        using var game = UiScene.Start(canvas =>
        {
            column = new SceneObject("Column", canvas).AddComponent<UiRect>().Anchor(Vector2.Zero, Vector2.Zero, new(200, 300));
            var layout = column.Owner.AddComponent<LayoutGroup>();
            layout.Spacing = 10;
            layout.Padding = new Vector4(5, 5, 5, 5);
            layout.CrossAlign = LayoutAlign.Stretch;
            foreach (var (height, flex) in new[] { (50f, 0f), (20f, 1f), (40f, 0f) })
            {
                var row = new SceneObject("Row", column.Owner).AddComponent<UiRect>();
                row.Size = new Vector2(10, height);
                row.Flexible = flex;
                rows.Add(row);
            }
            // The width of 230 holds exactly three cells and two gaps: 3 * 70 + 2 * 10.
            grid = new SceneObject("Grid", canvas).AddComponent<UiRect>().Anchor(Vector2.Zero, new(300, 0), new(230, 10));
            var gridLayout = grid.Owner.AddComponent<LayoutGroup>();
            gridLayout.Kind = LayoutKind.Grid;
            gridLayout.CellSize = new Vector2(70, 70);
            gridLayout.Spacing = 10;
            gridLayout.Align = LayoutAlign.Start;
            gridLayout.FitContent = true;
            for (var i = 0; i < 5; i++) cells.Add(new SceneObject($"Cell {i}", grid.Owner).AddComponent<UiRect>());
        });

        // Of the height of 300, padding takes 10, gaps 20 and the rows' own heights 110. The spare
        // 160 goes to the one flexible row, 20 + 160 = 180. Stretch makes the rows 200 - 10 = 190
        // wide instead of 10.
        Assert.Equal([new UiBox(5, 5, 190, 50), new UiBox(5, 65, 190, 180), new UiBox(5, 255, 190, 40)], rows.Select(r => r.Box));
        // The fifth cell wraps to the second row, second column: 300 + 80 across and 80 down.
        Assert.Equal(new UiBox(380, 80, 70, 70), cells[4].Box);
        // FitContent replaces the height of 10 with two rows and a gap: 70 + 10 + 70.
        Assert.Equal(150, grid.Box.Height);
    }
}
