namespace Trundel.Platform.Physics;

/// <summary>
/// How a surface bounces and grips. Of two touching surfaces the larger bounce counts, unless one
/// of them absorbs (<see cref="BounceCombine.Smaller"/>): then the smaller counts, so that a soft
/// net catches a lively ball instead of throwing it back. Their grips are averaged.
/// </summary>
public sealed record PhysicsMaterial(float Bounciness = 0f, float Friction = 0.6f, BounceCombine Combine = BounceCombine.Larger)
{
    public static readonly PhysicsMaterial Default = new();

    /// <summary>The bounce of a touch between two surfaces, from 0 (dead) to 1 (elastic).</summary>
    public static float CombinedBounce(PhysicsMaterial a, PhysicsMaterial b)
    {
        var absorbs = a.Combine == BounceCombine.Smaller || b.Combine == BounceCombine.Smaller;
        var bounce = absorbs ? Math.Min(a.Bounciness, b.Bounciness) : Math.Max(a.Bounciness, b.Bounciness);
        return Math.Clamp(bounce, 0f, 1f);
    }

    /// <summary>The friction of a touch between two surfaces.</summary>
    public static float CombinedFriction(PhysicsMaterial a, PhysicsMaterial b) =>
        Math.Max(0f, (a.Friction + b.Friction) * 0.5f);
}
