/*
 * Seeds a record with three stars on a chosen number of levels, opens the map and reads from the
 * travels window whether stage 2 is open. The two tests lie on either side of the limit, with 108
 * and 106 levels passed. Widget names count stages from 1, while the record's CurrentStage counts
 * from 0.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;

namespace Trundel.Tests.Game.Career;

/// <summary>Stages open by the cups of the stage before, in the travels window, and take the player there.</summary>
public sealed class StageTests
{
    [Fact]
    public void A_finished_stage_opens_the_next_in_the_travels_window_which_takes_the_player_there()
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed([.. Enumerable.Repeat(3, 108)])]);
        game.Tap("Classic").Wait(1.5f);
        // The record was seeded with one stage; opening the map with that stage complete adds the
        // list of the second.
        Assert.Equal(2, game.Record.PassedLevelsStars.Count);
        Assert.True(game.Engine.Scenes.FindObject("MapNextStage")!.GetComponent<Trundel.Platform.Ui.Button>()!.CanClick);
        game.Tap("MapStages").Wait(1f);
        Assert.True(CareerGame.Shown(game, "Stage2"));
        Assert.False(CareerGame.Shown(game, "Stage3"));
        Assert.Equal("9/9", game.Text("StageCups1"));
        Assert.Equal("324/324", game.Text("StageStars1"));
        game.Tap("Stage2").UntilScene(SceneNames.Home, 10f).Wait(0.5f);
        game.Until(() => CareerGame.Shown(game, "LevelDetails"), "the stage's first level", 10f).Wait(0.5f);
        Assert.Equal(1, game.Record.CurrentStage);
        Assert.Equal("LEVEL 1", game.Text("LevelDetailsNumber"));
    }

    [Fact]
    public void A_stage_short_of_its_cups_keeps_the_next_locked()
    {
        // The last two levels are left unpassed, so one cup is missing and the count stays at 8/9.
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed([.. Enumerable.Repeat(3, 106)])]);
        CareerGame.OpenToDetails(game).Tap("LevelDetailsClose").Wait(0.5f).Tap("MapStages").Wait(1f);
        Assert.False(CareerGame.Shown(game, "Stage2"));
        Assert.True(CareerGame.Shown(game, "StageLocked2"));
        Assert.Equal("8/9", game.Text("StageCups1"));
    }
}
