namespace Trundel.Platform.Physics;

/// <summary>A capsule along one axis of its object: 0 x, 1 y, 2 z.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The full height, caps included.</summary>
    public float Height { get; set; } = 2f;

    public int Axis { get; set; } = 1;
}
