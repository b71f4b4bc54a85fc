using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Shell.Ads;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Storage;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Economy.Gifts;

/// <summary>
/// The ladder of rewarded videos: its steps are taken in order, one watched video each, and it
/// starts again from the first step once a whole day has passed since its last video.
/// </summary>
public sealed partial class TimedRewards
{
    public const string DayPassedNote = "A day passed while the ladder was on screen; it starts again";
    public const string NotWatchedNote = "The ladder's video was not watched to its end";
    public const string EmptyStepError = "A ladder step pays nothing";
    public const int NoStep = -1;

    private static readonly Color white = new(1f, 1f, 1f, 1f);
    private static readonly Color grey = new(0.5f, 0.5f, 0.5f, 1f);

    private bool videoRunning;

    public IReadOnlyList<LadderStepView> Steps { get; set; } = [];

    public Sprite? CoinIcon { get; set; }

    public Sprite? DiamondIcon { get; set; }

    public Sprite? HeartIcon { get; set; }

    public static IReadOnlyList<VideoLadderStep> Ladder => EconomyTables.VideoLadder.Rows;

    /// <summary>The step whose video is watched next; those below it are taken, and past the last none is current.</summary>
    public static int CurrentStep => Preferences.GetInt(PreferenceKeys.RewardedToSee, NoStep);

    private PlayerLives Lives => Services.Get<PlayerLives>();

    /// <summary>The button of step <paramref name="n"/>: a video for the current step, or the ladder's restart once a day has passed.</summary>
    public void ShowRewardedAd(int n)
    {
        if (videoRunning) return;
        if (DayPassed() && n > 0)
        {
            Restart();
            Log.Info(DayPassedNote);
            return;
        }
        if (n != CurrentStep || n < 0 || n >= Ladder.Count) return;
        if (Services.Find<AdsManager>() is not { } ads)
        {
            Log.Warning(NotWatchedNote);
            return;
        }
        videoRunning = true;
        ads.ShowRewarded(() => Watched(n), NotWatched);
    }

    /// <summary>Pays step <paramref name="n"/> and moves the ladder on, in one durable step; the burst of each prize only shows it.</summary>
    public void GiveRewardedReward(int n)
    {
        if (n != CurrentStep || n < 0 || n >= Ladder.Count) return;
        var step = Ladder[n];
        var record = Record;
        if (!Store.Pay(() =>
        {
            record.Coins += step.Coins;
            record.Diamonds += step.Diamonds;
            if (step.Lives > 0) Lives.AddLives(step.Lives);
            Preferences.SetInt(PreferenceKeys.RewardedToSee, n + 1);
            SetDate(PreferenceKeys.LastRewardedSeenTime, lastRewardedSeenTime, GlobalDateTime.GetOnlineDateTime());
        })) return;
        var bursts = Services.Find<SceneBursts>();
        if (step.Coins > 0) bursts?.Coins?.Play(false, false);
        if (step.Diamonds > 0) bursts?.Diamonds?.Play(false, false);
        if (step.Lives > 0) bursts?.Hearts?.Play(false, false);
        TopBar?.UpdateTopBar(true);
        UpdateRewardedsRewardUI(false);
    }

    /// <summary>Starts the ladder again when a whole day has passed since its last video.</summary>
    public void CheckIfDayPassed()
    {
        if (DayPassed()) Restart();
    }

    /// <summary>Draws every step as taken, current or later; with <paramref name="updateRewards"/> also each step's prize.</summary>
    public void UpdateRewardedsRewardUI(bool updateRewards)
    {
        var current = CurrentStep;
        for (var i = 0; i < Steps.Count; i++)
        {
            var view = Steps[i];
            if (i == current) ShowCurrent(view);
            else ShowOther(view, taken: i < current);
            if (updateRewards && i < Ladder.Count) ShowPrize(view, Ladder[i]);
        }
    }

    private void Watched(int n)
    {
        videoRunning = false;
        GiveRewardedReward(n);
    }

    private void NotWatched()
    {
        videoRunning = false;
        Log.Info(NotWatchedNote);
    }

    private void Restart()
    {
        Preferences.SetInt(PreferenceKeys.RewardedToSee, 0);
        Preferences.Save();
        UpdateRewardedsRewardUI(false);
    }

    private static void ShowCurrent(LadderStepView view)
    {
        view.PrizeAnimation?.Play();
        view.Background?.SetActive(false);
        Tint(view, white);
        view.PlayIcon?.Owner.SetActive(true);
        if (view.Button is { } button)
        {
            button.Interactable = true;
            button.Owner.SetActive(true);
        }
        view.ButtonAnimation?.Play();
        view.Obtained?.SetActive(false);
    }

    private static void ShowOther(LadderStepView view, bool taken)
    {
        Still(view.PrizeAnimation, view.PrizeIcon?.Owner);
        Still(view.ButtonAnimation, view.Button?.Owner);
        view.Background?.SetActive(true);
        Tint(view, grey);
        view.PlayIcon?.Owner.SetActive(!taken);
        view.Obtained?.SetActive(taken);
        if (view.Button is { } button)
        {
            button.Interactable = false;
            button.Owner.SetActive(!taken);
        }
    }

    private static void Tint(LadderStepView view, Color color)
    {
        if (view.PlayIcon is { } play) play.Color = color;
        if (view.Badge is { } badge) badge.Color = color;
        if (view.Number is { } number) number.Color = color;
    }

    private static void Still(Platform.Ui.Animation.UiAnimation? animation, Platform.Scenes.SceneObject? owner)
    {
        animation?.Stop();
        if (owner?.GetComponent<Platform.Ui.UiRect>() is { } rect) rect.Scale = System.Numerics.Vector2.One;
    }

    private void ShowPrize(LadderStepView view, VideoLadderStep step)
    {
        var (icon, amount) = step switch
        {
            { Coins: > 0 } => (CoinIcon, step.Coins),
            { Diamonds: > 0 } => (DiamondIcon, step.Diamonds),
            { Lives: > 0 } => (HeartIcon, step.Lives),
            _ => (null, 0),
        };
        if (icon is null)
        {
            Log.Error(EmptyStepError);
            return;
        }
        if (view.PrizeIcon is { } image) image.Sprite = icon;
        if (view.Amount is { } label) label.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
