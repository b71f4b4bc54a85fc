using System.Diagnostics;
using Microsoft.AspNetCore.SignalR;
using Trundel.Server.Accounts;
using Trundel.Server.Rooms;
using Trundel.Server.Store;

namespace Trundel.Server.Load;

/// <summary>
/// The hub of the load tool, mapped only when the server is told to: a plain echo to measure the
/// rooms' relay against in the same run, and the node's own reading. A connection needs a live session.
/// </summary>
internal sealed class LoadHub(SessionStore sessions, Lobbies lobbies, LoadCounters counters, IRoomDirectory directory) : Hub
{
    public override async Task OnConnectedAsync()
    {
        var context = Context.GetHttpContext();
        if (context is null || SessionFilter.TokenOf(context) is not { } token || sessions.AccountOf(token) is null)
        {
            Context.Abort();
            return;
        }
        await base.OnConnectedAsync();
    }

    public Task Echo(long sent) => Clients.Caller.SendAsync(LoadHubNames.Echoed, sent);

    public LoadReading Read()
    {
        using var self = Process.GetCurrentProcess();
        return new LoadReading(directory.Node, lobbies.RoomCount, lobbies.MemberCount, counters.Connections, counters.MessagesIn, counters.MessagesOut,
            counters.MatchesWritten, counters.ResultsWritten, self.TotalProcessorTime.TotalSeconds, self.WorkingSet64);
    }
}
