using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Gathers skinned triangles for one piece of the body: lofted tubes along the limbs, shaped
/// ellipsoids, each vertex bound to up to two bones. Normals are smoothed across the seams.
/// </summary>
internal sealed class SkinBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<Int4> bones = [];
    private readonly List<Vector4> weights = [];
    private readonly List<int> indices = [];
    private readonly List<(int Start, int End)> welds = [];
    private readonly List<(int Start, int End, Func<Vector3, Vector3> Under, Func<Vector3, float> Share)> softened = [];

    public int Count => vertices.Count;

    public int Vertex(Vector3 position, Vector2 uv, Binding binding, Color? color = null)
    {
        vertices.Add(position);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        bones.Add(new Int4(binding.A, binding.B, 0, 0));
        weights.Add(new Vector4(1f - binding.Weight, binding.Weight, 0, 0));
        return vertices.Count - 1;
    }

    /// <summary>A quad a-b-c-d facing away from <paramref name="inside"/>.</summary>
    public void Quad(int a, int b, int c, int d, Vector3 inside)
    {
        Triangle(a, b, c, inside);
        Triangle(a, c, d, inside);
    }

    /// <summary>A triangle wound clockwise as seen from outside, the side away from <paramref name="inside"/>.</summary>
    public void Triangle(int a, int b, int c, Vector3 inside)
    {
        var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        var outward = (vertices[a] + vertices[b] + vertices[c]) / 3f - inside;
        if (Vector3.Dot(n, outward) >= 0f) indices.AddRange([a, b, c]);
        else indices.AddRange([a, c, b]);
    }

    /// <summary>Sets the colour of the vertices added since <paramref name="start"/> by their position.</summary>
    public void Recolour(int start, Func<Vector3, Color> paint)
    {
        for (var i = start; i < vertices.Count; i++) colors[i] = paint(vertices[i]);
    }

    /// <summary>Sets the texture coordinates of the vertices added since <paramref name="start"/> by their position.</summary>
    public void MapUvs(int start, Func<Vector3, Vector2> map)
    {
        for (var i = start; i < vertices.Count; i++) uvs[i] = map(vertices[i]);
    }

    /// <summary>
    /// Turns the normals of the vertices added since <paramref name="start"/> by <paramref name="share"/>
    /// towards those of the surface they lie on, so a small form (a lip) swells out of it without a
    /// dark crease where the two meet.
    /// </summary>
    public void Soften(int start, Func<Vector3, Vector3> under, float share) => Soften(start, under, _ => share);

    /// <summary>As <see cref="Soften(int, Func{Vector3, Vector3}, float)"/>, by a share that may change from point to point.</summary>
    public void Soften(int start, Func<Vector3, Vector3> under, Func<Vector3, float> share) => softened.Add((start, vertices.Count, under, share));

    /// <summary>Marks the vertices added since <paramref name="start"/> as one surface whose coincident points share a normal.</summary>
    public void Weld(int start) => welds.Add((start, vertices.Count));

    /// <summary>
    /// A tube through the rings, in order; each ring is an outline of <paramref name="segments"/>
    /// points. Closed ends make a pole at the ring's centre, pushed out by <see cref="Ring.Cap"/>.
    /// </summary>
    public void Loft(IReadOnlyList<Ring> rings, int segments, bool capStart, bool capEnd, UvRect? uv = null,
        Func<Vector3, Binding, Binding>? rebind = null)
    {
        var box = uv ?? UvRect.Whole;
        var start = Count;
        var firstRing = Count;
        var along = new float[rings.Count];
        for (var r = 1; r < rings.Count; r++) along[r] = along[r - 1] + Vector3.Distance(rings[r].Centre, rings[r - 1].Centre);
        for (var r = 0; r < rings.Count; r++)
        {
            var ring = rings[r];
            var v = along[^1] > 0f ? along[r] / along[^1] : 0f;
            for (var s = 0; s <= segments; s++)
            {
                var u = s / (float)segments;
                var p = ring.Point(u);
                Vertex(p, box.Map(u, v), rebind?.Invoke(p, ring.Binding) ?? ring.Binding, ring.Color);
            }
        }
        var stride = segments + 1;
        for (var r = 0; r + 1 < rings.Count; r++)
            for (var s = 0; s < segments; s++)
            {
                var a = firstRing + r * stride + s;
                var b = a + 1;
                var c = b + stride;
                var d = a + stride;
                Quad(a, b, c, d, (rings[r].Centre + rings[r + 1].Centre) * 0.5f);
            }
        var inner = rings.Count > 1 ? rings[1].Centre : rings[0].Centre - rings[0].Axis;
        var innerEnd = rings.Count > 1 ? rings[^2].Centre : rings[0].Centre + rings[0].Axis;
        if (capStart) Cap(rings[0], firstRing, segments, inner, box.Map(0.5f, 0f));
        if (capEnd) Cap(rings[^1], firstRing + (rings.Count - 1) * stride, segments, innerEnd, box.Map(0.5f, 1f));
        Weld(start);
    }

    private void Cap(Ring ring, int first, int segments, Vector3 inside, Vector2 uv)
    {
        var pole = Vertex(ring.Centre + ring.CapOffset, uv, ring.Binding, ring.Color);
        for (var s = 0; s < segments; s++) Triangle(first + s, first + s + 1, pole, inside);
    }

    /// <summary>
    /// A shaped ellipsoid; <paramref name="shape"/> may push each unit-sphere direction in or out.
    /// Its texture wraps round it from the back (u = 0.5 faces +z, v = 0 at the top), so the seam
    /// where the wrap closes lies where it is least seen.
    /// </summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, Quaternion turn, Binding binding, int segments, int rings,
        Func<Vector3, float>? shape = null, Func<Vector3, Color>? paint = null, Func<Vector3, bool>? keep = null, UvRect? uv = null)
    {
        var box = uv ?? UvRect.Whole;
        var directions = new List<Vector3>();
        var start = Count;
        for (var r = 0; r <= rings; r++)
        {
            for (var s = 0; s <= segments; s++)
            {
                var n = Direction(s / (float)segments, r / (float)rings);
                var k = shape?.Invoke(n) ?? 1f;
                var p = centre + Vector3.Transform(n * radii * k, turn);
                directions.Add(n);
                Vertex(p, box.Map(s / (float)segments, r / (float)rings), binding, paint?.Invoke(n));
            }
        }
        var stride = segments + 1;
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                var a = start + r * stride + s;
                if (keep is not null && !keep(directions[a - start]) && !keep(directions[a + 1 - start])
                    && !keep(directions[a + stride - start]) && !keep(directions[a + 1 + stride - start])) continue;
                Quad(a, a + 1, a + 1 + stride, a + stride, centre);
            }
        Weld(start);
    }

    /// <summary>The unit direction at (u, v) of an ellipsoid's wrap; <see cref="Wrap"/> is its inverse.</summary>
    public static Vector3 Direction(float u, float v)
    {
        var phi = v * MathF.PI;
        var theta = u * MathF.Tau + MathF.PI;
        return new Vector3(MathF.Sin(phi) * MathF.Sin(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Cos(theta));
    }

    /// <summary>Where a direction lands in an ellipsoid's wrap.</summary>
    public static Vector2 Wrap(Vector3 n)
    {
        n = Vector3.Normalize(n);
        var theta = MathF.Atan2(n.X, n.Z) - MathF.PI;
        if (theta < 0f) theta += MathF.Tau;
        return new Vector2(theta / MathF.Tau, MathF.Acos(Math.Clamp(n.Y, -1f, 1f)) / MathF.PI);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. vertices],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Indices = [.. indices],
            BoneIndices = [.. bones],
            BoneWeights = [.. weights],
        };
        mesh.RecalculateNormals();
        WeldNormals(mesh);
        foreach (var (start, end, under, share) in softened)
            for (var i = start; i < end; i++)
                mesh.Normals[i] = Vector3.Normalize(Vector3.Lerp(mesh.Normals[i], under(mesh.Vertices[i]), share(mesh.Vertices[i])));
        Compact(mesh);
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>Drops the vertices no triangle uses (the parts of shells that were left out), since every vertex is bent each frame.</summary>
    private static void Compact(Mesh mesh)
    {
        var map = new int[mesh.VertexCount];
        Array.Fill(map, -1);
        var count = 0;
        foreach (var i in mesh.Indices)
            if (map[i] < 0) map[i] = count++;
        if (count == mesh.VertexCount) return;
        T[] Keep<T>(T[] source)
        {
            var kept = new T[count];
            for (var i = 0; i < source.Length; i++)
                if (map[i] >= 0) kept[map[i]] = source[i];
            return kept;
        }
        mesh.Vertices = Keep(mesh.Vertices);
        mesh.Normals = Keep(mesh.Normals);
        mesh.Uvs = Keep(mesh.Uvs);
        mesh.Colors = Keep(mesh.Colors!);
        mesh.BoneIndices = Keep(mesh.BoneIndices!);
        mesh.BoneWeights = Keep(mesh.BoneWeights!);
        mesh.Indices = [.. mesh.Indices.Select(i => map[i])];
    }

    /// <summary>
    /// Where a piece meets another on the same outline (a hand at the wrist), gives the points they
    /// share one normal, so the join shades as one surface. Returns <paramref name="mesh"/>.
    /// </summary>
    public static Mesh ShareNormals(Mesh mesh, Mesh other)
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        for (var i = 0; i < other.VertexCount; i++) sums[Key(other.Vertices[i])] = sums.GetValueOrDefault(Key(other.Vertices[i])) + other.Normals[i];
        var shared = new Dictionary<(int, int, int), Vector3>();
        for (var i = 0; i < mesh.VertexCount; i++)
            if (sums.TryGetValue(Key(mesh.Vertices[i]), out var n)) shared[Key(mesh.Vertices[i])] = n + mesh.Normals[i];
        foreach (var target in new[] { mesh, other })
            for (var i = 0; i < target.VertexCount; i++)
                if (shared.TryGetValue(Key(target.Vertices[i]), out var n)) target.Normals[i] = Vector3.Normalize(n);
        other.MarkChanged();
        mesh.MarkChanged();
        return mesh;
    }

    private void WeldNormals(Mesh mesh)
    {
        var normals = mesh.Normals;
        foreach (var (start, end) in welds)
        {
            var groups = new Dictionary<(int, int, int), Vector3>();
            for (var i = start; i < end; i++) groups[Key(mesh.Vertices[i])] = groups.GetValueOrDefault(Key(mesh.Vertices[i])) + normals[i];
            for (var i = start; i < end; i++)
            {
                var n = groups[Key(mesh.Vertices[i])];
                if (n.LengthSquared() > 1e-12f) normals[i] = Vector3.Normalize(n);
            }
        }
    }

    private static (int, int, int) Key(Vector3 v) => ((int)MathF.Round(v.X * 20000f), (int)MathF.Round(v.Y * 20000f), (int)MathF.Round(v.Z * 20000f));
}
