/*
 * Writes one player's level, season progress and cup statistics into whichever labels and images
 * are set. The player's own instance takes its data from the record the first time it is enabled;
 * an instance for other players is handed its data by SetOtherPlayerData, which also opens the
 * window. Both paths end in Fill, which leaves the texts alone until the statistics and the
 * experience are both there.
 */
using System.Globalization;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Online.Login;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Economy.Progress;

/// <summary>
/// A player's profile: level, season rank and online cup statistics, the player's own from the
/// player's record, or another player's from a leaderboard row. It only reads what it shows.
/// </summary>
public sealed class PlayerProfile : Component
{
    public const string BestKey = "Profile.Best";
    public const string CurrentKey = "Profile.Current";
    public const string UnrankedKey = "Profile.PlayToGetRanked";
    public const string RankKey = "Rank.Name";

    /// <summary>
    /// Kept by reference once set, so later enables reread the same objects instead of asking for
    /// the record again.
    /// </summary>
    private ExpDetails? exp;
    private PlayerStats? stats;
    /// <summary>
    /// 1-based once set; -1, like any value not above zero, is shown as "-".
    /// </summary>
    private int otherPosition = -1;

    /// <summary>This instance shows other players (a scene setting).</summary>
    public bool IsOtherPlayer { get; set; }

    public Label? SeasonPointsText { get; set; }

    public Label? EarningsText { get; set; }

    public Label? WinRateText { get; set; }

    public Label? BestStreakText { get; set; }

    public Label? RecordPointsText { get; set; }

    public Label? BestPositionText { get; set; }

    public Label? LevelText { get; set; }

    public Label? SeasonLevelText { get; set; }

    public Label? PlayerName { get; set; }

    public Label? Id { get; set; }

    public Image? LevelRing { get; set; }

    public Image? SeasonFill { get; set; }

    public Image? Picture { get; set; }

    /// <summary>Shows the window that holds the profile.</summary>
    public Action? Open { get; set; }

    private BackendLogin? Login => Services.Find<BackendLogin>();

    protected override void OnEnable() => Fill();

    /// <summary>Another player's profile, from a leaderboard row: its name, public statistics and XP, its place (1-based) and picture.</summary>
    public void SetOtherPlayerData(string name, PlayerStats otherStats, ExpDetails otherExp, int position, Sprite? picture)
    {
        otherPosition = position;
        (stats, exp) = (otherStats, otherExp);
        if (PlayerName is { } label) label.Text = name;
        // Must come before the fill, because UpdateBestPos reads the best position back from these
        // statistics.
        otherStats.SetBestPos(position);
        if (Picture is { } image && picture is not null) image.Sprite = picture;
        if (SeasonLevelText is { } season) season.Text = Number(otherExp.SeasonLevel);
        if (SeasonFill is { } fill) fill.FillAmount = otherExp.PercentageSeasonExp();
        Open?.Invoke();
        // A window that was already active gets no new OnEnable from Open, so it is filled here;
        // one still inactive is filled when it is enabled.
        if (Owner.ActiveInHierarchy) Fill();
    }

    /// <summary>Writes the best position, with the current one beside it.</summary>
    public void UpdateBestPos()
    {
        if (BestPositionText is not { } label || stats is null) return;
        // Without a login the player's own place falls back to -1, so a best of 12 is followed by
        // "-" as the current place.
        var current = IsOtherPlayer ? otherPosition : Login?.CurrentPosition ?? -1;
        label.Text = stats.GetBestPos() == PlayerStats.NeverPlaced
            ? Localization.Get(UnrankedKey)
            : $"{Number(stats.GetBestPos())} ({Localization.Get(CurrentKey)} {(current > 0 ? Number(current) : "-")})";
    }

    private void Fill()
    {
        // An instance for other players never falls back to the own record; without data it stops
        // at the null check below.
        if (!IsOtherPlayer && exp is null)
        {
            var record = Services.Get<PlayerRecord>();
            (stats, exp) = (record.PlayerStats, record.ExpDetails);
        }
        if (exp is null || stats is null) return;
        if (LevelRing is { } ring) ring.FillAmount = exp.PercentageExpPlayer();
        if (SeasonFill is { } fill) fill.FillAmount = exp.PercentageSeasonExp();
        var need = ExpDetails.FormulaRange(exp.SeasonLevel);
        // The cast keeps the fraction: 150 of 400 gives 37.5%, where integer division would give
        // 0.
        Set(SeasonPointsText, $"{Number(exp.SeasonExp)} / {Number(need)}   ({Share((float)exp.SeasonExp / need * 100f)}%)");
        Set(EarningsText, Number(stats.GetEarnings()));
        Set(WinRateText, $"{Share(stats.GetWinRate())}% ({Number(stats.GetGamesWon())} / {Number(stats.GetGamesPlayed())})");
        Set(BestStreakText, $"{Number(stats.GetCurrentStreak())} ({Localization.Get(BestKey)} {Number(stats.GetBestStreak())})");
        Set(RecordPointsText, Number(stats.GetRecordPoints()));
        Set(LevelText, Number(exp.Level));
        Set(SeasonLevelText, $"{Localization.Get(RankKey)}: {Number(exp.SeasonLevel)}");
        UpdateBestPos();
        // Another player's name was already written by SetOtherPlayerData, and only the login
        // knows the own nick and id.
        if (IsOtherPlayer || Login is not { } login) return;
        Set(PlayerName, login.GetUserNick());
        Set(Id, "id: " + login.PlayerId);
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// At most two decimals, so 66.667 becomes "66.67" and 50 stays "50"; a division by zero, NaN
    /// or infinite, shows as 0.
    /// </summary>
    private static string Share(float value) => string.Format(CultureInfo.InvariantCulture, "{0:0.##}", float.IsFinite(value) ? value : 0f);
}
