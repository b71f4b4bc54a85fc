/*
 * Drives the level map in Home from the career button, with passed levels written into the player
 * record before the map opens. When the next level's details open by themselves, a test reads them
 * or closes them to reach the map underneath. Texts, sprites, locks and drawn boxes are then read
 * from scene objects found by name, such as MapLevel13, so renaming one in the map breaks these
 * tests.
 */
using Trundel.Content.Scenes.Career.Map;
using Trundel.Platform.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay.Level;
using Trundel.Content;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Map;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Platform.Ui;
using Trundel.Playtest.Career;

namespace Trundel.Tests.Game.Career;

/// <summary>The level map in Home: how a new player starts, the stars and locks it shows, and a level's details and Play.</summary>
public sealed class LevelMapTests
{
    [Fact]
    public void A_new_profile_goes_from_the_career_button_straight_into_level_one()
    {
        using var game = CareerGame.AtHome();
        game.Tap("Classic").UntilScene(SceneNames.Level, 10f);
        // No level's Play is tapped on the way: with nothing passed, the career button alone leads
        // into the level.
        Assert.Equal(1, game.Run.LevelInt);
    }

    [Fact]
    public void Back_from_level_one_the_map_shows_its_stars_and_opens_level_two_whose_play_needs_the_lives()
    {
        using var game = CareerGame.AtHome();
        var journey = new CareerJourney(game.Driver, ShotQuality.Good);
        journey.OpenCareer();
        // PlayOne gives the level played and its stars; the three stars are what the map must show
        // below.
        Assert.Equal((1, 3), journey.PlayOne());

        game.Until(() => CareerGame.Shown(game, "LevelDetails"), "the next level's details", 10f).Wait(0.5f);
        Assert.Equal("LEVEL 2", game.Text("LevelDetailsNumber"));
        Assert.Equal("FREE KICK", game.Text("LevelDetailsTitle"));
        // Sprites are compared by reference, so the map has to use the shared icon instances and
        // not equal copies.
        Assert.All(StarImages(game, 1), s => Assert.Same(Icons.Star, s));
        Assert.All(StarImages(game, 2), s => Assert.Same(Icons.StarEmpty, s));

        // The hearts change while the details are already open, so Play has to read them at the
        // tap and not when the window opened.
        game.Record.Hearts = 0;
        game.Tap("LevelPlay").Wait(1f);
        Assert.True(CareerGame.Shown(game, "NoLives"));
        Assert.Equal(SceneNames.Home, game.Driver.SceneName);
        game.Tap("NoLivesOk").Wait(0.5f);
        Assert.False(CareerGame.Shown(game, "NoLives"));

        game.Record.Hearts = 1;
        // Closing the no-lives window leaves the details open, so Play can be tapped again without
        // going back to the map.
        game.Tap("LevelPlay").UntilScene(SceneNames.Level, 10f);
        Assert.Equal(2, game.Run.LevelInt);
    }

