/*
 * Walks through the tutorial of the first level, lesson by lesson, with real kicks or by jumping
 * to a lesson with EnableTutorial. TutorialScript holds the current phase, counted from 0, and
 * TutorialGuide on the same object judges the score and decides when a lesson is passed or the
 * tutorial has ended. A lesson starts with an explanation that blocks swipes until OK is tapped,
 * so a test has to close it and wait for the ball before it kicks. Some tests write the run's
 * score themselves and let frames pass, which gives the guide exact shot values to judge. The last
 * ones follow the result window to the stored coins and stars.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content.Scenes.Home;
using Trundel.Content.Scenes.Tutorial;
using Trundel.Content.Scenes.Wheel;
using Trundel.Game.Career;
using Trundel.Game.Career.Tutorial;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Shell.Analytics;
using Trundel.Platform.Analytics;
using Trundel.Tests.Harness;
using Trundel.Playtest.Career;

namespace Trundel.Tests.Game.Career.Tutorial;

/// <summary>The first level's tutorial: its phases, their objectives, the free fireballs and the skip's three stars.</summary>
public sealed class TutorialTests
{
    private static readonly DebugLevels.Entry freeKicks = new("Free kicks", 0, 10);

    /// <summary>A straight kick at the middle of the goal, which no keeper guards in the first phase.</summary>
    private static readonly (Vector2 From, Vector2 To, float Seconds) straight = (new(270, 840), new(270, 520), 0.2f);

    /// <summary>
    /// The three rewards add up to 130, the sum the skip test expects for three new stars.
    /// </summary>
    private static TestGame Enter(int level = TutorialScript.TutorialLevel, int stage = 0) =>
        LevelEndGame.Enter(freeKicks, level, saver => saver.CurrentStage = stage,
            carry: d => d.Rewards = [30, 40, 60]);

    /// <summary>
    /// The script is there in untaught levels too; its Tutorial flag tells whether it teaches.
    /// </summary>
    private static TutorialScript Script(TestGame game) => game.Run.Level!.Tutorial!;

    private static TutorialGuide Guide(TestGame game) => Script(game).GetComponent<TutorialGuide>()!;

    private static bool Shown(TestGame game, string name) => LevelEndGame.Shown(game, name);

    /// <summary>
    /// A missing or inactive object, or one without a button, gives false and not an exception, so
    /// this can be polled while a window is still opening.
    /// </summary>
    private static bool Clickable(TestGame game, string name) =>
        game.Engine.Scenes.FindObject(name) is { ActiveInHierarchy: true } obj && obj.GetComponent<Trundel.Platform.Ui.Button>() is { CanClick: true };

    /// <summary>The ball stands on the phase's spot (its height settles as it rests on the grass).</summary>
    private static bool OnSpot(TestGame game, int phase)
    {
        var (at, spot) = (game.Engine.Services.Find<Shoot>()!.Transform.Position, TutorialTables.Phases.Rows[phase].ShootingPosition);
        return MathF.Abs(at.X - spot.X) < 0.01f && MathF.Abs(at.Z - spot.Z) < 0.01f;
    }

    /// <summary>
    /// Each call reads the log again, so events written since the last call are included.
    /// </summary>
    private static IEnumerable<string> Events() => AnalyticsLog.Read().Select(e => e.GetProperty("event").GetString()!);

    /// <summary>
    /// Level 2 of the first stage and level 1 of the second each change one value, which shows that
    /// both level and stage must match before the level teaches.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    public void Only_the_first_level_of_the_first_stage_teaches_and_then_without_an_end_or_a_star(int level, int stage, bool taught)
    {
        using var game = Enter(level, stage);
        Assert.Equal(taught, Script(game).Tutorial);
        Assert.Equal(taught, Shown(game, TutorialView.ExplanationName));
        Assert.False(Shown(game, TutorialView.SkipName));
        if (!taught) return;
        Assert.StartsWith("Press the mouse button on the ball, drag", game.Text("TutorialText"));
        Assert.False(Script(game).GoalKeeper!.ActiveSelf);
        // Endless shots and requirements out of reach keep the level from ending or giving a star
        // while the lessons run.
        Assert.Equal(TutorialGuide.EndlessShots, game.Run.Level!.MaxShots);
        Assert.Equal(TutorialGuide.Unreachable, game.Run.Level.Requirements[0]);
        Assert.Equal(TutorialGuide.Unreachable, game.Run.Level.Requirements[2]);
        Assert.True(OnSpot(game, 0));
    }

    [Fact]
    public void Swipes_wait_for_the_explanation_and_a_goal_moves_on_to_the_next_phase_with_the_skip()
    {
        using var game = Enter();
        var ball = game.Engine.Services.Find<ShootAI>()!;
        // The ball has to be ready before the swipe; otherwise the check below would pass just
        // because no kick was possible yet.
        game.Until(() => ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f).Wait(0.3f);
        game.Swipe(straight.From, straight.To, straight.Seconds).Wait(0.5f);
        Assert.False(ball.IsShoot());

        game.Tap(TutorialView.OkName).Wait(0.3f);
        Assert.False(Shown(game, TutorialView.ExplanationName));
        LevelEndGame.Kick(game, straight);
        game.Until(() => Script(game).CurrentPhase == 1, "the second phase", 5f);
        // The goal that passed the first lesson must not stay in the run's score for the second.
        Assert.Equal(0, game.Run.TotalGoals);
        Assert.True(Shown(game, TutorialView.SkipName));
        Assert.True(Shown(game, TutorialView.ExplanationName));
        Assert.True(Script(game).GoalKeeper!.ActiveSelf);
        game.Until(() => OnSpot(game, 1), "the second phase's spot", 5f);
        // Both steps must be logged once and in this order. The prefix leaves out the other events
        // in the log.
        Assert.Equal(["step01", "step02"], Events().Where(e => e.StartsWith(AnalyticsEvents.TutorialStepPrefix, StringComparison.Ordinal)));
    }

    [Fact]
    public void In_a_timed_level_the_explanation_comes_back_only_with_a_new_turn_so_the_ball_can_be_kicked()
    {
        // `with` makes a timed copy, so the shared entry stays untimed for the other tests.
        using var game = LevelEndGame.Enter(freeKicks with { Timed = true }, TutorialScript.TutorialLevel);
        // The second waited gives the explanation time to come back wrongly; if it did, it would
        // block the kick below.
        game.Tap(TutorialView.OkName).Wait(1f);
        Assert.False(Shown(game, TutorialView.ExplanationName));
        LevelEndGame.Kick(game, straight);
        game.Until(() => Script(game).CurrentPhase == 1, "the second phase", 5f);
    }

    [Fact]
    public void A_passed_lessons_points_stay_on_the_score_until_the_next_lessons_ball_is_ready()
    {
        using var game = Enter();
        game.Tap(TutorialView.OkName).Wait(0.3f);
        LevelEndGame.Kick(game, straight);
        game.Until(() => Script(game).CurrentPhase == 1, "the corners' lesson", 5f).Tap(TutorialView.OkName).Wait(0.3f);
        var ball = game.Engine.Services.Find<ShootAI>()!;
        game.Until(() => ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f).Wait(0.3f);
        // Plans the drag that sends the ball to a point high on the negative X side of the goal,
        // for the lesson that asks for a corner. It is then swiped within a single frame.
        var corner = Trundel.Playtest.Career.ShotPlan.Swipe(new Vector3(-3.2f, 2.1f, 0f))!.Value;
        game.Swipe(corner.From, corner.To, Trundel.Platform.Time.GameClock.FrameStep);
        // The extra second shows that the points stay readable after the goal and are not cleared
        // as soon as the lesson is passed.
        game.Until(() => game.Run.TotalGoals > 0, "the corner's points", 5f).Wait(1f);
        Assert.Equal("100", game.Text("Score"));
        // Phase 2 and a score of 0 are expected together with the ready ball, since the new turn
        // is what clears the points.
        game.Until(() => ball.IsShooting() && !ball.IsShoot(), "the next lesson's ball", 10f).Frames(2);
        Assert.Equal((2, "0"), (Script(game).CurrentPhase, game.Text("Score")));
    }

    /// <summary>The score after each of a phase's shots, as the judge would leave it; only one shot worth 50 passes.</summary>
    [Theory]
    [InlineData(false, 25, 50)]
    [InlineData(true, 50)]
    [InlineData(true, 25, 125)]
    public void A_fifty_points_phase_needs_one_shot_worth_fifty(bool passes, params int[] scores)
    {
        // What counts is the step from one score to the next, not the total. 25 then 50 is two
        // shots worth 25 and fails although the total is 50; 25 then 125 has a shot worth 100 and
        // passes.
        using var game = Enter();
        Script(game).EnableTutorial(1);
        foreach (var score in scores)
        {
            game.Run.TotalGoals = score;
            // Frames between the scores let the guide see each one as a shot of its own; written
            // back to back they would look like one.
            game.Frames(2);
        }
        // A passed lesson changes only after this delay, so the wait goes just beyond it. The
        // failing case gets the same time to move on wrongly.
        game.Wait(TutorialGuide.NextPhaseDelay + 0.1f);
        Assert.Equal(passes ? 2 : 1, Script(game).CurrentPhase);
    }

    [Fact]
    public void The_fireball_phase_gives_its_fireballs_back_ignores_plain_goals_and_ends_with_three_stars_worth()
    {
        using var game = Enter();
        var saver = game.Record;
        var owned = saver.SuperShots;
        Script(game).EnableTutorial(3);
        game.Frames(2);
        Assert.True(Shown(game, "SuperShot"));
        // Two missing fireballs come back one per frame: one short of the old number after the
        // first frame, and back at it, not above, after two more.
        saver.SuperShots = owned - 2;
        game.Frames(1);
        Assert.Equal(owned - 1, saver.SuperShots);
        game.Frames(2);
        Assert.Equal(owned, saver.SuperShots);

        // A goal of 25 without a fireball must not end the lesson. The 100 below is scored with
        // SuperShoot on, and does.
        game.Run.TotalGoals = 25;
        game.Frames(2);
        Assert.False(Guide(game).Ended);
        game.Tap(TutorialView.OkName).Tap("SuperShot").Frames(1);
        Assert.True(game.Run.SuperShoot);
        game.Run.TotalGoals = 100;
        game.Frames(2);
        Assert.True(Guide(game).Ended);
        Assert.Equal(TutorialGuide.EndScore, game.Run.TotalGoals);
        // The requirements are within reach again once the tutorial has ended, so the score set by
        // the guide can earn its three stars.
        Assert.Equal((100, 150, 200), (game.Run.Level!.Requirements[0], game.Run.Level.Requirements[1], game.Run.Level.Requirements[2]));
        // The result comes up with the next turn, and this kick is what brings that turn about.
        LevelEndGame.Kick(game, straight);
        game.Until(() => Shown(game, "ResultWindow"), "the result at the next turn", 10f);
        Assert.Equal(3, game.Run.Level.TrophyInt);
    }

    [Fact]
    public void Skipping_gives_three_stars_at_once_and_leaves_only_collect_and_double_which_pay_and_store_them()
    {
        using var game = Enter();
        var saver = game.Record;
        Script(game).EnableTutorial(2);
        game.Frames(2).Tap(TutorialView.SkipName).Frames(1);
        Assert.Equal(3, game.Run.Level!.TrophyInt);
        // The event counts lessons from 1, so phase 2 is logged as 03.
        Assert.Contains("skip_tutorial03", Events());
        var result = game.Engine.Scenes.FindObject("ResultWindow")!.GetComponent<AfterGameScript>()!;
        // A level's first three stars spin the bonus wheel, whose own collect comes first.
        Assert.True(result.ShowWheel);
        // The wheel's collect has to be tapped first, or the result's final buttons would not
        // appear.
        game.Until(() => Clickable(game, BonusWheelView.CollectName), "the wheel's collect").Tap(BonusWheelView.CollectName);
        game.Until(() => result.ButtonsShown, "the final buttons");
        Assert.Equal([false, false, true, true], new[] { "ResultHome", "ResultRetry", "ResultCollect", "ResultDouble" }.Select(b => Shown(game, b)));
        // 30 + 40 + 60: with no star earned before, the skip pays the rewards of all three.
        Assert.Equal("130", result.TotalCoinsAmountText!.Text);
        // A button can be shown before it takes clicks, so the test waits until the UI would
        // really find it under a tap.
        game.Until(() => game.Engine.Ui.FindTappable("ResultCollect") is not null, "the collect button to take clicks");
        LevelEndGame.DoubleClick(game, "ResultCollect");
        Assert.Equal(130f, saver.Coins);
        // Entry 0 comes before the levels, so level 1's three stars are at index 1.
        Assert.Equal([0, 3], saver.PassedLevelsStars[0]);
        game.UntilScene(SceneNames.Home);
        // Checked again at home, since neither the second click nor the change of scene may pay
        // once more.
        Assert.Equal(130f, saver.Coins);
    }

    /// <summary>
    /// The hand's drag of each lesson, copied press for press (the fingertip's places while it
    /// shows pressed, a frame each), meets the lesson's objective: a goal, a corner worth 50, a
    /// goal bent round the wall.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Copying_the_hands_drag_meets_the_lessons_objective(int phase)
    {
        using var game = Enter();
        var ball = game.Engine.Services.Find<ShootAI>()!;
        // The lessons before are passed with planned kicks: straight at the empty goal, into a top corner.
        for (var before = 0; before < phase; before++)
        {
            // Each earlier lesson is really played, so the tested one starts in the state a player
            // would find it in, with its own ball, keeper and explanation.
            ReadyToKick(game, ball, before);
            var kick = before == 0 ? straight : (ShotPlan.Swipe(new Vector3(-3.2f, 2.1f, 0f))!.Value.From, ShotPlan.Swipe(new Vector3(-3.2f, 2.1f, 0f))!.Value.To, Trundel.Platform.Time.GameClock.FrameStep);
            game.Swipe(kick.Item1, kick.Item2, kick.Item3);
            var next = before + 1;
            game.Until(() => Script(game).CurrentPhase == next, "the next lesson", 8f);
        }
        ReadyToKick(game, ball, phase);
        var hand = game.Engine.Scenes.FindObject(TutorialView.HandName)!;
        var image = hand.GetComponent<Trundel.Platform.Ui.Image>()!;
        // Waiting for the raised hand first makes the recording start at the beginning of a press;
        // joining in the middle would lose the first part of the drag.
        game.Until(() => hand.ActiveInHierarchy && image.Sprite == TutorialIcons.HandUp, "the hand at rest", 5f);
        game.Until(() => image.Sprite == TutorialIcons.HandDown, "the hand pressing", 5f);
        var drag = new List<Vector2>();
        // Takes one place per frame until the hand lifts. The wait above ended on a pressed hand,
        // so the list has at least one entry and `drag[0]` below exists.
        while (image.Sprite == TutorialIcons.HandDown)
        {
            drag.Add(hand.GetComponent<Trundel.Platform.Ui.UiRect>()!.PivotOnCanvas);
            game.Frames(1);
        }
        // Recording took a whole drag's time, so the ball's readiness is checked again before the
        // drag is replayed.
        game.Until(() => ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f);
        game.Driver.Drag(drag);
        game.Until(() => Script(game).CurrentPhase == phase + 1, $"lesson {phase + 1}'s objective met by the hand's drag from {drag[0]} to {drag[^1]}", 8f);
    }

    /// <summary>Waits for the lesson's ball on its spot and reads its explanation, which comes with each turn.</summary>
    private static void ReadyToKick(TestGame game, ShootAI ball, int phase)
    {
        // The phase can change before the ball has been set down, so phase, readiness and place
        // must hold in the same frame.
        game.Until(() => Script(game).CurrentPhase == phase && ball.IsShooting() && !ball.IsShoot() && OnSpot(game, phase), "the lesson's ball", 10f).Wait(0.3f);
        // The explanation is closed only if it is up, because tapping an OK that is not shown
        // would not work.
        if (Shown(game, TutorialView.ExplanationName)) game.Tap(TutorialView.OkName).Wait(0.3f);
    }
}
