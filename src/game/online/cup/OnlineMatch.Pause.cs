using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// Pauses: the player may leave the window twice for less than 20 s; the rival is told and waits
/// with a count, and both go on after a 3 s count. A third absence, or one of 20 s or more,
/// loses. The server times the limit and sends the result; against a bot nothing is sent but
/// the same counts hold, and a lost pause is given up to the server.
/// </summary>
public sealed partial class OnlineMatch
{
    public const string TryingKey = "Pause.Trying";
    public const string ReconnectedKey = "Pause.Reconnected";
    public const string RivalBackKey = "Pause.RivalBack";
    public const string TriesLeftKey = "Pause.TriesLeft";
    public const string LastWarningKey = "Pause.LastWarning";
    public const string PausesKey = "Pause.Pauses";

    private static readonly Color warningColour = new(1f, 0.75f, 0f, 1f);

    public SceneObject? PausePanel { get; set; }

    public Label? PauseStatus { get; set; }

    public Label? PauseTime { get; set; }

    public Label? PauseTries { get; set; }

    public Image? PauseFill { get; set; }

    /// <summary>What shows and hides with the wait's fill (its bar); the fill itself when none.</summary>
    public SceneObject? PauseBar { get; set; }

    /// <summary>The pauses this player has taken, of the two allowed: "Pauses 1 / 2".</summary>
    public Label? PauseCount { get; set; }

    /// <summary>The match stands: this player is away or back in its resume count, or the rival is.</summary>
    public bool Paused => away || waitingForRival || resumeAt is not null;

    public int PausesTaken { get; private set; }

    private bool away;
    private bool waitingForRival;
    private double awaySince;
    private double waitSince;
    private double? resumeAt;

    private static double Now => GameTime.RealTimeSinceStartup;

    protected override void OnAppPause(bool paused)
    {
        if (ended) return;
        if (paused) LeaveWindow();
        else BackToWindow();
    }

    /// <summary>The game went to the background (its window minimised or left for another): the match stands, the rival is told; the third time gives the match up.</summary>
    public void LeaveWindow()
    {
        if (ended || away) return;
        away = true;
        resumeAt = null;
        PausesTaken += 1;
        if (Ball is { } ball) ball.TouchEnabled = false;
        awaySince = Now;
        Log.Info($"Away from the match: absence {PausesTaken}");
        if (PausesTaken > RoomLimits.PausesPerPlayer)
        {
            Log.Info("A third absence gives the match up");
            rooms?.SendLost();
            return;
        }
        if (!Session.IsBot) rooms?.SendPaused();
        ShowPauseCount();
    }

    /// <summary>Back within the limit: the rival is told and both count 3 s; back too late, or after a third absence, the match is lost.</summary>
    public void BackToWindow()
    {
        if (ended || !away) return;
        away = false;
        if (PausesTaken > RoomLimits.PausesPerPlayer) return;
        if (Now - awaySince >= MatchTimes.PauseLimit.TotalSeconds)
        {
            Log.Info("Back after the pause's limit: the match is lost");
            rooms?.SendLost();
            return;
        }
        Log.Info($"Back in the match after {Now - awaySince:0.0} s");
        if (!Session.IsBot) rooms?.SendReconnected();
        var left = RoomLimits.PausesPerPlayer - PausesTaken;
        ShowPause(ReconnectedKey, fill: false);
        if (PauseTries is not null)
        {
            PauseTries.Owner.SetActive(true);
            PauseTries.Text = Localization.Get(TriesLeftKey) + "\n" + left + (left <= 0 ? "\n" + Localization.Get(LastWarningKey) : "");
            PauseTries.Color = left <= 0 ? warningColour : Color.White;
        }
        resumeAt = Now + MatchTimes.ResumeCount.TotalSeconds;
    }

    private void OnRivalPaused()
    {
        if (ended) return;
        waitingForRival = true;
        resumeAt = null;
        waitSince = Now;
        Log.Info("The rival paused");
        if (Ball is { } ball) ball.TouchEnabled = false;
        ShowPause(TryingKey, fill: true);
    }

    private void OnRivalReconnected()
    {
        if (ended || !waitingForRival) return;
        waitingForRival = false;
        Log.Info("The rival is back");
        ShowPause(RivalBackKey, fill: false);
        resumeAt = Now + MatchTimes.ResumeCount.TotalSeconds;
    }

    private void ShowPause(string key, bool fill)
    {
        PausePanel?.SetActive(true);
        if (PauseStatus is not null) PauseStatus.Key = key;
        (PauseBar ?? PauseFill?.Owner)?.SetActive(fill);
        if (PauseFill is not null) PauseFill.FillAmount = 1f;
        PauseTries?.Owner.SetActive(false);
    }

    private void ShowPauseCount()
    {
        if (PauseCount is null) return;
        PauseCount.Owner.SetActive(PausesTaken > 0);
        PauseCount.Text = $"{Localization.Get(PausesKey)} {Math.Min(PausesTaken, RoomLimits.PausesPerPlayer)} / {RoomLimits.PausesPerPlayer}";
    }

    /// <summary>Each frame: the rival's wait with its count (the server ends it at the limit), or the resume count and then play.</summary>
    private void PauseFrame()
    {
        if (ended) return;
        if (waitingForRival)
        {
            var waited = Now - waitSince;
            var limit = MatchTimes.PauseLimit.TotalSeconds;
            if (PauseFill is not null) PauseFill.FillAmount = (float)Math.Clamp(1 - waited / limit, 0, 1);
            if (PauseTime is not null) PauseTime.Text = Math.Max(0, Math.Round(limit - waited)).ToString("N0");
            // Past the limit the server's result decides; without one the connection is gone.
            if (waited >= limit + MatchTimes.FinalScoreWait.TotalSeconds) LoseConnection();
            return;
        }
        if (resumeAt is not { } at) return;
        var left = at - Now;
        if (PauseTime is not null) PauseTime.Text = Math.Max(0, Math.Round(left)).ToString("N0");
        if (left > 0) return;
        resumeAt = null;
        PausePanel?.SetActive(false);
        Log.Info("Play goes on after the pause");
        if (Ball is { } ball && started && !away) ball.TouchEnabled = true;
    }
}
