using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Physics;

/// <summary>
/// Triangles of a mesh as a static or kinematic surface (the net). Both faces collide and are hit
/// by rays. Call <see cref="Mesh.MarkChanged"/> after changing the mesh to rebuild the surface.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;

    public Mesh? Mesh { get => mesh; set { mesh = value; Changed(); } }

    internal int MeshVersion => mesh?.Version ?? 0;

    internal override void BuildShapes(in Matrix4x4 inBody, List<RigidBodyShape> into)
    {
        if (mesh is null || mesh.Indices.Length < 3) return;
        var vertices = new JVector[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = Vector3.Transform(mesh.Vertices[i] + Center, inBody).ToJ();
        var count = mesh.Indices.Length / 3 * 3;
        var triangles = TriangleMesh.Create<JVector>(vertices, mesh.Indices.AsSpan(0, count), ignoreDegenerated: true);
        into.AddRange(TriangleShape.CreateAllShapes(triangles));
    }
}
