/*
 * A judged shot schedules a DemoShoot reset on the owner, and a turn prepared before the delay
 * ends removes it.
 */
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Starts the next turn a moment after each decided shot, unless a turn was prepared first.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float ResetAfter { get; set; } = 1.5f;

    public bool RandomNewPos { get; set; }

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same instance OnEnable found.
    /// </summary>
    private GoalJudge? judge;

    private Shoot? shot;

    protected override void OnEnable()
    {
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += OnFinishShoot;
        shot = Services.Find<Shoot>();
        shot?.TurnPrepared += OnNewTurn;
    }

    protected override void OnDisable()
    {
        judge?.ShotJudged -= OnFinishShoot;
        shot?.TurnPrepared -= OnNewTurn;
    }

    /// <summary>
    /// Overwrites any value set before the start.
    /// </summary>
    protected override void OnStart() => RandomNewPos = true;

    /// <summary>
    /// The delay is read now, RandomNewPos and DemoShoot only when the task runs.
    /// </summary>
    private void OnFinishShoot(bool isGoal, Area area) =>
        RunAfter.Schedule(Owner, () => Services.Find<DemoShoot>()?.Reset(RandomNewPos), ResetAfter);

    private void OnNewTurn() => RunAfter.RemoveTasks(Owner);
}
