/*
 * Builds the roulette level's overlay and hands the level the parts it will drive. Build makes the
 * top bar, a main canvas with the daily caption and the prize window, and a separate canvas for
 * flying icons, then stores all three in level.Overlay and hides them. When a prize is shown, the
 * level's ShowPrize delegate turns on the rays behind the icon and calls Fly, which sends icons
 * from the segment to a counter in the top bar. The class keeps no state of its own: the delegate
 * holds the burst and flight objects it needs.
 */
using System.Numerics;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Economy.Roulette;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Roulette;

/// <summary>
/// The roulette level's screen: the top bar with the way back to Home, the daily shot's caption,
/// and the prize window that a hit opens (or, once today's shot is used, its notice), from
/// which the prize's icons fly to their counter.
/// </summary>
internal static class RouletteScreen
{
    public const string CanvasName = "Roulette Canvas";
    public const string CaptionName = "RouletteCaption";
    public const string DailyName = "RouletteDaily";
    public const string PanelName = "RoulettePrize";
    public const string AmountName = "RouletteAmount";
    public const string UsedName = "RouletteUsed";
    public const string HomeName = "RouletteHome";
    public const string IconName = "RouletteIcon";
    public const string PopClip = "Pop";

    private const int SortOrder = 20;
    private const float CaptionTop = 120f;
    private const float PrizeIcon = 132f;
    /// <summary>
    /// A coin prize sends this many icons, and any other currency sends OtherFlights.
    /// </summary>
    private const int CoinFlights = 10;
    private const int OtherFlights = 5;
    /// <summary>
    /// Wider than the prize icon, so the rays stick out (250 - 132) / 2 = 59 units on each side of
    /// it.
    /// </summary>
    private const float BurstSize = 250f;
    private const float BurstTurnSeconds = 8f;
    internal const int Rays = 14;

    /// <summary>
    /// Looked up on each use, so Fly works with the bar registered at the moment of the hit, or
    /// gets null if there is none.
    /// </summary>
    private static TopBarControl? TopBar => Platform.Core.Engine.Current.Services.Find<TopBarControl>();

    /// <summary>
    /// RouletteStage.Build calls this once the level component exists; both exits made here, the
    /// bar's and the window's button, lead to level.OnExitButton.
    /// </summary>
    public static void Build(RouletteLevel level)
    {
        var bar = TopBarView.Build(level.OnExitButton);
        var flights = Ui.Group("Roulette Flights").Fill();
        // Ten above the top bar's order, so the icons pass in front of the counters they land on.
        var flightCanvas = Ui.Canvas("Roulette Flights", TopBarView.SortOrder + 10, flights);
        level.Gradient = bar.Owner.Transform.Find("Band")?.Owner.Rect();

        var daily = Daily(out var caption);
        var icon = Ui.Icon(Icons.Clock, PrizeIcon, IconName).At(Place.Middle);
        icon.Rect().Pivot = Place.Middle;
        var burst = Ui.Picture("RouletteBurst", RouletteArt.BurstRays, Platform.Rendering.Color.White).At(Place.Middle, 0, 0, BurstSize, BurstSize);
        // The turn goes round the pivot, so the rays need it in their middle to spin in place.
        burst.Rect().Pivot = Place.Middle;
        var spin = burst.AddComponent<UiAnimation>();
        // Linear from 0 to 360 degrees over the whole clip, 45 degrees a second, so each loop ends
        // in the pose where the next begins.
        spin.Add(new UiClip("Spin", BurstTurnSeconds) { Loop = true }.Rotation("", Ease.Linear, (0f, 0f), (BurstTurnSeconds, 360f)));
        spin.DefaultClip = "Spin";
        spin.PlayOnEnable = true;
        // Off until ShowPrize activates it, which also starts the spin through PlayOnEnable.
        burst.SetActive(false);
        var prize = Ui.Group("RouletteIconHolder", burst, icon).Sized(PrizeIcon, PrizeIcon);
        var pop = prize.AddComponent<UiAnimation>();
        // Grows from 0.2 to 1.25 by half time, then settles at scale 1 and rotation 0, so the
        // holder ends in its normal pose. It moves the holder, so rays and icon pop together.
        pop.Add(new UiClip(PopClip, 0.7f)
            .Scale("", Ease.OutBack, (0f, 0.2f), (0.35f, 1.25f), (0.7f, 1f))
            .Rotation("", Ease.OutQuad, (0f, -25f), (0.35f, 8f), (0.7f, 0f)));
        pop.DefaultClip = PopClip;
        var amount = Ui.Label(AmountName, TextStyles.Title with { Size = 64, Fill = TextStyles.Gold }, out var amountLabel, text: "").Sized(360, 80);
        var used = Ui.Text("Roulette.Used", TextStyles.Body with { Size = 22 }, UsedName).Sized(400, 70);
        var home = Ui.Button(HomeName, "AfterGame.Home", ButtonTone.Go, level.OnExitButton, 280, 72, Icons.Back);
        // The window holds both the prize parts and the used notice; the level receives each of
        // them separately below.
        var panel = Ui.Window(PanelName, "Roulette.Title", prize, amount, used, home).Hidden();

        var canvas = Ui.Canvas(CanvasName, SortOrder, daily, panel);
        level.Overlay = [canvas, bar.Owner, flightCanvas];
        // Hides the three roots only. The panel and the caption have their own hidden state, so
        // showing the canvas does not open them.
        foreach (var obj in level.Overlay) obj.SetActive(false);
        level.DailyRoulette = daily;
        level.DailyShotCaption = caption;
        level.RewardPanel = panel;
        level.RewardPanelAnimation = pop;
        level.RewardImage = icon.GetComponent<Image>();
        level.RewardAmount = amountLabel;
        level.DailyShotUsed = used;
        level.ShowPrize = segment =>
        {
            burst.SetActive(true);
            Fly(flights, segment);
        };
    }

