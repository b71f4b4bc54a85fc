using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Career;
using Trundel.Game.Career.Map;
using Trundel.Game.Career.Tables;
using Trundel.Game.Gameplay;
using Trundel.Platform.Hosting;

namespace Trundel.Playtest.Career;

/// <summary>One level of the career's table played headless from its carrier, as a new player (skill level 0) meets it.</summary>
public static class LevelTrial
{
    /// <summary>The level in play in the game being driven.</summary>
    private static LevelRun Run => LevelRun.Of(Platform.Core.Engine.Current.Services);

    /// <summary>Loads the level in the driver's engine, shoots it to its end and returns its score and stars.</summary>
    public static (int Score, int Stars) Play(GameDriver driver, CareerTables tables, int number, ShotQuality quality, int seed)
    {
        var settings = tables.NewSettings();
        var level = new MapLevel(tables.Levels[number - 1]);
        for (var star = 0; star < LevelData.StarCount; star++)
            level.Requirements[star] = StarRequirements.For(level.Row, settings, star);
        LevelMap.Fill(LevelData.Create(_ => { }), level);
        driver.Engine.Scenes.Load(SceneNames.Level);
        driver.Wait(0.5f);
        if (TutorialRun.Running) TutorialRun.Play(driver);
        ShotPlan.PlayToEnd(driver, quality, seed);
        return (Run.TotalGoals, Run.Level?.TrophyInt ?? 0);
    }
}
