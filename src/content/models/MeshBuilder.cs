using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content;

/// <summary>Collects vertices and triangles for a mesh made by code; faces wind so that their normal points where asked.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private bool hasColors;

    public int VertexCount => vertices.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        hasColors |= color is not null;
        return vertices.Count - 1;
    }

    /// <summary>A triangle whose front is the side of the triangle's own normal (a, b, c clockwise from the front).</summary>
    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>A triangle turned so that its front faces along <paramref name="facing"/>.</summary>
    public void TriangleFacing(int a, int b, int c, Vector3 facing)
    {
        var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(n, facing) >= 0) Triangle(a, b, c);
        else Triangle(a, c, b);
    }

    /// <summary>A quad a-b-c-d (in order round its edge) turned so its front faces along <paramref name="facing"/>.</summary>
    public void QuadFacing(int a, int b, int c, int d, Vector3 facing)
    {
        TriangleFacing(a, b, c, facing);
        TriangleFacing(a, c, d, facing);
    }

    /// <summary>A flat quad with its own four vertices, uvs from (0,0) at a to (1,1) at c unless given.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color? color = null,
        Vector2? uvMin = null, Vector2? uvMax = null)
    {
        var lo = uvMin ?? Vector2.Zero;
        var hi = uvMax ?? Vector2.One;
        var n = Vector3.Normalize(facing);
        var ia = Vertex(a, n, lo, color);
        var ib = Vertex(b, n, new Vector2(hi.X, lo.Y), color);
        var ic = Vertex(c, n, hi, color);
        var id = Vertex(d, n, new Vector2(lo.X, hi.Y), color);
        QuadFacing(ia, ib, ic, id, n);
    }

    /// <summary>A box with centre and half extents, every face facing out.</summary>
    public void Box(Vector3 centre, Vector3 half, Color? color = null)
    {
        for (var axis = 0; axis < 3; axis++)
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3);
                var v = Axis((axis + 2) % 3);
                var c = centre + n * Dot(half, axis);
                var du = u * Dot(half, (axis + 1) % 3);
                var dv = v * Dot(half, (axis + 2) % 3);
                Quad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n, color);
            }
    }

    /// <summary>A round tube from a to b (open ends), for posts and bars.</summary>
    public void Tube(Vector3 a, Vector3 b, float radius, int sides, Color? color = null)
    {
        var axis = Vector3.Normalize(b - a);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(axis, side);
        var first = VertexCount;
        for (var i = 0; i <= sides; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.Tau / sides);
            var n = side * c + other * s;
            Vertex(a + n * radius, n, new Vector2((float)i / sides, 0), color);
            Vertex(b + n * radius, n, new Vector2((float)i / sides, 1), color);
        }
        for (var i = 0; i < sides; i++)
        {
            int p = first + i * 2, q = p + 2;
            var outward = normals[p] + normals[q];
            QuadFacing(p, q, q + 1, p + 1, outward);
        }
    }

    /// <summary>A sphere cap closing a tube's end (the rounded joints of a goal frame).</summary>
    public void Ball(Vector3 centre, float radius, int segments, Color? color = null)
    {
        var rings = segments / 2;
        var first = VertexCount;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                Vertex(centre + n * radius, n, new Vector2((float)s / segments, (float)r / rings), color);
            }
        }
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                int a = first + r * (segments + 1) + s, b = a + segments + 1;
                Triangle(a, a + 1, b);
                Triangle(a + 1, b + 1, b);
            }
    }

    public Mesh Build(string name, bool dynamic = false)
    {
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = hasColors ? [.. colors] : null,
            Indices = [.. indices],
            Dynamic = dynamic,
        };
        mesh.MarkChanged();
        return mesh;
    }

    private static Vector3 Axis(int i) => i switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static float Dot(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
