using System.Numerics;

namespace Trundel.Platform.Rendering;

/// <summary>
/// Makes a coarser copy of a mesh for drawing far away: vertices that fall in the same small cell
/// (and the same patch of the texture, so seams keep their sides' colours) become one, and triangles that
/// collapse are dropped. Bone weights come from the member nearest the cell's centre, colours are
/// the members' mean.
/// </summary>
public static class MeshSimplifier
{
    private const float UvCells = 4f;

    public static Mesh Cluster(Mesh source, float cellSize) => Cluster(source, cellSize, out _);

    /// <summary>The coarse copy, and for each of the source's vertices the coarse vertex it became.</summary>
    public static Mesh Cluster(Mesh source, float cellSize, out int[] cellOf)
    {
        var count = source.VertexCount;
        var hasUvs = source.Uvs.Length == count;
        var hasNormals = source.Normals.Length == count;
        cellOf = new int[count];
        var cells = new Dictionary<(int, int, int, int, int), int>();
        var places = new Dictionary<(int, int, int), int>();
        var placeOf = new List<int>();
        var sums = new List<Vector3>();
        var placed = new List<int>();
        var members = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var p = source.Vertices[i] / cellSize;
            var uv = hasUvs ? source.Uvs[i] * UvCells : Vector2.Zero;
            var at = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
            if (!places.TryGetValue(at, out var place))
            {
                places[at] = place = sums.Count;
                sums.Add(Vector3.Zero);
                placed.Add(0);
            }
            sums[place] += source.Vertices[i];
            placed[place]++;
            var key = (at.Item1, at.Item2, at.Item3, (int)MathF.Floor(uv.X), (int)MathF.Floor(uv.Y));
            if (!cells.TryGetValue(key, out var cell))
            {
                cells[key] = cell = members.Count;
                placeOf.Add(place);
                members.Add(0);
            }
            members[cell]++;
            cellOf[i] = cell;
        }
        // Cells that differ only in their patch of the texture sit at one point, so no crack opens along a seam.
        var centres = placeOf.Select(place => sums[place] / placed[place]).ToArray();
        var representative = new int[centres.Length];
        var best = Enumerable.Repeat(float.MaxValue, centres.Length).ToArray();
        var normals = new Vector3[centres.Length];
        var hasColors = source.Colors is { } c0 && c0.Length == count;
        var colors = hasColors ? new Vector4[centres.Length] : null;
        for (var i = 0; i < count; i++)
        {
            var c = cellOf[i];
            var d = Vector3.DistanceSquared(source.Vertices[i], centres[c]);
            if (d < best[c])
            {
                best[c] = d;
                representative[c] = i;
            }
            if (hasNormals) normals[c] += source.Normals[i];
            if (colors is not null) colors[c] += source.Colors![i].ToVector4();
        }
        var indices = new List<int>(source.Indices.Length / 2);
        var seen = new HashSet<(int, int, int)>();
        for (var t = 0; t + 2 < source.Indices.Length; t += 3)
        {
            int a = cellOf[source.Indices[t]], b = cellOf[source.Indices[t + 1]], c = cellOf[source.Indices[t + 2]];
            if (a == b || b == c || a == c || !seen.Add(Canonical(a, b, c))) continue;
            indices.AddRange([a, b, c]);
        }
        var mesh = new Mesh
        {
            Name = source.Name + " (far)",
            Vertices = centres,
            Normals = normals.Select(n => n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY).ToArray(),
            Uvs = hasUvs ? representative.Select(r => source.Uvs[r]).ToArray() : [],
            // A cell's colour is its members' mean, so a small painted mark fades rather than taking over the cell.
            Colors = colors?.Select((sum, c) => sum / members[c]).Select(v => new Color(v.X, v.Y, v.Z, v.W)).ToArray(),
            BoneIndices = source.BoneIndices is { } bones ? representative.Select(r => bones[r]).ToArray() : null,
            BoneWeights = source.BoneWeights is { } weights ? representative.Select(r => weights[r]).ToArray() : null,
            Indices = [.. indices],
        };
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>The same triangle whichever corner it starts from (winding kept).</summary>
    private static (int, int, int) Canonical(int a, int b, int c) =>
        a <= b && a <= c ? (a, b, c) : b <= a && b <= c ? (b, c, a) : (c, a, b);
}
