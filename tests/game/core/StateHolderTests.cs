/*
 * Checks the player's state and the services around it: change events, the internet check,
 * language, days played and taking over a copy. Most tests start the game at its first scene and
 * use the prepare callback to set preferences or subscribe before the start runs, since an event
 * raised during the start would otherwise be missed. The online test answers the check from a
 * small local page, so it needs no outside network.
 */
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Platform.Hosting;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class StateHolderTests
{
    [Fact]
    public void Coins_and_diamonds_announce_a_change_before_it_is_stored_and_never_an_unchanged_value()
    {
        using var game = TestGame.Start(SceneNames.Init);
        var state = game.Record;
        var seen = new List<(float Coins, float Diamonds)>();
        // The handler reads the record while the event is raised, so it sees the values from
        // before the change. Setting coins to 50 records (0, 0), and setting diamonds to 5 records
        // (50, 0). Both share this one event, and setting an equal value raises nothing.
        state.CoinsModified += () => seen.Add((state.Coins, state.Diamonds));

        state.Coins = 0;
        state.Diamonds = 0;
        state.Coins = 50;
        state.Diamonds = 5;
        state.Coins = 50;

        Assert.Equal([(0f, 0f), (50f, 0f)], seen);
        Assert.Equal((50f, 5f), (state.Coins, state.Diamonds));
    }

    [Fact]
    public void Offline_the_check_reports_minus_2_and_leaves_internet_available_as_it_was()
    {
        var found = new List<int>();
        using var game = TestGame.Start(SceneNames.Init, prepare: engine => engine.Services.Get<ConnectionState>().PreviousLoginFound += found.Add);
        game.Until(() => found.Count > 0, "the internet check");
        Assert.Equal([ConnectionState.Offline], found);
        Assert.False(game.Connection.NeedReconnect);
    }

    /// <summary>
    /// With no stored login the check reports -1; a stored 0 or 1 is passed on as it is.
    /// </summary>
    [Theory]
    [InlineData(null, -1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Online_the_check_reports_the_earlier_login(int? socialAccountLogged, int expected)
    {
        using var page = new AlwaysUpPage();
        var found = new List<int>();
        using var game = TestGame.Start(SceneNames.Init, prepare: engine =>
        {
            engine.Host.Settings.Set(SettingNames.InternetCheck, page.Address);
            if (socialAccountLogged is { } v) engine.Preferences.SetInt(PreferenceKeys.SocialAccountSignedIn, v);
            engine.Services.Get<ConnectionState>().PreviousLoginFound += found.Add;
        });
        // The page answers on another thread; the check must have its answer before its time runs out.
        Assert.True(((IAsyncResult)game.Connection.PendingCheck!).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)));
        // The answer has arrived by now, but the game must still run frames before the handler is
        // called.
        game.Until(() => found.Count > 0, "the internet check");
        Assert.Equal([expected], found);
    }

    [Fact]
    public void A_later_holder_hands_over_to_the_live_one_and_removes_itself()
    {
        var found = new List<int>();
        using var game = TestGame.Start(SceneNames.Init, prepare: engine => engine.Services.Get<ConnectionState>().PreviousLoginFound += found.Add);
        // The first check must be over before the second holder is added, so that the next report
        // can come only from the hand-over.
        game.Until(() => found.Count == 1, "the first internet check");
        var live = game.Connection;
        // Set to true so that finding it false later proves that the live connection, and not a
        // new one, was checked again.
        live.NeedReconnect = true;

        var later = new SceneObject(PlayerStateHolder.ObjectName);
        later.AddComponent<PlayerStateHolder>();
        game.Until(() => found.Count >= 2, "the check again");

        Assert.False(later.Exists());
        Assert.Single(game.Engine.Scenes.FindAll<PlayerStateHolder>());
        Assert.False(live.NeedReconnect);
        // Handing over is not a new start, so the session number does not rise.
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.SessionNumber));
    }

    /// <summary>
    /// A stored language wins even when it is not a supported one, as the Klingon row shows.
    /// Without one, the device's language is taken if supported and English if not. The result is
    /// written back to the preferences.
    /// </summary>
    [Theory]
    [InlineData(null, "Spanish", "Spanish")]
    [InlineData(null, "Japanese", "English")]
    [InlineData("Klingon", "Spanish", "Klingon")]
    public void The_language_is_the_stored_one_else_the_device_one_when_supported(string? stored, string device, string expected)
    {
        using var game = TestGame.Start(SceneNames.Init, prepare: engine =>
        {
            ((HeadlessHost)engine.Host).Language = device;
            if (stored is not null) engine.Preferences.SetString(PreferenceKeys.Language, stored);
        });
        Assert.Equal(expected, game.Session.GameLanguage);
        Assert.Equal(expected, Preferences.GetString(PreferenceKeys.Language));
    }

    [Fact]
    public void Days_played_count_whole_days_since_the_first_run()
    {
        var first = TestGame.Start(SceneNames.Init);
        Assert.Equal((1, 0), (first.Session.SessionNumber, first.Session.DaysPlaying));
        first.Frames(1);
        using var later = first.Restart();
        // The clock is moved before the first scene runs, as the days are worked out during the
        // start. 36 hours hold one whole day, so the result is 1, not 1.5 or 2.
        later.Host.ClockShift = TimeSpan.FromHours(36);
        later.UntilScene(SceneNames.Init);
        Assert.Equal((2, 1), (later.Session.SessionNumber, later.Session.DaysPlaying));
    }

    [Fact]
    public void Stars_are_summed_without_placeholders_and_the_furthest_stage_counts_its_placeholder()
    {
        using var game = TestGame.Start(SceneNames.Init);
        var stages = new List<List<int>> { new() { 0, 3, 2 }, new() { 0, 1 } };
        // 3 + 2 + 1 gives 6, as the leading 0 of each stage adds nothing. The furthest level below
        // is the length of the stage's list, so 0, 3, 2 gives 3.
        Assert.Equal(6, PlayerRecord.GetAllStars(stages));
        game.Record.PassedLevelsStars = [[0, 3, 2]];
        Assert.Equal(3, game.Record.GetMaxLevel());
    }

    [Fact]
    public void A_copy_from_elsewhere_is_put_in_place_whole_without_a_write_and_the_caller_saves_once_at_the_end()
    {
        using var game = TestGame.Start(SceneNames.Init);
        var file = Path.Combine(game.DataFolder, "guardado.plix");
        game.Store.SaveData();
        var before = File.ReadAllBytes(file);
        var state = game.Record;
        // An hour and a little on the game's own clock, which a slow machine can leave behind the wall clock.
        var since = new SerializableDateTime(GlobalDateTime.GetOnlineDateTime().AddHours(-1).AddSeconds(-10));
        // The energy was 5 of 10 a little over an hour ago, and the refill since then brings it to
        // 9. The copy's own Hearts of 5 is therefore not what the record shows after Apply.
        var copy = new PlayerRecord { Coins = 900, LastGoalPoints = [1, 2], Hearts = 5, Energy = EnergyManager.Saved(since, 5, 10) };
        copy.PlayerCustomization.SetNumber(23);

        game.Store.Apply(copy);
        Assert.True(game.Store.PlayData!.IsChanged);
        // Apply marks the data as changed but leaves the file as it was, byte for byte; only the
        // SaveData below writes it.
        Assert.Equal(before, File.ReadAllBytes(file));
        game.Store.SaveData();

        // The values are put into the existing record, so references taken before Apply stay
        // valid.
        Assert.Same(state, game.Record);
        Assert.Equal((900f, 9f, 23), (state.Coins, state.Hearts, state.PlayerCustomization.CharacterNumber));
        // The copy brings only two goal points, yet the record must hold ten after Apply.
        Assert.Equal(10, state.LastGoalPoints.Count);
        Assert.NotEqual(before, File.ReadAllBytes(file));
        Assert.Equal(900f, game.Store.PlayData.Coins);
        Assert.Equal(9, game.Store.PlayData.Energy.ToEnergyManager().GetEnergy());
    }

    /// <summary>An always reachable page on loopback, served from a thread of its own so that a busy pool cannot slow it.</summary>
    private sealed class AlwaysUpPage : IDisposable
    {
        /// <summary>
        /// A complete reply with an empty body: the zero length tells the client that nothing
        /// follows the headers.
        /// </summary>
        private static readonly byte[] reply = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        /// <summary>
        /// Port 0 lets the system choose a free port, so tests running side by side do not collide.
        /// Address reads the chosen port, which is known only once the listener has started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public AlwaysUpPage()
        {
            listener.Start();
            new Thread(Serve) { IsBackground = true, Name = "Always up page" }.Start();
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

        /// <summary>
        /// Stopping the listener makes the waiting accept call throw; Serve catches that and its
        /// thread ends.
        /// </summary>
        public void Dispose() => listener.Stop();

        private void Serve()
        {
            try
            {
                while (true)
                {
                    using var client = listener.AcceptTcpClient();
                    var stream = client.GetStream();
                    var request = new StringBuilder();
                    var buffer = new byte[4096];
                    // A request may arrive in pieces, so reading goes on until the blank line that
                    // ends the headers, or until a read of 0 shows that the client has closed.
                    while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal) && stream.Read(buffer) is var read and > 0)
                        request.Append(Encoding.ASCII.GetString(buffer, 0, read));
                    stream.Write(reply);
                    // Ends the sending side after the reply, so the client sees the end of the
                    // stream before the connection is disposed.
                    client.Client.Shutdown(SocketShutdown.Send);
                }
            }
            catch (Exception e) when (e is ObjectDisposedException or SocketException or IOException or InvalidOperationException)
            {
            }
        }
    }
}