    /// <summary>The gold caption of the day's free shot, pulsing, with a line that says what to do.</summary>
    private static SceneObject Daily(out SceneObject caption)
    {
        caption = Ui.Ribbon(CaptionName, "Roulette.Caption", ButtonTone.Gold, 400, 64).At(Place.Top, 0, 0);
        // Centred so that the pulse swells evenly on all sides.
        caption.Rect().Pivot = new Vector2(0.5f, 0.5f);
        var pulse = caption.AddComponent<UiAnimation>();
        pulse.Add(new UiClip("Pulse", 1.2f) { Loop = true }.Scale("", Ease.InOutQuad, (0f, 1f), (0.6f, 1.07f), (1.2f, 1f)));
        pulse.DefaultClip = "Pulse";
        pulse.PlayOnEnable = true;
        var hint = Ui.Text("Roulette.Hint", TextStyles.Body with { Size = 20 }, "RouletteHint").At(Place.Top, 0, 44, 440, 56);
        // The hint stays active in the group, so it shows alone until the level turns the caption
        // on.
        caption.SetActive(false);
        return Ui.Group(DailyName, caption, hint).At(Place.Top, 0, CaptionTop, 460, 110);
    }

    /// <summary>The prize's icons burst from the segment hit into their counter; the prize is already credited and saved.</summary>
    private static void Fly(SceneObject flights, RouletteSegment segment)
    {
        // This and the later early returns skip only the animation.
        if (TopBar is not { } bar || Platform.Rendering.Camera.Main is not { } camera) return;
        // A point 1.9 * 0.6 = 1.14 units along the segment's own up, which runs through the middle
        // of its wedge, so the icons start on the wedge's centre line however the wheel is
        // divided.
        var from = Platform.Core.Engine.Current.Ui.WorldToCanvas(camera, segment.Transform.TransformPoint(new Vector3(0f, RouletteStage.Radius * 0.6f, 0f)));
        var target = segment.CurrencyReward switch
        {
            RouletteCurrency.Hearts => bar.LivesText,
            RouletteCurrency.Diamonds => bar.DiamondsText,
            RouletteCurrency.Fireballs => bar.FireballsText,
            _ => bar.CoinsText,
        };
        if (CollectBursts.Counter(target) is not { } counter || segment.Icon is not { } icon) return;
        if (flights.GetComponentInParent<Canvas>() is not { } canvas) return;
        // The icons start on the segment, a point of the 3D wheel with no widget of its own.
        var origin = Ui.Group("Prize Origin").At(Place.TopLeft, from.X, from.Y, 1f, 1f);
        // keepWorld is false so that the canvas position given above is kept relative to the
        // flights group.
        origin.Transform.SetParent(flights.Transform, keepWorld: false);
        var start = canvas.ToWorld(from);
        var template = CollectBursts.IconTemplate(icon);
        var count = segment.CurrencyReward == RouletteCurrency.Coins ? CoinFlights : OtherFlights;
        for (var i = 0; i < count; i++) FlyingIcon.Spawn(template, flights, origin.Rect(), counter, FlightStyles.Target).PlaceAt(start);
    }

}
