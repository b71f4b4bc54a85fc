/*
 * Answers ad requests with timers and a card drawn by the game. Each full-screen kind has a loaded
 * flag and a load counter. A show uses up the loaded ad and goes through Open, the card calls back
 * into Closed when the player leaves it, and both a close and a failed open end in Reload. The
 * banner has its own path, in which WaitingForBannerFetch blocks overlapping requests. Outcomes
 * reach the caller through the base class's events, so handlers must be attached before the calls.
 */
using System.Collections;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;

namespace Trundel.Platform.Ads;

/// <summary>
/// The adapter over our own house ads: cards with a playing tip that the game draws in its window
/// (<see cref="HouseAds.Card"/>). Loading takes a moment, as a network would; the
/// <c>house-ads</c> setting can make loads fail or take longer than anyone waits, and shows fail
/// to open. After every use a fresh ad of the same kind is loaded at once. No network is contacted.
/// </summary>
public sealed class HouseAdAdapter : NetworkAdapter
{
    public const float LoadSeconds = 0.4f;

    /// <summary>Longer than the ads manager waits for either kind to load.</summary>
    public const float SlowLoadSeconds = 45f;

    private const string NoFill = "No fill";
    private const string CannotOpen = "The card could not be shown";

    private readonly Engine engine = Engine.Current;
    private bool interstitialLoaded;
    private bool rewardedLoaded;
    /// <summary>
    /// Number of the latest interstitial load. A finishing timer compares its own number with it:
    /// if load 1 starts at 0 s and load 2 at 0.2 s, the timer at 0.4 s finds 1 against 2 and stays
    /// silent, and load 2 reports at 0.6 s.
    /// </summary>
    private int interstitialLoads;
    private int rewardedLoads;
    private bool bannerMade;
    private bool bannerReady;
    private BannerPosition bannerPosition = BannerPosition.Bottom;

    public string InterstitialUnitId => Setting(HouseAds.InterstitialUnitSetting);

    public string RewardedUnitId => Setting(HouseAds.RewardedUnitSetting);

    public string BannerUnitId => Setting(HouseAds.BannerUnitSetting);

    /// <summary>A show was asked for while the banner was loading (recorded only).</summary>
    public bool ShowOnFetch { get; private set; }

    public override void Initialize()
    {
        AdOnScreen = false;
        AppKey = Setting(HouseAds.AppIdSetting);
        // A zero delay makes the routine skip its wait, so both loads begin on its first step.
        After(0f, () =>
        {
            LoadInterstitial();
            LoadRewarded();
        });
    }

    public override void FetchInterstitial() => LoadInterstitial();

    public override void ShowInterstitial()
    {
        // A refused show raises the error but starts no load; if none is under way, the caller has
        // to fetch again.
        if (!interstitialLoaded)
        {
            Log.Error("Interstitial ad is not ready yet.");
            RaiseInterstitialError();
            return;
        }
        Log.Info("Showing interstitial ad.");
        interstitialLoaded = false;
        Open(HouseAdKind.Interstitial);
    }

    public override void FetchRewarded() => LoadRewarded();

    public override void ShowRewarded()
    {
        if (!rewardedLoaded)
        {
            RaiseRewardedError();
            return;
        }
        // Cleared before opening, so a second show while the card is up is refused instead of
        // presenting the same ad twice.
        rewardedLoaded = false;
        Open(HouseAdKind.Rewarded);
    }

    public override void FetchBanner(BannerSize size, BannerPosition position)
    {
        // An overlapping fetch is dropped without an event of its own; the pending load's event
        // answers for both.
        if (WaitingForBannerFetch)
        {
            PrintMessage("Called Fetch Banner while _waitingForBannerFetch");
            return;
        }
        // Only the first fetch sets the edge. After a first fetch with Bottom, a later one with
        // Top still shows the banner at the bottom.
        if (!bannerMade)
        {
            bannerMade = true;
            bannerPosition = position;
        }
        bannerReady = false;
        ShowOnFetch = false;
        WaitingForBannerFetch = true;
        PrintMessage("Banner Fetch");
        After(LoadDelay, () =>
        {
            // The flags change before the events are raised, so a handler may call ShowBanner or
            // FetchBanner straight away without being taken for a caller during loading.
            WaitingForBannerFetch = false;
            if (HouseAds.Mode == HouseAdMode.FailLoad)
            {
                RaiseBannerError();
                return;
            }
            PrintMessage("Banner Fetched");
            bannerReady = true;
            RaiseBannerFetched();
        });
    }

    public override void ShowBanner()
    {
        if (WaitingForBannerFetch)
        {
            ShowOnFetch = true;
            PrintMessage("Called Show Banner while _waitingForBannerFetch");
        }
        else if (!bannerReady) PrintMessage("Called Show Banner and !isBannerReady");
        else
        {
            PrintMessage("Banner Show");
            HouseAds.Card?.ShowBanner(bannerPosition);
            RaiseBannerShown();
        }
    }

