/*
 * Tests cross promotion at both ends: the choice of a game as a plain function, and the whole way
 * on Home from a downloaded list to the opened store page. The choice gets its list, percentage,
 * own id and random source as arguments, so those tests need no game running. The Home test fills
 * a LoopbackServer with documents, points the game's settings at it and then runs frames until the
 * promoted game appears. The server answers from a background task until it is disposed.
 */
using System.Net.Sockets;
using System.Net;
using System.Text;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Promotion;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

public sealed class CrossPromotionTests
{
    private static PromotedGame Game(int id) => new() { Id = id, Name = $"Game {id}", StoreId = $"com.maker.game{id}" };

    /// <summary>
    /// At 100 percent the newest game wins: 3 out of 1, 2, 3, or 2 when 3 is this game. At 0
    /// percent the newest is still picked when it is the only candidate, as with 7 alone or 7
    /// beside this game's own id 1.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 1, 2, 3 }, 0, 3)]
    [InlineData(100, new[] { 1, 2, 3 }, 3, 2)]
    [InlineData(0, new[] { 7 }, 0, 7)]
    [InlineData(0, new[] { 1, 7 }, 1, 7)]
    public void The_pick_never_promotes_this_game(int percentage, int[] ids, int ownId, int picked)
    {
        var pick = PromotionPick.Pick([.. ids.Select(Game)], percentage, ownId, new Random(1));
        Assert.Equal(picked, pick!.Id);
    }

    [Fact]
    public void With_no_game_but_this_one_nothing_is_picked()
    {
        // A list that holds only this game and an empty list both give null, not an exception.
        Assert.Null(PromotionPick.Pick([Game(4)], 50, 4, new Random(1)));
        Assert.Null(PromotionPick.Pick([], 50, 4, new Random(1)));
    }

    [Fact]
    public void At_no_percentage_the_newest_game_is_never_picked()
    {
        var games = new[] { Game(1), Game(2), Game(3) };
        var random = new Random(5);
        // The picks share one random source, so the 200 draws differ; a fresh source with the same
        // seed for each pick would only repeat one draw. The own id 0 matches none of the games,
        // so all three are candidates.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.NotEqual(3, PromotionPick.Pick(games, 0, 0, random)!.Id));
    }

    /// <summary>
    /// The id becomes the end of the store page's address, where a slash or an ampersand would
    /// alter the address itself.
    /// </summary>
    [Theory]
    [InlineData("com.maker.game_2", true)]
    [InlineData("com.maker/../evil", false)]
    [InlineData("id&referrer=x", false)]
    [InlineData("", false)]
    public void A_store_id_is_letters_digits_dots_and_underscores(string id, bool valid) => Assert.Equal(valid, PromotionPick.IsStoreId(id));

    [Fact]
    public void Home_shows_another_game_from_the_list_and_its_play_button_opens_its_store_page()
    {
        // Declared before the game and therefore disposed after it, so the server outlives the
        // game that downloads from it.
        using var server = new LoopbackServer();
        // The port is known only at run time, so the picture's address is put in by replacing a
        // placeholder. The entry with id 0 bears this game's name, which leaves Goal Rush as the
        // one to promote.
        server.Serve("/games.json", "application/json", Encoding.UTF8.GetBytes(
            """{"games":[{"id":0,"name":"Trundel","playStoreID":"com.maker.trundel"},{"id":5,"name":"Goal Rush","playStoreID":"com.maker.rush","images":[{"url":"URL/pic.png"}]}]}"""
                .Replace("URL", server.Address, StringComparison.Ordinal)));
        server.Serve("/pic.png", "image/png", Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGP4z8DwHwAFAAH/iZk9HQAAAABJRU5ErkJggg=="));
        using var game = TestGame.AtHome(engine => engine.Host.Settings
            .Set(SettingNames.CrossPromotionGames, server.Address + "/games.json")
            .Set(SettingNames.StorePage, "https://store.example/app?id="));
        // The downloads go over a real socket, so the wait for them is on the wall clock, not in game time.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (game.Text(CrossPromotionView.GameName) != "GOAL RUSH" && clock.Elapsed < TimeSpan.FromSeconds(20)) game.Frames(1);
        // Repeats the loop's condition, so a download that used up the 20 seconds fails here and
        // shows which text stood there instead.
        Assert.Equal("GOAL RUSH", game.Text(CrossPromotionView.GameName));
        game.Wait(0.5f).Tap(CrossPromotionView.PlayName);
        Assert.Equal([new Uri("https://store.example/app?id=com.maker.rush")], game.Host.OpenedPages);
    }

    /// <summary>A small web server on loopback that answers fixed documents.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// Filled by the test's thread and read by the serving task without a lock, so the
        /// documents are added before the game that asks for them starts.
        /// </summary>
        private readonly Dictionary<string, (string Type, byte[] Body)> documents = [];
        private readonly HttpListener listener;
        private readonly Task serving;

        public LoopbackServer()
        {
            (listener, Address) = Listen();
            // Runs the Serve without parameters. It reads the listener straight away, so the
            // listener has to be assigned first.
            serving = Task.Run(Serve);
        }

        public string Address { get; }

        // A free port found by a probe can be taken by another process before the listener binds
        // it, so a port that turns out to be in use is given up for another.
        private static (HttpListener Listener, string Address) Listen()
        {
            // Has no end condition: the loop is left by returning a started listener or by the
            // exception of the fifth failed attempt.
            for (var attempt = 1; ; attempt++)
            {
                // Port 0 asks the system for any free port.
                var probe = new TcpListener(IPAddress.Loopback, 0);
                probe.Start();
                var port = ((IPEndPoint)probe.LocalEndpoint).Port;
                // The probe must let go of the port before the listener can bind it.
                probe.Stop();
                var address = $"http://127.0.0.1:{port}";
                var listener = new HttpListener();
                // A listener prefix has to end in a slash, while the address goes without one so
                // that paths such as /games.json can be appended.
                listener.Prefixes.Add(address + "/");
                try
                {
                    listener.Start();
                    return (listener, address);
                }
                catch (HttpListenerException) when (attempt < 5)
                {
                    // Reached for attempts 1 to 4; the filter lets the fifth failure through to
                    // the caller.
                    listener.Close();
                }
            }
        }

        public void Serve(string path, string type, byte[] body) => documents[path] = (type, body);

        /// <summary>
        /// Answers one request at a time until the listener stops.
        /// </summary>
        private async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
                {
                    // Stopping or closing the listener makes the pending wait throw, which is the
                    // normal end of this loop.
                    return;
                }
                // The absolute path leaves out any query, so a document is found by its path
                // alone.
                if (documents.TryGetValue(context.Request.Url!.AbsolutePath, out var doc))
                {
                    context.Response.ContentType = doc.Type;
                    await context.Response.OutputStream.WriteAsync(doc.Body);
                }
                else context.Response.StatusCode = 404;
                // Closing sends the response off, and a 404 needs that as much as a found
                // document.
                context.Response.Close();
            }
        }

        public void Dispose()
        {
            // Stopping ends the wait for the next request, and with it the serving task, which is
            // not awaited here.
            listener.Stop();
            listener.Close();
            _ = serving;
        }
    }
}
