/*
 * Plays the same debug free kick level twice and compares the two runs as strings of positions and
 * goals. Play starts a new game for each run, so the seed and the swipes should be all that
 * decides the outcome. A swipe begins once the fireball button is shown, which ties the inputs to
 * the state of the game.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Content.Scenes.Match;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Core;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Journeys;

/// <summary>A seed and a list of inputs replay a run exactly, from a normal start to the last shot.</summary>
public sealed class ReplayTests
{
    /// <summary>
    /// The longest wait for the fireball button to return after a shot.
    /// </summary>
    private const float NextTurnSeconds = 15f;

    /// <summary>
    /// The swipes differ in direction and speed, so the three shots do not repeat one another.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To, float Seconds)[] swipes =
    [
        (new(270, 850), new(300, 560), 0.2f),
        (new(260, 840), new(200, 600), 0.15f),
        (new(280, 860), new(330, 520), 0.25f),
    ];

    [Fact]
    public void The_same_seed_and_swipes_give_the_same_level_twice()
    {
        var first = Play(seed: 7);
        var second = Play(seed: 7);
        Assert.Equal(first, second);
    }

    private static string Play(int seed)
    {
        // The debug setting is passed in as the game is set up, because the way into the level is
        // the Debug button.
        using var game = TestGame.AtHome(engine => engine.Host.Settings.Set(Debug.Setting, "true"), seed);
        game.Wait(1f).Tap("Debug").Wait(0.5f).Tap("Freekick").UntilScene(SceneNames.Level)
            .UntilHidden(LoadingScreen.CanvasName).UntilShown(FireballButton.Name);
        var trace = new List<string>();
        foreach (var (from, to, seconds) in swipes)
        {
            game.Swipe(from, to, seconds);
            Assert.False(game.Driver.IsShown(FireballButton.Name), "the swipe took no shot");
            // Read while the ball is on its way, since different flights could end in the same
            // place.
            var flying = game.Engine.Services.Find<ShootAI>()!.Transform.Position;
            game.UntilShown(FireballButton.Name, NextTurnSeconds);
            var ball = game.Engine.Services.Find<ShootAI>()!.Transform.Position;
            var keeper = game.Engine.Services.Find<GoalKeeper>()!.Transform.Position;
            trace.Add(FormattableString.Invariant($"{flying.X:F5} {flying.Y:F5} {flying.Z:F5} {game.Run.TotalGoals} {ball.X:F5} {ball.Y:F5} {ball.Z:F5} {keeper.X:F5} {keeper.Z:F5}"));
        }
        return string.Join(" | ", trace);
    }
}
