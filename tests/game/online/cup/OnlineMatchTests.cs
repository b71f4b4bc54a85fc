/*
 * Runs the real match scene while FakeRooms plays server and rival, then checks the score shown,
 * the coins and what was sent. InMatch opens the scene with the fee already paid; a test then
 * raises Start, lets the countdown pass and steers the match through room events. The last two
 * tests also give the game a fake backend, since a match cut off by a lost connection is settled
 * from the server's record of it. The coins tell the story throughout: 600 before the fee, 100
 * after it.
 */
using System.Numerics;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Names;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Backend;
using Trundel.Platform.Rooms;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online.Cup;

/// <summary>
/// The online match against a room service a test drives: the rival's points show as they come,
/// the server's final score decides whatever this client counted, the end takes nothing more,
/// and a match that never starts gives its fee back.
/// </summary>
public sealed class OnlineMatchTests
{
    private static readonly IReadOnlyList<BallSpot> spots = [new(0f, -22f), new(5f, -24f), new(-5f, -20f), new(10f, -26f), new(-10f, -21f)];

    /// <summary>
    /// Gives back a running game that the caller must dispose, which is why the tests hold it in a
    /// using variable. No MatchStart has been raised yet, so play has not begun.
    /// </summary>
    private static (TestGame Game, FakeRooms Rooms, OnlineMatch Match) InMatch(float coins = 600, FakeBackend? backend = null)
    {
        var rooms = new FakeRooms { State = RoomConnectionState.InRoom };
        // The services and the session must be in place before the scene loads, as the match finds
        // its rooms, nicks and ball spots there.
        var game = TestGame.Start(SceneNames.OnlineMatch, prepare: engine =>
        {
            engine.Services.Register<IRoomService>(rooms);
            if (backend is not null) engine.Services.Register<IBackend>(backend);
            var session = OnlineSession.Of(engine.Services);
            session.Start(1);
            (session.OwnNick, session.RivalNick, session.RivalLook, session.Spots) = ("Me", "Rival", new CustomizationPackage(), spots);
        });
        game.UntilScene(SceneNames.OnlineMatch).Frames(5);
        // Set only once the scene is up, then charged at once: cup 1 takes 500, so the default
        // purse of 600 stands at 100 when a test begins.
        game.Record.Coins = coins;
        OnlineSession.Of(game.Engine.Services).PayFee(game.Store);
        var match = game.Run.Level!.GetComponent<OnlineMatch>()!;
        return (game, rooms, match);
    }

    [Fact]
    public void The_rivals_points_show_at_once_and_the_servers_final_score_decides()
    {
        var (game, rooms, match) = InMatch();
        using var _ = game;
        Assert.Contains(RoomCallNames.LoadedScene, rooms.Sent);
        rooms.Start(new MatchStart("m1", 4.2, 60));
        game.Wait(5f);
        Assert.True(match.Playing);

        rooms.Scored(150);
        Assert.Equal("150", game.Driver.Text("RivalScore"));

        // This client counts the rival ahead; the server's record says otherwise, and holds.
        rooms.Ended(new FinalScore("m1", 300, 150, Side.Host, MatchEnding.Clock));
        game.Frames(2);
        // No room was joined, so the fake's own side is Host, and a final score naming Host is a
        // win for this player.
        Assert.True(match.Won);
        Assert.Equal("300", game.Driver.Text("MatchScore"));
        Assert.True(game.Driver.IsShown("OnlineResult"));
        // The 100 left after the fee plus 1000 for the win.
        Assert.Equal(1100f, game.Record.Coins);

        // Messages that arrive after the end must change nothing: neither the rival's shown score,
        // nor the result, nor the coins, even when a second final score names the other side.
        rooms.Scored(500);
        rooms.Ended(new FinalScore("m1", 0, 900, Side.Guest, MatchEnding.Clock));
        game.Frames(2);
        Assert.Equal("150", game.Driver.Text("RivalScore"));
        Assert.True(match.Won);
        Assert.Equal(1100f, game.Record.Coins);
    }

    /// <summary>
    /// Both endings come before any MatchStart, one through MatchAborted and the other through
    /// ConnectionLost, and must lead to the same refund.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_is_called_off_or_loses_its_server_before_the_start_gives_the_fee_back(bool serverGone)
    {
        var (game, rooms, match) = InMatch();
        using var _ = game;
        Assert.Equal(100f, game.Record.Coins);

        if (serverGone) rooms.Lose("the server closed the connection");
        else rooms.Aborted(new MatchAbort("the rival left"));
        game.Frames(2);

        Assert.True(match.IsEnded());
        // Null is neither won nor lost: the match has no result.
        Assert.Null(match.Won);
        Assert.Equal(600f, game.Record.Coins);
        Assert.True(game.Driver.IsShown("OnlineResultHome"));
    }

