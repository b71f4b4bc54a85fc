/*
 * Checks the parts of a player's record in memory: experience and levels, match statistics, and
 * the look with its name, number and owned items. Most tests open an empty game, call the objects
 * directly and compare whole tuples of results. The rebuilding of a broken experience total
 * instead goes through a written save file and a full start. The statistics and the look announce
 * changes through static events, so handlers are attached before the calls they should count.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class RecordTests
{
    [Fact]
    public void The_level_curves_give_their_needs_and_totals()
    {
        using var game = TestGame.Empty();
        // Player needs grow ninefold every ten levels (810, 7290, 65610), season needs
        // twenty-sevenfold (2430 at 10, 65610 at 20).
        Assert.Equal([112, 140, 174, 217, 270, 336, 419, 522, 650, 810], Enumerable.Range(1, 10).Select(ExpDetails.PlayerFormula));
        Assert.Equal([125, 174, 242, 336, 468, 650, 904, 1257, 1748, 2430], Enumerable.Range(1, 10).Select(ExpDetails.FormulaRange));
        Assert.Equal((7290, 65610, 65610), (ExpDetails.PlayerFormula(20), ExpDetails.PlayerFormula(30), ExpDetails.FormulaRange(20)));
        // The ten needs above add up to 3650, so that total is exactly level 11 with nothing left
        // over.
        Assert.Equal((1, 1, 2, 11), (ExpDetails.GetLevelPlayer(0), ExpDetails.GetLevelPlayer(111), ExpDetails.GetLevelPlayer(112), ExpDetails.GetLevelPlayer(3650)));
        // Season needs 125 + 174 + 242 make 541, the first total at level 4.
        Assert.Equal((3, 4), (ExpDetails.GetSeasonLevel(540), ExpDetails.GetSeasonLevel(541)));
        // The largest total must still end at a plausible level, where a running sum held in an
        // int could wrap.
        Assert.InRange(ExpDetails.GetLevelPlayer(int.MaxValue), 60, 80);
    }

    [Fact]
    public void Experience_passes_levels_and_counts_each_pending_step()
    {
        using var game = TestGame.Empty();
        var exp = new ExpDetails();
        exp.AddExpPlayer(111);
        Assert.Equal((1, 111, 0), (exp.Level, exp.ExpPlayer, exp.LvlUpPlayer));
        exp.AddExpPlayer(1);
        Assert.Equal((2, 0, 1), (exp.Level, exp.ExpPlayer, exp.LvlUpPlayer));
        var big = new ExpDetails();
        // One call may pass many levels: ten steps stay pending, and the total is still 3650
        // although the remainder is 0.
        big.AddExpPlayer(3650);
        Assert.Equal((11, 0, 10, 3650), (big.Level, big.ExpPlayer, big.LvlUpPlayer, big.GetTotalExpPlayer()));
        var lost = new ExpDetails();
        // A lost match still pays 15, to the player's and the season's experience alike.
        lost.AddSeasonExpPlayerCup(1, win: false);
        Assert.Equal((15, 15), (lost.ExpPlayer, lost.SeasonExp));
    }

    [Fact]
    public void A_total_below_zero_is_rebuilt_from_the_statistics_loaded_with_it()
    {
        var saved = SaveFileTests.Sample();
        // Level 0 lies below the first level, which is what makes the total unusable after the
        // load.
        saved.ExpDetails = new ExpDetails { Level = 0 };
        saved.PlayerStats = new PlayerStats(new SerializablePlayerStats(new PlayerStats()) { GamesPlayed = 3, GamesWon = 2 });
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "guardado.plix"), Trundel.Game.Core.Save.SaveFileWriter.Write(saved));

        using var game = TestGame.Start(SceneNames.Init, dataFolder: folder);

        var exp = game.Record.ExpDetails;
        // Level 2 with 3 left over is a total of 112 + 3 = 115, drawn from 3 games with 2 won.
        Assert.Equal((2, 3, 1), (exp.Level, exp.ExpPlayer, exp.LvlUpPlayer));
        // The running game's record has games in it, yet this result is empty: the statistics
        // passed in count, not the current player's.
        var someoneElse = new ExpDetails(new SerializableExpDetails(-1), new PlayerStats());
        Assert.Equal((1, 0), (someoneElse.Level, someoneElse.ExpPlayer));
    }

    [Fact]
    public void Statistics_keep_streaks_and_the_best_place()
    {
        using var game = TestGame.Empty();
        var stats = new PlayerStats();
        var raised = 0;
        PlayerStats.OnStatsModified += () => raised++;
        stats.AddGamesWon();
        stats.AddGamesWon();
        stats.AddGamesPlayed();
        stats.AddGamesWon();
        // A win also counts as a game played. The game added without a win ends the streak of 2,
        // so the last win starts again at 1.
        Assert.Equal((4, 3, 1, 2), (stats.GetGamesPlayed(), stats.GetGamesWon(), stats.GetCurrentStreak(), stats.GetBestStreak()));
        stats.SetBestPos(7);
        stats.SetBestPos(9);
        // A lower place is better, so 9 does not replace 7 but 3 does.
        Assert.Equal(7, stats.GetBestPos());
        stats.SetBestPos(3);
        Assert.Equal((3, 7), (stats.GetBestPos(), raised));
        // No games gives 0, not the NaN that a float division of 0 by 0 would.
        Assert.Equal(0f, new PlayerStats().GetWinRate());
    }

    [Fact]
    public void A_new_look_owns_nothing_wears_the_defaults_and_announces_its_name_and_number()
    {
        using var game = TestGame.Empty();
        // The constructor itself raises these events, so the handlers must be attached first.
        var events = new List<string>();
        CustomizationData.OnNameChanged += n => events.Add("name " + n);
        CustomizationData.OnNumberChanged += n => events.Add("number " + n);
        CustomizationData.OnCustomChanged += () => events.Add("changed");

        var look = new CustomizationData();

        Assert.Equal(["name PLAYER", "changed", "number 7", "changed"], events);
        Assert.Equal((0, 0, 0, 0, 0, 0, 11), (look.CurrentOutfit, look.CurrentBoots, look.CurrentBall, look.CurrentSkin, look.CurrentHair, look.CurrentBeard, look.CurrentDance));
        // Skins count as owned without a purchase. Outfit 0 is worn but not owned, so choosing it
        // is refused unless forceSet skips the ownership check.
        Assert.True(look.IsItemOwned(new CustomizationItem { Part = CustomizationPart.Skin, Id = 4 }));
        Assert.False(look.IsItemOwned(new CustomizationItem { Part = CustomizationPart.Outfit, Id = 0 }));
        Assert.False(look.SetCurrentOutfit(0, forceSet: false));
        Assert.False(look.SetCurrentBoots(5, forceSet: false));
        Assert.True(look.SetCurrentBoots(5, forceSet: true));
        Assert.Equal(5, look.CurrentBoots);
    }

    [Theory]
    [InlineData("A", "PLAYER")]
    [InlineData("AB", "AB")]
    [InlineData("ABCDEFG", "ABCDEFG")]
    [InlineData("ABCDEFGH", "PLAYER")]
    public void Names_of_two_to_seven_characters_are_taken(string name, string kept)
    {
        using var game = TestGame.Empty();
        var look = new CustomizationData();
        look.SetName(name);
        Assert.Equal(kept, look.GetName());
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 1)]
    [InlineData(99, 99)]
    [InlineData(100, 7)]
    public void Numbers_of_one_to_ninety_nine_are_taken(int number, int kept)
    {
        using var game = TestGame.Empty();
        var look = new CustomizationData();
        look.SetNumber(number);
        Assert.Equal(kept, look.GetNumber());
    }

    [Fact]
    public void A_restored_look_mends_its_number_and_dance_but_keeps_its_name()
    {
        using var game = TestGame.Empty();
        // Unchecked lets values in that the setters would refuse, as a loaded file can.
        var look = CustomizationData.Unchecked();
        (look.CharacterNumber, look.CharacterName, look.CurrentDance) = (0, "Z", 14);
        look.Repair();
        Assert.Equal((7, "Z", 11), (look.GetNumber(), look.GetName(), look.CurrentDance));
        var mine = new CustomizationData { OutfitsOwned = [1, 2] };
        var theirs = new CustomizationData { OutfitsOwned = [1, 2, 3] };
        // Covered means that the other look owns everything this one does: [1, 2] lies within [1,
        // 2, 3], not the reverse.
        Assert.True(mine.IsCoveredBy(theirs));
        Assert.False(theirs.IsCoveredBy(mine));
    }

    [Fact]
    public void Ids_and_names_from_outside_are_checked_where_they_are_used()
    {
        var known = new HashSet<int> { 0, 1, 11, 12 };
        Assert.Equal(12, LookCheck.Worn(CustomizationPart.Dance, 12, known.Contains));
        // An unknown id falls back to the default of its part: 11 for a dance, 0 for boots.
        Assert.Equal(11, LookCheck.Worn(CustomizationPart.Dance, 99, known.Contains));
        Assert.Equal(0, LookCheck.Worn(CustomizationPart.Boots, -3, known.Contains));
        Assert.Equal([1, 12], LookCheck.Owned([1, 500, 12], known.Contains));
        // Shown names are cut to seven characters, and angle brackets and line breaks are dropped,
        // where SetName refuses a long name outright.
        Assert.Equal("Ronaldi", LookCheck.ShownName("Ronaldinho"));
        Assert.Equal("bcolor", LookCheck.ShownName("<b>col\nor"));
        Assert.Equal("", LookCheck.ShownName(null));
    }
}
