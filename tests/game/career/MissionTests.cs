/*
 * Follows missions from the kick to the saved reward. The first test plays a level with mission 6
 * current, scores its goals through CareerGame.ShootAt, finishes the level, collects in the
 * missions window and then restarts the game. The second sets a half-done mission in the record
 * and only reads how the window draws it and its neighbours. Requirement and reward come from the
 * shipped table in the first test, while the second has its counts written in.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;

namespace Trundel.Tests.Game.Career;

/// <summary>Missions count their own kind of goal, pay their coins once when collected, and the window shows where each stands.</summary>
public sealed class MissionTests
{
    /// <summary>
    /// Mission numbers start at 1 but the table's list at 0, hence the - 1 where the row is looked
    /// up.
    /// </summary>
    private const int CornerRightMission = 6;
    private static readonly Vector3 topRightCorner = new(3.2f, 2f, 0f);
    /// <summary>
    /// Far enough left to miss the goal, so it uses up a kick without adding to the mission.
    /// </summary>
    private static readonly Vector3 wideLeft = new(-7f, 0.5f, 0f);

    [Fact]
    public void Three_goals_in_the_top_right_corner_complete_its_mission_which_pays_exactly_its_coins_once()
    {
        var reward = CareerTables.Loaded().Missions[CornerRightMission - 1];
        using var game = CareerGame.AtHome(s =>
        {
            s.PassedLevelsStars = [CareerGame.Passed(3, 3)];
            s.CurrMission = CornerRightMission;
        });
        CareerGame.OpenToDetails(game).Tap("LevelPlay").UntilScene(SceneNames.Level, 10f).Wait(1f);
        Assert.Equal($"0/{reward.Requirement}", game.Text("MissionCounter"));
        // ShootAt waits for a ready ball, so the level must allow these goals and the two misses
        // after them: five kicks for a requirement of three.
        for (var i = 0; i < reward.Requirement; i++) CareerGame.ShootAt(game, topRightCorner);
        Assert.Equal(reward.Requirement, game.Record.CurrMissionCounter);
        Assert.Equal($"{reward.Requirement}/{reward.Requirement}", game.Text("MissionCounter"));
        CareerGame.ShootAt(game, wideLeft);
        CareerGame.ShootAt(game, wideLeft);
        CareerGame.FinishLevel(game);

        // The window opens by itself, and its bar fills before the collect button answers.
        game.Until(() => CareerGame.Shown(game, "Missions"), "the missions window", 10f).Wait(2.5f);
        // Taken after the level's result has been collected, so the difference below is the
        // mission's reward alone.
        var before = game.Record.Coins;
        game.Tap("MissionCollect").Wait(0.1f);
        // The record must hold the coins a tenth of a second after the tap, while the top bar is
        // given up to five seconds to count up to them.
        Assert.Equal(before + reward.Reward, game.Record.Coins);
        Assert.Equal((CornerRightMission + 1, 0), (game.Record.CurrMission, game.Record.CurrMissionCounter));
        CareerGame.UntilTopBarShows(game, game.Record);
        game.Wait(2.5f);
        // The button may be gone or merely not clickable; both count as collected.
        Assert.False(game.Engine.Scenes.FindObject("MissionCollect")?.GetComponent<Trundel.Platform.Ui.Button>()?.CanClick ?? false);
        var paid = game.Engine.Scenes.FindObject($"Mission{CornerRightMission}")!.Child("Face/MissionReward")!.GetComponent<Trundel.Platform.Ui.Label>()!.Text;
        Assert.Equal(reward.Reward.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), paid);
        Assert.Equal(before + reward.Reward, game.Record.Coins);

        // A kill saves nothing more, so the coins and the move to mission 7 must have been saved
        // when the reward was collected.
        using var again = game.Kill();
        again.UntilScene(SceneNames.Home, 20f);
        Assert.Equal((before + reward.Reward, CornerRightMission + 1), (again.Record.Coins, again.Record.CurrMission));
    }

    [Fact]
    public void The_window_hides_missions_done_fills_the_current_one_and_dims_those_ahead()
    {
        using var game = CareerGame.AtHome(s =>
        {
            s.PassedLevelsStars = [CareerGame.Passed(3, 3)];
            s.CurrMission = 3;
            s.CurrMissionCounter = 2;
        });
        // The details opened by themselves and are closed first, so that the map's missions button
        // can be tapped.
        CareerGame.OpenToDetails(game).Tap("LevelDetailsClose").Wait(0.5f).Tap("MapMissions").Wait(2.5f);
        Assert.False(CareerGame.Shown(game, "Mission1"));
        Assert.False(CareerGame.Shown(game, "Mission2"));
        Assert.Equal("2/3", game.Engine.Scenes.FindObject("Mission3")!.Child("Face/MissionBar/MissionCounter")!.GetComponent<Trundel.Platform.Ui.Label>()!.Text);
        // Two goals of three are not enough, so the button is there but does not answer.
        Assert.False(game.Engine.Scenes.FindObject("MissionCollect")!.GetComponent<Trundel.Platform.Ui.Button>()!.CanClick);
        Assert.True(CareerGame.Shown(game, "Mission4/MissionBlocked"));
        // The saved count of 2 belongs to mission 3 alone; the mission ahead has to start from 0.
        Assert.Equal("0/3", game.Engine.Scenes.FindObject("Mission4")!.Child("Face/MissionBar/MissionCounter")!.GetComponent<Trundel.Platform.Ui.Label>()!.Text);
        Assert.Equal(0.5f, game.Engine.Scenes.FindObject("Mission4")!.Child("Face")!.GetComponent<Trundel.Platform.Ui.CanvasGroup>()!.Alpha);
    }
}
