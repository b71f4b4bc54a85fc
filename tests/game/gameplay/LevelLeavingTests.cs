/*
 * Checks what a level costs and what it stores when the player leaves or retries it. A small scene
 * holds the player record, the level data and the level manager, with no ball or goal. Start fills
 * the record and the score, and the tests then call the manager's exits directly and compare
 * hearts, stars and the number of change notices.
 */
using Trundel.Content;
using Trundel.Game.Career;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class LevelLeavingTests
{
    private sealed class RunScene : SceneDefinition
    {
        public override string Name => "Test/Run";

        public override void Build()
        {
            new SceneObject(PlayerStateHolder.ObjectName).AddComponent<PlayerStateHolder>();
            LevelData.Create(d =>
            {
                d.LevelInt = 1;
                d.MaxShots = 5;
                d.IsPoints = true;
                // Scores of 100, 200 and 300 are worth one, two and three stars.
                d.Requirements = [100, 200, 300];
                d.Cost = 3;
            });
            var run = new SceneObject("LevelManager").AddComponent<LevelManager>();
            run.Carrusel = new SceneObject("Carrusel");
            run.Carrusel.SetActive(false);
        }
    }

    /// <summary>
    /// The stage list holds stars by level, and the level played has index 1. So [0, 3] already has
    /// a result for it, while [0] has none and must grow.
    /// </summary>
    private static (TestGame Game, PlayerRecord Saver, LevelManager Run) Start(float hearts, List<int> stage, int score)
    {
        var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Run", () => new RunScene());
        game.Engine.Scenes.Load("Test/Run");
        game.Frames(2);
        var saver = game.Engine.Services.Get<PlayerRecord>();
        saver.Hearts = hearts;
        saver.CurrentStage = 0;
        saver.PassedLevelsStars = [stage];
        saver.PassedLevelsSkillLevel = [[0]];
        var run = game.Run.Level!;
        game.Run.TotalGoals = score;
        // Follows the score, because the stars stored on leaving come from this update.
        run.UpdateBar();
        return (game, saver, run);
    }

    [Theory]
    [InlineData(3, 100, 3, false)]
    [InlineData(1, 300, 3, true)]
    public void Going_home_keeps_the_better_stars_and_tells_the_cloud_only_of_a_change(int stored, int score, int after, bool told)
    {
        var (game, saver, run) = Start(10, [0, stored], score);
        using var _ = game;
        var updates = 0;
        run.StarsStored += () => updates++;
        // Called twice on purpose: a second call must not report the same change again.
        run.LoadHome();
        run.LoadHome();
        Assert.Equal(after, saver.PassedLevelsStars[0][1]);
        Assert.Equal(told ? 1 : 0, updates);
        game.UntilScene(SceneNames.Home);
        Assert.Null(game.Engine.Scenes.FindObject(LevelData.ObjectName));
    }

    [Fact]
    public void A_new_level_appends_its_stars_and_skill()
    {
        var (game, saver, run) = Start(10, [0], 200);
        using var _ = game;
        saver.SkillLevel = 4;
        run.LoadHome();
        Assert.Equal([0, 2], saver.PassedLevelsStars[0]);
        Assert.Equal([0, 4], saver.PassedLevelsSkillLevel[0]);
    }

    [Fact]
    public void A_pause_retry_needs_twice_the_cost_takes_the_cost_and_raises_better_stars()
    {
        var (game, saver, run) = Start(5, [0, 1], 300);
        using var _ = game;
        var updates = 0;
        run.StarsStored += () => updates++;
        // A retry needs 6 hearts, twice the cost of 3. With 5 it is refused, takes nothing and
        // shows the Carrusel object, yet the three stars earned are still stored.
        run.ReloadLevel(false);
        Assert.True(run.Carrusel!.ActiveSelf);
        Assert.Equal(5, saver.Hearts);
        Assert.Equal(3, saver.PassedLevelsStars[0][1]);
        saver.Hearts = 6;
        // Now 6 less 3 leaves 3. The stars were stored by the refused try, so the notices stay at
        // one.
        run.ReloadLevel(false);
        Assert.Equal(3, saver.Hearts);
        Assert.Equal(1, updates);
        // The retry has already been paid for, so going home takes no second cost.
        run.PauseLoadHome();
        Assert.Equal(3, saver.Hearts);
    }

    /// <summary>
    /// With a cost of 3, 2 hearts would become -1 and are held at 0, while 1200 would become 1197
    /// and are cut to 999.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(1200, 999)]
    public void Leaving_from_the_pause_window_takes_the_cost_within_zero_and_999(float hearts, float after)
    {
        var (game, saver, run) = Start(hearts, [0], 0);
        using var _ = game;
        run.PauseLoadHome();
        Assert.Equal(after, saver.Hearts);
    }
}
