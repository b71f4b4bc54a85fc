/*
 * Passes the panel's input to the keeper's dive component and mirrors what that component reports.
 * The input methods leave the panel's own properties alone; these change only when
 * FlyDistanceChanged or ComputerControlChanged arrives, so they follow changes made elsewhere too.
 */
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The dive panel: how far the keeper flies sideways, and whether the player keeps goal.</summary>
public sealed class GKHorizontalFlyDebug : Component
{
    private const float FarthestFly = 4f;

    public float SliderGKDeltaDistance { get; private set; }

    /// <summary>The keeper's move buttons show while the player keeps goal; the shot button otherwise.</summary>
    public bool KeeperButtonsShown { get; private set; }

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    private GoalKeeperHorizontalFly? keeperDive;

    /// <summary>
    /// Subscribing does not read the current state: until the first event, the distance stays 0 and
    /// the keeper buttons stay hidden. The found component is kept so that OnDisable unsubscribes
    /// from the same one.
    /// </summary>
    protected override void OnEnable()
    {
        keeperDive = Services.Find<GoalKeeperHorizontalFly>();
        keeperDive?.FlyDistanceChanged += ShowDistance;
        keeperDive?.ComputerControlChanged += ShowControl;
    }

    protected override void OnDisable()
    {
        keeperDive?.FlyDistanceChanged -= ShowDistance;
        keeperDive?.ComputerControlChanged -= ShowControl;
    }

    private void ShowDistance(float v) => SliderGKDeltaDistance = v;

    private void ShowControl(bool isAI) => KeeperButtonsShown = !isAI;

    /// <summary>
    /// Takes a slider position and scales it to a distance, so 0.5 asks for 2; positions outside 0
    /// to 1 are clamped.
    /// </summary>
    public void OnValueChangeGKDeltaDistance(float t) =>
        Services.Find<GoalKeeperHorizontalFly>()?.SetFlyDistance(FarthestFly * Math.Clamp(t, 0f, 1f));

    /// <summary>
    /// The switch means the player keeps goal, hence the inversion: on turns the computer's control
    /// off.
    /// </summary>
    public void OnToggleBeGoalKeeper(bool on)
    {
        if (Services.Find<GoalKeeperHorizontalFly>() is { } fly) fly.IsAIControl = !on;
    }

    public void OnClickGKMoveLeft() => Services.Find<GoalKeeperHorizontalFly>()?.MoveGKToLeft();

    public void OnClickGKMoveRight() => Services.Find<GoalKeeperHorizontalFly>()?.MoveGKToRight();
}
