using System.Numerics;
namespace Trundel.Content.Models.Footballer;

/// <summary>Where a loft's (u, v) lands in its texture.</summary>
internal readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public static readonly UvRect Whole = new(0, 0, 1, 1);

    public Vector2 Map(float u, float v) => new(U0 + (U1 - U0) * u, V0 + (V1 - V0) * v);
}
