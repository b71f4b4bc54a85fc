using System.Numerics;
using Trundel.Content.Scenes.Wheel;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy.Roulette;
using Trundel.Game.Gameplay;
using Trundel.Playtest.Career;

namespace Trundel.Tests.Harness;

/// <summary>The roulette level reached from Home's daily wheel, and kicks at its segments with the mouse.</summary>
public static class RoulettePlay
{
    /// <summary>From Home, through the daily wheel's prize shot, until the roulette level plays.</summary>
    public static TestGame Enter(TestGame game) =>
        game.Tap("DailyWheel").UntilShown(HomeWheelView.Name).Wait(0.5f).Tap(HomeWheelView.RouletteLevelName)
            .UntilScene(SceneNames.Level, 20f).Until(() => game.Engine.Services.Find<RouletteLevel>() is { Enabled: true }, "the roulette level", 10f).Wait(1f);

    /// <summary>One kick at a segment of the wheel, then plays on until it hits or the next turn comes.</summary>
    public static void KickAt(TestGame game, RouletteLevel level, int segment)
    {
        game.Until(() => game.Engine.Services.Find<Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f).Wait(0.3f);
        // Right after a sidestep the host stands still for two seconds at least: time for the ball to get there.
        var host = level.Character!;
        game.Until(() => host.CurrentState is RouletteLevel.StepLeft or RouletteLevel.StepRight, "a sidestep", 20f)
            .Until(() => host.CurrentState == RouletteLevel.IdleState && host.NextState is null, "the host standing", 5f);
        var target = level.Content!.Transform.FindDeep("Segment" + segment)!;
        var swipe = ShotPlan.Swipe(target.TransformPoint(new Vector3(0f, 0.8f, 0f))) ?? throw new InvalidOperationException("no swipe reaches the wheel");
        game.Swipe(swipe.From, swipe.To, Trundel.Platform.Time.GameClock.FrameStep);
        game.Until(() => !level.FirstHit || !(game.Engine.Services.Find<Shoot>()?.IsShoot() ?? false), "a hit or the next turn", 10f);
    }
}
