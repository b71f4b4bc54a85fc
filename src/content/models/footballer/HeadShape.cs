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

    /// <summary>
    /// The head is sculpted at a natural size and then grown about the neck's joint: a head a little
    /// large for the body reads better, near and far. Everything on it grows with it.
    /// </summary>
    public const float Grow = 1.17f;

    /// <summary>The head's joint, which the growth keeps in place.</summary>
    public static readonly Vector3 Pivot = new(0, 1.60f, 0);

    /// <summary>The eyeball's radius as sculpted, before the head grows.</summary>
    public const float EyeRadius = 0.019f;

    /// <summary>How far the eyeball's centre sits in from the surface in its direction.</summary>
    public const float EyeSink = 0.0142f;

    /// <summary>A point of the sculpted head where it lies once the head has grown.</summary>
    public static Vector3 Grown(Vector3 p) => Pivot + (p - Pivot) * Grow;

    /// <summary>The centre of an eye (side -1 the figure's left) on the grown head: where it turns and its lid closes.</summary>
    public static Vector3 EyeCentre(float side) => Grown(Surface(side < 0 ? EyeLeft : EyeRight, -EyeSink));

    /// <summary>How far the surface lies along a unit direction, as a share of the ellipsoid's radius.</summary>
    public static float Scale(Vector3 n)
    {
        var k = 1f;
        var front = MathF.Max(n.Z, 0f);
        var back = MathF.Max(-n.Z, 0f);
        if (n.Y < 0f)
        {
            // The jaw narrows towards the chin, more at the sides than at the front, so the face
            // tapers from the cheekbones to a rounded chin instead of ending in a box.
            var down = -n.Y;
            k *= 1f - 0.36f * down * down * (1f - 0.6f * front) - 0.1f * down * MathF.Abs(n.X) * front;
            // Behind the jaw the head gives way to the neck.
            k *= 1f - 0.1f * Smooth((down - 0.3f) / 0.5f) * back;
        }
        // The back of the skull rounds out above the nape; the forehead slopes back to the crown.
        k += Bump(n, new Vector3(0, 0.35f, -0.94f), 0.25f, 0.045f);
        k -= Bump(n, new Vector3(0, 0.72f, 0.69f), 0.08f, 0.02f);
        k -= Bump(n, new Vector3(-0.86f, 0.3f, 0.4f), 0.04f, 0.018f) + Bump(n, new Vector3(0.86f, 0.3f, 0.4f), 0.04f, 0.018f);
        // The chin, with a soft cleft; the mouth stands a little forward of the cheeks.
        k += Bump(n, new Vector3(0, -0.7f, 0.71f), 0.035f, 0.09f) - Bump(n, new Vector3(0, -0.7f, 0.71f), 0.004f, 0.01f);
        k += Bump(n, new Vector3(0, -0.36f, 0.93f), 0.05f, 0.014f);
        // Cheekbones under the outer corners of the eyes, hollows below them, the angles of the jaw under the ears.
        k += Bump(n, new Vector3(-0.62f, -0.02f, 0.78f), 0.04f, 0.05f) + Bump(n, new Vector3(0.62f, -0.02f, 0.78f), 0.04f, 0.05f);
        k -= Bump(n, new Vector3(-0.64f, -0.36f, 0.66f), 0.03f, 0.03f) + Bump(n, new Vector3(0.64f, -0.36f, 0.66f), 0.03f, 0.03f);
        k += Bump(n, new Vector3(-0.76f, -0.58f, 0.05f), 0.03f, 0.04f) + Bump(n, new Vector3(0.76f, -0.58f, 0.05f), 0.03f, 0.04f);
        // The jaw's line from its angle to the chin stands out over the throat.
        k += Bump(n, new Vector3(-0.5f, -0.72f, 0.48f), 0.025f, 0.025f) + Bump(n, new Vector3(0.5f, -0.72f, 0.48f), 0.025f, 0.025f);
        // The brow ridge, strongest over the eyes.
        k += Bump(n, new Vector3(0, 0.33f, 0.94f), 0.04f, 0.03f);
        k += Bump(n, new Vector3(-0.36f, 0.31f, 0.88f), 0.015f, 0.03f) + Bump(n, new Vector3(0.36f, 0.31f, 0.88f), 0.015f, 0.03f);
        k -= Bump(n, EyeLeft, 0.014f, 0.06f) + Bump(n, EyeRight, 0.014f, 0.06f);
        k -= Bump(n, Vector3.Normalize(new Vector3(0, -0.05f, 1f)), 0.02f, 0.02f) * 0.2f;
        return k;
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    /// <summary>The surface point in the direction n, lifted by <paramref name="lift"/> metres.</summary>
    public static Vector3 Surface(Vector3 n, float lift = 0f)
    {
        n = Vector3.Normalize(n);
        var p = n * Radii * Scale(n);
        return Centre + p + Vector3.Normalize(n / (Radii * Radii)) * lift;
    }

    /// <summary>How far a point stands out from the surface (negative inside it).</summary>
    public static float Height(Vector3 p)
    {
        var n = Vector3.Normalize((p - Centre) / Radii);
        return Vector3.Distance(p, Centre) - Vector3.Distance(Surface(n), Centre);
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
