/*
 * Plays group matches of the World Cup from the fee to the recorded result, and checks what
 * survives a restart, a kill or a double tap. CupGame drives the screens: StartCup pays and picks
 * a team, EnterMatch loads the match, PlayTurn or PlayOut plays it, and ContinueFromMatch returns
 * Home. Results are read from the live match, from CupSession's record or from storage, depending
 * on whether the game has been closed in between.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.WorldCup;
using Trundel.Game.Core.Save;

namespace Trundel.Tests.Game.WorldCup;

public sealed class GroupMatchTests
{
    [Fact]
    public void A_paid_cup_plays_a_group_match_of_five_shots_a_side_and_every_group_moves_on()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        game.StartCup();
        // The fee is 50 diamonds: 60 - 50 = 10.
        Assert.Equal(10f, game.Record.Diamonds);
        game.EnterMatch();
        Assert.Equal((5, 5, MatchSide.Player), (CupGame.Match.PlayerShots, CupGame.Match.RivalShots, CupGame.Match.Turn));
        game.PlayOut();
        var match = CupGame.Match;
        Assert.Equal((0, 0), (match.PlayerShots, match.RivalShots));
        Assert.Equal($"{match.PlayerPoints} - {match.RivalPoints}", game.Text("MatchScore"));
        // Behind the end window a swipe kicks nothing and counts nothing.
        var final = (match.PlayerPoints, match.RivalPoints, game.Run.TotalGoals);
        game.Swipe(CupGame.Shot.From, CupGame.Shot.To, CupGame.Shot.Seconds).Wait(3f);
        Assert.Equal(final, (match.PlayerPoints, match.RivalPoints, game.Run.TotalGoals));
        game.ContinueFromMatch();
        var record = game.Service<CupSession>().Record;
        Assert.Equal(2, record.Matchday);
        // The player's match counts for two teams only, so one game played by all of them shows
        // that the other matches were settled too.
        Assert.All(record.AllGroupTeams(), t => Assert.Equal(1, t.Played));
    }

    [Fact]
    public void Closing_the_game_mid_match_and_starting_again_resumes_its_score_and_turn()
    {
        var game = CupGame.AtHome(diamonds: 60);
        game.StartCup().EnterMatch().PlayTurn().PlayTurn().PlayTurn();
        var match = CupGame.Match;
        var kept = (match.PlayerPoints, match.RivalPoints, match.PlayerShots, match.RivalShots, match.Turn);
        // Three turns are player, computer, player. From five shots each that leaves 5 - 2 = 3 and
        // 5 - 1 = 4, with the computer to shoot.
        Assert.Equal((3, 4, MatchSide.Computer), (kept.PlayerShots, kept.RivalShots, kept.Turn));
        game = game.Restart();
        using var _ = game;
        // StartCup is left out, because the running cup is read back and the tap leads straight to
        // its screen.
        game.UntilScene(SceneNames.Home, 20f).Wait(1f).Tap("WorldCup").Wait(0.5f).EnterMatch();
        match = CupGame.Match;
        Assert.Equal(kept, (match.PlayerPoints, match.RivalPoints, match.PlayerShots, match.RivalShots, match.Turn));
        Assert.Equal($"{kept.PlayerPoints} - {kept.RivalPoints}", game.Text("MatchScore"));
    }

    [Fact]
    public void A_match_lost_and_continued_is_recorded_before_the_ad_so_a_kill_during_it_keeps_the_loss()
    {
        var game = CupGame.AtHome(diamonds: 60);
        game.StartCup().EnterMatch().PlayOut(miss: true);
        // Wide swipes keep the player from leading, but the computer may miss too, so a level
        // score is accepted.
        Assert.True(CupGame.Match.PlayerPoints <= CupGame.Match.RivalPoints);
        // Two frames after the tap the game is killed, long before Home could load, so the result
        // must already be stored by then.
        game.Tap("MatchContinue").Frames(2);
        game = game.Kill(SceneNames.Init);
        using var _ = game;
        game.UntilScene(SceneNames.Home, 20f);

        // Read from storage and not from the session, since what outlived the kill is the point.
        var record = CupJson.Load<CupRecord>(PreferenceKeys.CupRecord)!;
        Assert.Equal(2, record.Matchday);
        Assert.All(record.AllGroupTeams(), t => Assert.Equal(1, t.Played));
    }

    [Fact]
    public void A_resume_record_left_by_another_match_is_dropped()
    {
        using var game = CupGame.AtHome(diamonds: 60);
        CupJson.Save(PreferenceKeys.MatchResume, new MatchResumeRecord { PlayerPoints = 400, PlayerShots = 2, RivalShots = 2, Rival = 7, Match = "RoundOf16/4/5/7" });
        game.StartCup();
        // Saved a second time so that the stale record is surely there when the match opens,
        // whatever starting the cup did to the first one.
        CupJson.Save(PreferenceKeys.MatchResume, new MatchResumeRecord { PlayerPoints = 400, PlayerShots = 2, RivalShots = 2, Rival = 7, Match = "RoundOf16/4/5/7" });
        game.EnterMatch();
        var match = CupGame.Match;
        // Had the stale record been used, the match would open with 400 points and two shots a
        // side.
        Assert.Equal((0, 5, 5), (match.PlayerPoints, match.PlayerShots, match.RivalShots));
        Assert.Equal(4, game.Service<CupSession>().Rival);
    }

    [Fact]
    public void The_fee_and_a_team_are_charged_once_however_fast_they_are_pressed_and_kept_through_a_kill()
    {
        // Enough for two charges of each: 120 diamonds pay the fee of 50 twice and 12000 coins the
        // team's 5000 twice. A second charge would leave 20 or 2000 instead of 70 and 7000.
        var game = CupGame.AtHome(diamonds: 120, coins: 12000);
        game.Tap("WorldCup").Tap("Europe").Wait(0.4f);
        DoubleTap(game, "PayFee");
        game.Wait(0.6f).Tap("Team1").Wait(0.4f);
        DoubleTap(game, "TeamBuy");
        game.Wait(0.6f);
        var saver = game.Record;
        Assert.Equal((70f, 7000f), (saver.Diamonds, saver.Coins));
        Assert.Contains(0, game.Service<CupSession>().Record.OwnedTeams);
        // The team is owned now, so this tap starts the cup with it and the coins stay at 7000.
        // Team1 is the button of key 0, as the buttons count from one.
        game.Tap("Team1").Wait(0.3f);
        Assert.True(game.Service<CupSession>().Record.Running);
        Assert.Equal(0, game.Service<CupSession>().Record.PlayerTeam);
        Assert.Equal(7000f, saver.Coins);

        game = game.Kill(SceneNames.Init);
        using var _ = game;
        game.UntilScene(SceneNames.Home, 20f);
        Assert.Equal((70f, 7000f, true), (game.Record.Diamonds, game.Record.Coins, CupFlow.FeePaid));
        Assert.Contains(0, CupJson.Load<CupRecord>(PreferenceKeys.CupRecord)!.OwnedTeams);
    }

    [Fact]
    public void A_retry_pressed_twice_after_a_lost_match_charges_its_price_once_and_plays_the_match_afresh()
    {
        using var game = CupGame.AtHome(diamonds: 200);
        game.StartCup().EnterMatch().PlayOut(miss: true);
        var lost = CupGame.Match;
        Assert.True(lost.PlayerPoints <= lost.RivalPoints);
        // 150 diamonds left after the fee pay for three retries of 50: a second charge would show.
        Assert.Equal((150f, 50), (game.Record.Diamonds, lost.RetryPrice));
        DoubleTap(game, "Retry");
        // The lost match can still be found until the scene changes, so the wait is for a
        // different match object.
        game.Until(() => game.Engine.Scenes.Find<WorldCupMatch>() is { } m && m != lost, "the match again", 20f).Wait(1.5f);
        var again = CupGame.Match;
        Assert.Equal(100f, game.Record.Diamonds);
        Assert.Equal((0, 0, 5, 5), (again.PlayerPoints, again.RivalPoints, again.PlayerShots, again.RivalShots));
        // Still the first matchday: the retried loss was not recorded as a result.
        Assert.Equal(1, game.Service<CupSession>().Record.Matchday);
    }

    [Fact]
    public void Too_few_diamonds_for_the_fee_take_nothing_and_leave_it_unpaid()
    {
        // One diamond short of the fee of 50.
        using var game = CupGame.AtHome(diamonds: 49);
        game.Tap("WorldCup").Tap("Europe").Wait(0.4f).Tap("PayFee").Wait(0.4f);
        Assert.Equal(49f, game.Record.Diamonds);
        Assert.False(CupFlow.FeePaid);
    }

    /// <summary>
    /// Looks the button up once and taps its centre twice with no wait between. The second tap goes
    /// to the point and not the name, so it lands even if the first has already taken the button
    /// away.
    /// </summary>
    private static void DoubleTap(Trundel.Tests.Harness.TestGame game, string name)
    {
        var rect = game.Engine.Ui.FindTappable(name)!.Value;
        var at = new System.Numerics.Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2);
        game.Driver.TapAt(at).TapAt(at);
    }
}
