/*
 * The match half of a load bot: it reacts to room events and plays shots by a timetable. The
 * handlers set in Listen move the stage from Meeting through Loading and Playing to Ended, and
 * back to Loading for a rematch; a lost connection makes it Done. PlayShot walks a second state
 * machine, Begin, Samples, End, Report, Rest, with Away as a detour for a pause. Both share now
 * and due, the time the next step is owed. A hostile bot's extra calls go through Try beside the
 * normal play.
 */
using System.Diagnostics;
using Trundel.Protocol;

namespace Trundel.LoadBots;

internal sealed partial class LoadBot
{
    private void Listen()
    {
        // Null when the joined player is not a bot listed in everyone; Heard then counts samples
        // but cannot time them.
        rooms.PlayerJoined += player => rival = everyone.GetValueOrDefault(player.PlayerId);
        rooms.GuestJoined += _ => Accept();
        rooms.HostAccepted += _ => Load();
        rooms.MatchStarted += Started;
        rooms.RivalTouchMoved += (x, _) => Heard(x);
        rooms.MatchEnded += Ended;
        rooms.ClockChanged += Clock;
        rooms.ExtraTime += Clock;
        // A rematch loads once both sides have asked. This covers the bot having asked first;
        // Ended covers the rival having done so.
        rooms.RivalAskedRematch += () =>
        {
            rivalAskedRematch = true;
            if (askedRematch) Load();
        };
        rooms.PlayerLeft += _ =>
        {
            // Cuts short the wait for a rematch that can't come. A rival leaving during play
            // changes nothing here: the stage waits for MatchEnded.
            if (stage is Stage.Meeting or Stage.Loading or Stage.Ended) due = now;
            if (stage is Stage.Meeting or Stage.Loading) stage = Stage.Ended;
        };
        rooms.MatchAborted += _ =>
        {
            figures.Count("matches called off");
            if (stage is not (Stage.Meeting or Stage.Loading)) return;
            (stage, due) = (Stage.Ended, now);
        };
        rooms.BotJoined += _ => figures.Count("server bots met");
        rooms.CallRefused += refusal => figures.Count(IsHostile ? $"hostile refused: {refusal.Call}" : $"honest refused: {refusal.Call} ({refusal.Reason})");
        rooms.ConnectionLost += _ =>
        {
            figures.Count("connections lost");
            // Only the host reports a match as playing, so a pair counts once; this takes back the
            // 1 added in Started.
            if (stage == Stage.Playing && side == Side.Host) figures.PlayingChanged(-1);
            stage = Stage.Done;
        };
    }

    private void Accept()
    {
        // A guest announced at any other stage is ignored, so the handshake is not answered anew.
        if (stage != Stage.Meeting) return;
        var acceptance = new HostAcceptance(Describe(), BallSpot.DrawMatch(random));
        rooms.SendHostAccepted(acceptance);
        if (hostility == Hostility.DuplicateHandshakes) Try(() => rooms.SendHostAccepted(acceptance));
        Load();
    }

    private void Load()
    {
        stage = Stage.Loading;
        rooms.SendLoadedScene();
    }

    private void Started(MatchStart start)
    {
        // A rematch is asked for anew after each match.
        (sentPoints, paused, tried, shot, askedRematch, rivalAskedRematch) = (0, false, false, Shot.Begin, false, false);
        if (side == Side.Host)
        {
            figures.Count("matches started");
            figures.PlayingChanged(1);
        }
        // Sent before play opens and left out of sentPoints, so if the server counted it, Ended
        // would report points that were not sent.
        if (hostility == Hostility.ForgedScores) Try(() => rooms.SendPoints(100));
        stage = Stage.Playing;
        // With an opening of 3 seconds the first shot falls between 3.3 and 4.3, which keeps the
        // bots from shooting in step.
        due = now + start.OpeningSeconds + 0.3 + random.NextDouble();
        playEnds = now + start.OpeningSeconds + start.PlayingSeconds;
    }

    /// <summary>The server's clock, as the game shows it: a stopped one has no end yet.</summary>
    private void Clock(MatchClock clock) => playEnds = clock.IsRunning ? now + clock.SecondsLeft : double.PositiveInfinity;

