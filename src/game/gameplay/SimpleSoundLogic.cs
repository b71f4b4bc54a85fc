using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Plays the shot's effects: the kick, a keeper's touch, a goal's ring and roar, a miss's groan.</summary>
public sealed class SimpleSoundLogic : Component
{
    protected override void OnEnable()
    {
        GoalKeeper.EventBallHitGK += OnKeeperTouch;
        Shoot.EventShoot += OnShoot;
        GoalDetermine.EventFinishShoot += OnFinish;
    }

    protected override void OnDisable()
    {
        GoalKeeper.EventBallHitGK -= OnKeeperTouch;
        Shoot.EventShoot -= OnShoot;
        GoalDetermine.EventFinishShoot -= OnFinish;
    }

    private void OnShoot() => Services.Find<SoundManager>()?.PlaySoundSFX(SoundName.Shoot);

    private void OnKeeperTouch() => Services.Find<SoundManager>()?.PlaySoundSFX(SoundName.GoalkeeperCatch);

    private void OnFinish(bool isGoal, Area area)
    {
        if (Services.Find<SoundManager>() is not { } sounds) return;
        if (!isGoal)
        {
            sounds.PlaySoundSFX(SoundName.CrowdOut);
            return;
        }
        sounds.PlaySoundSFX(area is Area.None or Area.Normal ? SoundName.BallHitGoal : SoundName.BallHitGoalExtra);
        sounds.PlaySoundSFX(SoundName.CrowdGoal);
    }
}
