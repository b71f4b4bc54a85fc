/*
 * Checks that level-up prizes are paid when their panel opens, not when it is collected, and that
 * a ledger kept in preferences stops a second payment. Each scenario sets the player's record and
 * the ledger, saves both, then restarts or kills the game and lets Home compare the two. The
 * ledger holds the last level dealt with, so it has to be written along with the record before a
 * restart.
 */
using Trundel.Content.Scenes.Progress;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy.Progress;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy.Progress;

/// <summary>The level-up prizes that Home pays, one panel each, once, whatever stops the program between two.</summary>
public sealed class LevelPrizeTests
{
    /// <summary>A player who was paid up to level 4 and whose record now stands at level 11.</summary>
    private static TestGame FromLevelFourToEleven()
    {
        var game = TestGame.AtHome().Wait(1f);
        var record = game.Record;
        (record.Coins, record.Diamonds) = (1000f, 10f);
        // The level follows from the experience given here: 3650 makes level 11, so levels 5 and
        // 10 lie between it and the ledger's 4.
        record.ExpDetails.UpdateLevelPlayer(3650);
        Preferences.SetInt(PreferenceKeys.LastLevelPaid, 4);
        game.Store.SaveData();
        game.Engine.Preferences.WriteNow();
        var restarted = game.Restart();
        return restarted.UntilScene(SceneNames.Home);
    }

    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 7030, 0)]
    [InlineData(10, 9883, 7)]
    [InlineData(15, 13895, 10)]
    public void Every_fifth_level_pays_its_coins_and_from_level_ten_diamonds(int level, int coins, int diamonds)
    {
        // Zero coins in a row marks a level without a prize; for level 4 only Pays is checked, not
        // the amounts.
        Assert.Equal(coins != 0, ProgressPrizes.Pays(level));
        if (coins != 0) Assert.Equal((coins, diamonds), (ProgressPrizes.LevelCoins(level), ProgressPrizes.LevelDiamonds(level)));
    }

    [Fact]
    public void Passing_from_level_four_to_eleven_shows_the_panels_of_five_and_ten_in_turn_and_pays_each_once_across_a_kill()
    {
        var game = FromLevelFourToEleven();
        game.UntilShown(PrizeCollectView.Name).Wait(0.5f);
        Assert.Equal("LEVEL 5!", game.Text(PrizeCollectView.TitleName));
        Assert.Equal("+7,030", game.Text(PrizeCollectView.FirstName + "Amount"));
        Assert.False(game.Driver.IsShown(PrizeCollectView.DiamondsName));
        // Already paid before the tap on collect: 1000 + 7030 = 8030 coins, and level 5 adds no
        // diamonds.
        Assert.Equal((8030f, 10f), (game.Record.Coins, game.Record.Diamonds));
        game.Tap(PrizeCollectView.CollectName).Wait(0.6f);
        Assert.Equal("LEVEL 10!", game.Text(PrizeCollectView.TitleName));
        Assert.Equal("+7", game.Text(PrizeCollectView.DiamondsName + "Amount"));
        Assert.Equal((17913f, 17f), (game.Record.Coins, game.Record.Diamonds));

        // Killed with the second panel open: its prize is paid already and is not paid again.
        using var again = game.Kill();
        again.UntilScene(SceneNames.Home).Wait(2f);
        Assert.False(again.Driver.IsShown(PrizeCollectView.Name));
        Assert.Equal((17913f, 17f), (again.Record.Coins, again.Record.Diamonds));
        // The ledger ends at the level reached, 11, and not at 10, the last level that paid.
        Assert.Equal(11, Preferences.GetInt(PreferenceKeys.LastLevelPaid));
    }

    [Fact]
    public void A_record_with_no_ledger_counts_as_paid_up_to_its_level_and_a_record_from_elsewhere_starts_the_ledger_again()
    {
        using var game = TestGame.AtHome(_ => Preferences.DeleteKey(PreferenceKeys.LastLevelPaid)).Wait(1f);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.LastLevelPaid));
        var coins = game.Record.Coins;
        // A level-20 record put in place from elsewhere: its old levels are not paid again.
        var copy = Trundel.Game.Core.Save.SaveFileReader.Read(Trundel.Game.Core.Save.SaveFileWriter.Write(game.Record));
        // The ledger still stands at 1 here, so counting on from it would owe levels 5, 10 and 15
        // at least; unchanged coins after the restart show that none was paid.
        copy.ExpDetails.UpdateLevelPlayer(60000);
        game.Store.Apply(copy);
        game.Store.SaveData();
        using var again = game.Restart();
        again.UntilScene(SceneNames.Home).Wait(2f);
        Assert.False(again.Driver.IsShown(PrizeCollectView.Name));
        Assert.Equal(coins, again.Record.Coins);
        Assert.Equal(again.Record.ExpDetails.Level, Preferences.GetInt(PreferenceKeys.LastLevelPaid));
    }
}
