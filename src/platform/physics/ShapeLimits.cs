namespace Trundel.Platform.Physics;

/// <summary>Bounds on the shapes handed to the solver, which rejects empty ones.</summary>
internal static class ShapeLimits
{
    /// <summary>The smallest radius or box side, in metres.</summary>
    public const float Smallest = 1e-4f;
}
