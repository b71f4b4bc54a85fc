/*
 * Checks the hub used for load runs, which a server maps only when started with loadHub set.
 * Connect logs in a new device over HTTP and opens a hub connection with its session token. Until
 * then polls the node's reading over that connection while two room clients play a match and
 * leave.
 */
using System.Net;
using System.Net.Http.Json;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Trundel.Protocol;
using static Trundel.Tests.Server.RoomMatch;

namespace Trundel.Tests.Server;

/// <summary>The load tool's hub: absent from a game's server, and on a load run an echo and the node's own reading of what it holds and wrote.</summary>
public sealed class LoadHubTests
{
    [Fact]
    public async Task A_game_server_has_no_load_hub()
    {
        await using var server = await RoomServer.Start();
        using var http = new HttpClient { BaseAddress = server.Address };

        // Negotiation is the first request a SignalR client makes, so a 404 here means no hub
        // answers at that route. The leading slash is trimmed to keep the path relative to the
        // base address.
        using var answer = await http.PostAsync(Routes.LoadHub.TrimStart('/') + "/negotiate?negotiateVersion=1", null);

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }

    [Fact]
    public async Task The_reading_counts_the_rooms_connections_and_results_and_falls_back_to_nothing_when_the_players_go()
    {
        await using var server = await RoomServer.Start(loadHub: true);
        await using var watch = await Connect(server.Address);
        var echoed = new TaskCompletionSource<long>();
        // The handler is in place before the send, since the echo comes back as a separate message
        // and could otherwise arrive unheard.
        watch.On<long>(LoadHubNames.Echoed, sent => echoed.TrySetResult(sent));
        await watch.SendAsync(LoadHubNames.Echo, 42L);
        Assert.Equal(42L, await echoed.Task.WaitAsync(TimeSpan.FromSeconds(15)));

        var (host, guest) = Meet(server);
        using (host)
        using (guest)
        {
            Load(server, host, guest);
            Score(server, host, guest, 100);
            End(server, host, guest);
            // Each player holds its pushes' connection and its room's.
            var playing = await Until(watch, reading => reading.Connections == 4);
            // One match gives two results, one for each player. These figures come from the same
            // reading that showed four connections, so they must already be right by then.
            Assert.Equal((1, 2, 1L, 2L), (playing.Rooms, playing.LobbyMembers, playing.MatchesWritten, playing.ResultsWritten));
            Assert.True(playing.MessagesIn > 0 && playing.MessagesOut > playing.MessagesIn);
        }

        // The watching connection is still open and doing the asking, so a count of zero also
        // shows that the reading leaves it out.
        var gone = await Until(watch, reading => reading.Connections == 0);
        Assert.Equal((0, 0), (gone.Rooms, gone.LobbyMembers));
        Assert.True(gone.ResidentBytes > 0 && gone.ProcessorSeconds > 0);
    }

    private static async Task<HubConnection> Connect(Uri server)
    {
        using var http = new HttpClient { BaseAddress = server };
        // Fresh credentials with CreateAccount set give the watcher an account of its own, apart
        // from the players'.
        var device = new DeviceLoginRequest(ServerFixture.NewCredential(), ServerFixture.NewCredential(), "test", CreateAccount: true);
        using var answer = await http.PostAsJsonAsync(Routes.DeviceLogin.TrimStart('/'), device, ProtocolJson.Default.DeviceLoginRequest);
        var token = (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply))!.SessionToken;
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server, Routes.LoadHub.TrimStart('/')), options => options.AccessTokenProvider = () => Task.FromResult<string?>(token))
            .AddJsonProtocol(json => json.PayloadSerializerOptions.TypeInfoResolverChain.Insert(0, ProtocolJson.Default))
            .Build();
        await hub.StartAsync();
        return hub;
    }

    /// <summary>Reads the node until the reading holds (the connections come and go a moment after their clients).</summary>
    private static async Task<LoadReading> Until(HubConnection watch, Func<LoadReading, bool> holds)
    {
        // The deadline runs on real time and is checked after a reading, so at least one is taken
        // and the last one seen goes into the error.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        for (; ; )
        {
            var reading = await watch.InvokeAsync<LoadReading>(LoadHubNames.Read);
            if (holds(reading)) return reading;
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"the reading never held: {reading}");
            await Task.Delay(50);
        }
    }
}
