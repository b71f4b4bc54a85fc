using System.Numerics;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// The skull as a shaped ellipsoid: a narrower jaw, a chin, cheekbones, brow ridge and eye
/// sockets, so hair, beard, eyes and nose can be laid on the same surface.
/// </summary>
internal static class HeadShape
{
    public static readonly Vector3 Centre = new(0, 1.684f, 0.024f);
    public static readonly Vector3 Radii = new(0.099f, 0.126f, 0.113f);

    public static readonly Vector3 EyeLeft = Vector3.Normalize(new Vector3(-0.36f, 0.13f, 0.92f));
    public static readonly Vector3 EyeRight = Vector3.Normalize(new Vector3(0.36f, 0.13f, 0.92f));

    /// <summary>How far the surface lies along a unit direction, as a share of the ellipsoid's radius.</summary>
    public static float Scale(Vector3 n)
    {
        var k = 1f;
        if (n.Y < 0f)
        {
            // The jaw narrows towards the chin, more at the sides than at the front.
            var down = -n.Y;
            k *= 1f - 0.28f * down * down * (1f - 0.6f * MathF.Max(n.Z, 0f));
        }
        if (n.Z < 0f && n.Y > -0.3f) k *= 1f + 0.05f * -n.Z;
        k += Bump(n, new Vector3(0, -0.72f, 0.69f), 0.05f, 0.07f);
        // Cheekbones under the outer corners of the eyes, hollows below them, the corners of the jaw.
        k += Bump(n, new Vector3(-0.62f, -0.02f, 0.78f), 0.05f, 0.026f) + Bump(n, new Vector3(0.62f, -0.02f, 0.78f), 0.05f, 0.026f);
        k -= Bump(n, new Vector3(-0.66f, -0.36f, 0.66f), 0.05f, 0.012f) + Bump(n, new Vector3(0.66f, -0.36f, 0.66f), 0.05f, 0.012f);
        k += Bump(n, new Vector3(-0.75f, -0.6f, 0.1f), 0.04f, 0.05f) + Bump(n, new Vector3(0.75f, -0.6f, 0.1f), 0.04f, 0.05f);
        // The brow ridge, strongest over the eyes.
        k += Bump(n, new Vector3(0, 0.33f, 0.94f), 0.04f, 0.02f);
        k += Bump(n, new Vector3(-0.36f, 0.3f, 0.88f), 0.015f, 0.018f) + Bump(n, new Vector3(0.36f, 0.3f, 0.88f), 0.015f, 0.018f);
        k -= Bump(n, EyeLeft, 0.012f, 0.05f) + Bump(n, EyeRight, 0.012f, 0.05f);
        k -= Bump(n, Vector3.Normalize(new Vector3(0, -0.05f, 1f)), 0.02f, 0.02f) * 0.2f;
        return k;
    }

    /// <summary>The surface point in the direction n, lifted by <paramref name="lift"/> metres.</summary>
    public static Vector3 Surface(Vector3 n, float lift = 0f)
    {
        n = Vector3.Normalize(n);
        var p = n * Radii * Scale(n);
        return Centre + p + Vector3.Normalize(n / (Radii * Radii)) * lift;
    }

    /// <summary>The outward normal of the surface in the direction n, so a thin layer on it can be lit as the skin under it.</summary>
    public static Vector3 Normal(Vector3 n)
    {
        const float Step = 0.004f;
        n = Vector3.Normalize(n);
        var t1 = Vector3.Normalize(Vector3.Cross(MathF.Abs(n.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, n));
        var t2 = Vector3.Cross(n, t1);
        var du = Surface(n + t1 * Step) - Surface(n - t1 * Step);
        var dv = Surface(n + t2 * Step) - Surface(n - t2 * Step);
        var normal = Vector3.Normalize(Vector3.Cross(du, dv));
        return Vector3.Dot(normal, n) < 0f ? -normal : normal;
    }

    /// <summary>A smooth rise around a direction: full at it, falling off with the angle.</summary>
    public static float Bump(Vector3 n, Vector3 at, float width, float height) =>
        height * MathF.Exp(-(1f - Vector3.Dot(n, Vector3.Normalize(at))) / width);
}
