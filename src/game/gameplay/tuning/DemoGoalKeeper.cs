using System.Collections;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>The keeper demo: the player keeps goal and the computer shoots a while after every new turn.</summary>
public sealed class DemoGoalKeeper : Component
{
    public float shootAfter { get; set; } = 1.5f;

    public bool forceGKAtInit { get; set; } = true;

    public bool AutoShoot { get; set; }

    protected override void OnCreate() => AutoShoot = forceGKAtInit;

    protected override void OnStart() => StartRoutine(TakeGoal());

    private IEnumerator TakeGoal()
    {
        yield return null;
        if (GoalKeeperHorizontalFly.share is { } keeper) keeper.IsAIControl = !forceGKAtInit;
        if (SwitchCamera.share is { } cameras) cameras.IsFront = !forceGKAtInit;
    }

    protected override void OnEnable() => Shoot.EventDidPrepareNewTurn += NewTurn;

    protected override void OnDisable() => Shoot.EventDidPrepareNewTurn -= NewTurn;

    private void NewTurn()
    {
        if (AutoShoot) RunAfter.runAfter(this, () => ShootAI.shareAI?.shoot(), shootAfter);
    }
}
