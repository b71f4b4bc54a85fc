/*
 * Plays the cup from the career map and from a direct entry into its level, and checks the bracket
 * window, the pay and what is saved. Enter prepares a record with eleven levels passed and sets
 * what the level costs in lives; Script finds the running TournamentScript, whose Bracket and Duel
 * hold the state of the cup. Rounds are won quickly with the X key, which works only under the
 * debug setting, or played out kick by kick. The checks on money and lives read the record both
 * right after the event and again after a restart or the way home.
 */
using Trundel.Content;
using Trundel.Content.Scenes.Career;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Career.Tournament;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career.Tournament;

/// <summary>The stage tournament of the career's 12th level, played in the level scene.</summary>
public sealed class TournamentLevelTests
{
    /// <summary>
    /// Serves as the level to enter and as the index into the stage's list of stars, where level 12
    /// has entry 12.
    /// </summary>
    private const int CupLevel = 12;
    private static readonly DebugLevels.Entry cup = new("Cup", LevelModes.MapTournament, 5);

    /// <summary>
    /// Three stars for each of levels 1 to 11, which makes the 12th the next one to play. A new
    /// list is made on each call, so no test sees another's changes.
    /// </summary>
    private static List<int> ElevenPassed() => CareerGame.Passed(3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3);

    [Fact]
    public void The_map_s_12th_level_opens_the_bracket_with_the_player_s_pair()
    {
        using var game = CareerGame.AtHome(saver => saver.PassedLevelsStars = [ElevenPassed()]);
        CareerGame.OpenToDetails(game).Tap("LevelPlay").UntilScene(SceneNames.Level, 10f).Wait(1f);
        Assert.True(CareerGame.Shown(game, BracketWindow.Name));
        Assert.True(game.Run.Tournament);
        Assert.StartsWith("You vs ", game.Text(BracketWindow.PlayerName));
        // "You vs " is seven characters long, so the rest of the text is the opponent's name,
        // which has to be one of the table's teams.
        Assert.Contains(game.Text(BracketWindow.PlayerName)![7..], TournamentTables.Teams.Rows.Select(r => r.Name));
    }

    [Fact]
    public void A_won_cup_pays_once_and_stores_three_stars_saved_at_once()
    {
        using var game = Enter();
        // Without this setting the X key does nothing, as the lost duel's test shows.
        game.Engine.Host.Settings.Set(Debug.Setting, "1");
        var coins = game.Record.Coins;
        var script = Script(game);
        // Two wins lead through the quarter-final and semi-final, each ending in Continue. The
        // third win below is the final and shows Collect instead.
        for (var round = 0; round < 2; round++)
        {
            PressX(game);
            Assert.True(CareerGame.Shown(game, BracketWindow.ContinueName));
            game.Tap(BracketWindow.ContinueName).Frames(2);
        }
        Assert.Equal(2, script.Bracket!.PhaseNumber);
        PressX(game);
        game.UntilShown(BracketWindow.CollectName).Wait(0.5f);
        // Two clicks must pay 300 once; a second payment would make it 600.
        LevelEndGame.DoubleClick(game, BracketWindow.CollectName);
        Assert.Equal(coins + 300f, game.Record.Coins);
        // Killed at once, before the way Home has stored anything.
        using var again = game.Kill(SceneNames.Home).Frames(2);
        // The restarted game reads its record from storage, so coins and stars found here were
        // saved at the moment of collecting.
        Assert.Equal(coins + 300f, again.Record.Coins);
        Assert.Equal(3, again.Record.PassedLevelsStars[0][CupLevel]);
    }

    [Fact]
    public void A_lost_duel_pays_nothing_stores_nothing_takes_the_levels_lives_once_and_the_skip_key_needs_the_debug_setting()
    {
        using var game = Enter(cost: 2);
        var (coins, hearts) = (game.Record.Coins, game.Record.Hearts);
        var script = Script(game);
        // At 100 the computer scores with each of its kicks, which makes the loss certain: five
        // misses against five goals.
        script.Chance = 100;
        PressX(game);
        // The debug setting is off here, so pressing X must leave the duel undecided.
        Assert.Null(script.Duel.Result);
        game.Tap(BracketWindow.PlayName).Frames(2);
        Assert.False(CareerGame.Shown(game, BracketWindow.Name));
        Assert.True(CareerGame.Shown(game, BracketWindow.BoardName));
        for (var kick = 0; kick < PenaltyDuel.Kicks; kick++) LevelEndGame.Kick(game, LevelEndGame.Miss);
        Assert.Equal((5, 0, 5), (script.Duel.ComputerGoals, script.Duel.PlayerGoals, script.Duel.PlayerKicks));
        Assert.True(CareerGame.Shown(game, BracketWindow.LostName));
        Assert.False(CareerGame.Shown(game, BracketWindow.RewardName));
        Assert.Equal(hearts - 2f, game.Record.Hearts);
        game.Tap(BracketWindow.HomeName).UntilScene(SceneNames.Home, 10f).Frames(2);
        // The same two lives are missing after the way home as right after the loss, so leaving
        // does not take them again.
        Assert.Equal((coins, hearts - 2f), (game.Record.Coins, game.Record.Hearts));
        Assert.Equal(ElevenPassed(), game.Record.PassedLevelsStars[0]);
    }

    private static TestGame Enter(int cost = 1) =>
        LevelEndGame.Enter(cup, CupLevel, saver => saver.PassedLevelsStars = [ElevenPassed()], d => d.Cost = cost);

    private static TournamentScript Script(TestGame game) =>
        game.Engine.Scenes.FindObject("TournamentCanvas")!.GetComponent<TournamentScript>()!;

    /// <summary>
    /// Presses and releases X with two frames after each, so the game sees both changes and the
    /// next call counts as a new press.
    /// </summary>
    private static void PressX(TestGame game)
    {
        game.Engine.Input.QueueKey(Key.X, true);
        game.Frames(2);
        game.Engine.Input.QueueKey(Key.X, false);
        game.Frames(2);
    }
}
