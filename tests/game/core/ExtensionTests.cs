/*
 * Checks the small helpers for strings, numbers, flags, arrays, lists, transforms and rectangles.
 * Those that turn a value into another are listed as rows by Values, which calls the helper while
 * building the row, and one theory compares the result with the expected value. Helpers that
 * change a list or a scene object have tests of their own, which run inside an empty game.
 */
using System.Numerics;
using Trundel.Game.Core;
using Trundel.Game.Core.Extensions;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class ExtensionTests
{
    /// <summary>
    /// The values are separate bits so that they can be combined. ItemCount gives 4 for this enum
    /// because None is counted too.
    /// </summary>
    [Flags]
    private enum Sides
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 4,
    }

    /// <summary>
    /// The helpers run while the table is built, so one that throws spoils the data for the whole
    /// theory and not just its own row. SplitAndTrim drops empty parts before it trims: the part
    /// holding one space survives and becomes empty, hence "a||b". The clamping helpers and InRange
    /// take their bounds in either order and include the bounds themselves.
    /// </summary>
    public static TheoryData<string, object?, object?> Values() => new()
    {
        { "Capitalize one letter", "a".Capitalize(), "A" },
        { "Capitalize empty", "".Capitalize(), "" },
        { "Capitalize word", "ball".Capitalize(), "Ball" },
        { "DropFirst past the end", "abc".DropFirst(5), "" },
        { "DropFirst", "abcde".DropFirst(2), "cde" },
        { "DropLast", "abcde".DropLast(2), "abc" },
        { "Truncate shorter", "abc".Truncate(5), "abc" },
        { "Truncate", "abcde".Truncate(2), "ab" },
        { "Reverse", "abc".Reverse(), "cba" },
        { "SplitAndTrim keeps a part of spaces", string.Join("|", " a , ,b ".SplitAndTrim([','], StringSplitOptions.RemoveEmptyEntries)), "a||b" },
        { "ToInt not a number", "twelve".ToInt(7), 7 },
        { "ToInt", "12".ToInt(), 12 },
        { "ToFloat not a number", "x".ToFloat(), 0f },
        { "MiddleItem of four", new[] { 1, 2, 3, 4 }.MiddleItem(), 3 },
        { "MiddleItem of one", new[] { 9 }.MiddleItem(), 9 },
        { "MiddleItem of none", Array.Empty<string>().MiddleItem(), null },
        { "ClampTo above swapped bounds", 5f.ClampTo(10f, 0f), 5f },
        { "ClampTo below swapped bounds", (-1f).ClampTo(10f, 0f), 0f },
        { "ClampTo integer", 15.ClampTo(10, 0), 10 },
        { "InRange at a swapped bound", 10f.InRange(10f, 0f), true },
        { "ClampToUnit", 1.5f.ClampToUnit(), 1f },
        { "ClampToPositive", (-3).ClampToPositive(), 0 },
        { "IsDefinite NaN", float.NaN.IsDefinite(), false },
        { "ToPrecision 2 digits", 123.456f.ToPrecision(2), 120f },
        { "ToPrecision 3 digits", 0.012345f.ToPrecision(3), 0.0123f },
        { "IsOdd negative", (-3).IsOdd(), true },
        { "IsEven negative", (-3).IsEven(), false },
        { "IsPrime 9", 9.IsPrime(), false },
        { "IsPrime 2", 2.IsPrime(), true },
        { "IsPrime 3", 3.IsPrime(), true },
        { "IsPrime 1", 1.IsPrime(), false },
        { "GetDigits", 12345.GetDigits(1, 2), 34 },
        { "GetDigits negative", (-12345).GetDigits(1, 2), -34 },
        { "ItemCount", Sides.Left.ItemCount(), 4 },
        { "SetFlags", Sides.Left.SetFlags(Sides.Right, Sides.Top), Sides.Left | Sides.Right | Sides.Top },
        { "ClearFlag", (Sides.Left | Sides.Top).ClearFlag(Sides.Top), Sides.Left },
        { "Array index in range", new int[2, 3].IndexInRange(1, 2), true },
        { "Array index out of range", new int[2, 3].IndexInRange(2, 0), false },
    };

    /// <summary>
    /// GetDigits counts from the right: for 12345 it skips one digit, the 5, and takes two, giving
    /// 34, and the sign is kept. ToPrecision counts significant digits and not decimals, so 123.456
    /// at 2 becomes 120. MiddleItem of four takes index 4 / 2 = 2, the later of the two middle
    /// items.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void Helpers_give_their_stated_results(string helper, object? actual, object? expected)
    {
        // The name serves to tell the rows apart in the results and takes no part in the check.
        _ = helper;
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void List_helpers_move_only_in_range_and_random_ones_keep_every_item()
    {
        using var game = TestGame.Empty();
        var list = new List<int> { 1, 2, 3, 4 };
        // An index past the end makes the move do nothing instead of throwing.
        list.Move(0, 9);
        Assert.Equal([1, 2, 3, 4], list);
        // The item is taken out first and then put in at index 3, so 1 ends up last and the others
        // move down by one.
        list.Move(0, 3);
        Assert.Equal([2, 3, 4, 1], list);
        list.Shuffle();
        // Sorting makes the check independent of the random order; it fails if an item is lost or
        // doubled.
        Assert.Equal([1, 2, 3, 4], list.Order());
        var pulled = list.PullRandomItem();
        Assert.Equal(3, list.Count);
        Assert.DoesNotContain(pulled, list);
        // The 0 given for an empty list is not a valid index into it, so a caller has to check the
        // count first.
        Assert.Equal(0, new List<int>().RandomIndex());
        Assert.Null(new List<string>().PullRandomItem());
    }

    [Fact]
    public void Transform_helpers_set_one_coordinate_and_clear_children()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var child = new SceneObject("Child", parent);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        child.Transform.SetPositionY(7f, TransformSpace.Self);
        Assert.Equal(new Vector3(1, 7, 3), child.Transform.LocalPosition);
        // Without a space argument the coordinate is a world one. The parent stands at 10, so
        // world 4 is local 4 - 10 = -6.
        child.Transform.SetPositionX(4f);
        Assert.Equal(4f, child.Transform.Position.X, 4);
        Assert.Equal(-6f, child.Transform.LocalPosition.X, 4);
        child.Transform.Reset();
        Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);

        var second = new SceneObject("Second", parent);
        parent.Transform.DestroyChildren();
        // DestroyChildren leaves the children in existence until the next frame, unlike
        // DestroyChildrenImmediate below.
        Assert.True(child.Exists());
        game.Frames(1);
        Assert.False(child.Exists() || second.Exists());
        var third = new SceneObject("Third", parent);
        parent.Transform.DestroyChildrenImmediate();
        Assert.False(third.Exists());
    }

    [Fact]
    public void Rectangle_margins_move_one_edge_and_leave_the_others()
    {
        using var game = TestGame.Empty();
        var rect = new SceneObject("Panel").AddComponent<UiRect>();
        rect.Fill(left: 10, top: 20, right: 30, bottom: 40);
        rect.SetLeftMargin(15);
        // The right and top setters take offsets towards the inside as negative numbers, so -35 is
        // a margin of 35 and -25 one of 25. Left and bottom take positive ones.
        rect.SetRightMargin(-35);
        rect.SetTopMargin(-25);
        rect.SetBottomMargin(45);
        var parent = new UiBox(0, 0, 540, 960);
        // The box is given as left, top, width and height: 540 - 15 - 35 = 490 wide and 960 - 25 -
        // 45 = 890 high.
        Assert.Equal(new UiBox(15, 25, 540 - 15 - 35, 960 - 25 - 45), rect.Place(parent));
        rect.SetPosX(7);
        // The vertical position is stored with its sign turned, so 3 becomes -3, while the
        // horizontal one is stored as given.
        rect.SetPosY(3);
        Assert.Equal(new Vector2(7, -3), rect.Position);
    }
}
