/*
 * Builds the daily wheel's screen on a canvas of its own and fills in the HomeWheel component that
 * runs it. HomeWheel.Prizes decides the layout: its count gives the disc's segments, and its order
 * gives the labels that SegmentRing keeps on them. The component is added before the buttons,
 * because they bind to its SpinIt and Hide methods. When a prize is to be shown, the wheel calls
 * the ShowPrize delegate set here, which picks a burst by the prize's kind. The root is returned
 * inactive under its canvas.
 */
using System.Numerics;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Wheel;

/// <summary>
/// Home's daily wheel: a window under the top bar with the disc of prizes under its pointer, the
/// free spin's green button while one is due (a line that says when the next is otherwise), and a
/// way back. A paid prize flies from the pointer to its counter.
/// </summary>
public static class HomeWheelView
{
    public const string Name = "DailyWheelScreen";
    public const string CanvasName = "Wheel Canvas";
    public const string SpinName = "WheelSpin";
    public const string BackName = "WheelBack";
    public const string FreePanelName = "WheelFree";
    public const string ComeBackName = "WheelComeBack";
    public const string WonName = "WheelWon";
    public const string LightsName = "WheelLights";
    public const string PrizeName = "WheelPrize";
    public const string RouletteLevelName = "RouletteLevel";
    /// <summary>
    /// Ten below the top bar, so the bar and its counters are drawn over this screen and its
    /// dimmer.
    /// </summary>
    public const int SortOrder = TopBarView.SortOrder - 10;

    private const float WindowTop = TopBarView.ClearTop;
    private const float WindowWidth = 512f;
    /// <summary>
    /// Taken from the window's top, so the lower edge stays at 892 whatever height the top bar
    /// needs.
    /// </summary>
    private const float WindowHeight = 892f - WindowTop;
    private const float DiscSize = 440f;
    private const float DiscTop = 96f;
    private const float PointerWidth = 54f;
    private const float PointerHeight = 70f;
    private const float PrizeIcon = 46f;
    private const float SegmentSize = 90f;
    private const float RingShare = 0.3f;

