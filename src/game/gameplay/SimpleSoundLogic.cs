/*
 * While enabled, it listens to the kick, the keeper's touch and the judge's verdict, and passes
 * each on to the SoundManager as one or two effects.
 */
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Plays the shot's effects: the kick, a keeper's touch, a goal's ring and roar, a miss's groan.</summary>
public sealed class SimpleSoundLogic : Component
{
    private GoalKeeper? keeper;

    private Shoot? shot;

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        // Each source is kept in a field so that OnDisable unsubscribes from the same object
        // subscribed to here; one not found now stays unheard until the next enable.
        keeper = Services.Find<GoalKeeper>();
        keeper?.BallTouched += OnKeeperTouch;
        shot = Services.Find<Shoot>();
        shot?.Kicked += OnShoot;
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += OnFinish;
    }

    protected override void OnDisable()
    {
        keeper?.BallTouched -= OnKeeperTouch;
        shot?.Kicked -= OnShoot;
        judge?.ShotJudged -= OnFinish;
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
        // Areas None and Normal get the plain ring, any other area the extra one; the crowd
        // follows either way.
        sounds.PlaySoundSFX(area is Area.None or Area.Normal ? SoundName.BallHitGoal : SoundName.BallHitGoalExtra);
        sounds.PlaySoundSFX(SoundName.CrowdGoal);
    }
}
