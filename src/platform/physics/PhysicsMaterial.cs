namespace Trundel.Platform.Physics;

/// <summary>How a surface bounces and grips. Of two touching surfaces the larger bounce counts.</summary>
public sealed record PhysicsMaterial(float Bounciness = 0f, float Friction = 0.6f)
{
    public static readonly PhysicsMaterial Default = new();
}
