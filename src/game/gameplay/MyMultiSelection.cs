/*
 * Each Mark call replaces the whole set, so markers never pile up between shots and Count equals
 * the number of points last passed in.
 */
using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Holds one marker object per way point of the last computer shot.</summary>
public sealed class MyMultiSelection : Component
{
    private readonly List<SceneObject> gos = [];

    public int Count { get; private set; }

    public void Mark(IReadOnlyList<Vector3> points)
    {
        Count = points.Count;
        foreach (var marker in gos) SceneObject.Destroy(marker);
        // Destroyed markers must leave the list, or the next call would destroy them again.
        gos.Clear();
        foreach (var point in points)
        {
            var marker = new SceneObject("WayPoint", Owner);
            marker.Transform.Position = point;
            gos.Add(marker);
        }
    }
}
