using System.Collections;
using Trundel.Game.Core.Loading;
using Trundel.Platform.Ads;
using Trundel.Platform.Core;
using Trundel.Platform.Network;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Shell.Ads;

/// <summary>
/// The one way the game shows ads: interstitials between screens, rewarded videos that grant
/// something, and a bottom banner. One ad runs at a time behind the waiting screen, and every
/// request is answered with exactly one of its callbacks, also when no ad could be shown.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>Age past which a running request no longer holds up a new one, and the longest wait for an ad to close.</summary>
    public const float MaxRequestSeconds = 60f;
    public const float MaxInterstitialFetchSeconds = 10f;
    public const float MaxRewardedFetchSeconds = 30f;

    private NetworkAdapter adapter = null!;
    private bool interstitialLoaded;
    private bool interstitialHidden;
    private bool rewardedLoaded;
    private bool rewardedCompleted;
    private bool rewardedHidden;
    private bool bannerLoaded;
    private bool showBannerOnFetch;
    private AdRequest? running;
    private double waitFetchTime;

    public event Action? BannerShown;

    public event Action? BannerHidden;

    public bool InitializeNetworkOnAwake { get; set; } = true;

    public bool InterstitialsEnabled { get; set; } = true;

    public bool BannersEnabled { get; set; }

    public bool IsBannerOnScreen { get; private set; }

    /// <summary>Makes the network adapter; the house ads unless another is given before the manager wakes.</summary>
    public Func<NetworkAdapter> MakeAdapter { get; set; } = () => new HouseAdAdapter();

    /// <summary>A request is being served.</summary>
    public bool IsBusy => running is not null;

    private static double Now => GameTime.RealTimeSinceStartup;

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    protected override void OnCreate()
    {
        if (Services.Find<AdsManager>() is { } live && live != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        running = null;
        Services.Register(this);
        Owner.KeepAcrossLoads();
        adapter = MakeAdapter();
        if (!InitializeNetworkOnAwake) return;
        InitializeNetwork();
        SubscribeToNetwork();
    }

    /// <summary>Starts the network and listens to it, for a manager that did not at its start; a second call listens twice.</summary>
    public void InitNetwork()
    {
        InitializeNetwork();
        SubscribeToNetwork();
    }

    public void ShowInterstitial(Action onAdFinished)
    {
        ArgumentNullException.ThrowIfNull(onAdFinished);
        if (!Admit(interstitial: true, onAdFinished)) return;
        running = new AdRequest(onAdFinished, onAdFinished);
        StartRoutine(ShowInterstitialWithCallback(running));
    }

    public void ShowRewarded(Action onRewardedComplete, Action onRewardedIncomplete)
    {
        ArgumentNullException.ThrowIfNull(onRewardedComplete);
        ArgumentNullException.ThrowIfNull(onRewardedIncomplete);
        if (!Admit(interstitial: false, onRewardedIncomplete)) return;
        running = new AdRequest(onRewardedComplete, onRewardedIncomplete);
        StartRoutine(ShowRewardedWithCallback(running));
    }

    public void FetchInterstitial()
    {
        interstitialLoaded = false;
        interstitialHidden = false;
        adapter.FetchInterstitial();
    }

    public void FetchRewarded()
    {
        rewardedLoaded = false;
        rewardedCompleted = false;
        rewardedHidden = false;
        adapter.FetchRewarded();
    }

    public void FetchBanner()
    {
        if (BannersEnabled) adapter.FetchBanner(BannerSize.Auto, BannerPosition.Bottom);
    }

    public void ShowBanner()
    {
        if (!BannersEnabled) return;
        if (bannerLoaded)
        {
            adapter.ShowBanner();
            return;
        }
        Log.Info("Called Show Banner while !_bannerLoaded");
        showBannerOnFetch = true;
        FetchBanner();
    }

    public void HideBanner()
    {
        if (IsBannerOnScreen) adapter.HideBanner();
        else Log.Info("Called HideBanner while banner on screen not detected");
    }

    /// <summary>The banner's height in screen pixels.</summary>
    public float GetBannerHeight() => adapter.GetBannerHeight();

    /// <summary>
    /// Lets a request through, or answers it at once with its callback for no ad: interstitials
    /// switched off, no connection, or another request younger than the limit still running.
    /// </summary>
    private bool Admit(bool interstitial, Action notShown)
    {
        if ((interstitial && !InterstitialsEnabled) || !Reachability.IsReachable)
        {
            Log.Info(interstitial ? "Tried to show interstitial but internet reachability = Not Reachable"
                : "Tried to show rewarded but Internet Reachability = Not Reachable");
            notShown();
            return false;
        }
        if (running is { } old)
        {
            if (Now - old.StartedAt <= MaxRequestSeconds)
            {
                Log.Info(interstitial ? "Called show interstitial while another coroutine is still running"
                    : "Called ShowRewarded while another coroutine is still running.");
                notShown();
                return false;
            }
            // The old request ends with its own answer on its next frame; it no longer owns the waiting screen.
            old.Forget();
            running = null;
        }
        return true;
    }

    private IEnumerator ShowInterstitialWithCallback(AdRequest request)
    {
        Loader?.ShowWaitingScreen();
        if (!interstitialLoaded)
        {
            waitFetchTime = Now;
            interstitialLoaded = false;
            interstitialHidden = false;
            adapter.FetchInterstitial();
            while (!interstitialLoaded && !interstitialHidden && Now - waitFetchTime <= MaxInterstitialFetchSeconds && !request.Forgotten)
                yield return null;
        }
        if (!request.Forgotten)
        {
            // Only this ad's own close or failure may end the wait below.
            interstitialHidden = false;
            adapter.ShowInterstitial();
            while (!interstitialHidden && !request.Forgotten && Now - request.StartedAt <= MaxRequestSeconds) yield return null;
        }
        Finish(request, complete: true);
    }

    private IEnumerator ShowRewardedWithCallback(AdRequest request)
    {
        Loader?.ShowWaitingScreen();
        if (!rewardedLoaded)
        {
            waitFetchTime = Now;
            FetchRewarded();
            while (!rewardedLoaded && !rewardedHidden && Now - waitFetchTime <= MaxRewardedFetchSeconds && !request.Forgotten)
                yield return null;
        }
        if (!request.Forgotten)
        {
            // A video counts only when this one was watched: the flags of the one before are cleared.
            rewardedHidden = false;
            rewardedCompleted = false;
            adapter.ShowRewarded();
            while (!rewardedHidden && !request.Forgotten && Now - request.StartedAt <= MaxRequestSeconds) yield return null;
        }
        Finish(request, complete: !request.Forgotten && rewardedHidden && rewardedCompleted);
    }

    private void Finish(AdRequest request, bool complete)
    {
        var own = ReferenceEquals(running, request);
        if (own) Loader?.HideWaitingScreen();
        request.End(complete);
        // Cleared after the callback, and only when it is still this request's registration.
        if (own && ReferenceEquals(running, request)) running = null;
    }

    private void InitializeNetwork()
    {
        interstitialLoaded = interstitialHidden = false;
        rewardedLoaded = rewardedCompleted = rewardedHidden = false;
        IsBannerOnScreen = bannerLoaded = showBannerOnFetch = false;
        adapter.Initialize();
        interstitialLoaded = false;
    }

    private void SubscribeToNetwork()
    {
        adapter.InterstitialFetched += () => interstitialLoaded = true;
        adapter.InterstitialStarted += () => interstitialHidden = false;
        adapter.InterstitialHidden += OnInterstitialGone;
        adapter.InterstitialError += OnInterstitialGone;
        adapter.RewardedFetched += () => rewardedLoaded = true;
        adapter.RewardedStarted += () => rewardedCompleted = rewardedHidden = false;
        adapter.RewardedCompleted += () => rewardedCompleted = true;
        adapter.RewardedHidden += OnRewardedGone;
        adapter.RewardedError += OnRewardedGone;
        if (!BannersEnabled) return;
        adapter.BannerFetched += OnBannerFetched;
        adapter.BannerError += OnBannerError;
        adapter.BannerShown += OnBannerShown;
        adapter.BannerHidden += OnBannerHidden;
    }

    private void OnInterstitialGone()
    {
        interstitialLoaded = false;
        interstitialHidden = true;
    }

    private void OnRewardedGone()
    {
        rewardedHidden = true;
        rewardedLoaded = false;
    }

    private void OnBannerFetched()
    {
        bannerLoaded = true;
        if (showBannerOnFetch) ShowBanner();
    }

    private void OnBannerError()
    {
        bannerLoaded = false;
        if (IsBannerOnScreen) HideBanner();
    }

    private void OnBannerShown()
    {
        if (IsBannerOnScreen)
        {
            Log.Info("OnBannerShown received while Banner Still On Screen (maybe a banner update)");
            return;
        }
        IsBannerOnScreen = true;
        BannerShown?.Invoke();
    }

    private void OnBannerHidden()
    {
        IsBannerOnScreen = false;
        BannerHidden?.Invoke();
    }

    protected override void OnDestroy()
    {
        Services.Unregister(this);
    }
}
