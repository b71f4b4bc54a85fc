using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Trundel.Platform.Core;
using Trundel.Protocol;

namespace Trundel.Platform.Backend;

/// <summary>The connection on which the server pushes to the signed-in player; what it hears is handed to the frame loop.</summary>
internal sealed class PushConnection : IDisposable
{
    private HubConnection? connection;

    public void Open(Uri hub, string token, Action<string> dataChanged)
    {
        Dispose();
        var engine = Engine.Current;
        var opened = new HubConnectionBuilder()
            .WithUrl(hub, HttpTransportType.WebSockets, options =>
            {
                // Straight to the server's socket, without a negotiation over a second connection first.
                options.SkipNegotiation = true;
                options.AccessTokenProvider = () => Task.FromResult<string?>(token);
            })
            .WithAutomaticReconnect()
            .Build();
        opened.On<string>(PushNames.DataChanged, key => engine.Post(() => dataChanged(key)));
        connection = opened;
        _ = opened.StartAsync().ContinueWith(started => engine.Post(() => Log.Warning("The server's push connection did not open: " + started.Exception?.GetBaseException().Message)),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    public void Dispose()
    {
        if (connection is not { } open) return;
        connection = null;
        _ = open.DisposeAsync().AsTask();
    }
}
