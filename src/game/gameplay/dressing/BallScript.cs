using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>Flies a ball model to a point the scene names and keeps it facing there.</summary>
public sealed class BallScript : Component
{
    /// <summary>Metres a second the model travels towards its point.</summary>
    public const float TravelSpeed = 100f;

    public bool Moving { get; set; }

    /// <summary>The local position to reach.</summary>
    public Vector3 ThisPos { get; set; }

    public bool Idle { get; set; }

    public Transform? Child { get; set; }

    public void MoveHere(Vector3 thisPoint)
    {
        ThisPos = thisPoint;
        Moving = true;
    }

    protected override void OnFrame()
    {
        if (!Moving) return;
        var offset = ThisPos - Transform.LocalPosition;
        var step = TravelSpeed * GameTime.DeltaTime;
        Transform.LocalPosition = offset.Length() <= step ? ThisPos : Transform.LocalPosition + Vector3.Normalize(offset) * step;
        if (Vector3.DistanceSquared(Transform.Position, ThisPos) > 1e-8f) Transform.LookAt(ThisPos);
    }
}
