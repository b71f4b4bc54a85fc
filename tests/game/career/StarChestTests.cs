/*
 * Brings a career to three stars below its second chest, wins one level with three stars and
 * follows the chest from filling through opening to paying. Sizes and prizes come from the loaded
 * tables, so the expected values move with them.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Career.Chests;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Save;
using Trundel.Playtest.Career;

namespace Trundel.Tests.Game.Career;

/// <summary>The star chest fills with the stars a visit brings, opens when full and pays its prize once.</summary>
public sealed class StarChestTests
{
    [Fact]
    public void The_stars_of_a_new_level_fill_the_chest_which_opens_and_pays_its_prize_once()
    {
        var tables = CareerTables.Loaded();
        var second = tables.StarChests[1];
        var prize = tables.ChestPrizes.Single(p => p.Prize == second.Prize);
        // Star totals run on across chests: the first chest's stars stay in the sum, and the
        // second counts what lies above them. The sum must divide by 3 for the passed levels below
        // to match it.
        var before = tables.StarChests[0].Stars + second.Stars - 3;
        using var game = CareerGame.AtHome(s =>
        {
            // Three stars short of the second chest, and no mission to interrupt.
            s.PassedLevelsStars = [CareerGame.Passed([.. Enumerable.Repeat(3, before / 3)])];
            s.SavedAllStars = before;
            s.CurrMission = tables.Missions.Count + 1;
        });
        CareerGame.OpenToDetails(game);
        Assert.Equal($"{second.Stars - 3}/{second.Stars}", game.Text("StarChestCount"));
        var journey = new CareerJourney(game.Driver, ShotQuality.Good);
        game.Tap("LevelPlay");
        Assert.Equal(3, journey.PlayOne().Stars);

        var chest = game.Engine.Scenes.Find<StarChest>()!;
        game.Until(() => chest.IsOpen, "the chest to open", 15f);
        Assert.Equal($"{second.Stars}/{second.Stars}", game.Text("StarChestCount"));
        Assert.Equal(before + 3, game.Record.SavedAllStars);
        if (CareerGame.Shown(game, "LevelDetails")) game.Tap("LevelDetailsClose").Wait(0.5f);
        // Read after the level's own reward, so the difference is the prize alone, which the
        // second tap must not add again.
        var (coins, diamonds) = (game.Record.Coins, game.Record.Diamonds);
        game.Tap("StarChest").Tap("StarChest").Wait(1.5f);
        Assert.Equal((coins + prize.Coins, diamonds + prize.Diamonds), (game.Record.Coins, game.Record.Diamonds));
        CareerGame.UntilTopBarShows(game, game.Record);
        Assert.Equal($"0/{tables.StarChests[2].Stars}", game.Text("StarChestCount"));
        Assert.False(chest.IsOpen);
    }
}
