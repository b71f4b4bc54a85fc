namespace Trundel.Server.Rooms;

internal sealed partial class Lobbies
{
    /// <summary>The master changes its room; anyone else is refused.</summary>
    public void Update(RoomMember member, RoomSettings settings)
    {
        lock (gate)
        {
            if (member.Room is not { } room) throw new RoomRefusal(member.RemoteRoom is null ? "You are in no room" : "Only the room's master changes the room");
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
                if (!room.IsClosedForGood) directory.Change(room);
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
        if (member.RemoteRoom is { } remote)
        {
            member.Properties = member.Properties.With(properties);
            channel.Send(remote.Node, new RefereeLetter(remote.RoomId, member.ConnectionId!, RoomMethods.SetPlayerProperties, RoomMethods.SetPlayerProperties, [properties]));
            return;
        }
        if (member.Room is not { } room)
        {
            member.Properties = member.Properties.With(properties);
            return;
        }
        lock (room.Sync) Publish(room, member, properties);
    }

    /// <summary>Hands a match call to the member's room's referee; a member in no room is told so.</summary>
    public void Call(RoomMember member, string call, string method, params object?[] arguments)
    {
        if (member.RemoteRoom is { } remote)
        {
            channel.Send(remote.Node, new RefereeLetter(remote.RoomId, member.ConnectionId!, call, method, arguments));
            return;
        }
        if (member.Room is not { } room)
        {
            output.Send(member, RoomPushNames.CallRefused, new CallRefusal(call, "you are in no room"));
            return;
        }
        Referee(room, member, method, arguments);
    }

    /// <summary>Looks at every room's clock: bots due, scenes that waited too long, pauses and play that ran out; and, now and then, at the other nodes.</summary>
    public void Tick()
    {
        var now = clock.GetUtcNow();
        // Rooms side by side: one whose match ends waits for its record to be written, and the others go on meanwhile.
        Parallel.ForEach(rooms.Values, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, room =>
        {
            if (room.BotDue is { } due && now >= due) SendBot(room, now);
            lock (room.Sync)
            {
                room.Match?.Tick(now);
                TellStanding(room);
            }
        });
        WatchNodes(now);
    }

    private void Publish(Room room, RoomMember member, PlayerProperties properties)
    {
        member.Properties = member.Properties.With(properties);
        foreach (var other in room.Members.Where(m => m != member && m.Room == room)) output.Send(other, RoomPushNames.PlayerPropertiesChanged, member.Published(room));
    }

    /// <summary>Runs a member's match call at its room's referee, under the room's lock.</summary>
    private void Referee(Room room, RoomMember from, string method, object?[] arguments)
    {
        lock (room.Sync)
        {
            if (from.Room != room || room.Match is not { } match) return;
            var now = clock.GetUtcNow();
            switch (method)
            {
                case RoomMethods.AnnounceGuest: match.AnnounceGuest(from, (PlayerDescription)arguments[0]!, now); break;
                case RoomMethods.AcceptGuest: match.AcceptGuest(from, (HostAcceptance)arguments[0]!, now); break;
                case RoomMethods.ReportSceneLoaded: match.SceneLoaded(from, now); break;
                case RoomMethods.ReportScore: match.Scored(from, (int)arguments[0]!, now); break;
                case RoomMethods.ReportMiss: match.Missed(from, now); break;
                case RoomMethods.ReportTouchBegan: match.Touched(from, RoomCallNames.SendMouseBeginRPC, now, (double)arguments[0]!, (double)arguments[1]!); break;
                case RoomMethods.ReportTouchMoved: match.Touched(from, RoomCallNames.SendMouseMoveRPC, now, (double)arguments[0]!, (double)arguments[1]!); break;
                case RoomMethods.ReportTouchEnded: match.Touched(from, RoomCallNames.SendMouseEndRPC, now); break;
                case RoomMethods.ReportKeeperSave: match.Touched(from, RoomCallNames.SendParadaPortero, now); break;
                case RoomMethods.ReportPaused: match.Paused(from, now); break;
                case RoomMethods.ReportBack: match.Back(from, now); break;
                case RoomMethods.GiveUp: match.GaveUp(from, now); break;
                case RoomMethods.AskRematch:
                    if (match.AskRematch(from, now) is { } next) room.Match = next;
                    break;
            }
            TellStanding(room);
        }
    }

    /// <summary>The host is still alone when its bot falls due: the room closes and the bot is the guest. A join that came first has cleared the timer.</summary>
    private void SendBot(Room room, DateTimeOffset now)
    {
        lock (gate)
        {
            lock (room.Sync)
            {
                if (room.BotDue is null || room.Guest is not null || room.IsClosedForGood || room.Host.Room != room || room.Match is not { Stage: MatchStage.WaitingForGuest } match) return;
                // A player of another node took the seat first: its seat is on its way. Should it never come, the bot comes after all.
                if (!directory.TakeForBot(room.Id) && !room.BotWaitedForSeat)
                {
                    room.BotWaitedForSeat = true;
                    room.BotDue = now + SeatWait;
                    return;
                }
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
