/*
 * Carries an online match from the wait for the server's start through the scoring of both sides.
 * The start message stops the wait and runs the opening count, which sets the clock and frees the
 * ball. A score is booked the moment it lands, while the turn's end books misses and moves the
 * phase and multiplier on, so it must run after each shot. The rival's side is kept from messages
 * alone. The handlers stop changing the match once ended is set, and the final score then replaces
 * both running totals.
 */
using System.Collections;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

public sealed partial class OnlineMatch
{
    public const float CountStepSeconds = 0.7f;
    public const string ShootKey = "OnlineMatch.Shoot";

    private bool opening;

    /// <summary>Both scenes must load within the server's wait; past it and the final score's wait, the match ends unplayed.</summary>
    private IEnumerator WaitForStart()
    {
        // Unscaled frame time is added up, so the game's time scale cannot stretch the wait.
        var waited = 0.0;
        var limit = MatchTimes.LoadWait.TotalSeconds + MatchTimes.FinalScoreWait.TotalSeconds;
        while (!started && !opening && !ended)
        {
            yield return null;
            waited += Platform.Time.GameTime.UnscaledDeltaTime;
            if (waited < limit) continue;
            Log.Info("The match did not start on the server");
            EndWithoutResult();
        }
    }

    private void OnMatchStarted(MatchStart start)
    {
        if (started || opening || ended) return;
        opening = true;
        // From here a lost connection keeps the match to be settled later instead of giving the
        // fee back, and a final score with another id is ignored.
        Session.MatchId = start.MatchId;
        WaitingNotice?.SetActive(false);
        StartRoutine(Opening(start));
    }

    /// <summary>The opening: the count 3, 2, 1 and "SHOOT!" in real time, ending as the server's clock starts play.</summary>
    private IEnumerator Opening(MatchStart start)
    {
        // Four steps of 0.7 s are taken off the opening: with 5 s, "3" shows at 2.2 s, the shoot
        // text at 4.3 s, and it clears at 5 s. An opening under 2.8 s starts counting at once.
        var before = Math.Max(0, start.OpeningSeconds - 3 * CountStepSeconds - CountStepSeconds);
        yield return Wait.RealSeconds((float)before);
        for (var n = 3; n >= 1 && !ended; n--)
        {
            ShowCount(n.ToString());
            yield return Wait.RealSeconds(CountStepSeconds);
        }
        if (ended) yield break;
        ShowCount(Localization.Get(ShootKey));
        (started, opening) = (true, false);
        Log.Info("Play is on");
        SecondsLeft = start.PlayingSeconds;
        // During a pause the ball stays locked; the end of the resume count unlocks it, since
        // started is now true.
        if (Ball is { } ball && !Paused) ball.TouchEnabled = true;
        yield return Wait.RealSeconds(CountStepSeconds);
        ShowCount("");
    }

    private void ShowCount(string text)
    {
        if (Countdown is null) return;
        Countdown.Owner.SetActive(text.Length > 0);
        Countdown.Text = text;
    }

    /// <summary>A judged shot: its points (the judge's, times the multiplier) go to this player and to the rival.</summary>
    private void OnFinishShoot(bool isGoal, Area area)
    {
        var gained = Run.TotalGoals - lastTotal;
        // Taken before the checks below, so a gain they reject is not counted again with the next
        // one.
        lastTotal = Run.TotalGoals;
        // A shot scores once, except in a phase with Posts, where later gains of the same shot
        // count too.
        if (gained <= 0 || !Playing || (scoredThisShot && !CurrentPhase.Posts)) return;
        var points = Math.Clamp(gained * OwnMultiplier, 0, RoomLimits.MostPointsOneShot);
        scoredThisShot = true;
        PlayerPoints += points;
        PlayerShots += 1;
        PlayerGoals += 1;
        SpotIndex = (SpotIndex + 1) % Math.Max(1, Session.Spots.Count);
        // Only noted here: phase and multiplier stay as they are until the turn ends, so further
        // gains of this shot use the same multiplier.
        nextPhase = true;
        rooms?.SendPoints(points);
        Log.Info($"Scored {points}");
        Comment(PlayerComment, points);
        Refresh();
    }

