using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.Dialogs;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy;

/// <summary>
/// Rewarded videos and their grants: a button names a reason, a watched video grants it once,
/// saves and tells others through <see cref="OnRewardedWatched"/>. One video runs at a time; each
/// request keeps its own reason, and an answer that comes after the ads layer's limit, or to a
/// request given up for a newer one, pays nothing.
/// </summary>
public sealed class VideoAds : Component
{
    public const string MissingReference = "A video's grant has nothing to hand it to in this scene";

    private const int NoRequest = 0;

    private static readonly RunEvent<Action> rewardedWatched = new();

    private PlayerLives Lives => Services.Get<PlayerLives>();
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();


    private int requests;
    private int awaited = NoRequest;
    private double askedAt;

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
    public Action<VideoReason, int>? ShowGrant { get; set; }

    /// <summary>A video is under way and younger than the limit; further presses wait for its answer.</summary>
    public bool IsWaiting => awaited != NoRequest && !Expired;

    private bool Expired => GameTime.RealTimeSinceStartup - askedAt > AdsManager.MaxRequestSeconds;

    private AdsManager? Ads => Services.Find<AdsManager>();

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    private static VideoGrants Grants => EconomyTables.VideoGrants.Rows[0];

    /// <summary>The diamonds a progress video pays: a fixed amount past the first stage, else so many a completed level past the first few, else the first amount.</summary>
    public static int ProgressDiamonds(PlayerRecord record, PlayerSession session) =>
        record.CurrentStage != 0 ? Grants.LaterStageDiamonds
        : session.CompletedLevels > Grants.LevelsBeforeDiamondsGrow ? Grants.DiamondsPerLevel * session.CompletedLevels
        : Grants.FirstStageDiamonds;

    /// <summary>
    /// Asks for a video for a reason; false when another is still under way, so that the caller
    /// can give back what it held for this one. A request older than the limit is given up first.
    /// </summary>
    public bool ShowVideo(VideoReason reason)
    {
        if (IsWaiting) return false;
        if (Ads is not { } ads)
        {
            // No video can play: the offer's buttons take clicks again, as after an unwatched one.
            Log.Error(MissingReference);
            awaited = NoRequest;
            NotWatched();
            return true;
        }
        var request = ++requests;
        awaited = request;
        askedAt = GameTime.RealTimeSinceStartup;
        SetCovers(true);
        ads.ShowRewarded(() => Answered(request, reason, watched: true), () => Answered(request, reason, watched: false));
        return true;
    }

    public void ShowInterstitial() => Ads?.ShowInterstitial(() => { });

    internal static void RaiseRewardedWatched() => rewardedWatched.Raise?.Invoke();

    private void Answered(int request, VideoReason reason, bool watched)
    {
        // The answer of a request given up for a newer one leaves the newer one alone.
        if (request != awaited) return;
        var late = Expired;
        awaited = NoRequest;
        if (watched && !late) Granted(reason);
        else NotWatched();
    }

    /// <summary>The diamonds one progress video pays the player now.</summary>
    public int ProgressDiamonds() => ProgressDiamonds(Record, Session);

    private void Granted(VideoReason reason)
    {
        Grant(Record, reason);
        AnalyticsEvents.VideoWatched(reason, Session.CompletedLevels, Engine.Current.Scenes.ActiveScene?.Name ?? "", Record.PurchasesDone);
        TopBar?.UpdateTopBar(true);
        Store.SaveData();
        SetCovers(false);
        RaiseRewardedWatched();
    }

    private void Grant(PlayerRecord saver, VideoReason reason)
    {
        switch (reason)
        {
            case VideoReason.Lives:
                Lives.AddLives(Grants.Lives);
                ShowGrant?.Invoke(reason, Grants.Lives);
                Close(LivesPopUp);
                break;
            case VideoReason.ProgressDiamonds:
                var diamonds = ProgressDiamonds(saver, Session);
                saver.Diamonds += diamonds;
                ShowGrant?.Invoke(reason, diamonds);
                Close(DiamondsPopUp);
                break;
            case VideoReason.Respin:
                Call(Respin);
                Close(RespinPopUp);
                break;
            case VideoReason.DoublePrize:
                Call(DoublePrize);
                Close(DoublePrizePopUp);
                break;
            case VideoReason.DoubleCoins:
                Call(DoubleCoins);
                Close(DoubleCoinsPopUp);
                break;
            case VideoReason.Fireball:
                saver.SuperShots += Grants.Fireballs;
                ShowGrant?.Invoke(reason, Grants.Fireballs);
                Close(FireballPopUp);
                break;
            case VideoReason.Diamonds:
                saver.Diamonds += Grants.Diamonds;
                ShowGrant?.Invoke(reason, Grants.Diamonds);
                Close(DiamondsPopUp);
                break;
            case VideoReason.Coins:
                saver.Coins += Grants.Coins;
                ShowGrant?.Invoke(reason, Grants.Coins);
                break;
        }
    }

    private void NotWatched()
    {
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
}
