/*
 * Carries referee messages between server nodes over Redis publish and subscribe. Send, Seat and
 * Tell compare the target with this node's name: a match goes straight to the inbox, anything else
 * is published as JSON on the target's channel. Received reads this node's channel and picks a
 * handler by the message's kind. A seat is a question with an answer: Seat waits on an entry in
 * the shared table until Seated completes it by request id. Open has to run first, since the inbox
 * throws until it is set.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using StackExchange.Redis;
using Trundel.Server.Rooms;

namespace Trundel.Server.Nodes;

/// <summary>
/// The referee channel of several nodes: each node listens on a Redis channel of its own and
/// handles what comes in the order it was sent. A message for this node itself is a direct call.
/// </summary>
internal sealed class RedisRefereeChannel : IRefereeChannel, IDisposable
{
    private const string Prefix = "trundel:referee:";

    /// <summary>The arguments of each call a guest may send, in order, as the hub takes them.</summary>
    private static readonly Dictionary<string, Type[]> argumentTypes = new(StringComparer.Ordinal)
    {
        [RoomMethods.AnnounceGuest] = [typeof(PlayerDescription)],
        [RoomMethods.AcceptGuest] = [typeof(HostAcceptance)],
        [RoomMethods.ReportScore] = [typeof(int)],
        [RoomMethods.ReportTouchBegan] = [typeof(double), typeof(double)],
        [RoomMethods.ReportTouchMoved] = [typeof(double), typeof(double)],
        [RoomMethods.SetPlayerProperties] = [typeof(PlayerProperties)],
    };

    private readonly ConnectionMultiplexer redis;
    private readonly string node;
    private readonly ILogger<RedisRefereeChannel> log;
    /// <summary>
    /// Seats asked of other nodes and still unanswered, by request id. Redis's handler and the
    /// waiting callers both touch it, hence the concurrent dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<string, TaskCompletionSource<RoomState>> seats = new(StringComparer.Ordinal);
    private IRefereeInbox? inbox;

    public RedisRefereeChannel(ServerSettings settings, IRoomDirectory directory, ILogger<RedisRefereeChannel> log)
    {
        node = directory.Node;
        this.log = log;
        redis = ConnectionMultiplexer.Connect(settings.ServerRedis ?? throw new InvalidOperationException($"{ServerSettings.ServerRedisSetting} is needed"));
    }

    public void Open(IRefereeInbox lobbies)
    {
        // Set before subscribing, so that the first message already finds an inbox.
        inbox = lobbies;
        redis.GetSubscriber().Subscribe(ChannelOf(node)).OnMessage(Received);
    }

    public void Send(string to, RefereeLetter letter)
    {
        if (to == node)
        {
            Inbox.Deliver(letter);
            return;
        }
        // A method missing from the table is sent with no arguments, and surplus ones are cut:
        // three values for ReportTouchMoved go out as two.
        var types = argumentTypes.GetValueOrDefault(letter.Method) ?? [];
        Publish(to, new NodeMessage(NodeMessage.CallKind, node)
        {
            RoomId = letter.RoomId,
            ConnectionId = letter.ConnectionId,
            Call = letter.Call,
            Method = letter.Method,
            Arguments = [.. letter.Arguments.Take(types.Length).Select((argument, i) => JsonSerializer.SerializeToElement(argument, types[i], NodeJson.Default))],
        });
    }

    public async Task<RoomState> Seat(string to, SeatRequest request)
    {
        if (to == node) return Inbox.Seat(request);
        var id = Accounts.Secrets.NewId();
        // Without this option the waiting caller could resume inside Seated and hold up the
        // messages queued behind it.
        var answer = new TaskCompletionSource<RoomState>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Stored before the question is published, or a quick answer would find no entry and be
        // ignored.
        seats[id] = answer;
        try
        {
            Publish(to, new NodeMessage(NodeMessage.SeatKind, node) { RequestId = id, Seat = request });
            // Ends in the room's state, a RoomRefusal set by Seated, or a TimeoutException once
            // SeatWait has passed.
            return await answer.Task.WaitAsync(Lobbies.SeatWait);
        }
        finally
        {
            // After a timeout this removes the entry, so a late answer is ignored; after an answer
            // it is already gone.
            seats.TryRemove(id, out _);
        }
    }

    public void Tell(string to, MatchStanding standing)
    {
        if (to == node) Inbox.Told(standing);
        else Publish(to, new NodeMessage(NodeMessage.StandingKind, node) { Standing = standing });
    }

    public void Dispose() => redis.Dispose();

    private IRefereeInbox Inbox => inbox ?? throw new InvalidOperationException("The referee channel is not open");

    private static RedisChannel ChannelOf(string name) => RedisChannel.Literal(Prefix + name);

    /// <summary>
    /// Fire and forget: the caller neither waits nor learns whether a node was listening. A lost
    /// seat question shows up only as a timeout in Seat.
    /// </summary>
    private void Publish(string to, NodeMessage message) =>
        redis.GetSubscriber().Publish(ChannelOf(to), JsonSerializer.SerializeToUtf8Bytes(message, NodeJson.Default.NodeMessage), CommandFlags.FireAndForget);

    private void Received(ChannelMessage received)
    {
        try
        {
            var message = JsonSerializer.Deserialize((byte[])received.Message!, NodeJson.Default.NodeMessage)!;
            switch (message.Kind)
            {
                case NodeMessage.CallKind: Inbox.Deliver(Letter(message)); break;
                case NodeMessage.SeatKind: Answer(message); break;
                case NodeMessage.SeatedKind: Seated(message); break;
                case NodeMessage.StandingKind: Inbox.Told(message.Standing!); break;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidCastException or NullReferenceException or RoomRefusal or InvalidOperationException or System.Data.Common.DbException)
        {
            log.LogWarning("A message from another node was dropped: {Reason}", e.Message);
        }
    }

    private static RefereeLetter Letter(NodeMessage message)
    {
        var types = argumentTypes.GetValueOrDefault(message.Method!) ?? [];
        var arguments = message.Arguments ?? [];
        // The count must match exactly: ReportTouchBegan with one number is dropped and logged by
        // Received, not delivered half filled.
        if (arguments.Length != types.Length) throw new JsonException($"{message.Method} takes {types.Length} arguments");
        return new RefereeLetter(message.RoomId!, message.ConnectionId!, message.Call!, message.Method!,
            [.. arguments.Select((argument, i) => argument.Deserialize(types[i], NodeJson.Default))]);
    }

    private void Answer(NodeMessage message)
    {
        NodeMessage answer;
        try
        {
            answer = new NodeMessage(NodeMessage.SeatedKind, node) { RequestId = message.RequestId, Room = Inbox.Seat(message.Seat!) };
        }
        catch (RoomRefusal refusal)
        {
            // A refusal travels back as text and is thrown again at the asking node. Other
            // exceptions go on to Received, so no answer is sent.
            answer = new NodeMessage(NodeMessage.SeatedKind, node) { RequestId = message.RequestId, Refusal = refusal.Message };
        }
        Publish(message.From, answer);
    }

    private void Seated(NodeMessage message)
    {
        if (message.RequestId is null || !seats.TryRemove(message.RequestId, out var answer)) return;
        if (message.Room is { } room) answer.TrySetResult(room);
        else answer.TrySetException(new RoomRefusal(message.Refusal ?? "The room is closed or full"));
    }
}
