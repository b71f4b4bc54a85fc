using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;

namespace Trundel.Tests.Game.Career;

/// <summary>What Home opens on the way back to the map: a complete mission first, then an earned gift, then the next level.</summary>
public sealed class EntrySequenceTests
{
    /// <summary>Three levels passed with three stars each, and the first mission's count reached.</summary>
    private static void MissionComplete(PlayerRecord record)
    {
        record.PassedLevelsStars = [CareerGame.Passed(3, 3, 3)];
        record.CurrMission = 1;
        record.CurrMissionCounter = 5;
    }

    [Fact]
    public void A_complete_mission_opens_first_then_the_earned_gift_then_the_next_levels_details()
    {
        using var game = CareerGame.AtHome(MissionComplete);
        game.Tap("Classic").Until(() => CareerGame.Shown(game, "Missions"), "the missions window", 10f).Wait(2.5f);
        Assert.False(CareerGame.Shown(game, "GiftReward"));
        game.Tap("BottomWindowClose").Until(() => CareerGame.Shown(game, "GiftReward"), "the gift", 5f).Wait(0.5f);
        Assert.Equal("10", game.Text("GiftAmount"));
        Assert.Equal(10, game.Record.Diamonds);
        CareerGame.UntilTopBarShows(game, game.Record);
        // With no store page to rate the game on, the rating request is passed over.
        game.Tap("GiftCollect").Until(() => CareerGame.Shown(game, "LevelDetails") && !CareerGame.Shown(game, "GiftReward"), "the next level", 5f).Wait(0.5f);
        Assert.Equal("LEVEL 4", game.Text("LevelDetailsNumber"));
        Assert.False(CareerGame.Shown(game, "MapGift4"));

        // The gift's diamonds were saved with it: a kill, which saves nothing more, keeps them.
        using var again = game.Kill();
        again.UntilScene(SceneNames.Home, 20f);
        Assert.Equal(10, again.Record.Diamonds);
    }

    [Fact]
    public void The_home_button_takes_the_missions_window_with_the_map_and_the_gift_waits_for_the_next_visit()
    {
        using var game = CareerGame.AtHome(MissionComplete);
        game.Tap("Classic").Until(() => CareerGame.Shown(game, "Missions"), "the missions window", 10f).Wait(1f);
        game.Tap(Trundel.Content.Scenes.Shell.TopBarView.HomeButtonName).Wait(1.5f);
        Assert.False(game.Engine.Ui.IsShown("Missions"));
        Assert.False(game.Engine.Ui.IsShown("GiftReward"));
        Assert.NotNull(game.Engine.Ui.FindTappable("Classic"));

        game.Tap("Classic").Until(() => game.Engine.Ui.IsShown("GiftReward"), "the gift", 5f);
        Assert.False(game.Engine.Ui.IsShown("Missions"));
    }

    [Fact]
    public void Passing_one_level_under_the_older_tutorial_opens_level_twos_details_at_once()
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3)]);
        game.Engine.Scenes.FindAll<Trundel.Game.Career.Map.HomeEntrySequence>(includeInactive: true).Single().NewTutorial = false;
        game.Tap("Classic").Until(() => CareerGame.Shown(game, "LevelDetails"), "level 2's details", 10f).Wait(0.5f);
        Assert.Equal("LEVEL 2", game.Text("LevelDetailsNumber"));
    }
}
