using Trundel.Platform.Backend;
using Trundel.Platform.Hosting;
using Trundel.Platform.Rooms;
using Trundel.Protocol;

namespace Trundel.Tests.Server;

/// <summary>
/// A game-side room client as the game has it: its own frame loop, the backend logged in as a
/// guest, and the room connection, whose every event it writes down in the order heard.
/// </summary>
public sealed class RoomClient : IDisposable
{
    private static readonly TimeSpan mostWait = TimeSpan.FromSeconds(15);
    private readonly HeadlessGame game;

    private RoomClient(HeadlessGame game, HttpBackend backend, SignalRRooms rooms)
    {
        this.game = game;
        Backend = backend;
        Rooms = rooms;
        Listen();
    }

    public HttpBackend Backend { get; }

    public SignalRRooms Rooms { get; }

    public LoginReply Login { get; private set; } = null!;

    /// <summary>Every event heard, as "Name argument".</summary>
    public List<string> Heard { get; } = [];

    public int RivalPoints { get; private set; }

    public FinalScore? Final { get; private set; }

    public MatchStart? Started { get; private set; }

    public BotArrival? Bot { get; private set; }

    public static RoomClient SignIn(Uri server, string folder)
    {
        var game = new HeadlessGame(new HeadlessHost(Path.Combine(folder, Guid.NewGuid().ToString("N"))));
        var backend = new HttpBackend(new ServerCalls(server));
        var client = new RoomClient(game, backend, new SignalRRooms(backend));
        LoginReply? login = null;
        backend.LoginWithDevice(new DeviceLoginRequest(ServerFixture.NewCredential(), ServerFixture.NewCredential(), "test", CreateAccount: true), reply => login = reply.Value);
        client.Pump(() => login is not null, "the login");
        client.Login = login!;
        return client;
    }

    /// <summary>Runs frames until the condition holds (15 s of real time at most unless told), letting the requests finish before each frame.</summary>
    public void Pump(Func<bool> condition, string what, TimeSpan? within = null)
    {
        var deadline = DateTime.UtcNow + (within ?? mostWait);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"{what} did not happen; heard: {string.Join(", ", Heard.TakeLast(12))}");
            SpinWait.SpinUntil(() => Rooms.IsIdle && Backend.Calls.IsIdle, mostWait);
            game.Frame();
            Thread.Yield();
        }
    }

    /// <summary>
    /// A round trip to the server: whatever the server sent this client before it answered has
    /// been heard when this returns, so what did not come by then was never sent.
    /// </summary>
    public void Barrier() => Ask<IReadOnlyList<RoomListing>>((rooms, answer) => rooms.ListRooms(answer), "a round trip");

    /// <summary>Runs frames for good, doing <paramref name="first"/> each time the standard input gives a line (a child process to be killed).</summary>
    public void PlayUntilKilled(Action first)
    {
        var lines = Task.Run(Console.In.ReadLine);
        for (; ; )
        {
            if (lines.IsCompleted)
            {
                first();
                lines = Task.Run(Console.In.ReadLine);
            }
            game.Frame();
            Thread.Yield();
        }
    }

    public void Play(Action<SignalRRooms> act)
    {
        game.Engine.Enter();
        act(Rooms);
    }

    public T Ask<T>(Action<SignalRRooms, Action<RoomAnswer<T>>> request, string what) where T : class
    {
        RoomAnswer<T>? answer = null;
        Play(rooms => request(rooms, reply => answer = reply));
        Pump(() => answer is not null, what);
        return answer!.Value ?? throw new InvalidOperationException($"{what} failed: {answer.Error}");
    }

    public LobbyEntry Connect() => Ask<LobbyEntry>((rooms, answer) => rooms.Connect(answer), "entering the lobby");

    public RoomState Search(int cup, int level = 10, int team = 0) =>
        Ask<RoomState>((rooms, answer) => rooms.JoinOrCreateRoom(new RoomJoinRequest(cup, level, team), answer), "the search");

    public bool HasHeard(string what) => Heard.Contains(what);

    public void Dispose()
    {
        game.Engine.Enter();
        Rooms.Dispose();
        Backend.Dispose();
        game.Dispose();
    }

    private void Listen()
    {
        var r = Rooms;
        r.ConnectionLost += why => Heard.Add("ConnectionLost");
        r.PlayerJoined += p => Heard.Add("PlayerJoined " + p.Side);
        r.PlayerLeft += p => Heard.Add("PlayerLeft " + p.Side);
        r.PlayerPropertiesChanged += p => Heard.Add("PlayerPropertiesChanged " + p.Properties.Index(PlayerPropertyKeys.Outfit));
        r.RoomChanged += room => Heard.Add("RoomChanged " + room.IsOpen);
        r.GuestJoined += g => Heard.Add("GuestJoined " + g.PlayerNick);
        r.HostAccepted += h => Heard.Add("HostAccepted " + h.Host.PlayerNick);
        r.BotJoined += b => { Bot = b; Heard.Add("BotJoined " + b.Difficulty); };
        r.RivalLoadedScene += () => Heard.Add("RivalLoadedScene");
        r.MatchStarted += s => { Started = s; Heard.Add("MatchStarted"); };
        r.RivalScored += p => { RivalPoints += p; Heard.Add("RivalScored " + p); };
        r.RivalMissed += () => Heard.Add("RivalMissed");
        r.RivalTouchBegan += (x, y) => Heard.Add("RivalTouchBegan");
        r.RivalTouchMoved += (x, y) => Heard.Add("RivalTouchMoved");
        r.RivalTouchEnded += () => Heard.Add("RivalTouchEnded");
        r.RivalKeeperSaved += () => Heard.Add("RivalKeeperSaved");
        r.RivalAskedRematch += () => Heard.Add("RivalAskedRematch");
        r.RivalPaused += () => Heard.Add("RivalPaused");
        r.RivalReconnected += () => Heard.Add("RivalReconnected");
        r.RivalLost += () => Heard.Add("RivalLost");
        r.ExtraTime += c => Heard.Add("ExtraTime " + c.ExtraSeconds);
        r.ClockChanged += c => Heard.Add("ClockChanged " + c.IsRunning);
        r.MatchEnded += s => { Final = s; Heard.Add("MatchEnded " + s.Winner); };
        r.MatchAborted += a => Heard.Add("MatchAborted");
        r.CallRefused += c => Heard.Add("CallRefused " + c.Call);
    }
}
