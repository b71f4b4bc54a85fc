using Microsoft.AspNetCore.SignalR;

namespace Trundel.Server.Pushes;

/// <summary>Tells a player's connected clients what changed on the server, without waiting for them.</summary>
public sealed class PlayerPushes(IHubContext<PlayerHub> hub, ILogger<PlayerPushes> log)
{
    public void DataChanged(string accountId, IEnumerable<string> keys)
    {
        var group = hub.Clients.Group(PlayerHub.GroupOf(accountId));
        foreach (var key in keys)
            _ = group.SendAsync(PushNames.DataChanged, key).ContinueWith(
                sent => log.LogWarning("A push to a player failed: {Reason}", sent.Exception?.GetBaseException().Message),
                CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }
}
