using System.Numerics;
using Trundel.Content.Scenes.Tutorial;
using Trundel.Game.Career.Tutorial;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Hosting;

namespace Trundel.Playtest.Career;

/// <summary>
/// A scripted player's way through the first level's tutorial: reads each explanation, scores
/// the first phase's goal with a straight kick at the empty goal, and skips the rest, which
/// gives the level its three stars.
/// </summary>
public static class TutorialRun
{
    /// <summary>The level in play in the game being driven.</summary>
    private static LevelRun Run => LevelRun.Of(Platform.Core.Engine.Current.Services);

    private const float MaxSeconds = 60f;
    private static readonly Vector2 ball = new(270, 840);
    private static readonly Vector2 goalMiddle = new(270, 520);

    /// <summary>The tutorial runs in this level.</summary>
    public static bool Running => Run.Level?.Tutorial is { Tutorial: true } && Guide is { Ended: false };

    private static TutorialGuide? Guide => Run.Level?.Tutorial?.GetComponent<TutorialGuide>();

    /// <summary>Plays the tutorial to its end; the level then ends with three stars at its next turn.</summary>
    public static void Play(GameDriver driver)
    {
        var deadline = MaxSeconds / Platform.Time.GameClock.FrameStep;
        for (var frame = 0; frame < deadline && Running && !Run.GameDone; frame++)
        {
            if (Shown(TutorialView.ExplanationName))
            {
                driver.Wait(0.3f).Tap(TutorialView.OkName).Wait(0.3f);
                continue;
            }
            if (Shown(TutorialView.SkipName))
            {
                driver.Wait(0.3f).Tap(TutorialView.SkipName);
                break;
            }
            if (Platform.Core.Engine.Current.Services.Find<Shoot>() is { } shot && shot.IsShooting() && !shot.IsShoot() && shot.TouchEnabled)
            {
                driver.Swipe(ball, goalMiddle, 0.2f);
                driver.Until(() => !(Platform.Core.Engine.Current.Services.Find<Shoot>()?.IsShoot() ?? false) || Run.GameDone, "the next turn", 15f);
                continue;
            }
            driver.Frames(1);
        }
        driver.Until(() => Run.GameDone, "the tutorial's three stars", MaxSeconds);
    }

    private static bool Shown(string name) => Platform.Core.Engine.Current.Scenes.FindObject(name)?.ActiveInHierarchy == true;
}
