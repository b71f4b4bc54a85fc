/*
 * Plays whole matches between two clients and checks the final score, the reason for the ending
 * and the rows written to the database. Each test brings a host and a guest through the handshake,
 * usually calls Load to start play, moves the server's clock with Wind, Score or End, and then
 * reads what the clients heard. Time passes on the server only when a test winds it, so limits can
 * be hit exactly. What a client has heard piles up in Heard, so a repeated event is awaited by its
 * count.
 */
using Trundel.Protocol;
using static Trundel.Tests.Server.RoomMatch;

namespace Trundel.Tests.Server;

/// <summary>
/// Two game-side room clients and the server in one process, the server's clock wound by the
/// test: the handshake, the refereed match, its one final score, and the results and season
/// points written once.
/// </summary>
public sealed class RoomMatchTests
{
    [Fact]
    public async Task Both_players_get_one_final_score_and_the_server_writes_both_results_and_season_points()
    {
        await using var room = await TwoPlayerRoom.Start();
        var (server, host, guest) = room;
        guest.Play(rooms => rooms.SetPlayerProperties(new PlayerProperties(new Dictionary<string, double> { [PlayerPropertyKeys.Outfit] = 3 }, new Dictionary<string, string>())));
        host.Pump(() => host.HasHeard("PlayerPropertiesChanged 3"), "the guest's look");
        Load(server, host, guest);
        Score(server, host, guest, 100);
        Score(server, guest, host, 50);
        Score(server, host, guest, 200);

        var final = End(server, host, guest);

        // The host's 100 and 200 add up to 300 against the guest's 50, and the match ends by the
        // clock.
        Assert.Equal((300, 50, Side.Host, MatchEnding.Clock), (final.HostPoints, final.GuestPoints, final.Winner, final.Ending));
        Assert.Equal((1L, 2L), server.Recorded());
        // Points added and season score are equal because this is the player's first result: 0 +
        // 50 = 50 for the winner, and 0 + 15 = 15 for the loser below.
        Assert.Equal((true, 50, 50), Result(WinMatch(host, final.MatchId)));
        Assert.Equal((false, 15, 15), Result(WinMatch(guest, final.MatchId)));
        // Asking for the result only reads it: there is still one match with two results after
        // both players have asked.
        Assert.Equal((1L, 2L), server.Recorded());
        using var stranger = RoomClient.SignIn(server.Address, server.Folder);
        // Someone who did not play in the match gets no reply, even with the right match id.
        Assert.Null(WinMatch(stranger, final.MatchId));
    }

    [Fact]
    public async Task Level_scores_at_the_limit_add_20_seconds_until_one_side_leads()
    {
        await using var room = await TwoPlayerRoom.Start(cup: 2);
        var (server, host, guest) = room;
        Load(server, host, guest);
        Score(server, host, guest, 25);
        Score(server, guest, host, 25);
        // The scores are level at 25 each when the playing time runs out, so extra time is
        // announced in place of a final score.
        server.Wind(MatchTimes.Playing);
        host.Pump(() => host.HasHeard("ExtraTime 20"), "the first extra time");
        Assert.Null(host.Final);
        Score(server, guest, host, 50);

        // Only the extra time is wound here. The guest's 50 has already broken the tie, 25 to 75,
        // so the match ends when it runs out.
        var final = End(server, host, guest, MatchTimes.ExtraTime);

        Assert.Equal((25, 75, Side.Guest), (final.HostPoints, final.GuestPoints, final.Winner));
        Assert.Equal((false, 20, 20), Result(WinMatch(host, final.MatchId)));
    }

    [Fact]
    public async Task A_pause_stops_the_clock_and_one_that_lasts_the_limit_loses()
    {
        await using var room = await TwoPlayerRoom.Start();
        var (server, host, guest) = room;
        Load(server, host, guest);
        server.Wind(TimeSpan.FromSeconds(50));
        guest.Play(rooms => rooms.SendPaused());
        // Both pushes are awaited before the clock is wound, so that the 15 seconds fall inside
        // the pause.
        host.Pump(() => host.HasHeard("RivalPaused") && host.HasHeard("ClockChanged False"), "the guest's pause");
        server.Wind(TimeSpan.FromSeconds(15));
        guest.Play(rooms => rooms.SendReconnected());
        host.Pump(() => host.HasHeard("RivalReconnected"), "the guest's return");
        // The clock starts again only after the resume count, so the wind goes past it by 5
        // seconds.
        server.Wind(MatchTimes.ResumeCount + TimeSpan.FromSeconds(5));
        host.Pump(() => host.HasHeard("ClockChanged True"), "the clock running again");
        Assert.Null(host.Final);
        Score(server, guest, host, 25);
        guest.Play(rooms => rooms.SendPaused());
        // The first pause is still in Heard, so one more "RivalPaused" makes two.
        host.Pump(() => host.Heard.Count(h => h == "RivalPaused") == 2, "the second pause");

        var final = End(server, host, guest, MatchTimes.PauseLimit);

        // The guest leads 25 to 0 and still loses, since a pause that lasts the limit outweighs
        // the score.
        Assert.Equal((Side.Host, MatchEnding.PauseTimedOut, 25), (final.Winner, final.Ending, final.GuestPoints));
    }

