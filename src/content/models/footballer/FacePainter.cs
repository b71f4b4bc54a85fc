using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Paints the face's textures by direction from the head's centre, fine where a vertex colour
/// would be coarse: the skin's shading of sockets, lids, nose, lips, ears and jaw, and the eyes'
/// irises. The skin texture multiplies the skin's colour, so one painting serves every complexion;
/// the head lies in its upper rows in the wrap of <see cref="SkinBuilder.Direction"/>, the limbs
/// take the plain band below.
/// </summary>
internal static class FacePainter
{
    private const int SkinWidth = 1024;
    private const int SkinHeight = 512;
    private const int EyeSize = 512;

    /// <summary>The iris's radius on the eye, as the sine of its angle from the front.</summary>
    private const float IrisSize = 0.56f;

    /// <summary>The share of the skin texture's height the head takes; below it the skin is plain.</summary>
    public const float HeadShare = 0.9375f;

    /// <summary>Where the head's wrap lies in the skin texture.</summary>
    public static readonly UvRect Head = new(0f, 0f, Packed, HeadShare * Packed);

    /// <summary>Where the limbs' texture coordinates all land: the middle of the plain band.</summary>
    public static readonly UvRect Plain = new(0.05f * Packed, 0.97f * Packed, 0.95f * Packed, 0.99f * Packed);

    /// <summary>
    /// The skin's coordinates are packed into a corner of the texture's square and the material
    /// scales them back up (<see cref="UvScale"/>): a coarse copy, which keeps apart what lies in
    /// different patches of the texture, then treats the face as one surface instead of splitting it
    /// along the patches' edges.
    /// </summary>
    private const float Packed = 0.25f;

    public static readonly Vector2 UvScale = new(1f / Packed);

    private static readonly Lazy<Texture2D> skin = new(() => Paint("Skin", SkinWidth, SkinHeight, (u, v) =>
        v > HeadShare ? Color.White : Skin(SkinBuilder.Direction(u, v / HeadShare))));

    private static readonly Lazy<Texture2D> eyes = new(() => Paint("Eyes", EyeSize, EyeSize / 2, (u, v) => Eye(SkinBuilder.Direction(u, v))));

    public static Texture2D SkinTexture => skin.Value;

    public static Texture2D EyeTexture => eyes.Value;

    /// <summary>The head texture's coordinates for a point of the head's skin, seen from the head's centre.</summary>
    public static Vector2 HeadUv(Vector3 p)
    {
        var uv = SkinBuilder.Wrap((p - HeadShape.Centre) / HeadShape.Radii);
        return new Vector2(uv.X, uv.Y * HeadShare) * Packed;
    }

    private static readonly Color lipTone = new(0.92f, 0.76f, 0.75f);
    private static readonly Color blush = new(1f, 0.88f, 0.85f);
    private static readonly Color crease = new(0.62f, 0.5f, 0.48f);

    private static readonly Vector3[] eyePlaces = [HeadShape.EyeLeft, HeadShape.EyeRight];
    private static readonly float[] sides = [-1f, 1f];

