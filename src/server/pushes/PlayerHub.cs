using Microsoft.AspNetCore.SignalR;
using Trundel.Server.Accounts;
using Trundel.Server.Store;

namespace Trundel.Server.Pushes;

/// <summary>
/// The connection a signed-in client keeps open for what the server pushes to it. A connection
/// without a live session token is closed at once; each one joins its player's group.
/// </summary>
public sealed class PlayerHub(SessionStore sessions, Load.LoadCounters counters) : Hub
{
    private const string SignedInItem = "trundel.signed-in";

    public static string GroupOf(string accountId) => "player:" + accountId;

    public override async Task OnConnectedAsync()
    {
        var context = Context.GetHttpContext();
        if (context is null || SessionFilter.TokenOf(context) is not { } token || sessions.AccountOf(token) is not { } account)
        {
            Context.Abort();
            return;
        }
        await Groups.AddToGroupAsync(Context.ConnectionId, GroupOf(account));
        Context.Items[SignedInItem] = true;
        counters.Connected();
        await base.OnConnectedAsync();
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Context.Items.ContainsKey(SignedInItem)) counters.Disconnected();
        return base.OnDisconnectedAsync(exception);
    }
}
