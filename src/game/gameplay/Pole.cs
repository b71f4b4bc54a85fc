/*
 * Reacts to ball contacts by passing the hit to the sounds, the judge, the points popup and the
 * keeper, skipping whichever is absent. The level's mode, read through Run, decides whether points
 * are shown and whether the keeper's TouchedBall is cleared.
 */
using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Platform.Audio;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay;

/// <summary>A goal post or the crossbar: rings when the ball hits it and tells the judge.</summary>
public sealed class Pole : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    public Area Post { get; set; } = Area.Left;

    public SceneObject? Glow { get; set; }

    /// <summary>Shows the hit's points in the post mode.</summary>
    public GoalPopup? PointsPopup { get; set; }

    public AudioSource? PoleSource { get; set; }

    protected override void OnStart()
    {
        if (Run.LevelGameMode != GameMode.Post) return;
        Glow?.SetActive(true);
        PointsPopup?.Owner.SetActive(true);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != Tags.Ball) return;
        PoleSource?.Play();
        Services.Find<GoalJudge>()?.HitPole(Post, contact.Point);
        if (Run.LevelGameMode == GameMode.Post && PointsPopup is not null)
        {
            // Area.Top pays double: at multiplier 3 it shows 300, other areas 150. The cast drops
            // fractions, so 1.25 times 50 shows 62.
            var points = (int)(Run.Multiplier * (Post == Area.Top ? 100 : 50));
            PointsPopup.Text = points.ToString(CultureInfo.InvariantCulture);
            PointsPopup.Show(contact.Point);
        }
        Services.Find<SoundManager>()?.PlaySoundSFX(SoundName.BallHitBar);
        // Runs after HitPole, so the judge is called while TouchedBall still holds its earlier
        // value.
        if (Run.LevelGameMode != GameMode.BoxTakeDown && Services.Find<GoalKeeper>() is { } keeper) keeper.TouchedBall = 0;
    }
}
