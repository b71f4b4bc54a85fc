using Trundel.Platform.Time;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

/// <summary>A window's game time keeps with the wall clock however long its loops and frames take.</summary>
public sealed class FramePacerTests
{
    private const float CatchUpLimit = 1f / 3f;

    [Fact]
    public void A_slow_window_whose_frames_cost_more_than_a_sixtieth_keeps_game_time_with_the_wall_clock()
    {
        // Each game frame costs 20 ms of real time and each draw 30 ms: a machine too slow for 60 frames a second.
        using var game = TestGame.Empty();
        var engine = game.Engine;
        var wall = 0.0;
        var pacer = new FramePacer(seconds =>
        {
            engine.Frame(seconds);
            wall += 0.020;
        }, () => CatchUpLimit);
        var lastLoop = 0.0;
        while (wall < 10.0)
        {
            // A loop takes its time first, then runs its frames, then draws, as the window's does.
            var start = wall;
            pacer.Advance(start - lastLoop);
            lastLoop = start;
            wall += 0.030;
        }
        // Only the last loop's time is still owed.
        Assert.InRange(engine.Time.Time, wall - 0.2, wall);
        Assert.InRange(engine.Time.UnscaledTime, wall - 0.2, wall);
    }

    [Theory]
    [InlineData(0.005, 1)]
    [InlineData(1.0 / 60.0, 1)]
    [InlineData(1.0 / 30.0, 1)]
    [InlineData(0.1, 3)]
    public void A_loop_runs_as_many_even_frames_as_keep_each_within_a_thirtieth(double loop, int frames)
    {
        var run = new List<float>();
        var pacer = new FramePacer(run.Add, () => CatchUpLimit);
        Assert.Equal(frames, pacer.Advance(loop));
        Assert.All(run, s => Assert.Equal(loop / frames, s, 1e-6));
    }

    [Fact]
    public void A_stall_is_made_up_only_to_the_catch_up_limit_and_a_sliver_of_time_waits_for_the_next_loop()
    {
        var run = new List<float>();
        var pacer = new FramePacer(run.Add, () => CatchUpLimit);
        pacer.Advance(2.0);
        Assert.Equal(CatchUpLimit, run.Sum(), 1e-5);
        Assert.All(run, s => Assert.True(s <= FramePacer.MaxFrameStep + 1e-6f));
        run.Clear();
        Assert.Equal(0, pacer.Advance(0.001));
        Assert.Equal(1, pacer.Advance(0.015));
        Assert.Equal(0.016f, run.Single(), 1e-6);
    }
}
