/*
 * Signs in a new guest account over HTTP, then starts a SignalR connection to the server's load
 * hub with that account's session token; the caller owns the returned connection and must dispose
 * it.
 */
using System.Net.Http.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Trundel.Protocol;

namespace Trundel.LoadBots;

/// <summary>Connections to a server's load hub, each signed in with a guest account of its own.</summary>
internal static class LoadHubs
{
    public static async Task<HubConnection> Connect(Uri server, CancellationToken cancel)
    {
        // Only the login uses this client, so it ends with the method, while the hub's options
        // keep the captured token.
        using var http = new HttpClient { BaseAddress = server };
        var device = new DeviceLoginRequest(Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString("N"), "loadbot", CreateAccount: true);
        using var answer = await http.PostAsJsonAsync(Routes.DeviceLogin.TrimStart('/'), device, ProtocolJson.Default.DeviceLoginRequest, cancel);
        answer.EnsureSuccessStatusCode();
        var token = (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply, cancel))!.SessionToken;
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server, Routes.LoadHub.TrimStart('/')), HttpTransportType.WebSockets, options =>
            {
                // SignalR allows this only when WebSockets is the sole transport, as set above;
                // adding another would make the start fail.
                options.SkipNegotiation = true;
                options.AccessTokenProvider = () => Task.FromResult<string?>(token);
            })
            .AddJsonProtocol(json => json.PayloadSerializerOptions.TypeInfoResolverChain.Insert(0, ProtocolJson.Default))
            .Build();
        await hub.StartAsync(cancel);
        return hub;
    }
}
