/*
 * Converts pointer positions to canvas points and joins consecutive points with thin rotated
 * quads. ShootSimulation calls ToCanvas while recording the trail and Collect when drawing it, so
 * Collect works in canvas units.
 */
using System.Numerics;
using Trundel.Platform.Device;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Gameplay.Path;

/// <summary>The finger's trail of a drawn shot, as interface quads joining its points.</summary>
internal static class DrawnTrail
{
    private const float CanvasHeight = 960f;
    private const float CanvasWidth = 540f;
    private const float Thickness = 7f;

    /// <summary>A view pixel (origin bottom-left) as a canvas point (origin top-left).</summary>
    public static Vector2 ToCanvas(Vector2 pixel)
    {
        // The canvas fills the height and is centred across the width: a 1440 by 1920 view gives
        // scale 2 and left 180, so pixel (180, 0) becomes (0, 960).
        var scale = Screen.Height / CanvasHeight;
        if (scale <= 0f) return pixel;
        var left = (Screen.Width - CanvasWidth * scale) / 2f;
        return new Vector2((pixel.X - left) / scale, (Screen.Height - pixel.Y) / scale);
    }

    public static void Collect(IReadOnlyList<Vector2> points, Color tint, List<UiQuad> into)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            var length = Vector2.Distance(a, b);
            // Coinciding points give no direction to turn a quad to.
            if (length < 1e-3f) continue;
            var middle = (a + b) / 2f;
            var angle = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180f / MathF.PI;
            // The quad is laid out level around the middle and turned by angle; the extra half
            // thickness overlaps the joint. From (0, 0) to (30, 40) it is (-10, 16.5, 53.5, 7) at
            // about 53 degrees.
            var dest = new Vector4(middle.X - length / 2f, middle.Y - Thickness / 2f, length + Thickness / 2f, Thickness);
            into.Add(new UiQuad(null, dest, UiQuad.FullUv, tint, UiQuad.NoClip, angle));
        }
    }
}
