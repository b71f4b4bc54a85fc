using System.Globalization;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy.Gifts;

/// <summary>
/// The online cup's free rewards: a gift of coins that can be taken once every four hours on the
/// trusted clock, with a countdown while it waits, and the ladder of rewarded videos beside it.
/// A stamp that lies ahead of the trusted clock (written while the device clock ran fast) counts
/// as now, so winding the clock forward and back never locks the gift for longer than its wait.
/// </summary>
public sealed partial class TimedRewards : Component
{
    public const int GiftCoins = 500;
    public const float GiftWaitSeconds = 14400f;
    public const string ReadyKey = "TakeMe.Word";

    private static readonly RunLocal<DateTime> lastRewardTime = new(() => DateTime.MinValue);
    private static readonly RunLocal<DateTime> lastRewardedSeenTime = new(() => DateTime.MinValue);

    private double referenceTime;
    private float remainingAtReference;
    private bool showTime;

    public Button? GiftButton { get; set; }

    /// <summary>The countdown's two texts, which always read the same.</summary>
    public Label? WaitingClock { get; set; }

    public Label? WaitingClockCopy { get; set; }

    /// <summary>What shows while the gift waits: the countdown's frame, or the countdown itself when it has none.</summary>
    public SceneObject? WaitingPanel { get; set; }

    private SceneObject? Waiting => WaitingPanel ?? WaitingClock?.Owner;

    /// <summary>Shown while the gift is ready.</summary>
    public SceneObject? TakeMeAlert { get; set; }

    public SceneObject? Claim { get; set; }

    public SceneObject? Halo { get; set; }

    /// <summary>When the gift was last taken (or first seen) on the trusted clock; the minimum date until read this run.</summary>
    public static DateTime LastRewardTime => lastRewardTime.Value;

    /// <summary>When the last ladder video was watched (or the ladder first seen).</summary>
    public static DateTime LastRewardedSeenTime => lastRewardedSeenTime.Value;

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private PlayerStore Store => Services.Get<PlayerStore>();

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    /// <summary>The gift can be taken now (asked also before its window has ever been shown).</summary>
    public bool IsTimedRewardAvailable()
    {
        LoadDates();
        return GiftWaitSeconds - (GlobalDateTime.GetOnlineDateTime() - GlobalDateTime.NotAfterNow(LastRewardTime)).TotalSeconds <= 0;
    }

    /// <summary>
    /// Seconds from now until the gift is ready again, or null before its time is known this run.
    /// Nothing is posted with it: the desktop has no notifications of its own.
    /// </summary>
    public static double? ScheduleRewardPerTimeNotification()
    {
        if (LastRewardTime == DateTime.MinValue) return null;
        var ready = GlobalDateTime.NotAfterNow(LastRewardTime).AddSeconds(GiftWaitSeconds);
        return Math.Max(0, (ready - GlobalDateTime.GetOnlineDateTime()).TotalSeconds);
    }

    protected override void OnCreate() => LoadDates();

    protected override void OnStart()
    {
        ResetReference();
        var ready = SecondsLeft() <= 0f;
        showTime = !ready;
        ShowGift(ready);
        UpdateRewardedsRewardUI(true);
    }

    protected override void OnFrame()
    {
        if (!showTime) return;
        var left = SecondsLeft();
        showTime = left > 0f;
        if (showTime) ShowCountdown(left);
        else ShowGift(true);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) ResetReference();
    }

    /// <summary>The gift's button: the coins and the new stamp are written together, once, while the gift is ready.</summary>
    public void GetRewardPressed()
    {
        if (showTime) return;
        var record = Record;
        if (!Store.Pay(() =>
        {
            record.Coins += GiftCoins;
            SetDate(PreferenceKeys.LastRewardTime, lastRewardTime, GlobalDateTime.GetOnlineDateTime());
        })) return;
        referenceTime = GameTime.RealTimeSinceStartup;
        remainingAtReference = GiftWaitSeconds;
        showTime = true;
        ShowGift(false);
        ShowCountdown(GiftWaitSeconds);
        TopBar?.UpdateTopBar(true);
        Services.Find<SceneBursts>()?.Coins?.Play(false, false);
    }

    /// <summary>Reads the two dates once a run; a new player's gift waits from the first visit, and the ladder starts over after a day.</summary>
    private static void LoadDates()
    {
        if (lastRewardTime.Value != DateTime.MinValue) return;
        var now = GlobalDateTime.GetOnlineDateTime();
        // A stamp ahead of now was written by a clock that ran fast: it counts as now, and is kept so.
        if (ReadDate(PreferenceKeys.LastRewardTime) is { } taken && taken <= now) lastRewardTime.Value = taken;
        else SetDate(PreferenceKeys.LastRewardTime, lastRewardTime, now);
        if (ReadDate(PreferenceKeys.LastRewardedSeenTime) is { } seen)
        {
            if (seen <= now) lastRewardedSeenTime.Value = seen;
            else SetDate(PreferenceKeys.LastRewardedSeenTime, lastRewardedSeenTime, now);
            if (!DayPassed() && Preferences.HasKey(PreferenceKeys.RewardedToSee)) return;
        }
        else SetDate(PreferenceKeys.LastRewardedSeenTime, lastRewardedSeenTime, now);
        Preferences.SetInt(PreferenceKeys.RewardedToSee, 0);
        Preferences.Save();
    }

    private void ResetReference()
    {
        referenceTime = GameTime.RealTimeSinceStartup;
        remainingAtReference = GiftWaitSeconds - (float)(GlobalDateTime.GetOnlineDateTime() - GlobalDateTime.NotAfterNow(LastRewardTime)).TotalSeconds;
    }

    private float SecondsLeft() => remainingAtReference - (float)(GameTime.RealTimeSinceStartup - referenceTime);

    private void ShowGift(bool ready)
    {
        if (GiftButton is { } button) button.Interactable = ready;
        Halo?.SetActive(ready);
        TakeMeAlert?.SetActive(ready);
        Claim?.SetActive(ready);
        Waiting?.SetActive(!ready);
        if (ready && WaitingClockCopy is { } copy) copy.Text = Localization.Get(ReadyKey);
    }

    private void ShowCountdown(float left)
    {
        Waiting?.SetActive(true);
        var text = Countdown(left);
        if (WaitingClock is { } clock) clock.Text = text;
        if (WaitingClockCopy is { } copy) copy.Text = text;
    }

    /// <summary>Hours, minutes and seconds of a wait, as 3:59:07.</summary>
    public static string Countdown(float seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0f, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:D1}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    private static DateTime? ReadDate(string key) =>
        Preferences.HasKey(key) && long.TryParse(Preferences.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary)
            && binary != 0 && TryFromBinary(binary) is { } date ? date : null;

    private static DateTime? TryFromBinary(long binary)
    {
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static void SetDate(string key, RunLocal<DateTime> slot, DateTime value)
    {
        slot.Value = value;
        Preferences.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    /// <summary>A whole day has passed since the last ladder video; a stamp ahead of the trusted clock counts as now.</summary>
    private static bool DayPassed() =>
        (GlobalDateTime.GetOnlineDateTime() - GlobalDateTime.NotAfterNow(LastRewardedSeenTime)).TotalDays >= 1;
}
