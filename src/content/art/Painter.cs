using System.Numerics;
using System.Runtime.CompilerServices;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// Pixel painting helpers for textures made by code: hashing, smooth noise and soft shapes. The
/// per-pixel helpers are compiled optimised from their first call: a picture is painted at start,
/// when the runtime would otherwise run them for millions of pixels in its quick first form.
/// </summary>
public static class Painter
{
    /// <summary>A repeatable pseudo-random value in [0, 1) for integer coordinates and a seed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y, int seed = 0)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>Smooth value noise that repeats every <paramref name="period"/> cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Noise(float x, float y, int period, int seed = 0)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float Cell(int cx, int cy) => Hash(Wrap(cx, period), Wrap(cy, period), seed);
        var top = Lerp(Cell(x0, y0), Cell(x0 + 1, y0), fx);
        var bottom = Lerp(Cell(x0, y0 + 1), Cell(x0 + 1, y0 + 1), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>Several octaves of <see cref="Noise"/>, in [0, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float x, float y, int period, int octaves, int seed = 0)
    {
        float sum = 0, weight = 0, amplitude = 1;
        for (var o = 0; o < octaves; o++)
        {
            sum += Noise(x, y, period, seed + o * 31) * amplitude;
            weight += amplitude;
            x *= 2;
            y *= 2;
            period *= 2;
            amplitude *= 0.5f;
        }
        return sum / weight;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smoothstep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Wrap(int v, int period) => period <= 0 ? v : ((v % period) + period) % period;

    /// <summary>A round soft spot: white in the middle fading to clear at the edge (glows, blobs, smoke).</summary>
    public static Texture2D SoftSpot(int size, float falloff, string name)
    {
        var texture = new Texture2D(size, size) { Name = name, PaintedOnce = true };
        var half = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = new Vector2(x + 0.5f - half, y + 0.5f - half).Length() / half;
                var a = MathF.Pow(Math.Clamp(1f - d, 0f, 1f), falloff);
                texture.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        return texture;
    }

    /// <summary>A soft puff with a ragged edge for smoke.</summary>
    public static Texture2D Puff(int size, int seed, string name)
    {
        var texture = new Texture2D(size, size) { Name = name, PaintedOnce = true };
        var half = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = new Vector2(x + 0.5f - half, y + 0.5f - half).Length() / half;
                var n = Fractal(x / 16f, y / 16f, size / 16, 3, seed);
                var a = Math.Clamp((1f - d) * 1.6f - (1 - n) * 0.7f, 0f, 1f);
                texture.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        return texture;
    }

    /// <summary>A texture of one colour (a kit or a flat surface).</summary>
    public static Texture2D Solid(Color color, string name)
    {
        var texture = new Texture2D(4, 4) { Name = name, Mipmaps = false, PaintedOnce = true };
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++) texture.SetPixel(x, y, color);
        return texture;
    }
}
