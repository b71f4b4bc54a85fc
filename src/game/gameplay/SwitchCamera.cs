using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Switches between the camera behind the ball and the keeper's view from behind the goal, which sees through keeper, net and wall.</summary>
public sealed class SwitchCamera : Component
{
    public const float SeeThroughAlpha = 0.4f;

    private static readonly RunLocal<SwitchCamera?> current = new();

    public static SwitchCamera? share => current.Value.OrNull();

    public SceneObject? _cameraFront { get; set; }

    public SceneObject? _cameraBack { get; set; }

    /// <summary>The keeper's materials; the third turns transparent for the back view.</summary>
    public Material?[] KeeperMaterials { get; set; } = [];

    public Material? _matNetGoal { get; set; }

    private bool _isFront = true;

    public bool IsFront
    {
        get => _isFront;
        set
        {
            _isFront = value;
            _cameraFront?.SetActive(value);
            _cameraBack?.SetActive(!value);
            if (KeeperMaterials.Length > 2 && KeeperMaterials[2] is { } third) third.Shader = value ? ShaderKind.Lit : ShaderKind.Transparent;
            foreach (var material in KeeperMaterials.Append(_matNetGoal))
                if (material is not null) material.Color = material.Color.WithAlpha(value ? 1f : SeeThroughAlpha);
            Wall.share?.setWallAlpha(value);
        }
    }

    protected override void OnCreate() => current.Value = this;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;
}
