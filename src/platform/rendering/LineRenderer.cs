using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Rendering;

/// <summary>A ribbon through points in world space, facing the camera (the drawn path of a shot).</summary>
public sealed class LineRenderer : Component
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public Texture2D? Texture { get; set; }

    public int PositionCount => Points.Count;

    public void SetPositions(IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
