using System.Collections;
using System.Globalization;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Login;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Economy.Progress;

/// <summary>
/// The online result's season bar and level ring: each fills from where it stood before the game,
/// steps through every rank or level reached and settles on the new value. The season bar pays
/// each rank's prize as it reaches it, and the Home and rematch buttons wait for it. Level prizes
/// wait for Home.
/// </summary>
public sealed class ExperienceBars : Component
{
    /// <summary>How long a rank's prize waits for the season; after it the rank stays pending for Home.</summary>
    public const float SeasonWaitSeconds = 10f;

    private const float PlainFillRate = 0.5f;

    public Image? SeasonFill { get; set; }

    public Label? SeasonPoints { get; set; }

    public Label? SeasonRank { get; set; }

    public SceneObject? FillFeedback { get; set; }

    public SceneObject? RankUpFeedback { get; set; }

    public UiAnimation? RankUpAnimation { get; set; }

    public AudioSource? Audio { get; set; }

    public AudioClip? RankUpSound { get; set; }

    public Image? LevelRing { get; set; }

    public Label? PlayerLevel { get; set; }

    public UiAnimation? LevelUpAnimation { get; set; }

    /// <summary>The result's own entry, waited for before anything moves.</summary>
    public UiAnimation? EntryAnimation { get; set; }

    public SceneObject[] WaitingButtons { get; set; } = [];

    public PrizePanel? Panel { get; set; }

    public IReadOnlyList<RankPrize> RankPrizes { get; set; } = [];

    /// <summary>The season bar has settled and the buttons are back.</summary>
    public bool IsDone { get; private set; } = true;

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    /// <summary>
    /// Runs both animations from the season and level fractions measured before the game's result
    /// was added; the buttons hide until the season bar ends.
    /// </summary>
    public void Animate(float seasonBefore, float levelBefore)
    {
        IsDone = false;
        foreach (var button in WaitingButtons) button.SetActive(false);
        StartRoutine(Season(seasonBefore));
        StartRoutine(Level(levelBefore));
    }

    private IEnumerator Season(float before)
    {
        var exp = Record.ExpDetails;
        var shown = before;
        SetRank(exp.SeasonLevel - exp.SeasonLevelUp);
        SetSeason(shown, ExpDetails.FormulaRange(exp.SeasonLevel - exp.SeasonLevelUp));
        while (EntryAnimation is { IsPlaying: true }) yield return null;
        RankUpFeedback?.SetActive(false);
        FillFeedback?.SetActive(true);
        if (exp.SeasonLevelUp == 0)
        {
            yield return Fill(before, exp.PercentageSeasonExp(), PlainFillRate, ExpDetails.FormulaRange(exp.SeasonLevel));
            Finish();
            yield break;
        }
        var first = true;
        var season = new SeasonSteps(this, exp);
        while (exp.SeasonLevelUp > 0)
        {
            var leaving = exp.SeasonLevel - exp.SeasonLevelUp;
            FillFeedback?.SetActive(true);
            yield return Fill(first ? before : 0f, 1f, exp.SeasonLevelUp + 1, ExpDetails.FormulaRange(leaving));
            first = false;
            yield return RankUp(leaving + 1);
            yield return season.PayNext();
        }
        yield return Fill(0f, exp.PercentageSeasonExp(), 1f, ExpDetails.FormulaRange(exp.SeasonLevel));
        Finish();
    }

    private IEnumerator Fill(float from, float to, float rate, int need)
    {
        var lerp = 0f;
        while (lerp < 1f)
        {
            lerp += GameTime.DeltaTime * rate;
            SetSeason(from + (to - from) * Math.Clamp(lerp, 0f, 1f), need);
            yield return null;
        }
    }

    private IEnumerator RankUp(int reached)
    {
        RankUpAnimation?.Play();
        SetRank(reached);
        FillFeedback?.SetActive(false);
        RankUpFeedback?.SetActive(true);
        if (Audio is { } audio && RankUpSound is { } sound) audio.PlayOneShot(sound);
        while (RankUpAnimation is { IsPlaying: true }) yield return null;
        RankUpFeedback?.SetActive(false);
    }

    private void Finish()
    {
        FillFeedback?.SetActive(false);
        foreach (var button in WaitingButtons) button.SetActive(true);
        IsDone = true;
    }

    private IEnumerator Level(float before)
    {
        var exp = Record.ExpDetails;
        var steps = exp.LvlUpPlayer;
        SetRing(before, exp.Level - steps);
        while (EntryAnimation is { IsPlaying: true }) yield return null;
        if (steps == 0)
        {
            yield return Ring(before, exp.PercentageExpPlayer(), 1f, exp.Level);
            yield break;
        }
        for (var n = steps; n > 0; n--)
            yield return Ring(n == steps ? before : 0f, 1f, exp.SeasonLevelUp + 1, exp.Level - n);
        LevelUpAnimation?.Play();
        yield return Ring(0f, exp.PercentageExpPlayer(), 1f, exp.Level);
    }

    private IEnumerator Ring(float from, float to, float rate, int level)
    {
        var lerp = 0f;
        while (lerp < 1f)
        {
            lerp += GameTime.DeltaTime * rate;
            SetRing(from + (to - from) * Math.Clamp(lerp, 0f, 1f), level);
            yield return null;
        }
    }

    private void SetSeason(float fraction, int need)
    {
        if (SeasonFill is { } fill) fill.FillAmount = fraction;
        if (SeasonPoints is { } points)
            points.Text = string.Create(CultureInfo.InvariantCulture, $"{Math.Round((double)(fraction * need), MidpointRounding.ToEven)} / {need}");
    }

    private void SetRank(int rank)
    {
        if (SeasonRank is { } label) label.Text = rank.ToString(CultureInfo.InvariantCulture);
    }

    private void SetRing(float fraction, int level)
    {
        if (LevelRing is { } ring) ring.FillAmount = fraction;
        if (PlayerLevel is { } label) label.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The rank prizes of one result, paid one at a time as the bar reaches them.</summary>
    private sealed class SeasonSteps(ExperienceBars bars, ExpDetails exp)
    {
        private readonly int before = exp.SeasonLevel - exp.SeasonLevelUp;

        public IEnumerator PayNext()
        {
            var asked = GameTime.RealTimeSinceStartup;
            while (Season() == -1 && GameTime.RealTimeSinceStartup - asked < SeasonWaitSeconds) yield return null;
            var season = Season();
            var rank = exp.GetSeasonLevelToCheckReward();
            exp.SubtractSeasonLevelUp();
            // Without the season the rank stays unpaid in the ledger, and Home pays it later.
            if (season == -1) yield break;
            if (rank <= PrizeLedger.LastRankPaid(season, otherwise: before)) yield break;
            var prize = ProgressPrizes.ForRank(bars.RankPrizes, season, rank);
            var services = bars.Services;
            if (!ProgressPrizes.PayRank(services.Get<PlayerStore>(), services.Get<PlayerRecord>(), services.Get<PlayerLives>(), season, rank, prize)) yield break;
            if (prize is null || bars.Panel is not { } panel) yield break;
            services.Find<TopBarControl>()?.UpdateTopBar(true);
            panel.ShowRank(rank, prize);
            while (panel.IsOpen) yield return null;
        }

        private int Season() => bars.Services.Find<BackendLogin>()?.ScoreVersion ?? -1;
    }
}
