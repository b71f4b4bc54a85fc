/*
 * Makes the computer take the shot in each turn, by scheduling it ShootAfter seconds after the
 * ball reports the turn prepared. One frame-end routine after start also hands the keeper to the
 * AI and turns user shooting off.
 */
using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>An automatic shooter: the computer shoots a moment after every new turn, and the player's swipes are ignored.</summary>
public sealed class DemoShootAI : Component
{
    public bool ForceShootByAI { get; set; } = true;

    public float ShootAfter { get; set; } = 1.5f;

    public bool AutoShoot { get; set; }

    private Action? computerShot;

    protected override void OnCreate() => AutoShoot = ForceShootByAI;

    private Shoot? shot;

    protected override void OnEnable()
    {
        // Kept so that OnDisable unsubscribes from the very ball subscribed to here.
        shot = Services.Find<Shoot>();
        shot?.TurnPrepared += OnNewTurn;
    }

    protected override void OnDisable() => shot?.TurnPrepared -= OnNewTurn;

    protected override void OnStart() => StartRoutine(TakeOver());

    private IEnumerator TakeOver()
    {
        yield return Wait.EndOfFrame;
        if (Services.Find<GoalKeeperHorizontalFly>() is { } fly) fly.IsAIControl = true;
        if (Services.Find<ShootAI>() is { } ball) ball.WillBeShootByUser = false;
        if (Services.Find<SwitchCamera>() is { } cameras) cameras.IsFront = true;
    }

    private void OnNewTurn()
    {
        // Clears the owner's pending tasks first, so a turn restarted within the delay does not
        // get two shots.
        RunAfter.RemoveTasks(Owner);
        computerShot ??= () => Services.Find<ShootAI>()?.Shoot();
        if (AutoShoot) RunAfter.Schedule(Owner, computerShot, ShootAfter);
    }
}
