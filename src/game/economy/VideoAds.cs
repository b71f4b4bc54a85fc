using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.Dialogs;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy;

/// <summary>
/// Rewarded videos and their grants: a button names a reason, a watched video grants it once,
/// saves and tells others through <see cref="OnRewardedWatched"/>. One video runs at a time, and
/// each request keeps its own reason.
/// </summary>
public sealed class VideoAds : Component
{
    public const string MissingReference = "A video's grant has nothing to hand it to in this scene";
    public const int LifeReason = 0;
    public const int ProgressDiamondsReason = 1;
    public const int RespinReason = 2;
    public const int DoublePrizeReason = 3;
    public const int DoubleCoinsReason = 4;
    public const int FireballReason = 5;
    public const int DiamondsReason = 6;
    public const int CoinsReason = 7;
    public const int FixedDiamonds = 10;
    public const int CoinsGrant = 500;
    public const int LaterStageDiamonds = 216;
    public const int FirstStageDiamonds = 10;
    public const int DiamondsPerLevel = 2;
    public const int LevelsBeforeDiamondsGrow = 5;

    private static readonly RunEvent<Action> rewardedWatched = new();
    private static readonly RunLocal<bool> waiting = new();

    /// <summary>A reward was granted (a video, or lives that came back), after the save.</summary>
    public static event Action OnRewardedWatched { add => rewardedWatched.Add(value); remove => rewardedWatched.Remove(value); }

    /// <summary>Shown while a video is under way.</summary>
    public SceneObject[] Covers { get; set; } = [];

    /// <summary>Made usable again when a video was not watched to its end.</summary>
    public Button[] EndGameButtons { get; set; } = [];

    /// <summary>The offers' windows, each closed after its grant.</summary>
    public AnimationCloser? LivesPopUp { get; set; }

    public AnimationCloser? DiamondsPopUp { get; set; }

    public AnimationCloser? FireballPopUp { get; set; }

    public AnimationCloser? DoublePrizePopUp { get; set; }

    public AnimationCloser? DoubleCoinsPopUp { get; set; }

    public AnimationCloser? RespinPopUp { get; set; }

    /// <summary>The after-level wheel's another spin and doubled prize, where the scene has that wheel.</summary>
    public Action? Respin { get; set; }

    public Action? DoublePrize { get; set; }

    /// <summary>The result screen's doubled level coins.</summary>
    public Action? DoubleCoins { get; set; }

    /// <summary>Shows a grant arriving (the reason and the amount); decoration only.</summary>
    public Action<int, int>? ShowGrant { get; set; }

    /// <summary>A video is under way; further presses wait for its answer.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>The diamonds a progress video pays: 216 past the first stage, else twice the completed levels from the sixth on, else 10.</summary>
    public static int ProgressDiamonds(DataSaver saver) =>
        saver.CurrentStage != 0 ? LaterStageDiamonds
        : saver.CompletedLevels > LevelsBeforeDiamondsGrow ? DiamondsPerLevel * saver.CompletedLevels
        : FirstStageDiamonds;

    public void StartMyVideoAd(int reason)
    {
        if (IsWaiting) return;
        if (AdsManager.Instance is not { } ads)
        {
            // No video can play: the offer's buttons take clicks again, as after an unwatched one.
            Log.Error(MissingReference);
            NotWatched();
            return;
        }
        IsWaiting = true;
        SetCovers(true);
        ads.ShowRewarded(() => Granted(reason), NotWatched);
    }

    public void ShowInterstitial() => AdsManager.Instance?.ShowInterstitial(() => { });

    internal static void RaiseRewardedWatched() => rewardedWatched.Raise?.Invoke();

    private void Granted(int reason)
    {
        IsWaiting = false;
        if (DataSaver.Instance is { } saver)
        {
            Grant(saver, reason);
            AnalyticsEvents.VideoWatched(reason, saver.CompletedLevels, Engine.Current.Scenes.ActiveScene?.Name ?? "", saver.PurchasesDone);
            TopBarControl.UpdateTopBar(true);
            saver.SaveData();
        }
        SetCovers(false);
        RaiseRewardedWatched();
    }

    private void Grant(DataSaver saver, int reason)
    {
        switch (reason)
        {
            case LifeReason:
                saver.AddLives(1);
                ShowGrant?.Invoke(reason, 1);
                Close(LivesPopUp);
                break;
            case ProgressDiamondsReason:
                var diamonds = ProgressDiamonds(saver);
                saver.Diamonds += diamonds;
                ShowGrant?.Invoke(reason, diamonds);
                Close(DiamondsPopUp);
                break;
            case RespinReason:
                Call(Respin);
                Close(RespinPopUp);
                break;
            case DoublePrizeReason:
                Call(DoublePrize);
                Close(DoublePrizePopUp);
                break;
            case DoubleCoinsReason:
                Call(DoubleCoins);
                Close(DoubleCoinsPopUp);
                break;
            case FireballReason:
                saver.SuperShots += 1;
                ShowGrant?.Invoke(reason, 1);
                Close(FireballPopUp);
                break;
            case DiamondsReason:
                saver.Diamonds += FixedDiamonds;
                ShowGrant?.Invoke(reason, FixedDiamonds);
                Close(DiamondsPopUp);
                break;
            case CoinsReason:
                saver.Coins += CoinsGrant;
                ShowGrant?.Invoke(reason, CoinsGrant);
                break;
        }
    }

    private void NotWatched()
    {
        IsWaiting = false;
        SetCovers(false);
        foreach (var button in EndGameButtons)
            if (button.Exists()) button.Interactable = true;
    }

    private void SetCovers(bool shown)
    {
        foreach (var cover in Covers)
            if (cover.Exists()) cover.SetActive(shown);
    }

    private static void Call(Action? action)
    {
        if (action is null) Log.Error(MissingReference);
        else action();
    }

    private static void Close(AnimationCloser? popUp)
    {
        if (popUp.Exists()) popUp!.CloseWindow();
    }

    /// <summary>A video asked for through the static request has not yet been answered.</summary>
    public static bool Waiting => waiting.Value;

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
                GrantedVideo(reason);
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

    private static void GrantedVideo(VideoReason reason)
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
