/*
 * Mark rebuilds the markers from scratch on each call, parallel to the given points and in their
 * order.
 */
using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Holds one marker object per way point of the last computer shot.</summary>
public sealed class PathMarkers : Component
{
    private readonly List<SceneObject> markers = [];

    public int Count { get; private set; }

    public void Mark(IReadOnlyList<Vector3> points)
    {
        Count = points.Count;
        foreach (var marker in markers) SceneObject.Destroy(marker);
        markers.Clear();
        // An empty list skips this loop, leaving no markers and a Count of 0.
        foreach (var point in points)
        {
            var marker = new SceneObject("WayPoint", Owner);
            marker.Transform.Position = point;
            markers.Add(marker);
        }
    }
}
