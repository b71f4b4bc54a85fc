namespace Trundel.Server.Rooms;

internal sealed partial class Match
{
    private DateTimeOffset? loadDeadline;
    private DateTimeOffset playFrom;
    private DateTimeOffset? runningSince;
    private DateTimeOffset? resumeAt;
    private TimeSpan played;
    private TimeSpan limit = MatchTimes.Playing;
    private int extraSeconds;

    /// <summary>Seconds of play so far by the server's clock (none during the opening and pauses).</summary>
    public TimeSpan Played(DateTimeOffset now) =>
        played + (runningSince is { } since && now > since ? now - since : TimeSpan.Zero);

    /// <summary>Play has begun (the opening is over) and the match has not ended.</summary>
    private bool IsInPlay(DateTimeOffset now) => Stage == MatchStage.Playing && now >= playFrom;

    /// <summary>"SendPuntosMarcados": points from 0 to the most one shot can score, once a shot (a phase whose posts score may add more).</summary>
    public void Scored(RoomMember from, int points, DateTimeOffset now)
    {
        const string Call = RoomCallNames.SendPuntosMarcados;
        if (!IsInPlay(now)) Refuse(from, Call, "the match is not being played", now);
        else if (points is < 0 or > RoomLimits.MostPointsOneShot) Refuse(from, Call, $"a shot scores 0 to {RoomLimits.MostPointsOneShot}", now);
        else if (SideOf(from.Side).TakeReport(scored: true, now, Phases) is { } why) Refuse(from, Call, why, now);
        else
        {
            SideOf(from.Side).Points += points;
            Relay(from, Call, points);
        }
    }

    /// <summary>"SendShoot": a shot that ended without a score.</summary>
    public void Missed(RoomMember from, DateTimeOffset now)
    {
        const string Call = RoomCallNames.SendShoot;
        if (!IsInPlay(now)) Refuse(from, Call, "the match is not being played", now);
        else if (SideOf(from.Side).TakeReport(scored: false, now, Phases) is { } why) Refuse(from, Call, why, now);
        else Relay(from, Call);
    }

    /// <summary>A touch sample, the swipe's end or a keeper's save: relayed during the match, so many a second.</summary>
    public void Touched(RoomMember from, string call, DateTimeOffset now, params double[] point)
    {
        if (Stage != MatchStage.Playing) Refuse(from, call, "the match is not being played", now);
        else if (point.Any(v => !double.IsFinite(v) || Math.Abs(v) > RoomLimits.HighestTouchCoordinate)) Refuse(from, call, "the point is off the screen", now);
        else if (!SideOf(from.Side).Touches.Take(now)) Refuse(from, call, $"at most {RoomLimits.TouchSamplesPerSecond} touch samples a second", now);
        else Relay(from, call, [.. point.Cast<object?>()]);
    }

    /// <summary>Whatever fell due by the server's clock: a scene that waited too long, the bot's steps, the end of a pause or of play.</summary>
    public void Tick(DateTimeOffset now)
    {
        if (Stage == MatchStage.Loading && loadDeadline is { } deadline && now >= deadline)
        {
            var loaded = sides[(int)Side.Host].Loaded ? Side.Host : Side.Guest;
            End(loaded, MatchEnding.NotLoaded, now);
            return;
        }
        if (Stage != MatchStage.Playing) return;
        if (TickPauses(now)) return;
        while (Bot is { } bot && Stage == MatchStage.Playing && bot.NextStep <= now) BotStep(bot, now);
        if (Stage == MatchStage.Playing && runningSince is not null && Played(now) >= limit) TimeUp(now);
    }

    private void BotStep(BotPlayer bot, DateTimeOffset now)
    {
        var points = bot.Step();
        var guest = room.Guest!;
        if (points > 0)
        {
            SideOf(Side.Guest).Points += points;
            Relay(guest, RoomCallNames.SendPuntosMarcados, points);
        }
        else Relay(guest, RoomCallNames.SendShoot);
        _ = now;
    }

    /// <summary>At the limit: level scores add 20 s; otherwise the side ahead wins.</summary>
    private void TimeUp(DateTimeOffset now)
    {
        var host = SideOf(Side.Host).Points;
        var guest = SideOf(Side.Guest).Points;
        if (host != guest)
        {
            End(host > guest ? Side.Host : Side.Guest, MatchEnding.Clock, now);
            return;
        }
        limit += MatchTimes.ExtraTime;
        extraSeconds += (int)MatchTimes.ExtraTime.TotalSeconds;
        var clock = Clock(now);
        foreach (var member in room.Members) output.Send(member, RoomPushNames.ExtraTime, clock);
    }

    private MatchClock Clock(DateTimeOffset now) =>
        new(Id ?? "", Math.Max(0, (limit - Played(now)).TotalSeconds), runningSince is not null, extraSeconds);
}