    [Fact]
    public void Out_of_time_without_a_final_score_the_match_ends_as_a_lost_connection()
    {
        var (game, rooms, match) = InMatch();
        using var _ = game;
        rooms.Start(new MatchStart("m1", 4.2, 60));
        game.Wait(5f);
        rooms.Scored(50);

        game.Wait(60f);
        // The clock has run out by now, yet the match stays open for the server's final score. It
        // gives up only after FinalScoreWait has passed as well.
        Assert.False(match.IsEnded());
        game.Wait((float)MatchTimes.FinalScoreWait.TotalSeconds + 1f);

        Assert.True(match.IsEnded());
        Assert.Null(match.Won);
    }

    [Fact]
    public void Against_a_bot_pauses_send_nothing_and_a_third_absence_gives_the_match_up()
    {
        var (game, rooms, match) = InMatch();
        using var _ = game;
        // Set after the scene has opened, so the match has to read it when the window is left, not
        // only at its own start.
        OnlineSession.Of(game.Engine.Services).IsBot = true;
        rooms.Start(new MatchStart("m1", 4.2, 60));
        game.Wait(5f);

        for (var absence = 1; absence <= 2; absence++)
        {
            match.LeaveWindow();
            game.Wait(2f);
            match.BackToWindow();
            // Coming back does not resume play at once; after four seconds it must be running
            // again.
            game.Wait(4f);
            Assert.True(match.Playing);
        }
        Assert.Equal($"Pauses 2 / {RoomLimits.PausesPerPlayer}", game.Driver.Text("PauseCount"));
        Assert.DoesNotContain(RoomCallNames.PlayerHasPaused, rooms.Sent);

        // The allowed pauses are used up, so leaving now loses the match at once, without waiting
        // for a return. Unlike a pause, this is sent even against a bot.
        match.LeaveWindow();
        Assert.Contains(RoomCallNames.PlayerHasLost, rooms.Sent);
    }

    [Fact]
    public void A_rematch_starts_once_both_ask_and_takes_the_fee_again_once()
    {
        // Enough for two fees: 1200 falls to 700 for the first match and to 200 for the rematch.
        var (game, rooms, match) = InMatch(coins: 1200);
        using var _ = game;
        rooms.Start(new MatchStart("m1", 4.2, 60));
        game.Wait(5f);
        rooms.Ended(new FinalScore("m1", 0, 25, Side.Guest, MatchEnding.Clock));
        game.Frames(2);
        Assert.Equal(700f, game.Record.Coins);

        match.AskRematch();
        // A second press must not send another request, and asking alone costs nothing: the fee is
        // due only when the rival has asked too.
        match.AskRematch();
        Assert.Single(rooms.Sent, RoomCallNames.SendRematch);
        Assert.Equal(700f, game.Record.Coins);

        rooms.AskedRematch();
        game.Frames(2);
        Assert.Equal(200f, game.Record.Coins);
        game.UntilScene(SceneNames.OnlineMatch).Frames(5);
        // The rematch loads the scene anew, so its match is looked up again; the variable above
        // still holds the finished one.
        Assert.False(game.Run.Level!.GetComponent<OnlineMatch>()!.IsEnded());
    }

    [Fact]
    public void A_swipe_goes_to_the_rival_as_samples_from_its_start_point_and_the_rivals_samples_land_on_this_screen()
    {
        var (game, rooms, match) = InMatch();
        using var _ = game;
        rooms.Start(new MatchStart("m1", 4.2, 60));
        game.Wait(6f);
        // On the 540 x 960 view: down at canvas (270, 830), that is 130 px from the bottom, up to (262, 470).
        game.Swipe(new Vector2(270, 830), new Vector2(262, 470), 0.6f).Wait(0.5f);
        var touches = rooms.TouchesSent.ToList();

        Assert.True(touches.Count >= 3, $"{touches.Count} samples");
        Assert.Equal(RoomCallNames.SendMouseBeginRPC, touches[0].Call);
        // Samples are offsets from the screen centre divided by the screen height, on both axes,
        // with y pointing up. The start lies on the vertical centre line, so x is 0, and y is -350
        // / 960, about -0.365.
        Assert.Equal(0.0, touches[0].X, 6);
        Assert.Equal((130.0 - 480.0) / 960.0, touches[0].Y, 6);
        Assert.All(touches.Skip(1), t => Assert.Equal(RoomCallNames.SendMouseMoveRPC, t.Call));
        // The last sample is the finger's point at most one period (0.08 s of the 0.6 s, 48 px) before it lifted.
        Assert.InRange(touches[^1].Y, (490.0 - 48.0 - 480.0) / 960.0, (490.0 - 480.0) / 960.0);
        // A sample each 0.08 s while the finger is down: never more than the server relays (15 a second).
        Assert.InRange(touches.Count, 3, (int)(RoomLimits.TouchSamplesPerSecond * 0.8));
        // With the finger up, two more seconds must add no sample and leave none waiting to go
        // out.
        game.Wait(2f);
        Assert.Equal(touches.Count, rooms.TouchesSent.Count);
        Assert.False(match.TouchPending);

        // The rival's screen centre is this screen's centre; a sample that is not a number is dropped.
        rooms.RivalTouch(first: true, 0, 0);
        rooms.RivalTouch(first: false, 0.1, -0.2);
        rooms.RivalTouch(first: false, double.NaN, 0);
        // The way back multiplies by the height of 960 and adds the centre: 270 + 0.1 * 960 = 366
        // and 480 - 0.2 * 960 = 288. The third sample is missing because its x was not a number.
        Assert.Equal([new Vector3(270, 480, 0), new Vector3(366, 288, 0)], match.RivalTouches);
    }

