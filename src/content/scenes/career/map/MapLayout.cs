using System.Numerics;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>Where the levels sit on the map: from the bottom up along a winding path, a cup's twelve levels to each stretch of pitch.</summary>
internal static class MapLayout
{
    public const float Width = 540f;
    public const float Spacing = 104f;
    public const float TopRoom = 150f;
    public const float BottomRoom = 130f;
    private const float Middle = 270f;
    private const float Swing = 150f;
    private const float Turn = 0.62f;

    public static float Height(int levels) => TopRoom + BottomRoom + (levels - 1) * Spacing;

    /// <summary>The centre of level n's button in the content.</summary>
    public static Vector2 Level(int n, int levels) =>
        new(Middle + Swing * MathF.Sin((n - 1) * Turn), Height(levels) - BottomRoom - (n - 1) * Spacing);

    /// <summary>A point between two levels, t of the way from level n to level n + 1.</summary>
    public static Vector2 Between(int n, float t, int levels)
    {
        var a = Level(n, levels);
        var b = Level(n + 1, levels);
        var x = Middle + Swing * MathF.Sin((n - 1 + t) * Turn);
        return new Vector2(x, a.Y + (b.Y - a.Y) * t);
    }
}
