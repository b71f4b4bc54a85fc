using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// One outline of a loft: an ellipse-like section (width, depth; a superellipse exponent for
/// squarer shapes) at a centre, optionally bulged to the front or back.
/// </summary>
internal sealed record Ring(Vector3 Centre, float Width, float Depth, Binding Binding)
{
    /// <summary>2 is an ellipse; larger is squarer.</summary>
    public float Exponent { get; init; } = 2f;

    /// <summary>Extra depth at the front (positive) or back (negative) as a share of the depth.</summary>
    public float FrontBulge { get; init; }

    public float BackBulge { get; init; }

    /// <summary>The plane of the ring: its normal (the tube's direction) decides how the outline lies.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public Vector3 CapOffset { get; init; }

    /// <summary>Soft vertical folds: the outline swells and sinks by this share of its size, <see cref="Folds"/> times round.</summary>
    public float Ripple { get; init; }

    public int Folds { get; init; } = 7;

    /// <summary>Four lobes across the depth, for fingers held together: grooves this deep (a share of the width) between them.</summary>
    public float Fingers { get; init; }

    public Color? Color { get; init; }

    /// <summary>u from 0 to 1 goes round the outline from the right side (+x): the back at 0.25, the left at 0.5, the front at 0.75.</summary>
    public Vector3 Point(float u)
    {
        var a = u * MathF.Tau - MathF.PI / 2f;
        var sx = -MathF.Sin(a);
        var sz = -MathF.Cos(a);
        var e = 2f / Exponent;
        var fold = 1f + Ripple * MathF.Sin(a * Folds + 0.7f);
        var x = MathF.Sign(sx) * MathF.Pow(MathF.Abs(sx), e) * Width * fold;
        var z = MathF.Sign(sz) * MathF.Pow(MathF.Abs(sz), e) * Depth * fold;
        if (Fingers > 0f) x *= 1f - Fingers * (0.5f + 0.5f * MathF.Cos(4f * MathF.PI * sz));
        if (z > 0) z *= 1f + FrontBulge * MathF.Pow(MathF.Max(MathF.Cos(a * 1f + MathF.PI), 0f), 2f);
        else z *= 1f + BackBulge * MathF.Pow(MathF.Max(MathF.Cos(a), 0f), 2f);
        var (right, forward) = Basis(Axis);
        return Centre + right * x + forward * z;
    }

    /// <summary>
    /// The outline's width and depth directions: x and z for upright tubes, tilted with a leaning
    /// tube (a sleeve, a curled finger) so its section stays square to it; x and y for tubes along z.
    /// </summary>
    private static (Vector3 Right, Vector3 Forward) Basis(Vector3 axis)
    {
        var along = Vector3.Normalize(axis);
        if (MathF.Abs(along.X) < 0.95f && MathF.Abs(along.Z) < 0.7f)
        {
            var across = Vector3.Normalize(Vector3.UnitX - along * Vector3.Dot(Vector3.UnitX, along));
            var ahead = Vector3.Normalize(Vector3.Cross(along, across));
            return (across, ahead.Z < 0 ? -ahead : ahead);
        }
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
        if (right.X < 0) right = -right;
        var forward = Vector3.Normalize(Vector3.Cross(along, right));
        return (right, forward.Y < 0 ? -forward : forward);
    }
}
