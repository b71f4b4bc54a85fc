using System.Diagnostics;
using System.Numerics;
using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;
using Trundel.Platform.Time;

namespace Trundel.Bench;

/// <summary>
/// A whole 10-shot level played headless from its carrier to its end, swipe by swipe, with the
/// scene's scripts and physics: how many times faster than real time it runs.
/// </summary>
public static class LevelBench
{
    /// <summary>The level in play in the game being driven.</summary>
    private static LevelRun Run => LevelRun.Of(Trundel.Platform.Core.Engine.Current.Services);

    private const int Shots = 10;
    private const float MaxSeconds = 120f;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(Engine running) =>
        BenchGame.Measure(running, "level-bench", (bench, results) =>
        {
            var engine = bench.Engine;
            var driver = new GameDriver(engine, bench.Frame);
            var clock = Stopwatch.StartNew();
            var cpu = ThreadClock.Seconds();
            var startFrame = engine.Time.FrameCount;
            DebugLevels.Carry(new DebugLevels.Entry("Bench", 0, Shots, Wall: true));
            engine.Scenes.Load(SceneNames.Level);
            var kicks = PlayToEnd(driver);
            var elapsed = clock.Elapsed.TotalSeconds;
            cpu = ThreadClock.Seconds() - cpu;
            var played = (engine.Time.FrameCount - startFrame) * GameClock.FrameStep;
            results.Add(("level of 10 shots played headless", played / elapsed, "x real time"));
            results.Add(("level of 10 shots played headless, on the game thread's processor time", played / cpu, "x real time"));
            results.Add(("level of 10 shots game time", played, "s"));
            results.Add(("level of 10 shots kicks taken", kicks, "kicks"));
        });

    /// <summary>Swipes at every prepared turn until the level is over.</summary>
    internal static int PlayToEnd(GameDriver driver)
    {
        var kicks = 0;
        driver.Engine.Services.Get<Shoot>().Kicked += () => kicks++;
        var deadline = MaxSeconds / GameClock.FrameStep;
        for (var frame = 0; frame < deadline && !Run.GameDone; frame++)
        {
            if (driver.Engine.Services.Find<Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot())
            {
                driver.Wait(0.3f);
                driver.Swipe(new Vector2(270f + 8f * (kicks % 5 - 2), 820f), new Vector2(285f, 420f), 0.2f);
                continue;
            }
            driver.Frames(1);
        }
        return kicks;
    }
}