    [Fact]
    public void A_connection_lost_mid_match_keeps_the_fee_and_credits_the_servers_record_of_the_match_once()
    {
        var backend = new FakeBackend();
        // The key must equal the id given to MatchStart below, as the record is looked up by match
        // id.
        backend.MatchRecords!["a1"] = new MatchResultReply("a1", 1, Won: false, PointsAdded: 10, SeasonScore: 10);
        var (game, rooms, match) = InMatch(backend: backend);
        using var _ = game;
        rooms.Start(new MatchStart("a1", 4.2, 60));
        game.Wait(6f);
        var played = game.Record.PlayerStats.GetGamesPlayed();

        rooms.Lose("the connection dropped");
        game.Frames(2);

        Assert.True(match.IsEnded());
        // The fee stays paid because the server knows the match and has it as lost.
        Assert.Equal(100f, game.Record.Coins);
        Assert.Equal(played + 1, game.Record.PlayerStats.GetGamesPlayed());
        Assert.Empty(UnsettledMatches.Waiting);
        Assert.Equal("-500", game.Driver.Text("ResultCoinsText"));
        // Asked again later, a settled match is not credited twice.
        game.Wait((float)UnsettledMatches.RecordedWithin.TotalSeconds + 2f);
        Assert.Equal(played + 1, game.Record.PlayerStats.GetGamesPlayed());
    }

    [Fact]
    public void A_match_the_server_never_recorded_gives_its_fee_back_once_after_a_restart_once_it_must_have_been_recorded()
    {
        // Null records stand for a server that cannot be asked, unlike the empty set used later,
        // which answers that it knows no such match.
        var backend = new FakeBackend { MatchRecords = null };
        var (game, rooms, _) = InMatch(backend: backend);
        rooms.Start(new MatchStart("b1", 4.2, 60));
        game.Wait(6f);
        rooms.Lose("the server stopped");
        game.Frames(2);
        Assert.Equal(100f, game.Record.Coins);
        // With no answer the match is kept for later, and the fee stays taken until it is settled.
        Assert.Single(UnsettledMatches.Waiting);

        // Back with the server up again, which has no record of the match.
        backend.MatchRecords = [];
        using var again = game.Restart(SceneNames.Init, prepare: TestGame.Consented);
        again.UntilScene(SceneNames.Home).Wait(1f);
        // Registered again because the restarted game has its own services; the fake from the
        // first run is not carried over.
        again.Engine.Services.Register<IBackend>(backend);
        // Opening and leaving the online home gives the game its chance to ask about waiting
        // matches.
        void Visit() => again.Tap("OnlineCup").UntilShown(OnlineCupHome.ObjectName).Wait(0.5f).Tap("OnlineBack").UntilHidden(OnlineCupHome.ObjectName).Wait(2f);
        Visit();
        Assert.Equal(100f, again.Record.Coins);
        // The server has no record, but it might still write one, so it is too early to refund.
        Assert.Single(UnsettledMatches.Waiting);

        // Moves the real clock rather than playing frames, past the time within which a record
        // must exist.
        again.Host.AdvanceRealTime(UnsettledMatches.RecordedWithin.TotalSeconds + 1);
        Visit();
        // A second visit shows that the refund is not repeated: 100 + 500 = 600, and no more.
        Visit();
        Assert.Equal(600f, again.Record.Coins);
        Assert.Empty(UnsettledMatches.Waiting);
    }
}
