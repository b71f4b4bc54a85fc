using System.Numerics;

namespace Trundel.Content.Art;

/// <summary>
/// A closed rounded rectangle round the pitch on the ground, walked at even steps: each point has
/// its outward direction and its distance along the loop (for texture coordinates).
/// </summary>
public static class RoundedLoop
{
    public readonly record struct Point(Vector3 Position, Vector3 Outward, float Along);

    public static List<Point> Walk(float halfWidth, float halfLength, float centreZ, float radius, float step)
    {
        var points = new List<Point>();
        float along = 0;
        Vector3? last = null;
        void Add(Vector3 p, Vector3 outward)
        {
            if (last is { } l) along += Vector3.Distance(l, p);
            points.Add(new Point(p, outward, along));
            last = p;
        }
        // Corner centres in order round the loop, starting behind the goal on the right.
        var cx = halfWidth - radius;
        var cz = halfLength - radius;
        (float X, float Z, float Start)[] corners =
        [
            (cx, centreZ + cz, 0f),
            (cx, centreZ - cz, MathF.PI * 1.5f),
            (-cx, centreZ - cz, MathF.PI),
            (-cx, centreZ + cz, MathF.PI * 0.5f),
        ];
        // Walking clockwise seen from above: +z end, +x side, −z end, −x side.
        var arcSteps = Math.Max(2, (int)MathF.Ceiling(radius * MathF.PI / 2f / step));
        for (var k = 0; k < 4; k++)
        {
            var (x, z, start) = corners[k];
            var next = corners[(k + 1) % 4];
            for (var i = 0; i <= arcSteps; i++)
            {
                var angle = start - (MathF.PI / 2f) * i / arcSteps + MathF.PI / 2f;
                var dir = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                Add(new Vector3(x, 0, z) + dir * radius, dir);
            }
            var endOfArc = points[^1].Position;
            var outward = points[^1].Outward;
            var nextAngle = next.Start + MathF.PI / 2f;
            var target = new Vector3(next.X, 0, next.Z) + new Vector3(MathF.Cos(nextAngle), 0, MathF.Sin(nextAngle)) * radius;
            var length = Vector3.Distance(endOfArc, target);
            var steps = Math.Max(1, (int)MathF.Ceiling(length / step));
            for (var i = 1; i < steps; i++) Add(Vector3.Lerp(endOfArc, target, (float)i / steps), outward);
        }
        Add(points[0].Position, points[0].Outward);
        return points;
    }
}
