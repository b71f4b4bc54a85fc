using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;
using Trundel.Platform.Time;

namespace Trundel.Bench;

/// <summary>
/// The shot's own figures in a level scene of its own: the forward speed by distance, the height
/// speed of a full rise, and the times from the kick to the decision and from it to the next turn.
/// </summary>
public static class ShotBench
{
    private const int MaxFrames = 1200;

    /// <summary>The canvas's height: the threshold is given in its units, a view of 960 pixels.</summary>
    private const float CanvasHeight = 960f;

    /// <summary>The longest straight rise the threshold search tries, in canvas units.</summary>
    private const int LongestTry = 400;

    private static readonly Vector2 swipeStart = new(270f, 820f);

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(Engine running) =>
        BenchGame.Measure(running, "shot-bench", (bench, results) =>
        {
            var engine = bench.Engine;
            engine.Scenes.Load(SceneNames.Level);
            var driver = new GameDriver(engine, bench.Frame);
            driver.Wait(0.5f);
            var ball = engine.Services.Find<ShootAI>()!;
            foreach (var distance in new[] { 16.5f, 22f, 30f })
            {
                ball.Reset(0f, -distance);
                results.Add(($"shot forward speed at {distance} m", ball.ZVelocity, "m/s"));
            }
            results.AddRange(Timings(driver, ball));
            results.AddRange(Threshold(driver, ball));
        });

    private static IEnumerable<(string, double, string)> Timings(GameDriver driver, ShootAI ball)
    {
        ball.BallPositionX = 0f;
        ball.BallPositionZ = -20f;
        driver.Engine.Services.Find<DemoShoot>()!.Reset(false);
        driver.Wait(1.5f);
        float kicked = -1f, decided = -1f, next = -1f;
        ball.Kicked += () => kicked = GameTime.Now;
        driver.Engine.Services.Get<GoalJudge>().ShotJudged += (_, _) => decided = decided < 0f ? GameTime.Now : decided;
        ball.TurnPrepared += () => next = decided >= 0f && next < 0f ? GameTime.Now : next;
        driver.Swipe(new Vector2(270f, 800f), new Vector2(280f, 520f), 0.2f);
        for (var i = 0; i < MaxFrames && next < 0f; i++) driver.Frames(1);
        if (kicked < 0f || decided < 0f || next < 0f) yield break;
        yield return ("shot kick to decision", decided - kicked, "s of game time");
        yield return ("shot decision to next turn", next - decided, "s of game time");
    }

    /// <summary>
    /// Swipes straight up, each time one canvas unit longer, until one kicks: the shortest rise that
    /// kicks, and the height speed that rise gave, scaled to a rise over the whole view.
    /// </summary>
    private static IEnumerable<(string, double, string)> Threshold(GameDriver driver, ShootAI ball)
    {
        var rise = -1f;
        ball.Kicked += () => rise = rise < 0f ? ball.BallParent.InverseTransformDirection(ball.Ball.Velocity).Y : rise;
        for (var length = 1; length <= LongestTry && rise < 0f; length++)
        {
            driver.Swipe(swipeStart, swipeStart - new Vector2(0f, length), GameClock.FrameStep);
            if (rise < 0f) continue;
            yield return ("shot kick threshold on the view", length, "px of 960");
            yield return ("shot height speed of a rise over the whole view", rise * CanvasHeight / length, "m/s");
        }
    }
}
