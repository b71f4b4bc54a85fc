/*
 * Checks that game time follows a believable time server and otherwise falls back on the device
 * clock and the latest time seen. The nested TimeServer answers over loopback UDP from its own
 * thread, sound or spoilt as the Reply value says, and StartWithTimeServer points a game at its
 * port with the device clock set to deviceTime. The server must exist before the game, which needs
 * the port. Other tests cover the plausibility rule, the decoding of timestamps, saved dates and a
 * wheel spin stamped in the future.
 */
using Trundel.Game.Core.Lives;
using System.Net;
using System.Net.Sockets;
using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class TrustedClockTests
{
    /// <summary>Bytes 40 to 47 of a reply that stand for 2024-01-01 00:00:00.500 UTC.</summary>
    private static readonly byte[] newYear2024 = [0xE9, 0x3C, 0x7F, 0x00, 0x80, 0x00, 0x00, 0x00];
    private static readonly DateTime serverTime = new(2024, 1, 1, 0, 0, 0, 500);
    /// <summary>
    /// Three hours behind serverTime, so a reading within a minute of one cannot be mistaken for
    /// the other.
    /// </summary>
    private static readonly DateTime deviceTime = new(2023, 12, 31, 21, 0, 0);

    public enum Reply { Good, Short, KissOfDeath, ZeroTime, OtherRequest, ClientMode, Nothing, EraBitCleared }

    [Theory]
    [InlineData(Reply.Good, true)]
    [InlineData(Reply.Short, false)]
    [InlineData(Reply.KissOfDeath, false)]
    [InlineData(Reply.ZeroTime, false)]
    [InlineData(Reply.OtherRequest, false)]
    [InlineData(Reply.ClientMode, false)]
    [InlineData(Reply.Nothing, false)]
    [InlineData(Reply.EraBitCleared, false)]
    public void Only_a_sound_answer_to_our_own_request_sets_the_clock(Reply reply, bool believed)
    {
        using var server = new TimeServer(reply);
        using var game = StartWithTimeServer(server.Port);

        var now = GlobalDateTime.GetOnlineDateTime();

        // An accepted reply must give the server's time exactly. A refused one leaves the device
        // clock, which runs on while the test does, hence the minute of tolerance.
        if (believed) Assert.Equal(serverTime, now);
        else Assert.InRange(now, deviceTime.AddMinutes(-1), deviceTime.AddMinutes(1));
        Assert.Equal(!believed, game.Host.LogLines.Any(l => l.StartsWith("[Info] The time server gave no usable time", StringComparison.Ordinal)));
    }

    [Fact]
    public void With_a_time_server_winding_the_device_clock_forward_gives_no_lives()
    {
        using var server = new TimeServer(Reply.Good);
        using var game = StartWithTimeServer(server.Port);
        // Taking one life leaves 9, so any recharge granted by the shifted clock would show up as
        // a higher number below.
        game.Lives.AddLives(-1);
        game.Host.AdvanceRealTime(10);

        game.Host.ClockShift += TimeSpan.FromHours(5);
        game.Frames(2);
        game.Record.Energy.CheckForRecharges();

        Assert.Equal(9, game.Record.Energy.GetEnergy());
        // Only the 10 seconds of real time and two frames of a sixtieth each count, about 10.033
        // seconds in all; the five hours added to the device clock must not appear.
        Assert.Equal(serverTime.AddSeconds(10 + 2 / 60.0), GlobalDateTime.GetOnlineDateTime(), TimeSpan.FromMilliseconds(20));
        // A single request covers the whole run: later readings count on from the first answer and
        // do not ask again.
        Assert.Equal(1, server.Requests);
    }

    /// <summary>
    /// Being near either clock is enough. A server 3000 days ahead of the device is refused with
    /// nothing seen, yet accepted when the latest time seen is one day behind it. The last row is
    /// 31 and 40 days ahead of the two and is refused, while a server behind the device clock, as
    /// in the second row, passes.
    /// </summary>
    [Theory]
    // the server's time, the device clock and the latest time seen, in days from the server's
    [InlineData(0, 0, null, true)]
    [InlineData(0, 365, 365.0, true)]
    [InlineData(0, -3000, null, false)]
    [InlineData(0, -3000, -1.0, true)]
    [InlineData(0, -31, -40.0, false)]
    public void A_server_time_far_ahead_of_both_the_device_clock_and_the_latest_time_seen_is_refused(int server, int device, double? seen, bool plausible)
    {
        var at = new DateTime(2026, 3, 1);
        Assert.Equal(plausible, GlobalDateTime.IsPlausible(at.AddDays(server), at.AddDays(device), seen is { } days ? at.AddDays(days) : null));
    }

    [Fact]
    public void Without_a_time_server_a_clock_wound_back_counts_from_the_latest_time_seen()
    {
        var game = TestGame.Start(SceneNames.Init, prepare: engine => ((Trundel.Platform.Hosting.HeadlessHost)engine.Host).ClockShift = deviceTime - DateTime.UtcNow);
        var seen = GlobalDateTime.GetOnlineDateTime();
        game.Host.AdvanceRealTime(120);
        // This second reading, two minutes on, is the latest time seen that the restarted game has
        // to hold to.
        seen = GlobalDateTime.GetOnlineDateTime();

        using var again = game.Restart(SceneNames.Init, prepare: engine => ((Trundel.Platform.Hosting.HeadlessHost)engine.Host).ClockShift = deviceTime.AddDays(-3) - DateTime.UtcNow);

        // The device clock now reads three days earlier, yet time must carry on from the last
        // reading; the minute allows for the restart.
        Assert.InRange(GlobalDateTime.GetOnlineDateTime(), seen, seen.AddMinutes(1));
        Assert.Contains(again.Host.LogLines, l => l.Contains("behind the latest time seen", StringComparison.Ordinal));
    }

    [Fact]
    public void A_spin_stamped_a_year_ahead_holds_the_wheel_for_a_day_at_most()
    {
        using var game = TestGame.Start(SceneNames.Init);
        var state = game.Record;
        state.LastWheelSpin = GlobalDateTime.GetOnlineDateTime().AddDays(365);

        Assert.False(Trundel.Game.Economy.HomeWheel.IsDue(state));
        // Counted from the stamp itself the wait would be 366 days. One second past 24 hours must
        // be enough.
        game.Host.AdvanceRealTime(24 * 3600 + 1);
        Assert.True(Trundel.Game.Economy.HomeWheel.IsDue(state));
    }

    /// <summary>
    /// The first four bytes count seconds and the last four hold a binary fraction, so the third
    /// row lies one hour and 250 milliseconds after the second.
    /// </summary>
    public static TheoryData<byte[], DateTime> Timestamps => new()
    {
        { newYear2024, serverTime },
        // A top bit that is clear means the era that began on 2036-02-07.
        { [0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00], new DateTime(2036, 2, 7, 6, 28, 16) },
        { [0x00, 0x00, 0x0E, 0x10, 0x40, 0x00, 0x00, 0x00], new DateTime(2036, 2, 7, 7, 28, 16, 250) },
    };

    [Theory]
    [MemberData(nameof(Timestamps))]
    public void A_timestamp_decodes_to_its_date(byte[] timestamp, DateTime expected) =>
        Assert.Equal(expected, GlobalDateTime.SecondsToDataTime(NtpQuery.Seconds(timestamp)));

    [Fact]
    public void A_saved_date_keeps_whole_seconds_and_the_default_is_the_minimum_date()
    {
        // The 750 milliseconds are cut off, not rounded: 9.75 seconds is saved as 9.
        Assert.Equal(new DateTime(2024, 3, 5, 14, 7, 9), new SerializableDateTime(new DateTime(2024, 3, 5, 14, 7, 9, 750)).ToDateTime());
        Assert.Equal(DateTime.MinValue, new SerializableDateTime().ToDateTime());
    }

    private static TestGame StartWithTimeServer(int port) => TestGame.Start(SceneNames.Init, prepare: engine =>
    {
        // Both settings and the clock shift are set in the prepare step, so they are in place
        // before the game first asks for the time. Subtracting UtcNow turns the wanted date into
        // an offset.
        engine.Host.Settings.Set(SettingNames.TimeServer, "127.0.0.1").Set(SettingNames.TimePort, port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ((Trundel.Platform.Hosting.HeadlessHost)engine.Host).ClockShift = deviceTime - DateTime.UtcNow;
    });

    /// <summary>A network-time server on loopback that answers each request as told.</summary>
    private sealed class TimeServer : IDisposable
    {
        private const int RequestLength = 48;
        /// <summary>
        /// Port 0 lets the system choose a free port, so servers in tests that run side by side do
        /// not collide.
        /// </summary>
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly Reply reply;
        /// <summary>
        /// Raised on the server's thread and read on the test's, hence the Interlocked and Volatile
        /// access.
        /// </summary>
        private int requests;

        public TimeServer(Reply reply)
        {
            this.reply = reply;
            // For Nothing the game is given a port that was just released, and no thread is
            // started, so the query meets silence.
            Port = reply == Reply.Nothing ? FreePort() : ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
            // A thread of its own, so that a busy pool cannot hold the answer past the query's limit.
            if (reply != Reply.Nothing) new Thread(Serve) { IsBackground = true, Name = "Time server" }.Start();
        }

        public int Port { get; }

        public int Requests => Volatile.Read(ref requests);

        /// <summary>
        /// Closing the socket also ends the thread: the blocked Receive throws, and Serve leaves
        /// its endless loop through the catch.
        /// </summary>
        public void Dispose() => socket.Dispose();

        private void Serve()
        {
            try
            {
                while (true)
                {
                    var from = new IPEndPoint(IPAddress.Any, 0);
                    var request = socket.Receive(ref from);
                    Interlocked.Increment(ref requests);
                    // Too short a request is counted but not answered, since Answer copies bytes
                    // 40 to 47 out of it.
                    if (request.Length < RequestLength) continue;
                    var answer = Answer(request);
                    socket.Send(answer, answer.Length, from);
                }
            }
            catch (Exception e) when (e is ObjectDisposedException or SocketException)
            {
            }
        }

        private byte[] Answer(byte[] request)
        {
            var answer = new byte[48];
            // In the network time protocol the low three bits are the mode: 4 is a server's reply,
            // 3 a client's request.
            answer[0] = reply == Reply.ClientMode ? (byte)0x1B : (byte)0x24;
            answer[1] = reply == Reply.KissOfDeath ? (byte)0 : (byte)2;
            // The request's transmit time goes back as the originate time, by which a client knows
            // the answer to its own question. OtherRequest then flips the last byte of that echo.
            request.AsSpan(40, 8).CopyTo(answer.AsSpan(24));
            if (reply == Reply.OtherRequest) answer[31] ^= 0xFF;
            if (reply != Reply.ZeroTime) newYear2024.CopyTo(answer, 40);
            // One bit lost reads as a date in the 2090s.
            if (reply == Reply.EraBitCleared) answer[40] &= 0x7F;
            return reply == Reply.Short ? answer[..47] : answer;
        }

        private static int FreePort()
        {
            using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
        }
    }
}
