using System.Collections.Concurrent;
using System.Diagnostics;
using Trundel.Platform.Backend;
using Trundel.Platform.Rooms;
using Trundel.Protocol;

namespace Trundel.LoadBots;

/// <summary>
/// One player of the load, on the game's own backend and room clients: it logs in, uploads its
/// save, searches cup 4 (where no server bot comes), shakes hands, and plays its matches as the
/// game does: swipes of touch samples at the game's rate, a score or a miss a shot, a pause now
/// and then, and a rematch about half the time. A hostile one also tries what it is given.
/// Driven from its loop's frames; every answer and event comes back on that loop.
/// </summary>
internal sealed partial class LoadBot
{
    private const int Cup = 4;
    private const int Slots = 4096;
    private const double SampleSeconds = 0.08;
    private const double AloneSeconds = 30;
    private const double RematchSeconds = 6;
    private const double ClosingSeconds = 2;

    private readonly long[] sentAt = new long[Slots];
    private readonly HashSet<string> played = new(StringComparer.Ordinal);
    private readonly HttpBackend backend;
    private readonly SignalRRooms rooms;
    private readonly Random random;
    private readonly LoadFigures figures;
    private readonly ConcurrentDictionary<string, LoadBot> everyone;
    private readonly Hostility hostility;
    private readonly double deadline;
    private Stage stage = Stage.Starting;
    private double due;
    private double now;
    private double playEnds;
    private LoadBot? rival;
    private Side side;
    private int slot;
    private int sentPoints;
    private int samplesLeft;
    private Shot shot;
    private bool paused;
    private bool tried;
    private bool askedRematch;
    private bool rivalAskedRematch;

    public LoadBot(Uri server, int seed, Hostility hostility, double start, double deadline, LoadFigures figures, ConcurrentDictionary<string, LoadBot> everyone)
    {
        backend = new HttpBackend(new ServerCalls(server));
        rooms = new SignalRRooms(backend);
        random = new Random(seed);
        this.hostility = hostility;
        this.deadline = deadline;
        this.figures = figures;
        this.everyone = everyone;
        due = start;
        Listen();
    }

    private enum Stage { Starting, Waiting, Meeting, Loading, Playing, Ended, Done }

    private enum Shot { Begin, Samples, End, Report, Rest, Away }

    public bool IsDone => stage == Stage.Done;

    public bool IsHostile => hostility != Hostility.None;

    /// <summary>When this bot sent the touch sample of a slot (stopwatch ticks).</summary>
    public long SentAt(int at) => Volatile.Read(ref sentAt[at % Slots]);

    /// <summary>Does whatever fell due by <paramref name="seconds"/> of the run.</summary>
    public void Step(double seconds)
    {
        now = seconds;
        if (now < due) return;
        switch (stage)
        {
            case Stage.Starting:
                stage = Stage.Waiting;
                Login();
                break;
            case Stage.Meeting:
                // Nobody came, or the handshake stalled: this room is given up for a new search.
                figures.Count("rooms given up");
                rooms.LeaveRoom();
                SearchOrFinish();
                break;
            case Stage.Playing:
                PlayShot();
                break;
            case Stage.Ended:
                rooms.LeaveRoom();
                SearchOrFinish();
                break;
        }
    }

    /// <summary>Ends what is left: the bot leaves its room and its connections.</summary>
    public void Stop()
    {
        if (stage != Stage.Done)
        {
            figures.Count($"bots still {stage} at the hard stop");
            Finish();
        }
        backend.Dispose();
        rooms.Dispose();
    }

    private void Login()
    {
        var device = new DeviceLoginRequest(Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString("N"), "loadbot", CreateAccount: true);
        backend.LoginWithDevice(device, answer =>
        {
            figures.Count(answer.Succeeded ? "logins" : "logins failed");
            if (answer.Succeeded) Upload();
            else Finish();
        });
    }

    private void Upload()
    {
        var save = $$"""{"coins":{{random.Next(100_000)}},"diamonds":{{random.Next(5_000)}},"levels":[{{string.Join(',', Enumerable.Range(0, 108).Select(_ => random.Next(4)))}}]}""";
        backend.UpdateOwnData(new DataUpdateRequest(new Dictionary<string, string> { [DataKeys.Save] = save }, new Dictionary<string, long> { [DataKeys.Save] = 0 }), answer =>
        {
            figures.Count(answer.Succeeded ? "uploads" : "uploads failed");
            rooms.Connect(entered =>
            {
                figures.Count(entered.Succeeded ? "lobby entries" : $"lobby entries failed ({entered.Error})");
                if (entered.Value is { } entry) everyone[entry.PlayerId] = this;
                if (entered.Succeeded) Search();
                else Finish();
            });
        });
    }

    private void SearchOrFinish()
    {
        if (now >= deadline) Finish();
        else Search();
    }

    private void Search()
    {
        stage = Stage.Waiting;
        (askedRematch, rivalAskedRematch, rival) = (false, false, null);
        rooms.JoinOrCreateRoom(new RoomJoinRequest(Cup, 20, random.Next(RoomLimits.HighestTeamKey + 1)), answer =>
        {
            if (answer.Value is not { } room)
            {
                figures.Count("searches failed");
                Finish();
                return;
            }
            figures.Count("searches");
            side = room.YourSide;
            stage = Stage.Meeting;
            due = now + AloneSeconds;
            if (side == Side.Host) return;
            rival = everyone.GetValueOrDefault(room.Players.First(p => p.Side == Side.Host).PlayerId);
            rooms.SendJoinedRoom(Describe());
            if (hostility == Hostility.DuplicateHandshakes) Try(() => rooms.SendJoinedRoom(Describe()));
        });
    }

    private void Finish()
    {
        stage = Stage.Done;
        rooms.Disconnect();
    }

    private PlayerDescription Describe() =>
        new(random.Next(RoomLimits.HighestTeamKey + 1), "Bot" + random.Next(1000), new LookPackage(random.Next(4), random.Next(4), random.Next(4), random.Next(10), random.Next(7), random.Next(4), random.Next(9),
            random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle(), "", random.Next(1, 100)));

    /// <summary>A hostile try, counted as sent: the server's refusal, or what got through, is counted where it shows.</summary>
    private void Try(Action hostile)
    {
        figures.Count($"hostile sent: {hostility}");
        hostile();
    }

    private static long Ticks() => Stopwatch.GetTimestamp();
}
