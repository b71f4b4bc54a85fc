/*
 * Holds one ray hit; the owner is read through the collider.
 */
using System.Numerics;

namespace Trundel.Platform.Physics;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Scenes.SceneObject Owner => Collider.Owner;
}
