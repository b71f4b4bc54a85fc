/*
 * Drives challenges through the same buttons and shots a player uses, and reads the outcome from
 * the screen's texts, the saved record and ChallengeLevelSettings. ChallengeGame.OnList starts a
 * game with the list open, Play enters a challenge by its number on the list, and Shoot takes one
 * shot at a point. Those list numbers start at 1 while LevelNumber and CurrentPhase start at 0.
 * Leaving a challenge leads to the HomeAfterChallenge scene, where the list opens again by itself,
 * so one game can play several challenges in a row.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Career.Challenges;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Tests.Game.Career.Challenges;

/// <summary>Challenges played from the map's list as a player would: won, lost, retried, and back to the list.</summary>
public sealed class ChallengePlayTests
{
    /// <summary>Challenge 2 asks two goals in the top corners, from three shots at an empty goal.</summary>
    private const int TwoCorners = 2;

    [Fact]
    public void Two_corner_goals_win_the_corner_challenge_and_its_continue_goes_back_to_the_list()
    {
        using var game = ChallengeGame.OnList();
        ChallengeGame.Play(game, TwoCorners);
        // Pins the content the shots below depend on: if the table's second challenge asked for
        // something else, the test would stop here and not at a puzzling progress text.
        Assert.Equal((Area.AnyCorner, 2), (game.Service<ChallengeLevelSettings>().Objectives[0].Area, game.Service<ChallengeLevelSettings>().Objectives[0].TotalGoals));
        ChallengeGame.Shoot(game, ChallengeGame.LeftCorner);
        Assert.Equal("1/2", game.Text("ChallengeProgress"));
        // One goal of two must leave the challenge running, so the end window may not be up yet.
        Assert.False(game.Driver.IsShown(ChallengeScreenNames.End));
        ChallengeGame.Shoot(game, ChallengeGame.RightCorner);
        game.UntilShown(ChallengeScreenNames.End, 5f).Wait(0.5f);
        Assert.Equal("Challenge complete!", game.Text("ChallengeResult"), ignoreCase: true);
        Assert.True(game.Driver.IsShown("ChallengeCheck"));
        Assert.False(game.Driver.IsShown("ChallengeRepeat"));
        // The list is waited for without tapping its button, since coming home from a challenge
        // has to open it.
        game.Tap("ChallengeContinue").UntilScene(SceneNames.HomeAfterChallenge, 20f).UntilShown(ChallengeGame.ListWindow, 10f);
        // The level card the player closed to come here stays closed behind the list.
        game.Wait(3f).Tap("ChallengeListClose").UntilHidden(ChallengeGame.ListWindow).Wait(1f);
        Assert.False(CareerGame.Shown(game, "LevelDetails"));
    }

    [Fact]
    public void A_goal_through_the_middle_counts_for_no_corner_and_the_shots_running_out_loses_the_challenge()
    {
        using var game = ChallengeGame.OnList();
        ChallengeGame.Play(game, TwoCorners);
        ChallengeGame.Shoot(game, ChallengeGame.LeftCorner);
        // A point on the goal's centre line at height 0.8 is a goal but no corner, so it uses up
        // the second shot and the progress stays at 1/2.
        ChallengeGame.Shoot(game, new System.Numerics.Vector3(0f, 0.8f, 0f));
        Assert.Equal("1/2", game.Text("ChallengeProgress"));
        ChallengeGame.Shoot(game, ChallengeGame.Wide);
        // When the shots run out the offer of another one comes first; the end window follows once
        // it is refused.
        game.UntilShown("ContinueOffer", 5f).Wait(0.5f).Tap("ContinueNo");
        game.UntilShown(ChallengeScreenNames.End, 5f).Wait(0.5f);
        Assert.Equal("Challenge failed", game.Text("ChallengeResult"), ignoreCase: true);
        Assert.True(game.Driver.IsShown("ChallengeHome") && game.Driver.IsShown("ChallengeRepeat"));
        Assert.False(game.Driver.IsShown("ChallengeContinue"));
        // The scene waited for has the same name as the one being left, so two frames pass first
        // to let the reload begin. Otherwise the wait could be met by the old scene.
        game.Tap("ChallengeRepeat").Frames(2).UntilScene(SceneNames.Challenge, 20f).Wait(0.5f);
        Assert.Equal(("0/2", "0"), (game.Text("ChallengeProgress"), game.Text("ChallengeShotsDone")));
    }

    [Fact]
    public void The_offer_of_one_more_shot_replays_the_last_shot_once_paid_and_keeps_the_objectives_progress()
    {
        using var game = ChallengeGame.OnList(diamonds: 5);
        ChallengeGame.Play(game, TwoCorners);
        // One corner and two misses use up the three shots at 1/2, so a single further corner goal
        // is enough to win.
        ChallengeGame.Shoot(game, ChallengeGame.LeftCorner);
        ChallengeGame.Shoot(game, ChallengeGame.Wide);
        ChallengeGame.Shoot(game, ChallengeGame.Wide);
        game.UntilShown("ContinueOffer", 5f).Wait(0.5f);
        // The price follows the challenge's own number: half of 2 × (2 div 5 + 2).
        Assert.Equal("2", game.Text("Price"));
        Assert.Equal("+1", game.Text("ContinueReward"));
        // Five diamonds less the price of two leaves three. If the second tap paid as well, one
        // would be left.
        ChallengeGame.DoubleTap(game, "ContinueBuy");
        Assert.Equal(3f, game.Record.Diamonds);
        // Phases count from 0, so 2 is the third and last shot. GameDone has to be false again
        // too, or the shot below would fall into a finished run.
        game.Until(() => game.Service<ChallengeLevelSettings>().CurrentPhase == 2 && !game.Run.GameDone, "the last shot again", 5f);
        Assert.Equal("1/2", game.Text("ChallengeProgress"));
        ChallengeGame.Shoot(game, ChallengeGame.RightCorner);
        game.UntilShown(ChallengeScreenNames.End, 5f);
        Assert.Equal("Challenge complete!", game.Text("ChallengeResult"), ignoreCase: true);
    }

    [Fact]
    public void Every_rows_objectives_stop_short_of_its_play_button()
    {
        using var game = ChallengeGame.OnList();
        for (var n = 1; n <= 12; n++)
        {
            var row = game.Engine.Scenes.FindObject($"ChallengeRow{n}")!;
            var objectives = row.Child("ChallengeObjectives")!.GetComponent<Trundel.Platform.Ui.Label>()!;
            // Layout gives the size of the text itself, which can differ from the label's box, so
            // the check follows what the words really take up.
            var text = objectives.Layout();
            var play = row.Child($"Challenge{n}")!.GetComponent<Trundel.Platform.Ui.UiRect>()!.DrawnBox;
            var box = objectives.Rect.DrawnBox;
            // The text's right edge plus a gap of 6 must not pass the button's left edge: text
            // starting at 100 and 200 wide needs the button at 306 or further right.
            Assert.True(box.X + text.Width + 6 <= play.X, $"row {n}: the objectives end at {box.X + text.Width:0}, the play button starts at {play.X:0}");
        }
    }

    [Fact]
    public void The_lists_rows_read_in_the_players_language_and_a_double_click_on_one_plays_it_once()
    {
        using var game = ChallengeGame.OnList();
        game.Tap("ChallengeListClose").UntilHidden(ChallengeGame.ListWindow);
        // The language changes while the list is closed, so the rows have to take it up when the
        // list opens again.
        game.Session.GameLanguage = "Spanish";
        game.Tap(ChallengeGame.ListButton).UntilShown(ChallengeGame.ListWindow).Wait(0.5f);
        Assert.Contains("Marca 2 goles por la escuadra (cualquiera)", game.Driver.VisibleTexts());
        var loads = 0;
        // Subscribed before the double tap so that the first load is counted; the two seconds
        // waited after the scene arrives give a second load time to show itself.
        game.Engine.Scenes.Loaded += scene => loads += scene.Name == SceneNames.Challenge ? 1 : 0;
        ChallengeGame.DoubleTap(game, "Challenge1");
        game.UntilScene(SceneNames.Challenge, 20f).Wait(2f);
        Assert.Equal(1, loads);
        Assert.Equal(0, game.Service<ChallengeLevelSettings>().LevelNumber);
    }

    [Fact]
    public void Each_of_the_twelve_is_played_from_the_list_at_its_own_first_spot_and_its_way_back_reopens_the_list()
    {
        using var game = ChallengeGame.OnList();
        // Each pass has to end with the list open again, because the next Play starts from it.
        for (var n = 1; n <= ChallengeTables.Count; n++)
        {
            ChallengeGame.Play(game, n);
            var settings = game.Service<ChallengeLevelSettings>();
            var definition = ChallengeTables.Definition(n - 1);
            Assert.Equal(n - 1, settings.LevelNumber);
            Assert.Equal(definition.Phases.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text("ChallengeShotsTotal"));
            var ball = game.Engine.Services.Find<Shoot>()!.Transform.Position;
            // Only X and Z are compared with the table; the ball's height is left out.
            Assert.Equal(definition.Phases[0].BallPosition.X, ball.X, 0.01f);
            Assert.Equal(definition.Phases[0].BallPosition.Z, ball.Z, 0.01f);
            game.Tap("ChallengeExit").UntilScene(SceneNames.HomeAfterChallenge, 20f).UntilShown(ChallengeGame.ListWindow, 10f).Wait(0.5f);
        }
    }
}