    private static Color Skin(Vector3 n)
    {
        // Behind the ears only the shade under the jaw is painted.
        if (n.Z < -0.6f) return Color.Lerp(Color.White, crease, 0.3f * Smooth((-0.55f - n.Y) / 0.3f));
        var c = Color.White;
        var front = MathF.Max(n.Z, 0f);
        var p = new Vector2(n.X, n.Y);
        // Warmth on the cheeks, the nose and the ears; shade in the sockets, under the nose, the lip and the jaw.
        var warm = Blob(p, new(-0.5f, -0.14f), new(0.2f, 0.14f)) + Blob(p, new(0.5f, -0.14f), new(0.2f, 0.14f));
        warm += 0.6f * Blob(p, new(0f, -0.1f), new(0.06f, 0.08f));
        warm += 0.7f * (Near(n, new(1f, -0.02f, -0.12f), 0.06f) + Near(n, new(-1f, -0.02f, -0.12f), 0.06f));
        c = Color.Lerp(c, blush, Math.Clamp(warm * front + 0.7f * (1f - front) * MathF.Min(warm, 1f), 0f, 1f) * 0.8f);
        var shade = 0f;
        foreach (var eye in eyePlaces)
        {
            var e = new Vector2(eye.X, eye.Y);
            var inward = -MathF.Sign(eye.X);
            // The socket, deepest under the brow by the nose; the fold of the upper lid above the eye.
            shade += 0.16f * Blob(p, e + new Vector2(0.03f * inward, 0.03f), new(0.2f, 0.14f));
            shade += 0.22f * Blob(p, e + new Vector2(0.08f * inward, 0.07f), new(0.07f, 0.06f));
            var lid = Ellipse(p, e + new Vector2(0, -0.01f), new(0.15f, 0.115f));
            if (p.Y > e.Y + 0.02f) shade += 0.3f * Stroke(lid - 1f, 0.05f) * Smooth((p.Y - e.Y - 0.02f) / 0.04f);
            // The lower lid's rim, faint, and under the eye a soft hollow.
            var lower = Ellipse(p, e + new Vector2(0, 0.015f), new(0.14f, 0.1f));
            if (p.Y < e.Y - 0.01f) shade += 0.14f * Stroke(lower - 1f, 0.06f) * Smooth((e.Y - 0.01f - p.Y) / 0.03f);
            shade += 0.08f * Blob(p, e + new Vector2(0.02f * inward, -0.13f), new(0.12f, 0.05f));
        }
        // Under the nose and round its wings.
        shade += 0.28f * Blob(p, new(0f, -0.2f), new(0.09f, 0.035f));
        foreach (var side in sides)
        {
            shade += 0.5f * Blob(p, new(0.04f * side, -0.168f), new(0.022f, 0.012f));
            shade += 0.25f * Stroke(Ellipse(p, new(0.085f * side, -0.14f), new(0.075f, 0.065f)) - 1f, 0.1f) * Smooth((0.085f * side - p.X) * side / 0.02f + 1f);
            // The lines from the wings of the nose to the corners of the mouth, faint.
            var fold = Segment(p, new(0.15f * side, -0.16f), new(0.2f * side, -0.36f));
            shade += 0.1f * Blob(new Vector2(fold, 0), Vector2.Zero, new(0.025f, 1f));
        }
        // The groove above the upper lip.
        shade += 0.08f * Blob(p, new(0f, -0.27f), new(0.035f, 0.05f));
        shade += 0.22f * Blob(p, new(0f, -0.5f), new(0.13f, 0.04f));
        // Under the jaw, where the head meets the neck.
        shade += 0.3f * Smooth((-0.55f - n.Y) / 0.3f);
        c = Color.Lerp(c, crease, Math.Clamp(shade * front + 0.3f * Smooth((-0.55f - n.Y) / 0.3f) * (1f - front), 0f, 0.8f));
        // Under the cheekbones the face falls back a little towards the jaw.
        foreach (var side in sides) c = Color.Lerp(c, crease, 0.1f * Blob(p, new(0.52f * side, -0.3f), new(0.14f, 0.12f)) * front);
        return Pores(n, Lips(p, c, front));
    }

    /// <summary>
    /// Skin is never one flat tone: a fine grain of pores and a slower mottling, each a few per cent,
    /// keep it from reading as wax up close.
    /// </summary>
    private static Color Pores(Vector3 n, Color c)
    {
        var fine = Grain(n * 140f);
        var mottle = Grain(n * 18f + new Vector3(7.3f));
        var k = 1f - 0.045f * fine - 0.035f * mottle;
        return new Color(c.R * k, c.G * (k + 0.006f * mottle), c.B * (k + 0.01f * mottle), c.A);
    }

    /// <summary>Smooth value noise in 0..1 over space.</summary>
    private static float Grain(Vector3 p)
    {
        var i = new Vector3(MathF.Floor(p.X), MathF.Floor(p.Y), MathF.Floor(p.Z));
        var f = p - i;
        f = f * f * (new Vector3(3f) - 2f * f);
        float H(float x, float y, float z)
        {
            var h = (uint)((int)x * 73856093 ^ (int)y * 19349663 ^ (int)z * 83492791);
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
        }
        float L(float a, float b, float t) => a + (b - a) * t;
        var x0 = L(L(H(i.X, i.Y, i.Z), H(i.X + 1, i.Y, i.Z), f.X), L(H(i.X, i.Y + 1, i.Z), H(i.X + 1, i.Y + 1, i.Z), f.X), f.Y);
        var x1 = L(L(H(i.X, i.Y, i.Z + 1), H(i.X + 1, i.Y, i.Z + 1), f.X), L(H(i.X, i.Y + 1, i.Z + 1), H(i.X + 1, i.Y + 1, i.Z + 1), f.X), f.Y);
        return L(x0, x1, f.Z);
    }