    [Fact]
    public void The_twelfth_level_won_with_three_stars_shows_its_cup_and_levels_past_the_next_are_locked()
    {
        // Thirteen levels are passed, which makes 14 the next one and 15 the first that must be
        // locked.
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3)]);
        game.Tap("Classic").Until(() => CareerGame.Shown(game, "LevelDetails"), "the next level's details", 10f).Wait(0.5f);
        Assert.True(CareerGame.Shown(game, "MapLevel12/Cup"));
        // The next stage's button at the top of the path waits for the stage's stars.
        var gate = game.Engine.Scenes.FindObject("MapNextStage")!;
        Assert.False(gate.GetComponent<Button>()!.CanClick);
        // 13 × 3 = 39; the placeholder's 3 in entry 0 must not be counted, or the label would read
        // 42.
        Assert.Equal($"39/{CareerTables.Loaded().Stages[0].GateStars}", gate.Child("NextStageStars")!.GetComponent<Label>()!.Text);
        Assert.False(CareerGame.Shown(game, "MapLevel13/Cup"));
        game.Tap("LevelDetailsClose").Wait(1f);
        Assert.True(CareerGame.Shown(game, "MapLevel15/Lock"));
        Assert.False(game.Engine.Scenes.FindObject("MapLevel15")!.GetComponent<Button>()!.CanClick);
        // The details that opened by themselves were for level 14, so reading 13 shows that the
        // tap opened a passed level again.
        game.Tap("MapLevel13").Wait(0.5f);
        Assert.Equal("LEVEL 13", game.Text("LevelDetailsNumber"));
    }

    [Fact]
    public void The_next_level_alone_has_the_light_and_each_cups_centre_circle_sits_on_its_halfway_line()
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 2, 1, 3, 3)]);
        game.Tap("Classic").Until(() => CareerGame.Shown(game, "LevelDetails"), "the next level's details", 10f).Wait(0.5f);
        // Five levels are passed, one of them with a single star, so level 6 is next. The whole
        // list is compared, so a second halo among the first twelve levels fails as well.
        Assert.Equal([6], Enumerable.Range(1, 12).Where(n => CareerGame.Shown(game, $"MapLevel{n}/Halo")));

        foreach (var cup in new[] { 1, 5, 9 })
        {
            var line = game.Engine.Scenes.FindObject($"Halfway{cup}")!.GetComponent<UiRect>()!.DrawnBox;
            var circle = game.Engine.Scenes.FindObject($"Circle{cup}")!.GetComponent<UiRect>()!.DrawnBox;
            // The two boxes are compared as drawn, after layout, and may differ by at most one
            // unit on each axis.
            Assert.Equal(line.Center.Y, circle.Center.Y, 1f);
            Assert.Equal(line.Center.X, circle.Center.X, 1f);
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void The_bottom_bars_captions_read_at_one_size(string language)
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3, 3, 3, 3)]);
        game.Session.GameLanguage = language;
        // The language is set after the game has started, so the texts have to be localized again
        // before the map is opened and measured.
        game.Engine.Ui.Relocalize();
        game.Tap("Classic").Until(() => CareerGame.Shown(game, "LevelDetails"), "the next level's details", 10f).Wait(0.5f);
        // Layout gives the size the text is actually set at, so a long caption shrunk to fit shows
        // up here.
        float[] Sizes(params string[] names) =>
            [.. names.Select(name => game.Engine.Scenes.FindObject(name)!.Child("Caption")!.GetComponent<Label>()!.Layout().Size)];
        var bar = Sizes(LevelMapScreen.StagesName, LevelMapScreen.MissionsName, LevelMapScreen.StatisticsName);
        // The two groups are compared separately: the three bar captions must agree with one
        // another, but not with the training and challenges captions.
        Assert.All(bar, size => Assert.Equal(bar[0], size, 0.1f));
        var modes = Sizes(LevelMapScreen.TrainingName, LevelMapScreen.ChallengesName);
        Assert.All(modes, size => Assert.Equal(modes[0], size, 0.1f));
    }

    [Fact]
    public void The_auto_opened_level_asks_what_it_asks_when_the_map_is_entered_again_at_the_players_skill()
    {
        static string[] Needs(Trundel.Tests.Harness.TestGame game) =>
            [game.Text("LevelDetailsNeed1")!, game.Text("LevelDetailsNeed2")!, game.Text("LevelDetailsNeed3")!];

        using var skilled = CareerGame.AtHome(s =>
        {
            s.PassedLevelsStars = [CareerGame.Passed(3, 3, 3, 3, 3)];
            // Six entries, for the placeholder and the five passed levels, each saved at skill 0,
            // while the player's current skill is 9.
            s.PassedLevelsSkillLevel = [[0, 0, 0, 0, 0, 0]];
            s.SkillLevel = 9;
        });
        skilled.Tap("Classic").Until(() => CareerGame.Shown(skilled, "LevelDetails"), "the next level's details", 10f).Wait(0.5f);
        var first = Needs(skilled);
        // Leaves for Home and comes back, then opens level 6 by hand, so both ways of opening the
        // details must work out the same needs.
        skilled.Tap("LevelDetailsClose").Wait(0.5f).Tap("HomeButton").Wait(0.5f).Tap("Classic").Wait(1f).Tap("MapLevel6").Wait(0.5f);
        Assert.Equal(first, Needs(skilled));

        using var fresh = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3, 3, 3, 3)]);
        fresh.Tap("Classic").Until(() => CareerGame.Shown(fresh, "LevelDetails"), "the next level's details", 10f).Wait(0.5f);
        // Equal needs would also come from a map that ignored skill both times. Comparing with a
        // player whose skill was not raised rules that out, and each of the three needs must be
        // strictly higher.
        Assert.All(first.Zip(Needs(fresh)), pair => Assert.True(int.Parse(pair.First) > int.Parse(pair.Second)));
    }

    /// <summary>
    /// Stars are read from left to right by number, 1 to 3. The level must have a button on the
    /// map, or the lookup fails.
    /// </summary>
    private static IEnumerable<Trundel.Platform.Ui.Painting.Sprite?> StarImages(Trundel.Tests.Harness.TestGame game, int level) =>
        Enumerable.Range(1, 3).Select(i => game.Engine.Scenes.FindObject($"MapLevel{level}")!.Child($"Stars/Star{i}")!.GetComponent<Image>()!.Sprite);
}
