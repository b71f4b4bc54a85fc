/*
 * Checks how routines and delayed calls follow the two clocks: game time, which GameTime.Scale can
 * freeze, and real time, which runs on regardless. The Host routine logs a word after each wait,
 * so its log shows how far it has come. Tests move time only through the harness, by running
 * frames or by pushing the real clock on.
 */
using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

public sealed class RoutineTests
{
    private sealed class Host : Component
    {
        public List<string> Log { get; } = [];

        public IEnumerator Steps()
        {
            Log.Add("begin");
            yield return Wait.Seconds(0.5f);
            Log.Add("game");
            yield return Wait.RealSeconds(0.5f);
            Log.Add("real");
        }
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_game_waits_stop_while_time_is_frozen()
    {
        using var game = TestGame.Empty();
        var host = new SceneObject("R").AddComponent<Host>();
        game.Frames(1);
        // StartRoutine runs the body up to its first yield before it returns, so "begin" is there
        // without another frame.
        host.StartRoutine(host.Steps());
        Assert.Equal(["begin"], host.Log);

        GameTime.Scale = 0f;
        game.Wait(2f);
        Assert.Equal(["begin"], host.Log);

        GameTime.Scale = 1f;
        // The 2 seconds spent frozen count for nothing, so the full 0.5 second game wait is still
        // due; 0.52 leaves a little room for frame steps.
        game.Wait(0.52f);
        Assert.Equal(["begin", "game"], host.Log);

        GameTime.Scale = 0f;
        // Time is frozen again, yet this wait ends because it counts real seconds.
        game.Wait(0.52f);
        Assert.Equal(["begin", "game", "real"], host.Log);
    }

    [Fact]
    public void Destroying_the_owner_stops_its_routines_and_delayed_calls()
    {
        using var game = TestGame.Empty();
        var host = new SceneObject("R").AddComponent<Host>();
        game.Frames(1);
        host.StartRoutine(host.Steps());
        var called = false;
        host.Invoke(() => called = true, 0.2f);
        SceneObject.Destroy(host.Owner);
        // Two seconds would outlast both the 0.2 second call and the 0.5 second wait, had they
        // survived their owner.
        game.Wait(2f);
        Assert.Equal(["begin"], host.Log);
        Assert.False(called);
        Assert.False(host.Exists());
    }

    [Fact]
    public void Real_time_comes_from_the_steady_clock_not_from_frames()
    {
        using var game = TestGame.Empty();
        var before = GameTime.RealTimeSinceStartup;
        game.Host.AdvanceRealTime(3600);
        game.Frames(1);
        // Real time takes the whole 3600 second jump, while game time moves by no more than the
        // one frame.
        Assert.InRange(GameTime.RealTimeSinceStartup - before, 3600, 3600.1);
        Assert.InRange(GameTime.Now, 0f, 0.1f);
    }
}
