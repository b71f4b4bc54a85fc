/*
 * Sends the server calls that break the rules of the room or the match, and checks that they are
 * refused, reach no rival and leave the score as it was. Most tests go through RoomClient, whose
 * refusals show up in Heard as "CallRefused" and the call's name; one uses a bare hub connection
 * to send malformed arguments. A check that nothing arrived comes after a Barrier or an awaited
 * push, so that it does not look too early.
 */
using Microsoft.AspNetCore.SignalR.Client;
using Trundel.Platform.Rooms;
using Trundel.Protocol;
using static Trundel.Tests.Server.RoomMatch;

namespace Trundel.Tests.Server;

/// <summary>
/// A hostile member's forged calls: each is refused, reaches nobody and changes no result. The
/// honest rival hears only what the referee relayed, and the final score is built from that.
/// </summary>
public sealed class RoomRefereeTests
{
    /// <summary>
    /// Each entry names a forgery and makes the calls for it as the guest, in a match already
    /// loaded. The name is also the key by which Refused finds the call that must be turned down,
    /// so the two must change together.
    /// </summary>
    public static TheoryData<string, Action<RoomServer, RoomClient>> Forgeries => new()
    {
        { "a score over the most one shot can score", (_, c) => c.Play(r => r.SendPoints(RoomLimits.MostPointsOneShot + 1)) },
        { "a negative score", (_, c) => c.Play(r => r.SendPoints(-100)) },
        { "a second score of one shot", (_, c) => c.Play(r => { r.SendPoints(100); r.SendPoints(100); }) },
        { "a miss straight after a score", (_, c) => c.Play(r => { r.SendPoints(100); r.SendShoot(); }) },
        { "the scene loaded twice", (_, c) => c.Play(r => r.SendLoadedScene()) },
        { "a rematch before the end", (_, c) => c.Play(r => r.SendRematch()) },
        { "the handshake again", (_, c) => c.Play(r => r.SendJoinedRoom(Describe("Eve"))) },
        { "a return without a pause", (_, c) => c.Play(r => r.SendReconnected()) },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task A_forged_call_is_refused_and_changes_no_result(string forgery, Action<RoomServer, RoomClient> forge)
    {
        await using var room = await TwoPlayerRoom.Start();
        var (server, host, guest) = room;
        Load(server, host, guest);
        Score(server, host, guest, 50);
        // The handshake and the start are in Heard already; only what comes after this point can
        // be due to the forgery.
        var heardBefore = host.Heard.Count;

        forge(server, guest);
        guest.Pump(() => guest.HasHeard("CallRefused " + Refused(forgery)), forgery + " refused");
        host.Barrier();
        var final = End(server, host, guest);

        var relayed = host.Heard.Skip(heardBefore).Where(h => h.StartsWith("Rival", StringComparison.Ordinal)).ToList();
        // Two of the forgeries begin with one honest score of 100, which may be relayed once. Any
        // other push starting with "Rival" means that a forged call got through.
        Assert.True(relayed.Count <= 1 && relayed.All(h => h == "RivalScored 100"), $"{forgery}: the host heard {string.Join(", ", relayed)}");
        Assert.Equal((50, host.RivalPoints), (final.HostPoints, final.GuestPoints));
        // Where the honest 100 counted, the guest wins 100 to 50; in the other cases the guest has
        // 0 and the host wins with its 50.
        Assert.Equal(final.GuestPoints > 50 ? Side.Guest : Side.Host, final.Winner);
    }

    [Fact]
    public async Task Calls_out_of_turn_are_refused_before_the_match_and_nothing_counts_before_play()
    {
        await using var server = await RoomServer.Start();
        var host = RoomClient.SignIn(server.Address, server.Folder);
        var guest = RoomClient.SignIn(server.Address, server.Folder);
        using (host)
        using (guest)
        {
            host.Connect();
            host.Search(1);
            guest.Connect();
            guest.Search(1);
            // The guest has joined the room but has not described itself, so there is nobody for
            // the host to accept yet.
            host.Play(r => r.SendHostAccepted(new HostAcceptance(Describe("Al"), Spots)));
            host.Pump(() => host.HasHeard("CallRefused SendHostAccepted"), "an answer before the guest's description");
            guest.Play(r => r.SendJoinedRoom(Describe("Bea")));
            host.Pump(() => host.HasHeard("GuestJoined Bea"), "the description");
            server.Wind(TimeSpan.FromSeconds(1));
            // Four spots are good and the fifth, at (0, -10), lies outside the allowed box, so the
            // whole answer is refused.
            host.Play(r => r.SendHostAccepted(new HostAcceptance(Describe("Al"), [.. Spots.Take(4), new BallSpot(0, -10)])));
            guest.Play(r => r.SendPoints(100));
            host.Pump(() => host.Heard.Count(h => h == "CallRefused SendHostAccepted") == 2, "spots outside their box");
            guest.Pump(() => guest.HasHeard("CallRefused SendPuntosMarcados"), "a score before the match");
            server.Wind(TimeSpan.FromSeconds(1));
            // The host's two answers were both refused, so the handshake is still open and no
            // scene may be reported.
            guest.Play(r => r.SendLoadedScene());
            guest.Pump(() => guest.HasHeard("CallRefused LoadedScene"), "a scene before the handshake");
            // The refused tries do not spoil the handshake: a proper answer is still taken after
            // them.
            host.Play(r => r.SendHostAccepted(new HostAcceptance(Describe("Al"), Spots)));
            guest.Pump(() => guest.HasHeard("HostAccepted Al"), "the answer");
            host.Play(r => r.SendLoadedScene());
            guest.Play(r => r.SendLoadedScene());
            guest.Pump(() => guest.Started is not null, "the start");
            // One second leaves the match inside its opening, when points do not count yet.
            server.Wind(TimeSpan.FromSeconds(1));
            guest.Play(r => r.SendPoints(100));
            // The first refusal of this call came before the match, so the one during the opening
            // is the second.
            guest.Pump(() => guest.Heard.Count(h => h == "CallRefused SendPuntosMarcados") == 2, "a score during the opening");
            host.Barrier();

            Assert.Equal(0, host.RivalPoints);
        }
    }

    [Fact]
    public async Task A_flood_of_touches_is_cut_to_the_rate_and_another_rooms_member_reaches_nothing()
    {
        await using var server = await RoomServer.Start();
        var (host, guest) = Meet(server);
        // The first room is full with two players, so the second pair, in the same cup, gets a
        // room of its own.
        var (otherHost, otherGuest) = Meet(server);
        using (host)
        using (guest)
        using (otherHost)
        using (otherGuest)
        {
            Load(server, host, guest);
            // One begin and 201 moves are sent without winding the clock, so no allowance can
            // build up between them. The last move also carries values that are no position at
            // all.
            guest.Play(r =>
            {
                r.SendTouchBegin(0, 0);
                for (var i = 0; i < 200; i++) r.SendTouchMove(0.01 * i, 0.2);
                r.SendTouchMove(double.NaN, 1e9);
            });
            guest.Pump(() => guest.HasHeard("CallRefused SendMouseMoveRPC"), "the flood refused");
            // These points come from a member of the other room, whose match has not started; they
            // must reach neither host.
            otherGuest.Play(r => r.SendPoints(500));
            // The relays to the host travel apart from the guest's refusal, so wait for the first of them.
            host.Pump(() => host.Heard.Any(h => h.StartsWith("RivalTouch", StringComparison.Ordinal)), "the first touches relayed");
            host.Barrier();
            otherHost.Barrier();

            var touches = host.Heard.Count(h => h.StartsWith("RivalTouch", StringComparison.Ordinal));
            // The count takes in the begin as well as the moves, hence the one above the samples
            // allowed at once. At least one must arrive, so a server that dropped everything would
            // fail too.
            Assert.InRange(touches, 1, RoomLimits.TouchSamplesAtOnce + 1);
            Assert.Equal(0, host.RivalPoints);
            Assert.Equal(0, otherHost.RivalPoints);
        }
    }

    [Fact]
    public async Task A_whole_swipe_that_comes_bunched_together_is_relayed_whole()
    {
        await using var server = await RoomServer.Start();
        var (host, guest) = Meet(server);
        using (host)
        using (guest)
        {
            Load(server, host, guest);
            // A swipe of the game's length, its samples held up on the way and delivered at one instant of the server's clock.
            guest.Play(r =>
            {
                r.SendTouchBegin(0, 0);
                for (var i = 0; i < 14; i++) r.SendTouchMove(0.01 * i, 0.2);
                r.SendTouchEnd();
            });
            host.Pump(() => host.HasHeard("RivalTouchEnded"), "the swipe's end");
            guest.Barrier();

            // One begin, 14 moves and one end make 16 relayed touches.
            Assert.Equal(16, host.Heard.Count(h => h.StartsWith("RivalTouch", StringComparison.Ordinal)));
            Assert.DoesNotContain(guest.Heard, h => h.StartsWith("CallRefused", StringComparison.Ordinal));
        }
    }

    [Fact]
    public async Task Only_the_master_changes_the_room_and_a_player_sets_only_its_own_known_properties()
    {
        await using var room = await TwoPlayerRoom.Start();
        var (_, host, guest) = room;
        // The guest is not the master, so its change of cup from 1 to 3 must not take hold.
        guest.Play(r => r.UpdateRoom(new RoomSettings(IsOpen: true, IsVisible: true, PlayerLimit: 2, Cup: 3)));
        // "Coins" is not a property a player may set. The next two calls use known keys with unfit
        // values: a fraction for the skin, and a script address for the picture.
        guest.Play(r => r.SetPlayerProperties(new PlayerProperties(new Dictionary<string, double> { ["Coins"] = 1e9 }, new Dictionary<string, string>())));
        guest.Play(r => r.SetPlayerProperties(new PlayerProperties(new Dictionary<string, double> { [PlayerPropertyKeys.Skin] = 2.5 }, new Dictionary<string, string>())));
        guest.Play(r => r.SetPlayerProperties(new PlayerProperties(new Dictionary<string, double>(), new Dictionary<string, string> { [PlayerPropertyKeys.ProfilePicture] = "javascript:alert(1)" })));
        // The guest's calls are let through before the master's change, so that the only
        // "RoomChanged" to arrive is the master's.
        guest.Barrier();
        host.Play(r => r.UpdateRoom(new RoomSettings(IsOpen: false, IsVisible: false)));
        host.Pump(() => host.HasHeard("RoomChanged False"), "the master's change");
        guest.Pump(() => guest.HasHeard("RoomChanged False"), "the master's change reaching the guest");

        Assert.DoesNotContain(host.Heard, h => h.StartsWith("PlayerPropertiesChanged", StringComparison.Ordinal));
        Assert.Single(guest.Heard, h => h.StartsWith("RoomChanged", StringComparison.Ordinal));
        Assert.Equal(1, guest.Rooms.Room!.Cup);
        var ids = guest.Rooms.Room.Players.Select(p => p.PlayerId).ToList();
        // Players are listed by their public id, host first; the check below makes sure that a
        // session token is not what the others see.
        Assert.Equal([host.Login.PlayerId, guest.Login.PlayerId], ids);
        Assert.DoesNotContain(host.Login.SessionToken, ids);
    }

    /// <summary>
    /// The values lie on both sides of the cups that exist: 0 and -1 below, 6 above.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(6)]
    public async Task A_search_for_no_cup_is_refused(int cup)
    {
        await using var server = await RoomServer.Start();
        using var client = RoomClient.SignIn(server.Address, server.Folder);
        client.Connect();
        RoomAnswer<RoomState>? answer = null;
        // Asks for the room directly and keeps the whole answer, because the test needs the error
        // text and not a room.
        client.Play(rooms => rooms.JoinOrCreateRoom(new RoomJoinRequest(cup, 1, 0), reply => answer = reply));
        client.Pump(() => answer is not null, "the refusal");

        Assert.Contains($"no cup {cup}", answer!.Error, StringComparison.Ordinal);
        Assert.Null(client.Rooms.Room);
    }

    [Fact]
    public async Task A_hand_made_call_with_members_missing_is_refused_and_the_connection_goes_on()
    {
        await using var room = await TwoPlayerRoom.Start();
        var (server, host, guest) = room;
        // A bare connection signed in with the guest's token can send arguments that the typed
        // client could not make. The route loses its leading slash so that it is joined to the
        // server's address as a relative path.
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, Routes.RoomHub.TrimStart('/')), o => o.AccessTokenProvider = () => Task.FromResult<string?>(guest.Login.SessionToken))
            .Build();
        await hub.StartAsync();
        await hub.InvokeAsync<LobbyEntry>(RoomMethods.EnterLobby, RoomLimits.LobbyVersion);
        // Each of these three calls has a different fault: members left out, a null host with no
        // spots, and text where a number belongs.
        await Assert.ThrowsAnyAsync<Exception>(() => hub.InvokeAsync<RoomState>(RoomMethods.JoinOrCreateRoom, new { cup = 1 }));
        await Assert.ThrowsAnyAsync<Exception>(() => hub.InvokeAsync<object>(RoomMethods.AcceptGuest, new { host = (object?)null, spots = Array.Empty<object>() }));
        await Assert.ThrowsAnyAsync<Exception>(() => hub.InvokeAsync<object>(RoomMethods.ReportScore, "100"));
        // An answer on the same connection shows that the failed calls did not close it.
        Assert.NotNull(await hub.InvokeAsync<RoomListing[]>(RoomMethods.ListRooms));
        await hub.DisposeAsync();
    }

    /// <summary>
    /// Gives the call name that the refusal must carry. The three score forgeries fall to the
    /// default, so a new forgery of another call needs its own line here, or the test waits for a
    /// refusal that does not come.
    /// </summary>
    private static string Refused(string forgery) => forgery switch
    {
        "the scene loaded twice" => RoomCallNames.LoadedScene,
        "a rematch before the end" => RoomCallNames.SendRematch,
        "the handshake again" => RoomCallNames.SendJoinedRoom,
        "a return without a pause" => RoomCallNames.PlayerHasReconnected,
        "a miss straight after a score" => RoomCallNames.SendShoot,
        _ => RoomCallNames.SendPuntosMarcados,
    };
}
