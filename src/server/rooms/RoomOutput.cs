/*
 * Pushes messages to single connections and stores match results with each player's season points.
 * Send returns without waiting for delivery, and Record catches database and I/O errors, so those
 * failures end in the log and do not reach the caller.
 */
using Microsoft.AspNetCore.SignalR;
using Trundel.Server.Load;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server.Rooms;

/// <summary>The rooms' pushes on the room hub, and their matches' records in the database.</summary>
internal sealed class RoomOutput(IHubContext<RoomHub> hub, MatchRecordStore records, SeasonCalendar seasons, LoadCounters counters, ILogger<RoomOutput> log) : IRoomOutput
{
    public void Send(RoomMember to, string name, params object?[] arguments)
    {
        // The bot has no connection, so its pushes are dropped before they are counted.
        if (to.ConnectionId is not { } connection) return;
        counters.MessageOut();
        // Not awaited, so a slow client does not hold up a caller that has the room's lock; the
        // continuation runs only on a fault.
        _ = hub.Clients.Client(connection).SendCoreAsync(name, arguments).ContinueWith(
            sent => log.LogWarning("A room push failed: {Reason}", sent.Exception?.GetBaseException().Message),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    public void Record(int cup, string hostAccount, string? guestAccount, FinalScore score)
    {
        var row = OnlineCupTable.Of(cup);
        MatchRecordStore.Participant Player(string account, Side side) => new(account, side, side == score.Winner, row.SeasonPoints(side == score.Winner));
        // Without a guest account only the host gets an entry.
        List<MatchRecordStore.Participant> players = guestAccount is null ? [Player(hostAccount, Side.Host)] : [Player(hostAccount, Side.Host), Player(guestAccount, Side.Guest)];
        try
        {
            // Adds one or two players to the count, and only when Write returns true.
            if (records.Write(score, cup, seasons.CurrentVersion, hostAccount, guestAccount, players)) counters.MatchWritten(players.Count);
        }
        catch (Exception e) when (e is System.Data.Common.DbException or IOException)
        {
            log.LogError("The result of match {Match} was not recorded: {Reason}", score.MatchId, e.Message);
        }
    }
}