    public override void HideBanner()
    {
        // A hide during a load is ignored and raises no hidden event.
        if (WaitingForBannerFetch)
        {
            PrintMessage("Called Hide Banner while _waitingForBannerFetch");
            return;
        }
        PrintMessage("Banner Hide");
        HouseAds.Card?.HideBanner();
        RaiseBannerHidden();
    }

    /// <summary>
    /// Converts canvas units to screen pixels: a height of 50 at a pixel scale of 2 gives 100.
    /// Without a card the height is 0.
    /// </summary>
    public override float GetBannerHeight() => (HouseAds.Card?.BannerHeight ?? 0f) * engine.Host.PixelScale;

    /// <summary>
    /// Read when a load starts, while failure is decided when it ends. Changing the mode during a
    /// load can therefore alter its result but not its duration.
    /// </summary>
    private static float LoadDelay => HouseAds.Mode == HouseAdMode.Slow ? SlowLoadSeconds : LoadSeconds;

    private void LoadInterstitial()
    {
        // A fetch discards an ad that was already loaded, so shows are refused until the new load
        // succeeds.
        interstitialLoaded = false;
        Log.Info("Loading the interstitial ad.");
        var load = ++interstitialLoads;
        After(LoadDelay, () =>
        {
            // A newer load replaced this one.
            if (load != interstitialLoads) return;
            if (HouseAds.Mode == HouseAdMode.FailLoad)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + NoFill);
                RaiseInterstitialError();
                return;
            }
            Log.Info("Interstitial ad loaded with response : house card");
            interstitialLoaded = true;
            RaiseInterstitialFetched();
        });
    }

    private void LoadRewarded()
    {
        rewardedLoaded = false;
        Log.Info("Loading the rewarded ad.");
        var load = ++rewardedLoads;
        After(LoadDelay, () =>
        {
            if (load != rewardedLoads) return;
            if (HouseAds.Mode == HouseAdMode.FailLoad)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + NoFill);
                RaiseRewardedError();
                return;
            }
            Log.Info("Rewarded ad loaded with response : house card");
            rewardedLoaded = true;
            RaiseRewardedFetched();
        });
    }

    private void Open(HouseAdKind kind)
    {
        var interstitial = kind == HouseAdKind.Interstitial;
        // Fail-open mode is tested first, so the card is not even asked. The card must call back
        // only after Present has returned; otherwise the hidden event would come before the
        // started event raised below.
        var shown = HouseAds.Mode != HouseAdMode.FailOpen && HouseAds.Card is { } card && card.Present(kind, () => Closed(kind));
        if (!shown)
        {
            AdOnScreen = false;
            var text = (interstitial ? "Interstitial" : "Rewarded") + " ad failed to open full screen content with error : " + CannotOpen;
            Log.Error(text);
            if (interstitial) RaiseInterstitialError();
            else RaiseRewardedError();
            // Reloading after the error event lets this load supersede one that a handler began,
            // so only the newer one reports.
            Reload(kind);
            return;
        }
        AdOnScreen = true;
        if (interstitial)
        {
            RaiseInterstitialStarted();
            Log.Info("Interstitial ad full screen content opened.");
        }
        else
        {
            RaiseRewardedStarted();
            Log.Info("Rewarded ad full screen content opened.");
        }
    }

    /// <summary>
    /// Rewarded handlers receive hidden before completed, so they must not treat hidden as the end
    /// of the sequence. Reloading comes last, once they have all run.
    /// </summary>
    private void Closed(HouseAdKind kind)
    {
        AdOnScreen = false;
        if (kind == HouseAdKind.Interstitial)
        {
            RaiseInterstitialHidden();
            Log.Info("Interstitial ad full screen content closed.");
        }
        else
        {
            // Every closed video counts as watched: the card only offers its close once the count is over.
            Log.Info("Rewarded ad rewarded the user. Type: house, amount: 1.");
            RaiseRewardedHidden();
            RaiseRewardedCompleted();
            Log.Info("Rewarded ad full screen content closed.");
        }
        Reload(kind);
    }

    private void Reload(HouseAdKind kind)
    {
        if (kind == HouseAdKind.Interstitial) LoadInterstitial();
        else LoadRewarded();
    }

    /// <summary>
    /// An absent setting reads as empty text.
    /// </summary>
    private string Setting(string name) => engine.Host.Settings.Get(name, "");

    private void After(float seconds, Action action) => engine.Routines.StartDetached(Delayed(seconds, action));

    private static IEnumerator Delayed(float seconds, Action action)
    {
        if (seconds > 0f) yield return Wait.RealSeconds(seconds);
        action();
    }
}
