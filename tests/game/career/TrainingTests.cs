using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Career;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay.Level;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>Training from the map: a practice level that stores, pays and takes nothing.</summary>
public sealed class TrainingTests
{
    [Fact]
    public void Training_after_a_level_was_chosen_plays_level_0_at_no_cost_and_leaves_stars_coins_and_lives_as_they_were()
    {
        using var game = CareerGame.AtHome(saver => saver.PassedLevelsStars = [[0, 3, 2]]);
        var saver = game.Record;
        CareerGame.OpenToDetails(game);
        var chosen = game.Engine.Scenes.FindObject(LevelData.ObjectName)!.GetComponent<LevelData>()!;
        Assert.Equal(3, chosen.LevelInt);
        game.Tap("LevelDetailsClose").Wait(0.5f).Tap("Training");
        game.UntilScene(SceneNames.Level).Wait(1f);
        var run = game.Run.Level!;
        Assert.Equal((0, 0), (game.Run.LevelInt, run.Cost));
        Assert.Equal((0, 0, 0), (run.Rewards[0], run.Rewards[1], run.Rewards[2]));
        var (coins, hearts) = (saver.Coins, saver.Hearts);
        // Two goals into the top corners, over any wall, and misses for the rest: a star or two of training, short of three.
        CareerGame.ShootAt(game, new System.Numerics.Vector3(-3f, 2f, 0f));
        CareerGame.ShootAt(game, new System.Numerics.Vector3(3f, 2f, 0f));
        while (!game.Run.GameDone) LevelEndGame.Kick(game, LevelEndGame.Miss);
        Assert.InRange(run.TrophyInt, 1, 2);
        Assert.False(LevelEndGame.Shown(game, "ResultDouble"));
        // Nothing is sold for a practice: the shots run out into the result.
        game.Until(() => LevelEndGame.Shown(game, "ResultWindow"), "the result", 5f);
        Assert.False(LevelEndGame.Shown(game, "ContinueOffer"));
        CareerGame.FinishLevel(game);
        Assert.Equal([0, 3, 2], saver.PassedLevelsStars[0]);
        Assert.Equal((coins, hearts), (saver.Coins, saver.Hearts));
    }

    [Fact]
    public void Three_stars_of_training_in_a_new_career_spin_no_wheel_and_pay_nothing()
    {
        // A new career's stage list holds only its placeholder entry, 0, where training plays.
        using var game = CareerGame.AtHome(saver => saver.PassedLevelsStars = [[0, 3]]);
        var saver = game.Record;
        CareerGame.OpenToDetails(game).Tap("LevelDetailsClose").Wait(0.5f);
        game.Engine.Scenes.FindObject("Training")!.GetComponent<TrainingScript>()!.Requirements = [50, 100, 150];
        game.Tap("Training").UntilScene(SceneNames.Level).Wait(1f);
        var (coins, diamonds) = (saver.Coins, saver.Diamonds);
        CareerGame.ShootAt(game, new System.Numerics.Vector3(-3f, 2f, 0f));
        CareerGame.ShootAt(game, new System.Numerics.Vector3(3f, 2f, 0f));
        Assert.Equal(3, game.Run.Level!.TrophyInt);
        var result = game.Engine.Scenes.FindObject("ResultWindow")!.GetComponent<AfterGameScript>()!;
        game.Until(() => result.ButtonsShown, "the result's buttons", 10f);
        Assert.False(result.ShowWheel);
        Assert.False(LevelEndGame.Shown(game, "ResultWheel"));
        CareerGame.FinishLevel(game);
        Assert.Equal((coins, diamonds), (saver.Coins, saver.Diamonds));
        Assert.Equal([0, 3], saver.PassedLevelsStars[0]);
    }
}
