using System.Numerics;
using Trundel.Content;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Journeys;

/// <summary>A seed and a list of inputs replay a run exactly, from a normal start to the last shot.</summary>
public sealed class ReplayTests
{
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
        using var game = TestGame.Start(seed: seed);
        game.UntilScene(SceneNames.Home, 20f).Wait(1f).Tap("FreeKick").UntilScene(SceneNames.Level).Wait(1.5f);
        var trace = new List<string>();
        foreach (var (from, to, seconds) in swipes)
        {
            game.Swipe(from, to, seconds).Wait(3.5f);
            var ball = ShootAI.ShareAI!.Transform.Position;
            var keeper = GoalKeeper.Share!.Transform.Position;
            trace.Add(FormattableString.Invariant($"{LevelManager.TotalGoals} {ball.X:F5} {ball.Y:F5} {ball.Z:F5} {keeper.X:F5} {keeper.Z:F5}"));
        }
        return string.Join(" | ", trace);
    }
}
