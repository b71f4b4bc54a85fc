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

    private static void OnShoot() => SoundManager.share?.playSoundSFX(SOUND_NAME.Shoot);

    private static void OnKeeperTouch() => SoundManager.share?.playSoundSFX(SOUND_NAME.GoalKeeper_Catch);

    private static void OnFinish(bool isGoal, Area area)
    {
        if (SoundManager.share is not { } sounds) return;
        if (!isGoal)
        {
            sounds.playSoundSFX(SOUND_NAME.Crowd_Out);
            return;
        }
        sounds.playSoundSFX(area is Area.None or Area.Normal ? SOUND_NAME.Ball_Hit_Goal : SOUND_NAME.Ball_Hit_Goal_Extra);
        sounds.playSoundSFX(SOUND_NAME.Crowd_Goal);
    }
}
