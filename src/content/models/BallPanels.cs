using System.Numerics;
using System.Runtime.CompilerServices;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models;

/// <summary>
/// Paints the ball's cover for a sphere's texture coordinates: twelve dark pentagons among twenty
/// white hexagons, with stitched seams between the panels.
/// </summary>
public static class BallPanels
{
    private const int Width = 512;
    private const int Height = 256;
    private const float SeamRadians = 0.022f;

    private static readonly Lazy<Texture2D> classic = new(() => Paint(Color.Hex("#15171C"), Color.Hex("#F7F8FA")));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Color, Color), Lazy<Texture2D>> painted = new();

    public static Texture2D Classic() => classic.Value;

    /// <summary>A cover in two colours, painted once per pair and shared.</summary>
    public static Texture2D For(Color dark, Color light) =>
        painted.GetOrAdd((dark, light), pair => new Lazy<Texture2D>(() => Paint(pair.Item1, pair.Item2))).Value;

    /// <summary>Pentagon centres (the corners of an icosahedron) and hexagon centres (its faces).</summary>
    private static (Vector3[] Pentagons, Vector3[] Hexagons) Centres()
    {
        var phi = (1 + MathF.Sqrt(5)) / 2;
        var pentagons = new List<Vector3>();
        foreach (var a in new[] { -1f, 1f })
            foreach (var b in new[] { -phi, phi })
            {
                pentagons.Add(new Vector3(0, a, b));
                pentagons.Add(new Vector3(a, b, 0));
                pentagons.Add(new Vector3(b, 0, a));
            }
        var hexagons = new List<Vector3>();
        foreach (var x in new[] { -1f, 1f })
            foreach (var y in new[] { -1f, 1f })
                foreach (var z in new[] { -1f, 1f }) hexagons.Add(new Vector3(x, y, z));
        foreach (var a in new[] { -1f / phi, 1f / phi })
            foreach (var b in new[] { -phi, phi })
            {
                hexagons.Add(new Vector3(0, a, b));
                hexagons.Add(new Vector3(a, b, 0));
                hexagons.Add(new Vector3(b, 0, a));
            }
        return ([.. pentagons.Select(Vector3.Normalize)], [.. hexagons.Select(Vector3.Normalize)]);
    }

    /// <summary>A cover painted when first drawn, so that the renderer can paint it beside the scene's other pictures.</summary>
    private static Texture2D Paint(Color dark, Color light) =>
        new(Width, Height, t => Paint(t, dark, light)) { Name = "Ball Panels", PaintedOnce = true };

    private static void Paint(Texture2D t, Color dark, Color light)
    {
        var (pentagons, hexagons) = Centres();
        var seam = Color.Hex("#8A8F99");
        // The rows side by side on every core: each pixel depends on nothing but its place.
        Parallel.For(0, Height, y => PaintRow(t, dark, light, seam, pentagons, hexagons, y));
    }

    // Run for every pixel of a cover painted at start: compiled optimised from its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRow(Texture2D t, Color dark, Color light, Color seam, Vector3[] pentagons, Vector3[] hexagons, int y)
    {
        var phi = (y + 0.5f) / Height * MathF.PI;
        for (var x = 0; x < Width; x++)
        {
            var theta = (x + 0.5f) / Width * MathF.Tau;
            var d = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
            // Panel borders lie where two centres are equally near, weighted so pentagons come out the right size.
            float best = float.MinValue, second = float.MinValue;
            var bestIsPentagon = false;
            foreach (var (centres, pentagon) in new[] { (pentagons, true), (hexagons, false) })
                foreach (var c in centres)
                {
                    var angle = MathF.Acos(Math.Clamp(Vector3.Dot(d, c), -1f, 1f));
                    var score = -angle / (pentagon ? 0.81f : 1f);
                    if (score > best)
                    {
                        second = best;
                        best = score;
                        bestIsPentagon = pentagon;
                    }
                    else if (score > second) second = score;
                }
            var edge = best - second;
            var color = bestIsPentagon ? dark : light;
            if (edge < SeamRadians) color = Color.Lerp(seam, color, edge / SeamRadians * 0.6f);
            var shade = 1f - 0.05f * MathF.Exp(-edge * 20f);
            t.SetPixel(x, y, (color * shade).WithAlpha(1));
        }
    }
}
