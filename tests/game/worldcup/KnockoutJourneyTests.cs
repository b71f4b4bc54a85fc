/*
 * Plays the knock-out rounds through the running game, tapping buttons and waiting on its clock as
 * a player would. CupGame.InRound builds a record already standing in a given round, and AtHome
 * starts the game with it, so a test can begin late in the cup. The tests then compare the saved
 * wallet, the cup record and the match state with what they held before.
 */
using Trundel.Platform.Core;
using Trundel.Content.Scenes.WorldCup;
using Trundel.Game.Core.Names;
using Trundel.Game.WorldCup;
using Trundel.Game.Core.Save;

namespace Trundel.Tests.Game.WorldCup;

public sealed class KnockoutJourneyTests
{
    /// <summary>
    /// Neighbours play each other, so team 5 at entry 8 meets team 3 at entry 9. A winner moves to
    /// half its entry, which keeps the player on 8, 4, 2 and 1.
    /// </summary>
    private static readonly int[] roundOf16 = [8, 14, 0, 4, 16, 21, 24, 31, 5, 3, 12, 11, 22, 17, 30, 27];

    [Fact]
    public void From_the_round_of_16_to_the_title_the_player_flag_pulses_and_the_prize_is_paid_once()
    {
        using var game = CupGame.AtHome(record: CupGame.InRound(CupRound.RoundOf16, roundOf16, player: 5));
        var saver = game.Record;
        var before = (saver.Coins, saver.Hearts, saver.SuperShots);
        game.Tap("WorldCup").Wait(0.5f);
        // The player stands at entry 8 of the round of 16, then 4, 2 and 1 as the rounds go.
        (CupRound Round, int Column, int Index)[] path = [(CupRound.RoundOf16, 0, 8), (CupRound.QuarterFinals, 1, 4), (CupRound.SemiFinals, 2, 2), (CupRound.Final, 3, 1)];
        foreach (var (round, column, index) in path)
        {
            var record = game.Service<CupSession>().Record;
            Assert.Equal(round, record.Round);
            Assert.Equal(5, record.Bracket(round)[index]);
            game.Tap("BracketButton").Wait(0.5f);
            var pulse = CupScreen.Find()!.Bracket.Pulse.Target!;
            Assert.Equal($"Cell{column}.{index}", pulse.Owner.Name);
            // A resting flag would have scale 1, so the half second of waiting must leave the
            // pulse visibly enlarged.
            Assert.True(pulse.Scale.X > 1.05f, $"scale {pulse.Scale.X}");
            game.Tap("BracketButton").Wait(0.3f);
            game.EnterMatch();
            CupGame.RivalMisses();
            game.PlayOut();
            Assert.Equal(MatchOutcome.Won, CupGame.Match.Outcome);
            game.ContinueFromMatch();
        }
        var cup = game.Service<CupSession>().Record;
        Assert.True(ChampionReward.IsPending(cup));
        // The bundle is looked up before collecting, because the pending reward is cleared once
        // the prize is paid.
        var bundle = ChampionReward.Bundles[cup.PendingReward];
        // The prize is paid in parts, one for each tap. The loop also ends when the button is
        // gone, so a stuck prize fails the assertions below instead of looping on.
        while (game.Text("Collect") is not null && cup.Running)
            game.Tap("Collect").Wait(2f);
        Assert.False(cup.Running);
        Assert.False(ChampionReward.IsPending(cup));
        Assert.Equal((before.Coins + bundle.Coins, before.Hearts + bundle.Hearts, before.SuperShots + bundle.Fireballs), (saver.Coins, saver.Hearts, saver.SuperShots));
        // The lives went through the lives counter, which would otherwise hand back its old count.
        Assert.Equal((int)saver.Hearts, saver.Energy.GetEnergy());
    }

    [Fact]
    public void A_prize_cut_short_by_killing_the_game_pays_the_rest_and_nothing_twice()
    {
        var record = CupGame.InRound(CupRound.Final, [8, 5], player: 5);
        // This is the state of a champion who has collected nothing yet: part 0 of bundle 4 comes
        // next.
        record.Running = true;
        (record.PendingReward, record.PendingRewardPart) = (4, 0);
        var game = CupGame.AtHome(record: record);
        var saver = game.Record;
        var before = (saver.Coins, saver.Hearts, saver.SuperShots);
        game.Tap("WorldCup").Wait(0.6f).Tap("Collect").Wait(2.2f);
        Assert.Equal(before.Coins + 1500, saver.Coins);
        // Kill hands back a restarted game, so disposal is declared only for that one, and the
        // record must be fetched again from it. The wallet values in before are plain copies and
        // outlast the restart.
        game = game.Kill();
        using var _ = game;
        game.UntilScene(SceneNames.Home, 20f).Wait(1f);
        saver = game.Record;
        Assert.Equal(before.Coins + 1500, saver.Coins);
        // The window resumes at the second part, the 3 hearts, which shows that the paid part was
        // saved along with the coins.
        Assert.Equal("3", game.Tap("WorldCup").Wait(0.6f).Text(ChampionWindow.AmountName));
        game.Tap("Collect").Wait(2.2f).Tap("Collect").Wait(2.2f);
        Assert.Equal((before.Coins + 1500, before.Hearts + 3, before.SuperShots + 2), (saver.Coins, saver.Hearts, saver.SuperShots));
        Assert.Equal((int)saver.Hearts, saver.Energy.GetEnergy());
        Assert.False(game.Service<CupSession>().Record.Running);
        Assert.Equal(CupRound.None, game.Service<CupSession>().Record.Round);
    }

    [Fact]
    public void A_level_knock_out_match_plays_extra_pairs_of_shots_until_the_points_differ()
    {
        using var game = CupGame.AtHome(record: CupGame.InRound(CupRound.QuarterFinals, [5, 8, 0, 4, 16, 24, 12, 22], player: 5));
        game.Tap("WorldCup").Wait(0.5f).EnterMatch();
        CupGame.RivalMisses();
        var match = CupGame.Match;
        while (!match.InExtraShots) game.PlayTurn(miss: true);
        // Each extra pair gives both sides one shot, with the player first.
        Assert.Equal((1, 1, MatchSide.Player), (match.PlayerShots, match.RivalShots, match.Turn));
        Assert.Equal(MatchOutcome.Playing, match.Outcome);
        // Two misses leave the points level, so a fresh pair is dealt and the state looks just as
        // it did before.
        game.PlayTurn(miss: true).PlayTurn(miss: true);
        Assert.Equal((1, 1, MatchSide.Player, MatchOutcome.Playing), (match.PlayerShots, match.RivalShots, match.Turn, match.Outcome));
        game.PlayOut();
        Assert.Equal(MatchOutcome.Won, match.Outcome);
    }
}
