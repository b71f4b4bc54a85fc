using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Holds one marker object per way point of the last computer shot.</summary>
public sealed class MyMultiSelection : Component
{
    private readonly List<SceneObject> _gos = [];

    public int count { get; private set; }

    public IReadOnlyList<SceneObject> Markers => _gos;

    public void Mark(IReadOnlyList<Vector3> points)
    {
        count = points.Count;
        foreach (var marker in _gos) SceneObject.Destroy(marker);
        _gos.Clear();
        foreach (var point in points)
        {
            var marker = new SceneObject("WayPoint", Owner);
            marker.Transform.Position = point;
            _gos.Add(marker);
        }
    }
}
