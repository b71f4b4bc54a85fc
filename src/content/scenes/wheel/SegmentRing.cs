using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Wheel;

/// <summary>
/// Keeps a wheel's prize labels on their segments as the disc turns: each child, one per
/// segment, stands upright at its segment's angle round the disc's centre.
/// </summary>
internal sealed class SegmentRing : Component
{
    public UiRect? Disc { get; set; }

    /// <summary>How far from the disc's centre the labels stand, in canvas units.</summary>
    public float Radius { get; set; }

    protected override void OnLateFrame()
    {
        if (Disc is not { } disc) return;
        var children = Owner.Transform.Children;
        if (children.Count == 0) return;
        var size = 360f / children.Count;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.GetComponent<UiRect>() is not { } rect) continue;
            var degrees = size * i + disc.Rotation;
            var radians = degrees * MathF.PI / 180f;
            rect.Position = new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * Radius;
        }
    }
}
