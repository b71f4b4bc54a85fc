using System.Diagnostics;
using Microsoft.AspNetCore.SignalR.Client;
using Trundel.Protocol;

namespace Trundel.Playtest;

/// <summary>
/// One player of the rooms' bench, played as the game plays: it searches cup 4 (no bot comes
/// there), shakes hands, loads its scene, and then shoots every few seconds: a swipe of touch
/// samples at the game's rate, then a score or a miss. It times each call of its rival's from the
/// rival's send to its own receipt.
/// </summary>
internal sealed class RoomBenchClient(HubConnection hub, RoomBenchLatencies latencies, Random random)
{
    private const int SentSlots = 4096;
    private const double SampleSeconds = 0.08;
    private readonly long[] sentAt = new long[SentSlots];
    private int sequence;
    private RoomBenchClient? rival;

    public string PlayerId { get; private set; } = "";

    public Side Side { get; private set; }

    public bool Started { get; private set; }

    public bool Ended { get; private set; }

    /// <summary>Connects, searches, shakes hands and loads, then plays until the match ends or <paramref name="stop"/> is cancelled.</summary>
    public async Task Play(System.Collections.Concurrent.ConcurrentDictionary<string, RoomBenchClient> players, CancellationToken stop)
    {
        var guestDescribed = new TaskCompletionSource();
        var hostAccepted = new TaskCompletionSource();
        var rivalArrived = new TaskCompletionSource<string>();
        var started = new TaskCompletionSource();
        var ended = new TaskCompletionSource();
        hub.On<RoomPlayer>(RoomPushNames.PlayerJoined, player => rivalArrived.TrySetResult(player.PlayerId));
        hub.On<Side, PlayerDescription>(RoomCallNames.SendJoinedRoom, (_, _) => guestDescribed.TrySetResult());
        hub.On<Side, HostAcceptance>(RoomCallNames.SendHostAccepted, (_, _) => hostAccepted.TrySetResult());
        hub.On<MatchStart>(RoomPushNames.MatchStarted, _ => started.TrySetResult());
        hub.On<FinalScore>(RoomPushNames.MatchEnded, _ => ended.TrySetResult());
        hub.On<Side, double, double>(RoomCallNames.SendMouseMoveRPC, (_, x, _) => Heard(x));
        await hub.StartAsync(stop);
        PlayerId = (await hub.InvokeAsync<LobbyEntry>(RoomMethods.EnterLobby, RoomLimits.LobbyVersion, stop)).PlayerId;
        players[PlayerId] = this;
        var room = await hub.InvokeAsync<RoomState>(RoomMethods.JoinOrCreateRoom, new RoomJoinRequest(4, 20, random.Next(32)), stop);
        Side = room.YourSide;
        var description = new PlayerDescription(random.Next(32), "Bench", new LookPackage(0, 0, 0, 0, 0, 0, 0, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, "", 7));
        if (Side == Side.Guest)
        {
            rivalArrived.TrySetResult(room.Players.First(p => p.Side == Side.Host).PlayerId);
            await hub.SendAsync(RoomMethods.AnnounceGuest, description, stop);
            await hostAccepted.Task.WaitAsync(stop);
        }
        else
        {
            await guestDescribed.Task.WaitAsync(stop);
            await hub.SendAsync(RoomMethods.AcceptGuest, new HostAcceptance(description, BallSpot.DrawMatch(random)), stop);
        }
        rival = players.GetValueOrDefault(await rivalArrived.Task.WaitAsync(stop));
        await hub.SendAsync(RoomMethods.ReportSceneLoaded, stop);
        await started.Task.WaitAsync(stop);
        Started = true;
        await Task.Delay(MatchTimes.Opening, stop);
        while (!ended.Task.IsCompleted && !stop.IsCancellationRequested) await Shoot(stop);
        Ended = ended.Task.IsCompleted;
    }

    /// <summary>Where this client's sends of a sequence number were made, for its rival to time.</summary>
    public long SentAt(int slot) => Volatile.Read(ref sentAt[slot % SentSlots]);

    /// <summary>A shot: a swipe of 8 to 14 samples, then a score or a miss, then the ball's flight and reset.</summary>
    private async Task Shoot(CancellationToken stop)
    {
        var samples = random.Next(8, 15);
        await hub.SendAsync(RoomMethods.ReportTouchBegan, 0.0, 0.1, stop);
        for (var i = 0; i < samples; i++)
        {
            await Task.Delay(TimeSpan.FromSeconds(SampleSeconds), stop);
            var seq = Interlocked.Increment(ref sequence);
            Volatile.Write(ref sentAt[seq % SentSlots], Stopwatch.GetTimestamp());
            await hub.SendAsync(RoomMethods.ReportTouchMoved, seq * 1e-6, 0.2, stop);
        }
        await Task.Delay(TimeSpan.FromSeconds(0.8 + random.NextDouble()), stop);
        if (random.NextDouble() < 0.6) await hub.SendAsync(RoomMethods.ReportScore, 25 * random.Next(1, 5), stop);
        else await hub.SendAsync(RoomMethods.ReportMiss, stop);
        await Task.Delay(TimeSpan.FromSeconds(1.5 + random.NextDouble()), stop);
    }

    private void Heard(double x)
    {
        var now = Stopwatch.GetTimestamp();
        if (Volatile.Read(ref rival) is not { } sender) return;
        var seq = (int)Math.Round(x * 1e6);
        var sent = sender.SentAt(seq);
        if (sent > 0) latencies.Add(Stopwatch.GetElapsedTime(sent, now).TotalMilliseconds);
    }
}