    /// <summary>The next step of a shot: the swipe's samples, its end, the score or miss, the ball's flight and reset, and now and then a pause.</summary>
    private void PlayShot()
    {
        // As the game does, nothing more is sent in the last moments of play: it would reach the server after the end.
        if (now > playEnds - ClosingSeconds && shot != Shot.Away) return;
        // Away passes the check above so that a paused bot still reports its return. A stopped
        // clock puts playEnds at infinity, so the check can't hold then.
        switch (shot)
        {
            case Shot.Begin:
                rooms.SendTouchBegin(0, 0.1);
                // The upper bound is exclusive: 8 to 14 samples.
                samplesLeft = random.Next(8, 15);
                (shot, due) = (Shot.Samples, now + SampleSeconds);
                break;
            case Shot.Samples:
                SendSample();
                if (hostility == Hostility.Floods && !tried)
                {
                    tried = true;
                    // Once a match, and not taken off samplesLeft, so the swipe goes on at its
                    // normal length.
                    Try(() => { for (var i = 0; i < 60; i++) SendSample(); });
                }
                if (--samplesLeft == 0) shot = Shot.End;
                // Samples follow the frames as the game's do: a late frame is not made up for with a burst.
                due = now + SampleSeconds;
                break;
            case Shot.End:
                rooms.SendTouchEnd();
                (shot, due) = (Shot.Report, now + 0.8 + random.NextDouble());
                break;
            case Shot.Report:
                Report();
                break;
            case Shot.Rest:
                // Leaves due as it is, already past, so the next shot can begin without a further
                // wait.
                shot = Shot.Begin;
                break;
            case Shot.Away:
                rooms.SendReconnected();
                // Play goes on after the resume count.
                (shot, due) = (Shot.Begin, now + MatchTimes.ResumeCount.TotalSeconds + 0.5);
                break;
        }
    }

    private void Report()
    {
        if (random.NextDouble() < 0.6)
        {
            // Gives 25, 50, 75 or 100 points, in about six shots of ten; the others are reported
            // as misses.
            var points = 25 * random.Next(1, 5);
            rooms.SendPoints(points);
            sentPoints += points;
        }
        else rooms.SendShoot();
        if (hostility == Hostility.ForgedScores && !tried)
        {
            tried = true;
            // At least one point over the limit for a shot, and kept out of sentPoints like the
            // forged score in Started.
            Try(() => rooms.SendPoints(RoomLimits.MostPointsOneShot + 1 + random.Next(100_000)));
        }
        (shot, due) = (Shot.Rest, now + 1.5 + random.NextDouble());
        // At most one pause a match, with a chance of about 8% after each report. Its Away step
        // replaces the Rest set just before.
        if (paused || random.NextDouble() > 0.08) return;
        paused = true;
        figures.Count("pauses");
        rooms.SendPaused();
        (shot, due) = (Shot.Away, now + 1 + 2 * random.NextDouble());
    }

    private void SendSample()
    {
        // The x coordinate carries the slot number: slot 37 goes out as 0.0037, and the rival's
        // Heard turns it back into 37 to look up the time. The stamp is written before sending, so
        // the relay can't overtake it, and with Volatile because the rival may run on another
        // loop's thread. Slots are reused in a ring, so a sample delayed by a whole round would be
        // timed against a newer stamp.
        slot = (slot + 1) % Slots;
        Volatile.Write(ref sentAt[slot], Ticks());
        rooms.SendTouchMove(slot * 1e-4, 0.2);
        figures.Count("touch samples sent");
    }

    private void Heard(double x)
    {
        // Taken first, so the counting and lookup below don't add to the delay.
        var at = Ticks();
        figures.Count("touch samples relayed");
        if (rival is not { } sender) return;
        // Rounded, not cut off, since 0.0037 times 10,000 may come out just under 37.
        var sent = sender.SentAt((int)Math.Round(x * 1e4));
        if (sent > 0) figures.Relayed(Stopwatch.GetElapsedTime(sent, at).TotalMilliseconds);
    }

    private void Ended(FinalScore score)
    {
        if (stage == Stage.Playing && side == Side.Host) figures.PlayingChanged(-1);
        if (side == Side.Host) figures.Count($"matches ended ({score.Ending})");
        figures.Final(score);
        var counted = score.PointsOf(side);
        // Compares the server's total with what this bot sent as honest points: 150 counted
        // against 175 sent is a loss, 275 against 175 means points from elsewhere.
        if (counted != sentPoints) figures.Count(counted < sentPoints ? "honest points not counted" : "points counted that were not sent");
        ReadResult(score.MatchId);
        stage = Stage.Ended;
        due = now + RematchSeconds;
        if (now < deadline && random.NextDouble() < 0.5)
        {
            askedRematch = true;
            rooms.SendRematch();
            if (side == Side.Host) figures.Count("rematches asked by hosts");
            if (rivalAskedRematch) Load();
        }
    }

    private void ReadResult(string matchId)
    {
        // Recorded before the foreign id is picked, so the bot's own match can't pass for
        // another's.
        played.Add(matchId);
        backend.WinMatch(new WinMatchRequest(matchId), answer => figures.Count(answer.Succeeded ? "results read back" : "results not read back"));
        // Without an ended match to borrow, or with one this bot played, the attempt is left out
        // for this time.
        if (hostility != Hostility.ForeignMatchIds || figures.SomeEndedMatch() is not { } other || played.Contains(other)) return;
        Try(() => backend.WinMatch(new WinMatchRequest(other), answer =>
            figures.Count(answer.Succeeded ? "hostile accepted: another's match id" : $"hostile refused: another's match id ({answer.Error?.Code})")));
    }
}
