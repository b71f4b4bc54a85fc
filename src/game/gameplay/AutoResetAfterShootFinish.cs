using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Starts the next turn a moment after each decided shot, unless a turn was prepared first.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float ResetAfter { get; set; } = 1.5f;

    public bool RandomNewPos { get; set; }

    protected override void OnEnable()
    {
        GoalDetermine.EventFinishShoot += OnFinishShoot;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnDisable()
    {
        GoalDetermine.EventFinishShoot -= OnFinishShoot;
        Shoot.EventDidPrepareNewTurn -= OnNewTurn;
    }

    protected override void OnStart() => RandomNewPos = true;

    private void OnFinishShoot(bool isGoal, Area area) =>
        RunAfter.Schedule(Owner, () => Services.Find<DemoShoot>()?.Reset(RandomNewPos), ResetAfter);

    private void OnNewTurn() => RunAfter.RemoveTasks(Owner);
}
