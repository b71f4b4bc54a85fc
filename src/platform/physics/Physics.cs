using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Physics;

/// <summary>The running game's physics queries and settings (see <see cref="PhysicsWorld"/>).</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private static PhysicsWorld World => Engine.Current.Physics;

    public static Vector3 Gravity { get => World.Gravity; set => World.Gravity = value; }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.Raycast(ray, out hit, maxDistance, layerMask);

    public static List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.RaycastAll(ray, maxDistance, layerMask);

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.IgnoreLayerCollision(a, b, ignore);
}
