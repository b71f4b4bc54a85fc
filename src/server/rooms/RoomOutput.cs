using Microsoft.AspNetCore.SignalR;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server.Rooms;

/// <summary>The rooms' pushes on the room hub, and their matches' records in the database.</summary>
internal sealed class RoomOutput(IHubContext<RoomHub> hub, MatchRecordStore records, SeasonCalendar seasons, ILogger<RoomOutput> log) : IRoomOutput
{
    public void Send(RoomMember to, string name, params object?[] arguments)
    {
        if (to.ConnectionId is not { } connection) return;
        _ = hub.Clients.Client(connection).SendCoreAsync(name, arguments).ContinueWith(
            sent => log.LogWarning("A room push failed: {Reason}", sent.Exception?.GetBaseException().Message),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    public void Record(Room room, FinalScore score)
    {
        var cup = OnlineCupTable.Of(room.Cup);
        var players = room.Members.Where(m => !m.IsBot)
            .Select(m => new MatchRecordStore.Participant(m.AccountId, m.Side, m.Side == score.Winner, cup.SeasonPoints(m.Side == score.Winner)))
            .ToList();
        try
        {
            records.Write(score, room.Cup, seasons.CurrentVersion, room.Host.AccountId, room.Guest is { IsBot: false } guest ? guest.AccountId : null, players);
        }
        catch (Exception e) when (e is System.Data.Common.DbException or IOException)
        {
            log.LogError("The result of match {Match} was not recorded: {Reason}", score.MatchId, e.Message);
        }
    }
}
