using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// Spins the locker room's model about its upright axis as the pointer drags across it: a drag
/// sets the speed, which decays once the pointer lets go, so the model turns on and settles.
/// </summary>
public sealed class ModelTurntable : Component
{
    /// <summary>The fastest spin a drag gives, in degrees a second.</summary>
    public const float MaxSpeed = 180f;

    /// <summary>How far the ray from the camera looks for the drag area.</summary>
    private const float RayLength = 50f;

    private Camera? camera;
    private Vector3 lastPointer;
    private bool dragging;
    private bool allowed = true;
    private Quaternion startRotation;

    /// <summary>The model that turns.</summary>
    public Transform? Model { get; set; }

    /// <summary>Degrees a second given per pixel of sideways drag.</summary>
    public float AccelerationRate { get; set; } = 9f;

    /// <summary>Degrees a second the spin loses each second.</summary>
    public float DecelerationRate { get; set; } = 140f;

    /// <summary>The area a drag must start in (around the model).</summary>
    public Collider? InputArea { get; set; }

    public float RotationSpeed { get; private set; }

    /// <summary>+1 or -1: which way the model turns.</summary>
    public int RotationDirection { get; private set; } = 1;

    public bool Dragging => dragging;

    protected override void OnStart()
    {
        camera = GetComponent<Camera>() ?? Camera.Main;
        if (Model is not null) startRotation = Model.Rotation;
    }

    /// <summary>Turns the model back to where it started and stops it; with false, drags are ignored until called with true.</summary>
    public void ResetCharacter(bool enabled)
    {
        if (Model is not null) Model.Rotation = startRotation;
        RotationSpeed = 0f;
        dragging = false;
        allowed = enabled;
    }

    protected override void OnFrame()
    {
        if (!allowed || Model is null) return;
        var pointer = new Vector3(Pointer.TouchCount > 0 ? Pointer.GetTouch(0).Position : Vector2.Zero, 0f);
        if (Pointer.Pressed)
        {
            if (HitsArea(pointer))
            {
                lastPointer = pointer;
                dragging = true;
                RotationSpeed = 0f;
            }
        }
        else if (Pointer.Held && dragging)
        {
            if (HitsArea(pointer))
            {
                var dx = pointer.X - lastPointer.X;
                RotationSpeed = MathF.Min(MathF.Abs(dx * AccelerationRate), MaxSpeed);
                RotationDirection = dx > 0 ? -1 : 1;
                lastPointer = pointer;
            }
        }
        else if (Pointer.Released) dragging = false;
        if (RotationSpeed <= 0f) return;
        Model.Rotation = Model.Rotation * Rotations.AngleAxis(RotationSpeed * GameTime.DeltaTime * RotationDirection, Vector3.UnitY);
        RotationSpeed -= DecelerationRate * GameTime.DeltaTime;
    }

    private bool HitsArea(Vector3 pointer)
    {
        if (camera is null || InputArea is null || Engine.Current.Ui.PointerOverUi) return false;
        return Physics.Raycast(camera.ScreenPointToRay(new Vector2(pointer.X, pointer.Y)), out var hit, RayLength, hitTriggers: true) && hit.Collider == InputArea;
    }
}
