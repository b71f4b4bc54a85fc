using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models;

/// <summary>
/// The goal's net as a mesh of knots: a roof running back from the bar and falling to the
/// ground behind, and two side panels. Each sheet has its own knots so it can bulge on its own;
/// knots on the frame, the supports and the ground are tied.
/// </summary>
public static class NetMesh
{
    /// <summary>Metres between knots of the mesh (the drawn squares are smaller: several per knot).</summary>
    public const float KnotSpacing = 0.16f;

    /// <summary>Metres across one drawn square of the net.</summary>
    public const float MeshSquare = 0.11f;

    private static readonly Lazy<Texture2D> knots = new(PaintKnots);
    private static readonly Lazy<Texture2D> glow = new(PaintGlow);

    public static Texture2D Knots() => knots.Value;

    public static Texture2D Glow() => glow.Value;

    /// <summary>The height of the net's outline at a distance z behind the goal line.</summary>
    public static float Outline(float z)
    {
        var top = GoalModel.Height + GoalModel.PostRadius;
        var roof = top - GoalModel.NetRoofDrop;
        if (z <= GoalModel.NetRoofDepth) return top + (roof - top) * (z / GoalModel.NetRoofDepth);
        var t = (z - GoalModel.NetRoofDepth) / (GoalModel.NetDepth - GoalModel.NetRoofDepth);
        return roof * (1 - t);
    }

    public static (Mesh Mesh, bool[] Tied) Build()
    {
        var b = new MeshBuilder();
        var tied = new List<bool>();
        var x = GoalModel.HalfWidth + GoalModel.PostRadius;
        BuildBack(b, tied, x);
        foreach (var side in new[] { -x, x }) BuildSide(b, tied, side);
        var mesh = b.Build("Net", dynamic: true);
        return (mesh, [.. tied]);
    }

    /// <summary>The sheet from the bar back over the roof and down to the ground.</summary>
    private static void BuildBack(MeshBuilder b, List<bool> tied, float x)
    {
        var profile = Profile();
        var columns = (int)MathF.Ceiling(2 * x / KnotSpacing);
        var first = b.VertexCount;
        for (var r = 0; r < profile.Count; r++)
        {
            var (z, y, along) = profile[r];
            for (var c = 0; c <= columns; c++)
            {
                var px = -x + 2 * x * c / columns;
                b.Vertex(new Vector3(px, y, z), Vector3.UnitZ, new Vector2(px, along) / MeshSquare);
                tied.Add(r == 0 || r == profile.Count - 1 || c == 0 || c == columns);
            }
        }
        for (var r = 0; r + 1 < profile.Count; r++)
            for (var c = 0; c < columns; c++)
            {
                var a = first + r * (columns + 1) + c;
                b.QuadFacing(a, a + 1, a + columns + 2, a + columns + 1, Vector3.UnitZ);
            }
    }

    /// <summary>A side panel: columns back from the post, each from the ground up to the outline.</summary>
    private static void BuildSide(MeshBuilder b, List<bool> tied, float x)
    {
        var columns = (int)MathF.Ceiling(GoalModel.NetDepth / KnotSpacing);
        var rows = (int)MathF.Ceiling((GoalModel.Height + GoalModel.PostRadius) / KnotSpacing);
        var first = b.VertexCount;
        for (var c = 0; c <= columns; c++)
        {
            var z = GoalModel.NetDepth * c / columns;
            var h = Outline(z);
            for (var r = 0; r <= rows; r++)
            {
                var y = h * r / rows;
                b.Vertex(new Vector3(x, y, z), Vector3.UnitX * MathF.Sign(x), new Vector2(z, y) / MeshSquare);
                tied.Add(c == 0 || c == columns || r == 0 || r == rows);
            }
        }
        for (var c = 0; c < columns; c++)
            for (var r = 0; r < rows; r++)
            {
                var a = first + c * (rows + 1) + r;
                b.QuadFacing(a, a + 1, a + rows + 2, a + rows + 1, Vector3.UnitX * MathF.Sign(x));
            }
    }

    /// <summary>Points down the middle of the back sheet: (z, y, distance along the sheet).</summary>
    private static List<(float Z, float Y, float Along)> Profile()
    {
        var points = new List<(float, float, float)>();
        const int RoofSteps = 7;
        const int FallSteps = 15;
        float along = 0;
        (float Z, float Y)? last = null;
        void Add(float z)
        {
            var y = Outline(z);
            if (last is { } l) along += MathF.Sqrt((z - l.Z) * (z - l.Z) + (y - l.Y) * (y - l.Y));
            points.Add((z, y, along));
            last = (z, y);
        }
        for (var i = 0; i <= RoofSteps; i++) Add(GoalModel.NetRoofDepth * i / RoofSteps);
        for (var i = 1; i <= FallSteps; i++) Add(GoalModel.NetRoofDepth + (GoalModel.NetDepth - GoalModel.NetRoofDepth) * i / FallSteps);
        return points;
    }

    /// <summary>One square of netting: a white cord along its edges, clear inside. The cord is thick
    /// enough to stay a visible strand when the square is only a few pixels across.</summary>
    private static Texture2D PaintKnots()
    {
        const int Size = 32;
        const float Cord = 2.3f;
        var t = new Texture2D(Size, Size) { Name = "Net", Repeat = true, PaintedOnce = true };
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var dx = MathF.Min(x + 0.5f, Size - x - 0.5f);
                var dy = MathF.Min(y + 0.5f, Size - y - 0.5f);
                var d = MathF.Min(dx, dy);
                var a = Math.Clamp(Cord - d + 0.5f, 0f, 1f);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        return t;
    }

    /// <summary>A panel that glows strongest at its rim, for the scoring areas.</summary>
    private static Texture2D PaintGlow()
    {
        const int Size = 64;
        var t = new Texture2D(Size, Size) { Name = "Area Glow", PaintedOnce = true };
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var dx = MathF.Min(x + 0.5f, Size - x - 0.5f) / (Size / 2f);
                var dy = MathF.Min(y + 0.5f, Size - y - 0.5f) / (Size / 2f);
                var edge = MathF.Min(dx, dy);
                var a = 0.35f + 0.65f * MathF.Exp(-edge * 9f);
                t.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        return t;
    }
}
