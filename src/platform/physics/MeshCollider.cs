using Trundel.Platform.Rendering;

namespace Trundel.Platform.Physics;

/// <summary>Triangles of a mesh as a static or kinematic surface (the net).</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }
}
