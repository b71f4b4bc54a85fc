/*
 * Builds the bonus wheel's scene objects in code and hands them to a BonusWheel component, which
 * drives them. Build makes the root and that component first, because the buttons bind to its
 * methods, then assembles the panel, the clips, the sounds and the two offer windows. A press on
 * an offer's video button calls ShowVideo with a reason, and the callbacks stored on the same
 * VideoAds lead back into the wheel. The root and both windows are handed over inactive, and
 * placing them is left to the caller.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Audio;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Tweening;
using static Trundel.Content.Widgets.Paint;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Wheel;

/// <summary>
/// The result screen's bonus wheel: a panel over the lower half of the result window with the
/// disc of four quarters (the small prize on top, the big one below, two empty ones between) in
/// a ring of chasing lights under its pointer, the main button and the video offer under it, and
/// the two offers' windows. Won diamonds fly from their quarter to the wallet.
/// </summary>
public static class BonusWheelView
{
    public const string Name = "ResultWheel";
    public const string CollectName = "WheelCollect";
    public const string OfferName = "WheelOffer";
    public const string ButtonsName = "WheelButtons";
    public const string DoubleOfferName = "WheelDoubleOffer";
    public const string RespinOfferName = "WheelRespinOffer";
    public const string DoubleVideoName = "WheelDoubleVideo";
    public const string RespinVideoName = "WheelRespinVideo";
    public const string SmallPrizeName = "WheelSmallPrize";
    public const string BigPrizeName = "WheelBigPrize";
    public const string DiscName = "WheelDisc";

    private const float PanelTop = 440f;
    private const float PanelWidth = 500f;
    private const float PanelHeight = 488f;
    private const float DiscSize = 318f;
    private const float DiscTop = 70f;
    private const float BulbRingSize = 366f;
    private const float PointerWidth = 54f;
    private const float PointerHeight = 70f;
    private const float SegmentSize = 96f;
    /// <summary>
    /// A share of the disc's full width, not of its radius: 318 * 0.29 puts the labels about 92
    /// units from the centre of a disc whose radius is 159.
    /// </summary>
    private const float RingShare = 0.29f;
    private const float ButtonWidth = 212f;
    private const float ButtonHeight = 64f;
    /// <summary>
    /// Measured from the panel's top: the row covers 400 to 464 and leaves 24 units above the
    /// panel's lower edge at 488.
    /// </summary>
    private const float ButtonsTop = 400f;
    private const float ButtonGap = 20f;
    private const float InSeconds = 0.35f;
    private const float OutSeconds = 0.3f;
    /// <summary>
    /// Must stay a multiple of 4, because WheelArt.BulbRing lights the bulbs with i % 4 &lt; 2.
    /// With 20 the pairs close up round the ring; with 22, the lit bulbs 20 and 21 would stand next
    /// to the lit 0 and 1.
    /// </summary>
    internal const int Bulbs = 20;
    private const float DiamondSpeed = 45f;

    /// <summary>A flying diamond's size before it shrinks toward the counter's.</summary>
    private const float FlyingDiamondSize = 60f;

    /// <summary>
    /// Pair i is painted i * 90 degrees clockwise from the top, so the order has to match the
    /// ring's children in Build: small prize, empty, big prize, empty.
    /// </summary>
    private static readonly string[][] quarterColours =
    [
        ["#55C4FF", "#1C7FE0"],
        ["#2F4C8C", "#172B5E"],
        ["#FFDD55", "#F5A300"],
        ["#2F4C8C", "#172B5E"],
    ];

    /// <summary>Builds the wheel hidden, with its two offer windows and the cover shown while a video runs, for the result window to place.</summary>
    public static BonusWheel Build(SceneObject flights, UiRect? diamondTarget, VideoAds video, out SceneObject doubleOffer, out SceneObject respinOffer)
    {
        var root = Ui.Node(Name).Fill();
        root.AddComponent<CanvasGroup>();
        var wheel = root.AddComponent<BonusWheel>();

        // Pivoted at its middle, so that it pops in and out about its centre.
        var panel = Ui.Picture("Panel", Panels.Window, Color.White, blocks: true).At(Place.Top, 0, PanelTop + PanelHeight / 2, PanelWidth, PanelHeight);
        panel.Rect().Pivot = Place.Middle;
        var ribbon = Ui.Ribbon("Title", "Wheel.Bonus", ButtonTone.Gold, PanelWidth - 120, 58).At(Place.Top, 0, -24);
        // Shares the disc's centre: the ring is 48 units wider, so it starts 24 higher, at 46, and
        // both have their middle at 229.
        var bulbs = Ui.Picture("WheelBulbs", WheelArt.BulbRing, Color.White).At(Place.Top, 0, DiscTop - (BulbRingSize - DiscSize) / 2, BulbRingSize, BulbRingSize);
        bulbs.AddComponent<WheelLights>();
        var disc = Ui.Picture(DiscName, WheelArt.Disc("Wheel.Disc.Bonus", quarterColours), Color.White).At(Place.Top, 0, DiscTop, DiscSize, DiscSize);
        // A sibling of the disc and not its child, so that the labels do not tilt with it. The
        // 96-unit square starts at 181, which puts its middle on the disc's centre at 229.
        var ring = Ui.Group("Quarters").At(Place.Top, 0, DiscTop + DiscSize / 2 - SegmentSize / 2, SegmentSize, SegmentSize);
        var small = Prize(SmallPrizeName, 50f, out var smallLabel);
        var big = Prize(BigPrizeName, 62f, out var bigLabel);
        // SegmentRing divides the circle by the number of children and places them in this order,
        // so the big prize, at index 2, stands at 180 degrees. One child more or fewer would move
        // the labels off their colours.
        Ui.Adopt(ring, small, Empty("EmptyRight"), big, Empty("EmptyLeft"));
        var quarters = ring.AddComponent<SegmentRing>();
        quarters.Disc = disc.Rect();
        quarters.Radius = DiscSize * RingShare;
        // Starts at 38.5 and ends at 108.5, so the tip reaches 38.5 units into the disc.
        var pointer = Ui.Picture("Pointer", WheelArt.Pointer, Color.White).At(Place.Top, 0, DiscTop - PointerHeight * 0.45f, PointerWidth, PointerHeight);

        // One button serves both offers: its own caption is the respin mark, and a second label
        // laid into it is the double mark. The wheel is given both, with a single handler for the
        // press.
        var offer = Ui.Button(OfferName, "Wheel.Respin", ButtonTone.Violet, wheel.RespinOrDouble, ButtonWidth, ButtonHeight, Icons.Video);
        var respinMark = offer.Child("Caption")!;
        var doubleMark = Ui.Label("WheelDoubleMark", TextStyles.ButtonText with { Size = 26 }, out _, key: "AfterGame.Double");
        // The lip's height is added to the last inset only, so the text is centred on the button's
        // face and not on the face and lip together.
        doubleMark.Fill(22 + (ButtonHeight - ButtonSkin.LipHeight(ButtonHeight)) * 0.72f, 4, 14, 4 + ButtonSkin.LipHeight(ButtonHeight));
        Ui.Adopt(offer, doubleMark);
        var collect = Ui.Button(CollectName, BonusWheel.CollectKey, ButtonTone.Go, wheel.Collect, ButtonWidth, ButtonHeight);
        // A row, so that the main button stands in the middle once the offer is gone.
        var buttons = Ui.Row(ButtonGap, offer, collect).Named(ButtonsName).At(Place.Top, 0, ButtonsTop);
        // The button clips scale the row about this pivot, the middle of its top edge, so the top
        // stays at ButtonsTop while the row grows or shrinks.
        buttons.Rect().Pivot = new Vector2(0.5f, 0f);
        buttons.AddComponent<CanvasGroup>();
        AddButtonClips(buttons);
        // Hidden once its clips are in place. PlayOnEnable then makes activation enough to play
        // WheelButtonsIn.
        buttons.SetActive(false);

        // Lies in the same strip as the buttons, 410 to 454 against their 400 to 464, so the two
        // would overlap if shown together.
        var note = Ui.Label("WheelGoodLuck", TextStyles.Title with { Size = 28, Fill = TextStyles.Gold }, out _, key: "Wheel.GoodLuck")
            .At(Place.Top, 0, ButtonsTop + 10, PanelWidth - 60, 44).Hidden();
        // Later children are drawn over earlier ones: the disc covers the inside of the bulb ring,
        // the prizes lie on the disc, and the pointer passes over both.
        Ui.Adopt(panel, bulbs, disc, ring, pointer, ribbon, note, buttons);
        Ui.Adopt(root, Ui.Dimmer(0.3f), panel);
        AddClips(root);

        (wheel.Disc, wheel.Buttons, wheel.OfferButton) = (disc.Rect(), buttons, offer);
        wheel.MainButton = collect.GetComponent<ButtonWidget>();
        wheel.MainCaption = collect.Child("Caption")!.GetComponent<Label>();
        (wheel.DoubleMark, wheel.RespinMark) = (doubleMark, respinMark);
        (wheel.SmallPrizeText, wheel.BigPrizeText, wheel.SpinNote) = (smallLabel, bigLabel, note);
        // The same count that PaintDisc uses for the rim's studs, 18 degrees apart, so the wheel's
        // pegs agree with the picture.
        wheel.Pegs = WheelArt.Studs;
        AddSounds(root, wheel);

        var twice = Ui.Label("WheelTwice", TextStyles.Title with { Size = 50, Fill = TextStyles.Gold }, out _, text: "×2").Sized(90, 70);
        doubleOffer = Offer(DoubleOfferName, "Wheel.DoubleTitle", "Wheel.DoubleText", DoubleVideoName, Ui.Row(6f, Ui.Icon(Icons.Diamond, 84f), twice),
            () => video.ShowVideo(VideoReason.DoublePrize));
        respinOffer = Offer(RespinOfferName, "Wheel.RespinTitle", "Wheel.RespinText", RespinVideoName, Ui.Row(10f, Ui.Icon(WheelIcon, 88f), Ui.Icon(Icons.Video, 56f)),
            () => video.ShowVideo(VideoReason.Respin));
        (wheel.DoubleOffer, wheel.RespinOffer) = (doubleOffer, respinOffer);
        // These assignments replace what the VideoAds held before, so one VideoAds serves the
        // wheel built last. Each callback pairs with the reason passed by the window above:
        // DoublePrize with CollectDoubled, Respin with DoRespin.
        video.DoublePrize = wheel.CollectDoubled;
        video.Respin = wheel.DoRespin;
        video.DoublePrizePopUp = doubleOffer.GetComponent<AnimationCloser>();
        video.RespinPopUp = respinOffer.GetComponent<AnimationCloser>();

        // Made once and captured by the delegate below, so each flight starts from the same
        // template.
        var diamond = CollectBursts.IconTemplate(Icons.Diamond, FlyingDiamondSize);
        wheel.FlyDiamond = (isBig, land) =>
        {
            // Without a counter to fly to, land runs at once, so whatever the wheel does on
            // landing still happens.
            if (diamondTarget is { } target)
                FlyingIcon.Spawn(diamond, flights, (isBig ? bigLabel : smallLabel).Rect, target, FlightStyles.Diamond, land).Speed = DiamondSpeed;
            else land();
        };
        root.SetActive(false);
        return wheel;
    }

    /// <summary>A prize quarter: a diamond and its amount, which the wheel writes.</summary>
    private static SceneObject Prize(string name, float icon, out Label amount)
    {
        // The group takes the suffix so that the plain name belongs to the label. The big prize
        // just fits: its label starts at 62 and is 34 high, which ends at the segment's 96.
        var group = Ui.Group(name + "Quarter").At(Place.Middle, 0, 0, SegmentSize, SegmentSize);
        // SegmentRing writes positions as offsets from the disc's centre, so the group has to be
        // held by its middle to sit centred on that point.
        group.Rect().Pivot = Place.Middle;
        var iconObj = Ui.Icon(Icons.Diamond, icon).At(Place.Top, 0, 4);
        var label = Ui.Label(name, TextStyles.Number with { Size = 30 }, out amount, text: "").At(Place.Top, 0, icon, SegmentSize, 34);
        return Ui.Adopt(group, iconObj, label);
    }

    /// <summary>An empty quarter: a faded cross.</summary>
    private static SceneObject Empty(string name)
    {
        var group = Ui.Group(name).At(Place.Middle, 0, 0, SegmentSize, SegmentSize);
        group.Rect().Pivot = Place.Middle;
        var cross = Ui.Icon(Icons.Close, 44f).At(Place.Middle);
        cross.Rect().Pivot = Place.Middle;
        cross.GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0.55f);
        return Ui.Adopt(group, cross);
    }

    /// <summary>A video offer's window: its picture, a line, the violet video button and a way out.</summary>
    private static SceneObject Offer(string name, string title, string text, string videoName, SceneObject picture, Func<bool> watch)
    {
        var line = Ui.Text(text, TextStyles.Body with { Size = 22 }).Sized(400, 64);
        // The lambda turns the Func<bool> into the plain action a button takes, and drops the
        // result.
        var button = Ui.Button(videoName, "Wheel.Watch", ButtonTone.Violet, () => watch(), 250, 66, Icons.Video);
        var window = Ui.Window(name, title, picture, line, button);
        Ui.AddCloseButton(window, name: name + "Close");
        window.AddComponent<AnimationCloser>();
        window.SetActive(false);
        return window;
    }

    /// <summary>
    /// An empty path means the root itself, so the alpha fades the dimmer and the panel together,
    /// while the scale touches the panel alone and the dimmer keeps its full size. On the way in
    /// the alpha is full after 0.21 s, before the panel settles from its overshoot at 0.35 s.
    /// </summary>
    private static void AddClips(SceneObject root)
    {
        var animation = root.AddComponent<UiAnimation>();
        animation.Add(new UiClip("WheelIn", InSeconds)
            .Alpha("", Ease.OutQuad, (0f, 0f), (InSeconds * 0.6f, 1f))
            .Scale("Panel", Ease.OutBack, (0f, 0.6f), (InSeconds, 1f)));
        animation.Add(new UiClip(BonusWheel.FadeOutClip, OutSeconds)
            .Alpha("", Ease.InQuad, (0f, 1f), (OutSeconds, 0f))
            .Scale("Panel", Ease.InQuad, (0f, 1f), (OutSeconds, 0.85f)));
        animation.DefaultClip = "WheelIn";
    }

    /// <summary>
    /// Both tracks act on the row itself. The closing clip leaves it at alpha 0 and half size,
    /// which does no harm to the next showing, because the opening clip sets both again from its
    /// first key.
    /// </summary>
    private static void AddButtonClips(SceneObject buttons)
    {
        var animation = buttons.AddComponent<UiAnimation>();
        animation.Add(new UiClip("WheelButtonsIn", 0.28f)
            .Alpha("", Ease.OutQuad, (0f, 0f), (0.15f, 1f))
            .Scale("", Ease.OutBack, (0f, 0.4f), (0.28f, 1f)));
        animation.Add(new UiClip(BonusWheel.ButtonsOutClip, OutSeconds)
            .Alpha("", Ease.InQuad, (0f, 1f), (OutSeconds, 0f))
            .Scale("", Ease.InBack, (0f, 1f), (OutSeconds, 0.5f)));
        animation.DefaultClip = "WheelButtonsIn";
        animation.PlayOnEnable = true;
    }

    private static void AddSounds(SceneObject root, BonusWheel wheel)
    {
        wheel.Sources = [root.AddComponent<AudioSource>(), root.AddComponent<AudioSource>()];
        wheel.Audio = root.AddComponent<AudioSource>();
        wheel.DiamondSound = Sound(Sounds.SoundNames.Coin);
        wheel.TickSound = Sound(Sounds.SoundNames.WheelTick);
        wheel.WinSound = Sound(Sounds.SoundNames.Fanfare);
    }

    private static AudioClip? Sound(string name) =>
        Platform.Core.Engine.Current.Resources.Load<AudioClip>(Sounds.SoundNames.Folder + name);

    /// <summary>The respin offer's picture: a small wheel.</summary>
    private static Sprite WheelIcon => WheelArt.Disc("Wheel.Disc.Bonus", quarterColours);
}
