using System.Diagnostics;
using Microsoft.AspNetCore.SignalR.Client;
using Trundel.Protocol;

namespace Trundel.LoadBots;

/// <summary>
/// A few plain connections to the servers' load hub beside the bots, each sending a stopwatch
/// stamp at the touch samples' rate and timing its echo: the yardstick of the rooms' relay,
/// measured in the same run against the same servers.
/// </summary>
internal static class EchoClients
{
    public const int Count = 40;

    private static readonly TimeSpan every = TimeSpan.FromMilliseconds(80);

    public static async Task Run(IReadOnlyList<Uri> servers, Latencies echoes, CancellationToken stop)
    {
        var hubs = await Task.WhenAll(Enumerable.Range(0, Count).Select(i => LoadHubs.Connect(servers[i % servers.Count], stop)));
        foreach (var hub in hubs) hub.On<long>(LoadHubNames.Echoed, sent => echoes.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds));
        try
        {
            await Task.WhenAll(hubs.Select((hub, i) => Ping(hub, TimeSpan.FromMilliseconds(i * every.TotalMilliseconds / Count), stop)));
        }
        finally
        {
            await Task.WhenAll(hubs.Select(hub => hub.DisposeAsync().AsTask()));
        }
    }

    private static async Task Ping(HubConnection hub, TimeSpan offset, CancellationToken stop)
    {
        try
        {
            await Task.Delay(offset, stop);
            using var pace = new PeriodicTimer(every);
            do await hub.SendAsync(LoadHubNames.Echo, Stopwatch.GetTimestamp(), stop);
            while (await pace.WaitForNextTickAsync(stop));
        }
        catch (OperationCanceledException)
        {
        }
    }
}
