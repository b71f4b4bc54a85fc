/*
 * Raises the success events inside the call itself, without timers, loaded flags or error events.
 * A handler therefore runs before the request returns, and callers must have their handlers and
 * state ready beforehand. A show works even when nothing was fetched.
 */
using Trundel.Platform.Core;

namespace Trundel.Platform.Ads;

/// <summary>An adapter with no network behind it that answers every request at once, for running without one.</summary>
public sealed class InstantAdapter : NetworkAdapter
{
    public override void PrintMessage(string message) => Log.Info("EDITORADAPTER: " + message);

    public override void Initialize() => PrintMessage("Initialize Network called");

    public override void FetchInterstitial()
    {
        PrintMessage("Fetch interstitial called.");
        RaiseInterstitialFetched();
    }

    public override void ShowInterstitial()
    {
        PrintMessage("Show Interstitial called");
        RaiseInterstitialStarted();
        RaiseInterstitialHidden();
    }

    public override void FetchRewarded()
    {
        PrintMessage("Fetch Rewarded Called.");
        RaiseRewardedFetched();
    }

    /// <summary>
    /// Keeps the order started, hidden, completed, matching the house ad adapter, so reward
    /// handling sees the same sequence with either.
    /// </summary>
    public override void ShowRewarded()
    {
        PrintMessage("Show Rewarded called.");
        RaiseRewardedStarted();
        RaiseRewardedHidden();
        RaiseRewardedCompleted();
    }

    /// <summary>
    /// Size and position have no effect, since no banner is drawn.
    /// </summary>
    public override void FetchBanner(BannerSize size, BannerPosition position)
    {
        PrintMessage("Fetch Banner called");
        RaiseBannerFetched();
    }

    public override void ShowBanner()
    {
        PrintMessage("Show Banner called");
        RaiseBannerShown();
    }

    public override void HideBanner()
    {
        PrintMessage("hide Banner called.");
        RaiseBannerHidden();
    }

    public override float GetBannerHeight() => 0f;
}
