using System.Numerics;
using Trundel.Platform.Ui;

namespace Trundel.Game.Core.Extensions;

/// <summary>
/// Sets one edge of a widget's rectangle as an offset from its anchor, or one coordinate of its
/// anchored position. Offsets and positions count upwards here, as screen coordinates do; the
/// rectangle itself is laid out downwards from the top.
/// </summary>
public static class RectTransformExtensions
{
    /// <summary>The lower-left corner's x offset from its anchor.</summary>
    public static void SetLeftMargin(this UiRect rt, float left)
    {
        var (_, right) = Horizontal(rt);
        SetHorizontal(rt, left, right);
    }

    /// <summary>The upper-right corner's x offset from its anchor (an inset from the right edge is negative).</summary>
    public static void SetRightMargin(this UiRect rt, float right)
    {
        var (left, _) = Horizontal(rt);
        SetHorizontal(rt, left, right);
    }

    /// <summary>The lower-left corner's y offset from its anchor, upwards.</summary>
    public static void SetBottomMargin(this UiRect rt, float bottom)
    {
        var (top, _) = Vertical(rt);
        SetVertical(rt, top, -bottom);
    }

    /// <summary>The upper-right corner's y offset from its anchor, upwards (an inset from the top is negative).</summary>
    public static void SetTopMargin(this UiRect rt, float top)
    {
        var (_, bottom) = Vertical(rt);
        SetVertical(rt, -top, bottom);
    }

    public static void SetPosX(this UiRect rt, float posX) => rt.Position = rt.Position with { X = posX };

    public static void SetPosY(this UiRect rt, float posY) => rt.Position = rt.Position with { Y = -posY };

    // Edge offsets in layout terms (y down): left and right from the anchors' x lines, top and bottom from their y lines.
    private static (float Left, float Right) Horizontal(UiRect rt) =>
        (rt.Position.X - rt.Pivot.X * rt.Size.X, rt.Position.X + (1f - rt.Pivot.X) * rt.Size.X);

    private static (float Top, float Bottom) Vertical(UiRect rt) =>
        (rt.Position.Y - rt.Pivot.Y * rt.Size.Y, rt.Position.Y + (1f - rt.Pivot.Y) * rt.Size.Y);

    private static void SetHorizontal(UiRect rt, float left, float right)
    {
        var width = right - left;
        rt.Size = rt.Size with { X = width };
        rt.Position = rt.Position with { X = left + rt.Pivot.X * width };
    }

    private static void SetVertical(UiRect rt, float top, float bottom)
    {
        var height = bottom - top;
        rt.Size = new Vector2(rt.Size.X, height);
        rt.Position = rt.Position with { Y = top + rt.Pivot.Y * height };
    }
}
