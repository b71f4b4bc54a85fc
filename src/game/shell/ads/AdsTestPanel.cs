/*
 * Each public method passes one manual command on to the ads manager, which is looked up anew on
 * every call, so a command does nothing while the lookup finds none.
 */
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Ads;

/// <summary>A developer panel that drives the ads manager by hand: network start, interstitials, rewarded videos and the banner.</summary>
public sealed class AdsTestPanel : Component
{
    private AdsManager? Ads => Services.Find<AdsManager>();

    public void InitNetwork() => Ads?.InitNetwork();

    public void InterstitialFetch() => Ads?.FetchInterstitial();

    public void InterstitialShow() => Ads?.ShowInterstitial(OnAdFinished);

    public void RewardedFetch() => Ads?.FetchRewarded();

    /// <summary>
    /// Exactly like the interstitial's callback, both outcomes given here only write a log line, so
    /// this panel itself grants no reward for a watched video.
    /// </summary>
    public void RewardedShow() => Ads?.ShowRewarded(OnRewardedComplete, OnRewardedIncomplete);

    public void BannerFetch() => Ads?.FetchBanner();

    public void BannerShow() => Ads?.ShowBanner();

    public void BannerHide() => Ads?.HideBanner();

    private static void OnAdFinished() => Log.Info("TESTUICONTROLLER: Ad Finished");

    private static void OnRewardedComplete() => Log.Info("TESTUICONTROLLER: REWARDED COMPLETE");

    private static void OnRewardedIncomplete() => Log.Info("TESTUICONTROLLER: REWARDED INCOMPLETE");
}
