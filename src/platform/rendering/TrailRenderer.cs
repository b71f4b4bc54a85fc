using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Rendering;

/// <summary>A fading ribbon behind a moving object (the ball's trail).</summary>
public sealed class TrailRenderer : Component
{
    private readonly List<(Vector3 Position, float Age)> points = [];

    /// <summary>How long a point of the trail lives, in game seconds.</summary>
    public float Lifetime { get; set; } = 0.35f;

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White.WithAlpha(0.6f);

    public bool Emitting { get; set; } = true;

    public IReadOnlyList<(Vector3 Position, float Age)> Points => points;

    public void Clear() => points.Clear();

    protected override void OnLateFrame()
    {
        var dt = Time.GameTime.DeltaTime;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var p = points[i];
            p.Age += dt;
            if (p.Age >= Lifetime) points.RemoveAt(i);
            else points[i] = p;
        }
        if (!Emitting) return;
        var here = Transform.Position;
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1].Position, here) > 0.0004f) points.Add((here, 0f));
    }
}
