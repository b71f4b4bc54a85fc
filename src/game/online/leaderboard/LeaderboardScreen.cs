using System.Collections;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Progress;
using Trundel.Game.Online.Backend;
using Trundel.Game.Online.Login;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using Trundel.Protocol;

namespace Trundel.Game.Online.Leaderboard;

/// <summary>
/// The season's leaderboard: the top three and the players around the player, one row built per
/// frame, their public records asked for one at a time at a steady pace, and the time left in the
/// season. A completed fill is shown again without asking for 300 s; a fill cut short or failed is not.
/// </summary>
public sealed class LeaderboardScreen : Component
{
    public const string ObjectName = "LeaderboardScreen";
    public const string RowPrefix = "LeaderboardRow";
    public const string OwnRowName = "LeaderboardMe";
    public const float RefreshSpan = 300f;
    public const float TimeBetweenQueries = 0.5f;
    public const int TopCount = 3;
    public const int AroundCount = 32;

    private readonly Queue<string> idsToQuery = new();
    private readonly List<LeaderboardRowView> rowViews = [];
    private double lastUpdateTime = double.NegativeInfinity;
    private bool topDone, aroundDone, failed, filled;
    private int request;
    private Routine? queries, filling;

    /// <summary>The rows, in display order.</summary>
    public List<LeaderboardRow> Players { get; private set; } = [];

    public IReadOnlyList<LeaderboardRowView> RowViews => rowViews;

    public SceneObject? Loading { get; set; }

    public Label? DaysLeft { get; set; }

    /// <summary>The container of the rows.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>Makes a row under the container: the player's own (true) or another's.</summary>
    public Func<bool, LeaderboardRowView>? CreateRow { get; set; }

    public Sprite? First { get; set; }

    public Sprite? Second { get; set; }

    public Sprite? Third { get; set; }

    public Sprite? Participant { get; set; }

    public PlayerProfile? OtherPlayerProfile { get; set; }

    /// <summary>Opens the season rewards' table.</summary>
    public Action? OpenRewards { get; set; }

    /// <summary>True once the rows of the last request are all built.</summary>
    public bool IsFilled => filled;

    protected override void OnEnable()
    {
        // Enabled as it is built, before its scene gave it rows to make: nothing to ask for yet.
        if (CreateRow is null) return;
        if (DaysLeft is { } text) text.Text = "";
        RestartQueries();
        FillPlayers();
        ShowDaysLeft();
    }

    protected override void OnDisable()
    {
        StopRoutine(queries);
        queries = null;
        if (filling is null) return;
        // A fill cut short is never reused: the next opening asks again.
        StopRoutine(filling);
        filling = null;
        filled = false;
    }

    /// <summary>Shows the rows again while a completed fill is recent, else asks for them.</summary>
    public void FillPlayers()
    {
        Loading?.SetActive(true);
        if (filled && GameTime.RealTimeSinceStartup - lastUpdateTime < RefreshSpan && Players.Count > 0 && rowViews.Count > 0)
        {
            Loading?.SetActive(false);
            return;
        }
        if (Services.Find<IBackend>() is not { IsSignedIn: true } backend)
        {
            Log.Info("The leaderboard needs the game server");
            return;
        }
        Players = [];
        (topDone, aroundDone, failed, filled) = (false, false, false, false);
        lastUpdateTime = GameTime.RealTimeSinceStartup;
        var asked = ++request;
        backend.GetLeaderboard(new LeaderboardRequest(StatisticNames.Score, 0, TopCount), answer => OnTop(asked, answer));
        backend.GetLeaderboardAround(new LeaderboardAroundRequest(StatisticNames.Score, AroundCount), answer => OnAround(asked, answer));
    }

    /// <summary>The time left in the season as of login: days, hours and minutes ("3d4h25m"); empty when none is known.</summary>
    public void ShowDaysLeft()
    {
        if (DaysLeft is { } text) text.Text = DaysLeftText(Services.Find<BackendLogin>()?.ResetTimeSpan ?? TimeSpan.Zero);
    }

