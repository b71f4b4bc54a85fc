using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>A dome over the stadium carrying the sky texture; the renderer leaves it out of the haze.</summary>
public static class SkyDome
{
    /// <summary>Material flag: drawn without distance haze.</summary>
    public const string NoHazeProperty = "_NoHaze";

    private const int Segments = 48;
    private const int Rings = 12;
    private const float BelowHorizonDegrees = 8f;

    public static Mesh Build(float radius)
    {
        var b = new MeshBuilder();
        var lowest = MathF.PI / 2f + BelowHorizonDegrees * MathF.PI / 180f;
        for (var r = 0; r <= Rings; r++)
        {
            var phi = lowest * r / Rings;
            var v = Math.Min(phi / (MathF.PI / 2f), 0.995f);
            for (var s = 0; s <= Segments; s++)
            {
                var theta = MathF.Tau * s / Segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.Vertex(n * radius + new Vector3(0, 0, StadiumLayout.PitchCentreZ), -n, new Vector2(2f * s / Segments, v));
            }
        }
        for (var r = 0; r < Rings; r++)
            for (var s = 0; s < Segments; s++)
            {
                int a = r * (Segments + 1) + s, c = a + Segments + 1;
                b.TriangleFacing(a, a + 1, c, Centre(r, s));
                b.TriangleFacing(a + 1, c + 1, c, Centre(r, s));
            }
        return b.Build("Sky");
    }

    /// <summary>The direction back towards the middle, which the dome's faces look along.</summary>
    private static Vector3 Centre(int ring, int segment)
    {
        var phi = (ring + 0.5f) / Rings * (MathF.PI / 2f);
        var theta = MathF.Tau * (segment + 0.5f) / Segments;
        return -new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
    }
}
