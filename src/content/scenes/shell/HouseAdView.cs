/*
 * Draws the house ads on one canvas: a card over the screen and a banner strip, each switched on
 * and off by itself. Build makes the objects and wires both click targets to Close. Show sets the
 * card up for its kind and opens its popup, OnFrame runs a rewarded ad's countdown, and Close
 * passes the stored callback to the popup. The closed callback and the counting flag together
 * decide whether a click is accepted, so Show sets both before the card opens.
 */
using System.Globalization;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Texts;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Ads;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Shell;

/// <summary>
/// The house ad on screen: an interstitial card closes at the first click anywhere; a rewarded one
/// counts down its seconds and then offers its close button. The banner is a strip with a tip.
/// </summary>
internal sealed class HouseAdView : Component
{
    public const string CanvasName = "House Ads";
    public const string CardName = "HouseAd";
    public const string CatchName = "AdCard";
    public const string CountName = "AdCount";
    public const string CloseName = "AdClose";
    public const string BannerName = "HouseBanner";
    public const float RewardedSeconds = 5f;
    public const int SortOrder = 950;

    private SceneObject card = null!;
    private SceneObject banner = null!;
    private SceneObject catcher = null!;
    private SceneObject hint = null!;
    private Label count = null!;
    private SceneObject close = null!;
    private Action? closed;
    private HouseAdKind kind;
    /// <summary>
    /// A double, narrowed to float only after the subtraction in OnFrame, so the countdown keeps
    /// its precision however long the game has been running.
    /// </summary>
    private double shownAt;
    private bool counting;

    /// <summary>
    /// HouseAdCard.Present refuses a new ad while this is true, which keeps Show from overwriting a
    /// callback that still waits for its click.
    /// </summary>
    public bool IsShowing => card.ActiveSelf;

    public static HouseAdView Build()
    {
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        var tip = Ui.Label("Tip", TextStyles.Body with { Size = 24 }, out _, text: "").Sized(400, 110);
        tip.AddComponent<TipsShower>();
        var card = Ui.Window(CardName, "Ad.Header",
            Ui.Icon(Icons.Fireball, 130, "AdPicture"),
            tip,
            Ui.Text("Ad.TapToClose", TextStyles.Small with { Fill = TextStyles.Gold }, "AdHint").Sized(400, 26),
            Ui.Label(CountName, TextStyles.Number with { Size = 26, Fill = TextStyles.Gold }, out var countLabel, text: "").Sized(400, 34),
            Ui.Button(CloseName, "Ad.Close", ButtonTone.Go, null, 220));
        // The card stands alone on the screen, as a full-screen ad does: nothing of the window
        // it came after shows round it.
        var backdrop = card.Child("Dimmer")!.GetComponent<Image>()!;
        (backdrop.Sprite, backdrop.Color) = (Panels.Backdrop, Color.White);
        // A button with no picture, stretched over the card, so that a click anywhere closes an
        // interstitial. Show switches it off for a rewarded ad.
        var catcher = Ui.Node(CatchName).Fill();
        var catchButton = catcher.AddComponent<ButtonWidget>();
        catchButton.Tone = null;
        catchButton.ClickSound = null;
        Ui.Adopt(card, catcher);
        var banner = Ui.Group(BannerName,
                Ui.Picture("Band", null, Color.Hex("#0B1C45"), blocks: true).Fill(),
                Ui.Picture("Rim", null, Color.Hex("#3D6BC0")).At(Place.Top, 0, 0, 540, 2),
                Ui.Icon(Icons.Ball, 42).At(Place.TopLeft, 14, 11),
                Ui.Text("Ad.Banner", TextStyles.Small, "BannerText").At(Place.TopLeft, 66, 12, 460, 40))
            .At(Place.Bottom, 0, 0, 540, HouseAdCard.Banner);
        // Y grows downwards, so a pivot of 1 stands the strip's lower edge on the foot of the
        // screen.
        banner.Rect().Pivot = new System.Numerics.Vector2(0.5f, 1f);
        Ui.Adopt(canvas, card, banner);
        var ready = canvas.AddComponent<Platform.Audio.AudioSource>();
        ready.Clip = Platform.Core.Engine.Current.Resources.Load<Platform.Audio.AudioClip>(Sounds.SoundNames.Folder + Sounds.SoundNames.Star);
        canvas.AddComponent<SoundBoard>().Sources = [ready];
        // Shares its object with the SoundBoard, which OnFrame looks up there to play source 0,
        // the ready sound.
        var view = canvas.AddComponent<HouseAdView>();
        view.card = card;
        view.banner = banner;
        view.catcher = catcher;
        // The window's contents lie under its child "Panel"; renaming that child, the hint or the
        // close button breaks these lookups.
        view.hint = card.Child("Panel/AdHint")!;
        view.count = countLabel;
        view.close = card.Child("Panel/" + CloseName)!;
        catchButton.Clicked += view.Close;
        // The close button was built without an action because the view did not exist yet.
        view.close.GetComponent<ButtonWidget>()!.Clicked += view.Close;
        card.SetActive(false);
        banner.SetActive(false);
        return view;
    }

    public void Show(HouseAdKind shownKind, Action onClosed)
    {
        kind = shownKind;
        closed = onClosed;
        var rewarded = kind == HouseAdKind.Rewarded;
        catcher.SetActive(!rewarded);
        hint.SetActive(!rewarded);
        count.Owner.SetActive(rewarded);
        close.SetActive(false);
        counting = rewarded;
        // Real time, so a paused or slowed game does not hold up the countdown.
        shownAt = GameTime.RealTimeSinceStartup;
        card.GetComponent<Popup>()!.Open();
        // Written at once, or the card could open with the last rewarded ad's ready message still
        // on it.
        if (rewarded) ShowCount(RewardedSeconds);
    }

    public void ShowBanner(BannerPosition position)
    {
        var rect = banner.Rect();
        var top = position == BannerPosition.Top;
        rect.Anchor(top ? Place.Top : Place.Bottom, System.Numerics.Vector2.Zero, rect.Size);
        // The pivot must change with the anchor: 0 hangs the strip from the top edge, 1 stands it
        // on the bottom one. With the two swapped, its 64 units of height would lie outside the
        // screen.
        rect.Pivot = new System.Numerics.Vector2(0.5f, top ? 0f : 1f);
        banner.SetActive(true);
    }

    public void HideBanner() => banner.SetActive(false);

    protected override void OnFrame()
    {
        if (!counting) return;
        var left = RewardedSeconds - (float)(GameTime.RealTimeSinceStartup - shownAt);
        if (left > 0f)
        {
            ShowCount(left);
            return;
        }
        // Cleared first, so this end step runs once per ad and Close begins to accept the click on
        // the button shown below.
        counting = false;
        GetComponent<SoundBoard>()?.PlaySource(0);
        count.Text = Localization.Get("Ad.RewardReady");
        close.SetActive(true);
    }

    /// <summary>
    /// Rounds up, so 4.2 seconds left reads 5 and 0.1 reads 1; OnFrame calls it only above zero, so
    /// a 0 is not shown.
    /// </summary>
    private void ShowCount(float left) =>
        count.Text = Localization.Get("Ad.RewardIn").Replace("XXX", ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private void Close()
    {
        // Ignores clicks during the countdown and after the callback has been taken, so a double
        // click while the card closes hands it over only once.
        if (closed is not { } then || counting) return;
        closed = null;
        card.GetComponent<Popup>()!.Close(then);
    }
}