    public static HomeWheel Build(SceneObject homeCanvas)
    {
        _ = homeCanvas;
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        var root = Ui.Group(Name).Fill();
        var wheel = root.AddComponent<HomeWheel>();
        var prizes = HomeWheel.Prizes;

        var disc = Ui.Picture("Disc", WheelArt.Disc(prizes.Count), Platform.Rendering.Color.White).At(Place.Top, 0, DiscTop, DiscSize, DiscSize);
        var ring = Ui.Group("Prizes").At(Place.Top, 0, DiscTop + DiscSize / 2 - SegmentSize / 2, SegmentSize, SegmentSize);
        // A prize's place on the disc comes from its index in the list; prize.Segment goes only
        // into the object names. With 8 prizes, for example, each step is 45 degrees and the third
        // prize stands at 90.
        foreach (var prize in prizes) Ui.Adopt(ring, Segment(prize));
        var segments = ring.AddComponent<SegmentRing>();
        segments.Disc = disc.Rect();
        segments.Radius = DiscSize * RingShare;
        var pointer = Ui.Picture("Pointer", WheelArt.Pointer, Platform.Rendering.Color.White).At(Place.Top, 0, DiscTop - PointerHeight * 0.45f, PointerWidth, PointerHeight);
        // Reaches 30 units past the disc on each side and has the same centre, at 316. It is
        // adopted before the disc, so only the glow outside the rim shows.
        var lights = Ui.Picture(LightsName, WheelArt.GlowRing, Platform.Rendering.Color.White).At(Place.Top, 0, DiscTop - 30, DiscSize + 60, DiscSize + 60);
        lights.SetActive(false);

        var spin = Ui.Button(SpinName, "Wheel.Spin", ButtonTone.Go, wheel.SpinIt, 300, 72);
        // Held by its lower edge, the group covers 60 to 150 units above the panel's bottom. The
        // button, centred in it, covers 69 to 141 and so clears the level button, which ends at
        // 62.
        var free = Ui.Group(FreePanelName, spin.At(Place.Middle)).At(Place.Bottom, 0, -60, 320, 90);
        free.Rect().Pivot = new Vector2(0.5f, 1f);
        // Covers 80 to 140 above the bottom, inside the free panel's strip, so only one of the two
        // can be shown at a time without overlap.
        var comeBack = Ui.Label(ComeBackName, TextStyles.Body with { Size = 22 }, out _, key: "Wheel.ComeBack").At(Place.Bottom, 0, -80, 440, 60);
        comeBack.Rect().Pivot = new Vector2(0.5f, 1f);
        // Starts at 150 above the bottom, right where the free panel's strip ends, so it can be
        // shown along with either of them.
        var won = Ui.Label(WonName, TextStyles.Title with { Size = 30, Fill = TextStyles.Gold }, out var wonText, text: "").At(Place.Bottom, 0, -150, 440, 48);
        won.Rect().Pivot = new Vector2(0.5f, 1f);
        won.SetActive(false);
        var back = Ui.IconButton(BackName, Icons.Close, ButtonTone.Red, wheel.Hide, 50f).At(Place.TopRight, -6, -18).GoesBack();
        back.Rect().Pivot = new Vector2(1f, 0f);

        // Added before the level button, whose press is bound to this component's method.
        var roulette = root.AddComponent<Game.Economy.Roulette.RouletteHome>();
        var level = Ui.Button(RouletteLevelName, "Wheel.Level", ButtonTone.Violet, roulette.LoadLevelRoulette, 250, 54, Icons.Ball)
            .At(Place.Bottom, 0, -8, 250, 54);
        level.Rect().Pivot = new Vector2(0.5f, 1f);
        var panel = Ui.Picture("Panel", Panels.Window, Platform.Rendering.Color.White, blocks: true).At(Place.Top, 0, WindowTop, WindowWidth, WindowHeight);
        var ribbon = Ui.Ribbon("Title", "Modo.DailyWheel", ButtonTone.Gold, WindowWidth - 120, 58).At(Place.Top, 0, -24);
        Ui.Adopt(panel, lights, disc, ring, pointer, won, comeBack, free, level, ribbon, back);
        Ui.Adopt(root, Ui.Dimmer(0.7f), panel);
        Ui.Adopt(canvas, root);

        wheel.Disc = disc.Rect();
        (wheel.FreePanel, wheel.ComeBackNotice, wheel.WinLights, wheel.WonText) = (free, comeBack, lights, wonText);
        wheel.SpinButton = spin.GetComponent<ButtonWidget>();
        wheel.BackButton = back.GetComponent<ButtonWidget>();
        wheel.Audio = root.AddComponent<Platform.Audio.AudioSource>();
        wheel.StartSound = Sound(Sounds.SoundNames.WheelTick);
        wheel.EndSound = Sound(Sounds.SoundNames.Fanfare);
        // Its top is the pointer's tip: the pointer starts 0.45 of its height above the disc,
        // which leaves 0.55 of it, 38.5 units, below the disc's top.
        var prizeSpot = Ui.Group("PrizeSpot").At(Place.Top, 0, DiscTop + PointerHeight * 0.55f, PrizeIcon, PrizeIcon);
        Ui.Adopt(panel, prizeSpot);
        // The bursts are looked up when a prize is shown and not while building. If there is no
        // burst for the kind, nothing plays and the call simply returns.
        wheel.ShowPrize = prize => Platform.Core.Engine.Current.Services.Get<SceneBursts>().For(prize.Kind switch
        {
            WheelPrizeKind.Lives => BurstInstance.Hearts,
            WheelPrizeKind.Diamonds => BurstInstance.Diamonds,
            _ => BurstInstance.Coins,
        })?.PlayFrom(false, prizeSpot.Rect(), false);
        root.SetActive(false);
        return wheel;
    }

    /// <summary>A segment's prize: its icon nearer the rim and its amount under it, placed by the ring.</summary>
    private static SceneObject Segment(WheelPrize prize)
    {
        var icon = Look(prize.Kind);
        var group = Ui.Group("Segment" + prize.Segment).At(Place.Middle, 0, 0, SegmentSize, SegmentSize);
        group.Rect().Pivot = Place.Middle;
        var iconObj = Ui.Icon(icon, PrizeIcon).At(Place.Top, 0, 0);
        var amount = Ui.Label(PrizeName + prize.Segment, TextStyles.Number with { Size = 24 }, out _, text: CountFormat.Write(prize.Amount))
            .At(Place.Top, 0, PrizeIcon, SegmentSize, 30);
        return Ui.Adopt(group, iconObj, amount);
    }

    /// <summary>
    /// Has to agree with the choice in ShowPrize: both treat a kind other than Lives and Diamonds
    /// as coins, so a new kind needs a case in each, or it will look and fly like coins.
    /// </summary>
    private static Sprite Look(WheelPrizeKind kind) => kind switch
    {
        WheelPrizeKind.Lives => Icons.Heart,
        WheelPrizeKind.Diamonds => Icons.Diamond,
        _ => Icons.Coin,
    };

    private static Platform.Audio.AudioClip? Sound(string name) =>
        Platform.Core.Engine.Current.Resources.Load<Platform.Audio.AudioClip>(Sounds.SoundNames.Folder + name);
}
