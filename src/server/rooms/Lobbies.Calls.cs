namespace Trundel.Server.Rooms;

internal sealed partial class Lobbies
{
    /// <summary>The master changes its room; anyone else is refused.</summary>
    public void Update(RoomMember member, RoomSettings settings)
    {
        lock (gate)
        {
            if (member.Room is not { } room) throw new RoomRefusal("You are in no room");
            lock (room.Sync)
            {
                if (room.Host != member) throw new RoomRefusal("Only the room's master changes the room");
                if (settings.PlayerLimit is { } limit && (limit < 1 || limit > RoomLimits.PlayersPerRoom || limit < room.PlayerCount))
                    throw new RoomRefusal($"A room takes 1 to {RoomLimits.PlayersPerRoom} players, and no fewer than are in it");
                if (settings.Cup is { } cup && (!OnlineCupTable.IsCup(cup) || room.Match?.Stage != MatchStage.WaitingForGuest || room.Guest is not null))
                    throw new RoomRefusal("The cup is changed only to a cup, and only while the room waits");
                if (room.IsClosedForGood && (settings.IsOpen == true || settings.IsVisible == true)) throw new RoomRefusal("The room is over");
                room.IsOpen = settings.IsOpen ?? room.IsOpen;
                room.IsVisible = settings.IsVisible ?? room.IsVisible;
                room.PlayerLimit = settings.PlayerLimit ?? room.PlayerLimit;
                room.Cup = settings.Cup ?? room.Cup;
                foreach (var other in room.Members.Where(m => m.Room == room)) output.Send(other, RoomPushNames.RoomChanged, room.StateFor(other));
            }
        }
    }

    /// <summary>A member sets its own known properties; its room hears of it.</summary>
    public void SetProperties(RoomMember member, PlayerProperties properties)
    {
        if (properties?.Numbers is null || properties.Texts is null) throw new RoomRefusal("The properties are missing");
        if (properties.Numbers.Count + properties.Texts.Count > PlayerPropertyKeys.ItemIndices.Count + PlayerPropertyKeys.ColourChannels.Count + PlayerPropertyKeys.Texts.Count)
            throw new RoomRefusal("Too many properties");
        if (properties.Problem() is { } problem) throw new RoomRefusal(problem);
        if (member.Room is not { } room)
        {
            member.Properties = member.Properties.With(properties);
            return;
        }
        lock (room.Sync)
        {
            member.Properties = member.Properties.With(properties);
            foreach (var other in room.Members.Where(m => m != member && m.Room == room)) output.Send(other, RoomPushNames.PlayerPropertiesChanged, member.Published(room));
        }
    }

    /// <summary>Runs a match call under the room's lock; a member in no room is told so.</summary>
    public void Call(RoomMember member, string call, Action<Match, DateTimeOffset> act)
    {
        if (member.Room is not { } room)
        {
            output.Send(member, RoomPushNames.CallRefused, new CallRefusal(call, "you are in no room"));
            return;
        }
        lock (room.Sync)
        {
            if (member.Room != room || room.Match is not { } match) return;
            act(match, clock.GetUtcNow());
        }
    }

    /// <summary>"SendRematch": when both asked, the room's next match replaces the ended one.</summary>
    public void AskRematch(RoomMember member) => Call(member, RoomCallNames.SendRematch, (match, now) =>
    {
        if (match.AskRematch(member, now) is { } next) member.Room!.Match = next;
    });

    /// <summary>Looks at every room's clock: bots due, scenes that waited too long, pauses and play that ran out.</summary>
    public void Tick()
    {
        var now = clock.GetUtcNow();
        // Rooms side by side: one whose match ends waits for its record to be written, and the others go on meanwhile.
        Parallel.ForEach(rooms.Values, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, room =>
        {
            if (room.BotDue is { } due && now >= due) SendBot(room, now);
            lock (room.Sync) room.Match?.Tick(now);
        });
    }

    /// <summary>The host is still alone when its bot falls due: the room closes and the bot is the guest. A join that came first has cleared the timer.</summary>
    private void SendBot(Room room, DateTimeOffset now)
    {
        lock (gate)
        {
            lock (room.Sync)
            {
                if (room.BotDue is null || room.Guest is not null || room.IsClosedForGood || room.Host.Room != room || room.Match is not { Stage: MatchStage.WaitingForGuest } match) return;
                room.BotDue = null;
                room.IsOpen = false;
                room.IsVisible = false;
                room.PlayerLimit = 1;
                var bot = RoomMember.Bot(room.Version);
                bot.Side = Side.Guest;
                bot.Room = room;
                room.Guest = bot;
                var arrival = match.SendBot(now);
                output.Send(room.Host, RoomPushNames.BotJoined, arrival);
            }
        }
    }
}
