using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Ads;

/// <summary>A developer panel that drives the ads manager by hand: network start, interstitials, rewarded videos and the banner.</summary>
public sealed class AdsTestPanel : Component
{
    public void InitNetwork() => AdsManager.Instance?.InitNetwork();

    public void InterstitialFetch() => AdsManager.Instance?.FetchInterstitial();

    public void InterstitialShow() => AdsManager.Instance?.ShowInterstitial(OnAdFinished);

    public void RewardedFetch() => AdsManager.Instance?.FetchRewarded();

    public void RewardedShow() => AdsManager.Instance?.ShowRewarded(OnRewardedComplete, OnRewardedIncomplete);

    public void BannerFetch() => AdsManager.Instance?.FetchBanner();

    public void BannerShow() => AdsManager.Instance?.ShowBanner();

    public void BannerHide() => AdsManager.Instance?.HideBanner();

    private static void OnAdFinished() => Log.Info("TESTUICONTROLLER: Ad Finished");

    private static void OnRewardedComplete() => Log.Info("TESTUICONTROLLER: REWARDED COMPLETE");

    private static void OnRewardedIncomplete() => Log.Info("TESTUICONTROLLER: REWARDED INCOMPLETE");
}