    /// <summary>The lips' colour with a soft outline, a cupid's bow on the upper one and the dark line of the mouth.</summary>
    private static Color Lips(Vector2 p, Color c, float front)
    {
        if (front < 0.6f) return c;
        var x = p.X / 0.175f;
        var bow = 0.012f * (1f - Smooth(MathF.Abs(x) / 0.25f));
        var upper = Ellipse(p, new(0f, -0.36f + bow * 0.5f), new(0.175f, 0.034f + bow));
        var lower = Ellipse(p, new(0f, -0.43f), new(0.17f, 0.045f));
        var lip = MathF.Max(1f - Smooth((upper - 0.75f) / 0.35f), 1f - Smooth((lower - 0.7f) / 0.4f));
        c = Color.Lerp(c, c * lipTone, lip);
        // Lighter on the full of the lower lip.
        c = Color.Lerp(c, Color.White, 0.12f * Blob(p, new(0f, -0.44f), new(0.08f, 0.018f)));
        var mouth = MathF.Abs(p.Y - (-0.388f + 0.01f * x * x)) / 0.0065f;
        var corners = 0.7f + 0.3f * Smooth(MathF.Abs(x));
        var line = (1f - Smooth(mouth)) * (1f - Smooth((MathF.Abs(x) - 0.95f) / 0.12f)) * corners;
        return Color.Lerp(c, new Color(0.4f, 0.24f, 0.24f), line * 0.85f);
    }

    /// <summary>White, a coloured iris with a darker rim and rays, the pupil; all round the front of a sphere facing +z.</summary>
    private static Color Eye(Vector3 n)
    {
        var r = MathF.Sqrt(n.X * n.X + n.Y * n.Y) / IrisSize;
        if (n.Z < 0f) r = 2f;
        var white = new Color(0.95f, 0.94f, 0.92f);
        var iris = Color.Lerp(new Color(0.58f, 0.38f, 0.18f), new Color(0.26f, 0.15f, 0.07f), Smooth((r - 0.35f) / 0.6f));
        var a = MathF.Atan2(n.Y, n.X);
        iris *= 0.9f + 0.1f * MathF.Sin(a * 23f) * MathF.Sin(a * 7f + 1f);
        var c = Color.Lerp(iris, white, Smooth((r - 0.94f) / 0.08f));
        c = Color.Lerp(c, c * new Color(0.5f, 0.45f, 0.42f), Stroke(r - 0.95f, 0.06f));
        c = Color.Lerp(new Color(0.04f, 0.03f, 0.03f), c, Smooth((r - 0.4f) / 0.06f));
        // The corners of the eye a little shaded, and a glint of the sky up and to one side of the pupil.
        c = Color.Lerp(c, c * new Color(0.82f, 0.76f, 0.76f), Smooth((MathF.Abs(n.X) - 0.6f) / 0.3f));
        var glint = new Vector2(n.X + 0.13f, n.Y - 0.15f).Length() / 0.1f;
        return n.Z > 0f ? Color.Lerp(c, Color.White, 0.85f * (1f - Smooth(glint))) : c;
    }

    private static Texture2D Paint(string name, int width, int height, Func<float, float, Color> at)
    {
        var texture = new Texture2D(width, height) { Name = name, PaintedOnce = true };
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++) texture.SetPixel(x, y, at((x + 0.5f) / width, (y + 0.5f) / height));
        });
        texture.MarkChanged();
        return texture;
    }

    private static float Blob(Vector2 p, Vector2 c, Vector2 r)
    {
        var d = (p - c) / r;
        return MathF.Exp(-d.LengthSquared());
    }

    private static float Near(Vector3 n, Vector3 at, float width) => MathF.Exp(-(1f - Vector3.Dot(n, Vector3.Normalize(at))) / width);

    /// <summary>The ellipse's own measure of a point: 1 on the outline.</summary>
    private static float Ellipse(Vector2 p, Vector2 c, Vector2 r) => ((p - c) / r).Length();

    /// <summary>1 on a line at distance 0, falling smoothly to 0 at <paramref name="width"/>.</summary>
    private static float Stroke(float d, float width) => 1f - Smooth(MathF.Abs(d) / width);

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
