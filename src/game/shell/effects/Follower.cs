using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Effects;

/// <summary>Follows a target at the offset it started at, and turns about its own forward axis as the target turns about the vertical.</summary>
// A scene attaches it to the object that follows; the engine runs it (no scene of the game does yet).
public sealed class Follower : Component
{
    private Vector3 offset;
    private float lastTurn;

    public Transform? Target { get; set; }

    protected override void OnStart()
    {
        if (Target is null) return;
        offset = Target.Position - Transform.Position;
        lastTurn = Target.EulerAngles.Y;
    }

    protected override void OnLateFrame()
    {
        if (Target is null) return;
        Transform.Position = Target.Position - offset;
        var turn = Target.EulerAngles.Y;
        if (turn == lastTurn) return;
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, (turn - lastTurn) * MathF.PI / 180f);
        lastTurn = turn;
    }
}
