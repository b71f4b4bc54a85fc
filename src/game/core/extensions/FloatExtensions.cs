
namespace Trundel.Game.Core.Extensions;

/// <summary>Clamps, range tests and rounding of 32-bit floats.</summary>
public static class FloatExtensions
{
    /// <summary>The value clamped between the two bounds, which may come in either order.</summary>
    public static float ClampTo(this float f, float min, float max) => Math.Clamp(f, Math.Min(min, max), Math.Max(min, max));

    public static float ClampToPositive(this float f) => f < 0f ? 0f : f;

    public static float ClampToUnit(this float f) => f < 0f ? 0f : f > 1f ? 1f : f;

    /// <summary>Whether the value lies between the bounds, both included, in either order.</summary>
    public static bool InRange(this float f, float min, float max) => f >= Math.Min(min, max) && f <= Math.Max(min, max);

    public static bool IsDefinite(this float f) => float.IsFinite(f);

    /// <summary>The value rounded to the given number of significant digits (123.456 to 2 gives 120).</summary>
    public static float ToPrecision(this float num, int digits)
    {
        if (num == 0f) return 0f;
        var e = Math.Ceiling(Math.Log10(Math.Abs((double)num)));
        var scale = Math.Pow(10, digits - e);
        return (float)((long)Math.Round(num * scale, MidpointRounding.ToEven) / scale);
    }
}
