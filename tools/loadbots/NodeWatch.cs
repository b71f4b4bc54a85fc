using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Trundel.Protocol;

namespace Trundel.LoadBots;

/// <summary>One connection to each server's load hub, through which the tool reads each node's own figures.</summary>
internal sealed class NodeWatch(IReadOnlyList<Uri> servers, HubConnection?[] hubs) : IAsyncDisposable
{
    private static readonly TimeSpan mostWait = TimeSpan.FromSeconds(20);

    public static async Task<NodeWatch> Open(IReadOnlyList<Uri> servers) =>
        new(servers, await Task.WhenAll(servers.Select(server => LoadHubs.Connect(server, CancellationToken.None))));

    /// <summary>Every node's reading, in the order of the servers; null when a node did not answer in time (it is asked again on a new connection next time).</summary>
    public async Task<LoadReading[]?> Read()
    {
        try
        {
            return await Task.WhenAll(servers.Select(async (server, i) =>
            {
                using var cancel = new CancellationTokenSource(mostWait);
                var hub = hubs[i] ??= await LoadHubs.Connect(server, cancel.Token);
                try
                {
                    return await hub.InvokeAsync<LoadReading>(LoadHubNames.Read, cancel.Token);
                }
                catch
                {
                    hubs[i] = null;
                    await hub.DisposeAsync();
                    throw;
                }
            }));
        }
        catch (Exception e) when (e is OperationCanceledException or TimeoutException or HubException or InvalidOperationException or IOException or HttpRequestException)
        {
            return null;
        }
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var hub in hubs)
            if (hub is not null) await hub.DisposeAsync();
    }
}