    [Fact]
    public async Task A_third_pause_gives_the_match_up_and_nothing_is_taken_after_the_end()
    {
        await using var room = await TwoPlayerRoom.Start();
        var (server, host, guest) = room;
        Load(server, host, guest);
        // Uses up the pauses a player is allowed. Each round waits for the rival to hear the pause
        // and the return, then winds past the resume count so that the next pause comes during
        // play.
        for (var pause = 0; pause < RoomLimits.PausesPerPlayer; pause++)
        {
            host.Play(rooms => rooms.SendPaused());
            guest.Pump(() => guest.Heard.Count(h => h == "RivalPaused") == pause + 1, "a pause");
            host.Play(rooms => rooms.SendReconnected());
            guest.Pump(() => guest.Heard.Count(h => h == "RivalReconnected") == pause + 1, "a return");
            server.Wind(MatchTimes.ResumeCount + TimeSpan.FromSeconds(1));
        }
        host.Play(rooms => rooms.SendPaused());
        // No winding is needed here: one pause over the allowance ends the match at once.
        guest.Pump(() => guest.HasHeard("RivalLost") && guest.Final is not null, "the third pause losing");
        // The match is over, so these points must be refused; the guest's RivalPoints of 0 below
        // shows that they were not relayed.
        host.Play(rooms => rooms.SendPoints(100));
        host.Play(rooms => rooms.SendReconnected());
        host.Pump(() => host.Final is not null && host.Heard.Count(h => h.StartsWith("CallRefused", StringComparison.Ordinal)) >= 1, "the late calls refused");
        guest.Barrier();

        Assert.Equal((Side.Guest, MatchEnding.GaveUp, 0, 0), (guest.Final!.Winner, guest.Final.Ending, guest.Final.HostPoints, guest.RivalPoints));
        Assert.Equal((1L, 2L), server.Recorded());
    }

    [Fact]
    public async Task A_rival_who_leaves_before_the_match_aborts_it_and_one_who_leaves_during_it_loses()
    {
        await using var server = await RoomServer.Start();
        var (host, guest) = Meet(server);
        using (host)
        {
            // Disposing the guest's client is the departure itself, which is why only the host is
            // in a using block.
            guest.Dispose();
            host.Pump(() => host.HasHeard("MatchAborted") && host.HasHeard("PlayerLeft Guest"), "the abort");
            // Play had not begun, so neither a match nor a result is written.
            Assert.Equal((0L, 0L), server.Recorded());
        }

        var (second, leaver) = Meet(server);
        using (second)
        {
            Load(server, second, leaver);
            Score(server, leaver, second, 100);
            leaver.Dispose();
            second.Pump(() => second.Final is not null, "the win by departure");
            // The leaver was ahead 100 to 0, but leaving during play gives the win to the one who
            // stayed.
            Assert.Equal((Side.Host, MatchEnding.Left, 100), (second.Final!.Winner, second.Final.Ending, second.Final.GuestPoints));
        }
    }

    [Fact]
    public async Task A_server_stopped_mid_match_gives_it_to_nobody_and_writes_nothing()
    {
        await using var room = await TwoPlayerRoom.Start();
        var (server, host, guest) = room;
        Load(server, host, guest);
        Score(server, host, guest, 100);

        // Stop keeps the database, so the counts can still be read before the room is disposed.
        // The host's lead of 100 earns it nothing.
        await server.Stop();

        Assert.Equal((0L, 0L), server.Recorded());
    }

    [Fact]
    public async Task Both_rematch_requests_set_up_a_new_match_in_the_same_room()
    {
        await using var room = await TwoPlayerRoom.Start();
        var (server, host, guest) = room;
        Load(server, host, guest);
        Score(server, host, guest, 50);
        var first = End(server, host, guest);
        host.Play(rooms => rooms.SendRematch());
        guest.Pump(() => guest.HasHeard("RivalAskedRematch"), "the host's rematch");
        // A second request from the same side is refused and does not stand in for the rival's, so
        // the rematch still needs the guest's own.
        host.Play(rooms => rooms.SendRematch());
        guest.Play(rooms => rooms.SendRematch());
        host.Pump(() => host.HasHeard("RivalAskedRematch") && host.HasHeard("CallRefused SendRematch"), "the guest's rematch, and the host's second refused");
        // Load waits for a Started that differs from the one before, so the first match's start
        // cannot pass for the new one.
        Load(server, host, guest);

        Assert.NotEqual(first.MatchId, host.Started!.MatchId);
        Assert.Equal(host.Started, guest.Started);
    }

    [Fact]
    public async Task A_scene_that_waits_the_limit_for_the_rivals_wins()
    {
        await using var room = await TwoPlayerRoom.Start(cup: 3);
        var (server, host, guest) = room;
        guest.Play(rooms => rooms.SendLoadedScene());
        host.Pump(() => host.HasHeard("RivalLoadedScene"), "the guest's scene");
        // One second short of the limit there is still no winner. The last second, wound by End
        // below, makes it exactly LoadWait.
        server.Wind(MatchTimes.LoadWait - TimeSpan.FromSeconds(1));
        guest.Barrier();
        Assert.Null(guest.Final);

        var final = End(server, host, guest, TimeSpan.FromSeconds(1));

        Assert.Equal((Side.Guest, MatchEnding.NotLoaded), (final.Winner, final.Ending));
        Assert.Equal((true, 200, 200), Result(WinMatch(guest, final.MatchId)));
    }

    /// <summary>
    /// Keeps only the parts the tests compare, and passes a null reply on as null so that a missing
    /// result fails the comparison rather than throwing.
    /// </summary>
    private static (bool, int, int)? Result(MatchResultReply? reply) => reply is null ? null : (reply.Won, reply.PointsAdded, reply.SeasonScore);
}