    /// <summary>After every ball reset: a shot that scored nothing is a miss (the multiplier goes back to 1); a score moves to the next phase.</summary>
    public void EndTurn()
    {
        // The first call closes no shot, so it must not count as a miss.
        if (firstTurn)
        {
            firstTurn = false;
            return;
        }
        if (ended) return;
        if (!scoredThisShot && started)
        {
            PlayerShots += 1;
            OwnMultiplier = 1;
            rooms?.SendShoot();
            Comment(PlayerComment, 0);
        }
        scoredThisShot = false;
        if (nextPhase)
        {
            // Only a score gets here; a miss repeats the phase. With 4 phases, index 3 wraps to 0.
            Phase = phases.Count == 0 ? 0 : (Phase + 1) % phases.Count;
            OwnMultiplier = Math.Min(OwnMultiplier + 1, HighestMultiplier);
            nextPhase = false;
        }
        ShowPhase?.Invoke(CurrentPhase);
        Refresh();
    }

    private void OnRivalScored(int points)
    {
        if (ended) return;
        RivalPoints += Math.Clamp(points, 0, RoomLimits.MostPointsOneShot);
        Log.Info($"The rival scored {points}");
        RivalShots += 1;
        if (points > 0) RivalGoals += 1;
        RivalMultiplierValue = Math.Min(RivalMultiplierValue + 1, HighestMultiplier);
        Comment(RivalComment, points);
        Refresh();
    }

    private void OnRivalMissed()
    {
        if (ended) return;
        RivalShots += 1;
        RivalMultiplierValue = 1;
        Comment(RivalComment, 0);
        Refresh();
    }

    private void OnExtraTime(MatchClock clock)
    {
        if (ended) return;
        SecondsLeft = clock.SecondsLeft;
        outOfTime = 0;
        ExtraTimeBanner?.SetActive(true);
        Invoke(() => ExtraTimeBanner?.SetActive(false), 2f);
    }

    private void OnClockChanged(MatchClock clock)
    {
        // Before play starts an update is dropped, as the opening sets the seconds itself.
        if (ended || !started) return;
        SecondsLeft = clock.SecondsLeft;
        outOfTime = 0;
    }

    private void Comment(Platform.Ui.Label? label, int points)
    {
        if (label is null || ended) return;
        label.Text = points > 0 ? "+" + points : Localization.Get(FailKey);
        label.Color = CommentColour(points);
        label.Owner.SetActive(true);
        StartRoutine(HideLater(label));
    }

    private static IEnumerator HideLater(Platform.Ui.Label label)
    {
        var text = label.Text;
        yield return Wait.RealSeconds(1.2f);
        // A label that has since taken a different text is left showing for that comment's own
        // timer.
        if (label.Text == text) label.Owner.SetActive(false);
    }

    /// <summary>The comment's colour: white for a miss, then by hundreds of points up to the last colour.</summary>
    public static Platform.Rendering.Color CommentColour(int points)
    {
        Platform.Rendering.Color[] colours =
        [
            new(1f, 1f, 1f, 1f), new(0f, 1f, 1f, 1f), new(0f, 1f, 0f, 1f), new(1f, 0.921569f, 0.0156863f, 1f),
            new(1f, 0.5f, 0f, 1f), new(1f, 0f, 0f, 1f), new(1f, 0f, 1f, 1f),
        ];
        // 1 to 99 points give index 1, 250 gives 3, and 500 or more stay at the last, 6.
        return points <= 0 ? colours[0] : colours[Math.Min(points / 100 + 1, colours.Length - 1)];
    }

    private void Refresh()
    {
        if (PlayerScore is not null) PlayerScore.Text = PlayerPoints.ToString("N0");
        if (RivalScore is not null) RivalScore.Text = RivalPoints.ToString("N0");
        if (Multiplier is not null) Multiplier.Text = "X" + OwnMultiplier;
        if (RivalMultiplier is not null) RivalMultiplier.Text = "X" + RivalMultiplierValue;
    }
}
