/*
 * Records a swiped shot in the testing scene, replays it and compares ball and keeper with the
 * recording frame by frame. The recording is copied to lists first, then the positions seen during
 * the replay are gathered one frame at a time. The kick count of the duel is watched throughout,
 * because a replay must not count as a kick and must not stall the match.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Tuning;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class ReplayTests
{
    [Fact]
    public void A_recorded_shot_replays_the_same_flight_and_the_same_keeper()
    {
        using var game = TestGame.Start(SceneNames.Testing);
        game.Wait(1.5f);
        var ball = game.Engine.Services.Find<ShootRecord>()!;
        var keeper = game.Engine.Services.Find<GoalKeeperRecord>()!;
        game.Swipe(new Vector2(270, 820), new Vector2(300, 420), 0.2f);
        // Both conditions are needed: the count shows that recording took place, and the cleared
        // flag shows that it has ended.
        game.Until(() => !ball.ShouldCapture && ball.BallRecordPosRot.Count > 0, "the recorded flight", 5f);
        game.Wait(3f);
        var flight = ball.BallRecordPosRot.Select(r => r.Speed).ToList();
        var dive = keeper.PositionGK.ToList();
        Assert.True(flight.Count > 10);

        // Pressed after the decision, while the duel has its next round or the computer's kick to come.
        var duel = game.Engine.Scenes.Find<SimpleMatchLogic>()!;
        var kicks = duel.Count;
        Assert.True(kicks > 0);
        game.Engine.Scenes.Find<RecordDebug>()!.Replay();
        game.Until(() => ball.ShouldReplay, "the replay", 3f);
        // The lists open with the positions at the moment the replay is noticed, since the loop
        // samples after advancing a frame and would miss them.
        var replayed = new List<Vector3> { LevelGame.Ball.Transform.Position };
        var keeperReplayed = new List<Vector3> { game.Engine.Services.Find<GoalKeeper>()!.Transform.Position };
        while (ball.ShouldReplay)
        {
            game.Frames(1);
            replayed.Add(LevelGame.Ball.Transform.Position);
            keeperReplayed.Add(game.Engine.Services.Find<GoalKeeper>()!.Transform.Position);
        }
        // The replay may be noticed or end one frame off, so the lengths may differ by one, and
        // the flight comparison leaves out the last shared frame.
        Assert.InRange(replayed.Count, flight.Count - 1, flight.Count + 1);
        for (var i = 0; i < Math.Min(flight.Count, replayed.Count) - 1; i++) Assert.True(Vector3.Distance(flight[i], replayed[i]) < 1e-3f, $"frame {i}");
        for (var i = 0; i < Math.Min(dive.Count, keeperReplayed.Count); i++)
            Assert.True(Vector3.Distance(dive[i], keeperReplayed[i]) < 1e-3f, $"keeper frame {i}");
        Assert.Equal(kicks, duel.Count);
        game.Until(() => duel.Count == kicks + 1, "the duel going on after the replay", 15f);
    }
}
