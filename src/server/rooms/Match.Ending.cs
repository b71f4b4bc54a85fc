namespace Trundel.Server.Rooms;

internal sealed partial class Match
{
    /// <summary>"PlayerHasPaused": the clock stands while the side is away; its third absence gives the match up.</summary>
    public void Paused(RoomMember from, DateTimeOffset now)
    {
        var side = SideOf(from.Side);
        if (Stage != MatchStage.Playing) Refuse(from, RoomCallNames.PlayerHasPaused, "the match is not being played", now);
        else if (side.AwaySince is not null) Refuse(from, RoomCallNames.PlayerHasPaused, "the player is away already", now);
        else if (++side.Pauses > RoomLimits.PausesPerPlayer) GaveUp(from, now);
        else
        {
            side.AwaySince = now;
            StopClock(now);
            Relay(from, RoomCallNames.PlayerHasPaused);
            TellClock(now);
        }
    }

    /// <summary>"PlayerHasReconnected": back within the limit; play goes on after the resume count once nobody is away.</summary>
    public void Back(RoomMember from, DateTimeOffset now)
    {
        var side = SideOf(from.Side);
        if (Stage != MatchStage.Playing || side.AwaySince is not { } away) Refuse(from, RoomCallNames.PlayerHasReconnected, "the player was not away", now);
        else if (now - away >= MatchTimes.PauseLimit) End(Other(from.Side), MatchEnding.PauseTimedOut, now);
        else
        {
            side.AwaySince = null;
            Relay(from, RoomCallNames.PlayerHasReconnected);
            if (sides.All(s => s.AwaySince is null)) resumeAt = now + MatchTimes.ResumeCount;
        }
    }

    /// <summary>"PlayerHasLost": the side gives the match up and the other wins.</summary>
    public void GaveUp(RoomMember from, DateTimeOffset now)
    {
        if (Stage != MatchStage.Playing)
        {
            Refuse(from, RoomCallNames.PlayerHasLost, "the match is not being played", now);
            return;
        }
        Relay(from, RoomCallNames.PlayerHasLost);
        End(Other(from.Side), MatchEnding.GaveUp, now);
    }

    /// <summary>
    /// A member left the room or lost its connection: before the match began it will not be
    /// played (no fee is owed); during it the other side wins.
    /// </summary>
    public void Left(RoomMember from, DateTimeOffset now)
    {
        switch (Stage)
        {
            case MatchStage.Playing:
                End(Other(from.Side), MatchEnding.Left, now);
                break;
            case MatchStage.WaitingForHost or MatchStage.Loading or MatchStage.WaitingForGuest when room.Guest is not null:
                Stage = MatchStage.Aborted;
                var abort = new MatchAbort("the rival left before the match began");
                foreach (var member in room.Members.Where(m => m != from)) output.Send(member, RoomPushNames.MatchAborted, abort, room.Id);
                break;
        }
    }

    /// <summary>"SendRematch": once a side after the end, never against the bot; when both asked, the room's next match is set up.</summary>
    public Match? AskRematch(RoomMember from, DateTimeOffset now)
    {
        const string Call = RoomCallNames.SendRematch;
        var side = SideOf(from.Side);
        if (Stage != MatchStage.Ended) Refuse(from, Call, "the match has not ended", now);
        else if (Bot is not null) Refuse(from, Call, "a bot plays no rematch", now);
        else if (side.AskedRematch) Refuse(from, Call, "the rematch was asked for already", now);
        else if (room.Members.Any(m => m.Room != room)) Refuse(from, Call, "the rival has left", now);
        else
        {
            side.AskedRematch = true;
            Relay(from, Call);
            if (sides.All(s => s.AskedRematch)) return Again(room, output, Spots!);
        }
        return null;
    }

    /// <summary>Ends the match once: no call is taken after this; the result is recorded, then both members hear the same final score.</summary>
    private void End(Side winner, MatchEnding ending, DateTimeOffset now)
    {
        if (Stage is MatchStage.Ended or MatchStage.Aborted) return;
        StopClock(now);
        Stage = MatchStage.Ended;
        Id ??= Accounts.Secrets.NewId();
        Score = new FinalScore(Id, SideOf(Side.Host).Points, SideOf(Side.Guest).Points, winner, ending);
        output.Record(room.Cup, room.Host.AccountId, room.Guest is { IsBot: false } guest ? guest.AccountId : null, Score);
        foreach (var member in room.Members.Where(m => m.Room == room)) output.Send(member, RoomPushNames.MatchEnded, Score);
    }

    /// <summary>A side away for the whole limit loses; the clock runs again when the resume count is over. True when the match ended.</summary>
    private bool TickPauses(DateTimeOffset now)
    {
        for (var i = 0; i < sides.Length; i++)
        {
            if (sides[i].AwaySince is { } away && now - away >= MatchTimes.PauseLimit)
            {
                End(Other((Side)i), MatchEnding.PauseTimedOut, now);
                return true;
            }
        }
        if (resumeAt is { } resume && now >= resume)
        {
            resumeAt = null;
            runningSince = resume > playFrom ? resume : playFrom;
            TellClock(now);
        }
        return false;
    }

    private void StopClock(DateTimeOffset now)
    {
        played = Played(now);
        runningSince = null;
        resumeAt = null;
    }

    private void TellClock(DateTimeOffset now)
    {
        var clock = Clock(now);
        foreach (var member in room.Members) output.Send(member, RoomPushNames.ClockChanged, clock);
    }
}
