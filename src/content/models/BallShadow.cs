using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models;

/// <summary>Keeps the ball's soft contact shadow flat on the grass under the ball, gone once the ball is well off the ground.</summary>
public sealed class BallShadow : Component
{
    private const float GroundLift = 0.012f;
    private const float Size = 0.42f;
    private const float FadeHeight = 1.2f;

    private Material? material;
    private float alpha;

    protected override void OnCreate()
    {
        material = GetComponent<Renderer>()?.Material;
        alpha = material?.Color.A ?? 1f;
    }

    protected override void OnLateFrame()
    {
        if (Owner.Parent is not { } ball) return;
        var p = ball.Transform.Position;
        var height = MathF.Max(0, p.Y - BallModel.Radius);
        Transform.Position = new Vector3(p.X, GroundLift, p.Z);
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(Size * (1 + height * 0.25f));
        if (material is not null) material.Color = material.Color.WithAlpha(alpha * Math.Clamp(1 - height / FadeHeight, 0, 1));
    }
}
