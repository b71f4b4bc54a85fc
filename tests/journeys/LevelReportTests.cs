/*
 * Plays one career level with prepared progress, follows the result screen and the ad back to
 * Home, then reads the event the level left in the analytics log. The record and the requirements
 * are set before the level scene loads, so the run starts from known values.
 */
using Trundel.Platform.Core;
using System.Text.Json;
using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Analytics;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Journeys;

/// <summary>A won level is reported in the analytics file and leaves for Home through an interstitial.</summary>
public sealed class LevelReportTests
{
    [Fact]
    public void A_level_won_with_two_stars_is_reported_with_its_parameters_and_Home_follows_the_ad()
    {
        using var game = TestGame.AtHome().Wait(1f);
        var saver = game.Record;
        (saver.CurrentStage, saver.PassedLevelsStars, saver.PassedLevelsSkillLevel) = (0, [[0, 3, 3]], [[0, 0, 0]]);
        var carrier = DebugLevels.Carry(new("Two penalties", 1, 2), levelNumber: 3);
        // The expected two stars fit a score that meets 20 and 100 but not 1000.
        carrier.Requirements = [20, 100, 1000];
        game.Service<LevelLoader>().LoadScene(SceneNames.Level, true);
        game.UntilScene(SceneNames.Level).Wait(1f);
        foreach (var swipe in LevelEndGame.Scoring) LevelEndGame.Kick(game, swipe);
        game.Tap("ContinueNo").Driver.Tap("ResultCollect", 20f);

        game.Driver.Tap(HouseAdView.CatchName, 20f);
        game.UntilScene(SceneNames.Home);
        // Other events may be in the log, but a second LevelsInfo would fail here.
        var report = Assert.Single(AnalyticsLog.Read(), e => e.GetProperty("event").GetString() == "LevelsInfo").GetProperty("parameters");
        // Order counts as well as names, and the values below are read in the same order.
        Assert.Equal(["LevelDone", "Stars", "Intentos", "SessionNumber", "DaysPlaying"], report.EnumerateObject().Select(p => p.Name));
        Assert.Equal([3L, 2L, 1L, 1L, 0L], report.EnumerateObject().Select(p => p.Value.GetInt64()));
        Assert.All(report.EnumerateObject(), p => Assert.Equal(JsonValueKind.Number, p.Value.ValueKind));
    }
}
