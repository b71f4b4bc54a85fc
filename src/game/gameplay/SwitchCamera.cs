using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Switches between the camera behind the ball and the keeper's view from behind the goal, which sees through keeper, net and wall.</summary>
public sealed class SwitchCamera : Component
{
    public const float SeeThroughAlpha = 0.4f;

    public SceneObject? CameraFront { get; set; }

    public SceneObject? CameraBack { get; set; }

    /// <summary>The keeper's materials; the third turns transparent for the back view.</summary>
    public Material?[] KeeperMaterials { get; set; } = [];

    public Material? MatNetGoal { get; set; }

    private bool isFront = true;

    public bool IsFront
    {
        get => isFront;
        set
        {
            isFront = value;
            CameraFront?.SetActive(value);
            CameraBack?.SetActive(!value);
            if (KeeperMaterials.Length > 2 && KeeperMaterials[2] is { } third) third.Shader = value ? ShaderKind.Lit : ShaderKind.Transparent;
            foreach (var material in KeeperMaterials.Append(MatNetGoal))
                if (material is not null) material.Color = material.Color.WithAlpha(value ? 1f : SeeThroughAlpha);
            Services.Find<Wall>()?.SetWallAlpha(value);
        }
    }

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    public void OnValueChangeFrontCamera(bool val) => IsFront = val;

    public void OnToggleBeGoalKeeper(bool val) => IsFront = !val;
}
