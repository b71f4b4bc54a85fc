using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>An automatic shooter: the computer shoots a moment after every new turn, and the player's swipes are ignored.</summary>
public sealed class DemoShootAI : Component
{
    public bool forceShootByAI { get; set; } = true;

    public float shootAfter { get; set; } = 1.5f;

    public bool AutoShoot { get; set; }

    private Action? computerShot;

    protected override void OnCreate() => AutoShoot = forceShootByAI;

    protected override void OnEnable() => Shoot.EventDidPrepareNewTurn += OnNewTurn;

    protected override void OnDisable() => Shoot.EventDidPrepareNewTurn -= OnNewTurn;

    protected override void OnStart() => StartRoutine(TakeOver());

    private IEnumerator TakeOver()
    {
        yield return Wait.EndOfFrame;
        if (GoalKeeperHorizontalFly.share is { } fly) fly.IsAIControl = true;
        if (ShootAI.shareAI is { } ball) ball.willBeShootByUser = false;
        if (SwitchCamera.share is { } cameras) cameras.IsFront = true;
    }

    private void OnNewTurn()
    {
        RunAfter.removeTasks(Owner);
        computerShot ??= () => ShootAI.shareAI?.shoot();
        if (AutoShoot) RunAfter.runAfter(Owner, computerShot, shootAfter);
    }
}
