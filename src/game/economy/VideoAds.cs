using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy;

/// <summary>Rewarded videos and their grants; others learn through <see cref="OnRewardedWatched"/> that a reward has landed.</summary>
public sealed class VideoAds : Component
{
    private static readonly RunEvent<Action> rewardedWatched = new();
    private static readonly RunLocal<bool> waiting = new();

    /// <summary>A reward was granted (a video, or lives that came back), after the save.</summary>
    public static event Action OnRewardedWatched { add => rewardedWatched.Add(value); remove => rewardedWatched.Remove(value); }

    /// <summary>A video has been asked for and not yet answered.</summary>
    public static bool Waiting => waiting.Value;

    internal static void RaiseRewardedWatched() => rewardedWatched.Raise?.Invoke();

    /// <summary>
    /// Shows a rewarded video for a reason. Watched to the end, <paramref name="grant"/> runs once
    /// and the player state is saved; otherwise <paramref name="notWatched"/> restores the screen.
    /// While one request is unanswered a second is refused (false), so that a double click can
    /// neither pay twice nor hand back the buttons of a video still playing.
    /// </summary>
    public static bool StartMyVideoAd(VideoReason reason, Action grant, Action notWatched)
    {
        ArgumentNullException.ThrowIfNull(grant);
        ArgumentNullException.ThrowIfNull(notWatched);
        if (waiting.Value) return false;
        if (AdsManager.Instance is not { } ads)
        {
            notWatched();
            return false;
        }
        waiting.Value = true;
        var answered = false;
        ads.ShowRewarded(
            () =>
            {
                if (answered) return;
                answered = true;
                waiting.Value = false;
                grant();
                Granted(reason);
            },
            () =>
            {
                if (answered) return;
                answered = true;
                waiting.Value = false;
                notWatched();
            });
        return true;
    }

    private static void Granted(VideoReason reason)
    {
        if (DataSaver.Instance is { } saver)
        {
            var scene = Engine.Current.Scenes.ActiveScene?.Name ?? "";
            AnalyticsEvents.VideoWatched((int)reason, saver.CompletedLevels, scene, saver.PurchasesDone);
            TopBarControl.UpdateTopBar(true);
            saver.SaveData();
        }
        RaiseRewardedWatched();
    }
}
