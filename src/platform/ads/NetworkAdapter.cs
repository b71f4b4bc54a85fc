using Trundel.Platform.Core;

namespace Trundel.Platform.Ads;

/// <summary>
/// What the game asks of an ad network, and the events through which the network reports what it
/// did. The ads manager only ever talks to this class, so another network is another adapter.
/// </summary>
public abstract class NetworkAdapter
{
    public event Action? InterstitialFetched;

    public event Action? InterstitialStarted;

    public event Action? InterstitialHidden;

    public event Action? InterstitialError;

    public event Action? RewardedFetched;

    public event Action? RewardedStarted;

    public event Action? RewardedHidden;

    public event Action? RewardedCompleted;

    public event Action? RewardedError;

    public event Action? BannerFetched;

    public event Action? BannerShown;

    public event Action? BannerHidden;

    public event Action? BannerError;

    /// <summary>The network's app id (a setting).</summary>
    protected string AppKey { get; set; } = "";

    /// <summary>A banner load is under way.</summary>
    protected bool WaitingForBannerFetch { get; set; }

    /// <summary>A full-screen ad is open.</summary>
    protected bool AdOnScreen { get; set; }

    public abstract void Initialize();

    public abstract void FetchInterstitial();

    public abstract void ShowInterstitial();

    public abstract void FetchRewarded();

    public abstract void ShowRewarded();

    public abstract void FetchBanner(BannerSize size, BannerPosition position);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>The banner's height in screen pixels.</summary>
    public abstract float GetBannerHeight();

    /// <summary>Logs a line after the adapter's own name.</summary>
    public virtual void PrintMessage(string message) => Log.Info($"{GetType().Name}: {message}");

    protected void RaiseInterstitialFetched() => InterstitialFetched?.Invoke();

    protected void RaiseInterstitialStarted() => InterstitialStarted?.Invoke();

    protected void RaiseInterstitialHidden() => InterstitialHidden?.Invoke();

    protected void RaiseInterstitialError() => InterstitialError?.Invoke();

    protected void RaiseRewardedFetched() => RewardedFetched?.Invoke();

    protected void RaiseRewardedStarted() => RewardedStarted?.Invoke();

    protected void RaiseRewardedHidden() => RewardedHidden?.Invoke();

    protected void RaiseRewardedCompleted() => RewardedCompleted?.Invoke();

    protected void RaiseRewardedError() => RewardedError?.Invoke();

    protected void RaiseBannerFetched() => BannerFetched?.Invoke();

    protected void RaiseBannerShown() => BannerShown?.Invoke();

    protected void RaiseBannerHidden() => BannerHidden?.Invoke();

    protected void RaiseBannerError() => BannerError?.Invoke();
}
