/*
 * Sets up a round with the player in goal and has the computer kick in each turn. The roles are
 * assigned once, a frame after the start; from then on TurnPrepared drives the kicks through
 * NewTurn.
 */
using System.Collections;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The keeper demo: the player keeps goal and the computer shoots a while after every new turn.</summary>
public sealed class DemoGoalKeeper : Component
{
    public float ShootAfter { get; set; } = 1.5f;

    public bool ForceGKAtInit { get; set; } = true;

    public bool AutoShoot { get; set; }

    /// <summary>
    /// Overwrites whatever AutoShoot held before creation, so a different choice has to be set
    /// afterwards.
    /// </summary>
    protected override void OnCreate() => AutoShoot = ForceGKAtInit;

    protected override void OnStart() => StartRoutine(TakeGoal());

    private IEnumerator TakeGoal()
    {
        yield return null;
        if (Services.Find<GoalKeeperHorizontalFly>() is { } keeper) keeper.IsAIControl = !ForceGKAtInit;
        if (Services.Find<SwitchCamera>() is { } cameras) cameras.IsFront = !ForceGKAtInit;
    }

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.TurnPrepared += NewTurn;
    }

    protected override void OnDisable() => shot?.TurnPrepared -= NewTurn;

    private void NewTurn()
    {
        // AutoShoot is read when the turn is prepared, so clearing it later does not call off a
        // kick already scheduled.
        if (AutoShoot) RunAfter.Schedule(this, () => Services.Find<ShootAI>()?.Shoot(), ShootAfter);
    }
}