    public static string DaysLeftText(TimeSpan span) =>
        span.TotalMinutes < 1 ? "" : $"{(int)span.TotalDays}d{span.Hours}h{span.Minutes}m";

    /// <summary>The rewards button.</summary>
    public void OnRewardsButton() => OpenRewards?.Invoke();

    private void OnTop(int asked, BackendAnswer<LeaderboardReply> answer)
    {
        if (asked != request) return;
        if (answer.Value is { } reply)
            for (var i = reply.Entries.Count - 1; i >= 0; i--)
                if (!Players.Any(p => p.PlayerId == reply.Entries[i].PlayerId)) Players.Insert(0, new LeaderboardRow(reply.Entries[i]));
        topDone = true;
        Answered(answer.Succeeded ? null : answer.Report);
    }

    private void OnAround(int asked, BackendAnswer<LeaderboardReply> answer)
    {
        if (asked != request) return;
        if (answer.Value is { } reply)
            foreach (var entry in reply.Entries)
                if (!Players.Any(p => p.PlayerId == entry.PlayerId)) Players.Add(new LeaderboardRow(entry));
        aroundDone = true;
        Answered(answer.Succeeded ? null : answer.Report);
    }

    private void Answered(string? report)
    {
        if (report is not null)
        {
            Log.Error("The leaderboard could not be read: " + report);
            failed = true;
        }
        if (!topDone || !aroundDone) return;
        if (failed)
        {
            // Nothing is rebuilt; the next opening asks again.
            Loading?.SetActive(false);
            return;
        }
        // Both blocks are in position order; the top three come first even when their answer came last.
        Players.Sort((a, b) => a.LeaderboardPosition.CompareTo(b.LeaderboardPosition));
        if (IsActiveAndEnabled) filling = StartRoutine(FillRows());
    }

    private IEnumerator FillRows()
    {
        Loading?.SetActive(true);
        StopRoutine(queries);
        queries = null;
        idsToQuery.Clear();
        while (rowViews.Count > 0)
        {
            var last = rowViews[^1];
            rowViews.RemoveAt(rowViews.Count - 1);
            SceneObject.Destroy(last.Owner);
            yield return null;
        }
        var own = Services.Find<BackendLogin>()?.PlayerId;
        foreach (var player in Players)
        {
            rowViews.Add(Row(player, player.PlayerId == own));
            idsToQuery.Enqueue(player.PlayerId);
            yield return null;
        }
        Loading?.SetActive(false);
        filling = null;
        filled = true;
        RestartQueries();
    }

    private LeaderboardRowView Row(LeaderboardRow player, bool own)
    {
        var view = CreateRow!(own);
        view.Owner.Name = own ? OwnRowName : RowPrefix + (rowViews.Count + 1);
        if (own && Services.Find<ConnectionState>() is { } connection) connection.CurrentLeaderboardPosition = player.LeaderboardPosition + 1;
        player.Stats.SetBestPos(player.LeaderboardPosition + 1);
        view.UpdatePositionIcon(rowViews.Count switch { 0 => First, 1 => Second, 2 => Third, _ => Participant });
        view.Profile = OtherPlayerProfile;
        player.Refresh = view.UpdateData;
        view.UpdateData(player);
        return view;
    }

    private void RestartQueries()
    {
        if (queries is null && idsToQuery.Count > 0 && IsActiveAndEnabled) queries = StartRoutine(Query());
    }

    /// <summary>One public record at a time, <see cref="TimeBetweenQueries"/> apart in real time, only for rows shown.</summary>
    private IEnumerator Query()
    {
        while (idsToQuery.Count > 0)
        {
            var id = idsToQuery.Peek();
            if (Players.FirstOrDefault(p => p.PlayerId == id) is { } player && Services.Find<IBackend>() is { IsSignedIn: true } backend) player.Request(backend);
            idsToQuery.Dequeue();
            yield return Wait.RealSeconds(TimeBetweenQueries);
        }
        queries = null;
    }
}
