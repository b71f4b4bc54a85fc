using System.Collections;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Economy;

/// <summary>
/// The result screen's wheel of diamonds after a level's first three stars: a small prize, a big
/// prize and two empty quarters. It slows by itself and the quarter under the pointer decides; a
/// video doubles a won prize or spins once more after a loss. A prize is credited and saved once,
/// as the player collects it (or as the doubling video is watched); the flying diamonds only show it.
/// </summary>
public sealed partial class BonusWheel : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    public const string CollectKey = "Button.Collect";
    public const string CloseKey = "Button.Close";
    public const string ButtonsOutClip = "RuletaMultiButtonsOut";
    public const string FadeOutClip = "FadeOutCanvasGroup";

    public const float ButtonsOutSeconds = 0.5f;
    public const float ExitDelay = 1f;
    public const float DoublingSeconds = 1f;
    public const float DiamondInterval = 0.01f;
    public const float SpinSeconds = 3f;
    public const float RespinMinSpeed = 10f;
    public const float RespinMaxSpeed = 20f;

    /// <summary>Above this many diamonds a flying diamond carries a twentieth of the prize, else one.</summary>
    public const int OneByOneUpTo = 20;

    private const float MinTickGap = 0.045f;

    private bool prepared;
    private bool canClick;
    private bool canRespin = true;
    private bool doubled;
    private bool credited;
    private bool leaving;
    private int soundsMade;
    private int lastPeg;
    private float lastTick;
    private Routine? hiding;

    /// <summary>Raised as the wheel leaves: the result screen's own buttons take over.</summary>
    public event Action? Done;

    /// <summary>The disc; its angle turns it anticlockwise, as the pointer reads it.</summary>
    public UiRect? Disc { get; set; }

    /// <summary>The holder of the main button and the offer button.</summary>
    public SceneObject? Buttons { get; set; }

    public Button? MainButton { get; set; }

    /// <summary>The main button's caption: collect after a win, close after a loss.</summary>
    public Label? MainCaption { get; set; }

    /// <summary>The offer of a video: to double a won prize, or to spin again after a loss.</summary>
    public SceneObject? OfferButton { get; set; }

    /// <summary>The offer's look after a win (double) and after a loss (spin again).</summary>
    public SceneObject? DoubleMark { get; set; }

    public SceneObject? RespinMark { get; set; }

    /// <summary>A line in the buttons' place while the wheel turns.</summary>
    public SceneObject? SpinNote { get; set; }

    public Label? SmallPrizeText { get; set; }

    public Label? BigPrizeText { get; set; }

    /// <summary>The video offers' windows: double the prize, one more spin.</summary>
    public SceneObject? DoubleOffer { get; set; }

    public SceneObject? RespinOffer { get; set; }

    /// <summary>Flies one diamond from the prize's label (the big one when true) to the wallet, calling back as it lands; decoration only.</summary>
    public Action<bool, Action>? FlyDiamond { get; set; }

    /// <summary>Two sources the landing diamonds take turns on.</summary>
    public AudioSource[] Sources { get; set; } = [];

    public AudioClip? DiamondSound { get; set; }

    /// <summary>Ticks as each peg of the rim passes the pointer, and the win's fanfare.</summary>
    public AudioSource? Audio { get; set; }

    public AudioClip? TickSound { get; set; }

    public AudioClip? WinSound { get; set; }

    /// <summary>Pegs round the rim, each a tick as it passes the pointer.</summary>
    public int Pegs { get; set; } = 20;

    /// <summary>The disc's angle in degrees, 0 to 360, anticlockwise.</summary>
    public float Angle { get; private set; }

    /// <summary>The last spin's quarter; none before any.</summary>
    public WheelQuarter Quarter { get; private set; }

    public int SmallPrize { get; private set; }

    public int BigPrize { get; private set; }

    public bool IsSpinning { get; private set; }

    /// <summary>The last spin won a prize.</summary>
    public bool Won => Quarter is WheelQuarter.SmallPrize or WheelQuarter.BigPrize;

    /// <summary>The prize has reached the wallet.</summary>
    public bool Credited => credited;

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    /// <summary>Turns the wheel from a start speed in degrees per frame down to rest over the seconds; a second call while it turns does nothing.</summary>
    public void Spin(float startSpeed, float duration)
    {
        if (IsSpinning || leaving) return;
        Prepare();
        IsSpinning = true;
        canClick = false;
        SpinNote?.SetActive(true);
        StartRoutine(Spinning(startSpeed, duration));
    }

    /// <summary>The main button: pays a won prize, or leaves after a loss. Acts once, and never while the wheel turns or counts.</summary>
    public void Collect()
    {
        if (!canClick || leaving) return;
        leaving = true;
        canClick = false;
        GiveSound(DiamondSound);
        HideButtons();
        StartRoutine(Won ? GiveReward() : Leave());
    }

    /// <summary>The offer button: the doubling offer after a win, the respin offer after a loss while one is left.</summary>
    public void RespinOrDouble()
    {
        if (!canClick || leaving) return;
        if (Won && !doubled) DoubleOffer?.SetActive(true);
        else if (!Won && canRespin) RespinOffer?.SetActive(true);
    }

    /// <summary>The doubling video was watched: both prizes double, and the won one, doubled, is credited now. Once.</summary>
    public void CollectDoubled()
    {
        if (!canClick || leaving || doubled) return;
        if (!Won)
        {
            Collect();
            return;
        }
        doubled = true;
        canClick = false;
        OfferButton?.SetActive(false);
        Credit(2 * WonPrize);
        GiveSound(DiamondSound);
        HideButtons();
        StartRoutine(Duplicate());
    }

    /// <summary>The respin video was watched: one more spin after a loss, and only one.</summary>
    public void DoRespin()
    {
        if (!canClick || leaving || Won || !canRespin) return;
        canRespin = false;
        HideButtons();
        var random = Engine.Current.Random;
        Spin(RespinMinSpeed + (RespinMaxSpeed - RespinMinSpeed) * random.NextSingle(), SpinSeconds);
    }

    protected override void OnStart() => Prepare();

    private int WonPrize => Quarter == WheelQuarter.BigPrize ? BigPrize : Quarter == WheelQuarter.SmallPrize ? SmallPrize : 0;

    private void Prepare()
    {
        if (prepared) return;
        prepared = true;
        (SmallPrize, BigPrize) = PrizesFor(Run.LevelInt);
        ShowPrizes();
    }

    private IEnumerator Spinning(float startSpeed, float duration)
    {
        var t = duration;
        var step = duration > 0f ? startSpeed / duration : startSpeed;
        var speed = startSpeed;
        while (true)
        {
            t -= GameTime.DeltaTime;
            speed -= step * GameTime.DeltaTime;
            var end = t <= 0f;
            if (end) speed = 0f;
            // The speed is in degrees per frame of 1/60 s, whatever a frame lasts.
            SetAngle(Angle + speed * GameTime.UnscaledDeltaTime / GameClock.FrameStep);
            Tick();
            if (end) break;
            yield return null;
        }
        var stopped = Angle;
        yield return Settle(Settled(stopped));
        IsSpinning = false;
        SpinNote?.SetActive(false);
        ShowResult(QuarterAt(stopped));
    }

    /// <summary>A short ease from where the disc stopped to where it rests.</summary>
    private IEnumerator Settle(float rest)
    {
        var from = Angle;
        if (from == rest) yield break;
        var turn = ((rest - from + FullTurn * 1.5f) % FullTurn) - FullTurn / 2;
        for (var t = 0f; t < SettleSeconds; t += GameTime.DeltaTime)
        {
            SetAngle(from + turn * Ease(t / SettleSeconds));
            yield return null;
        }
        SetAngle(rest);
    }

    private static float Ease(float t) => 1f - (1f - t) * (1f - t);

    private void ShowResult(WheelQuarter quarter)
    {
        Quarter = quarter;
        canClick = true;
        if (Won && Audio is { } audio && WinSound is { } win) audio.PlayOneShot(win);
        DoubleMark?.SetActive(Won);
        RespinMark?.SetActive(!Won && canRespin);
        OfferButton?.SetActive(Won ? !doubled : canRespin);
        if (MainCaption is not null) MainCaption.Key = Won ? CollectKey : CloseKey;
        ShowButtons();
    }

    /// <summary>Both prizes count up to twice what they were over a second; the won one, doubled, is collected with the main button.</summary>
    private IEnumerator Duplicate()
    {
        var (small, big) = (SmallPrize, BigPrize);
        for (var u = 0f; u < 1f;)
        {
            u = MathF.Min(u + GameTime.DeltaTime / DoublingSeconds, 1f);
            SmallPrize = (int)(small + small * u);
            BigPrize = (int)(big + big * u);
            ShowPrizes();
            yield return null;
        }
        canClick = true;
        ShowButtons();
    }

    /// <summary>Credits the won prize now, then flies it to the wallet a diamond at a time, counting its label down.</summary>
    private IEnumerator GiveReward()
    {
        var big = Quarter == WheelQuarter.BigPrize;
        var left = WonPrize;
        Credit(left);
        var portion = left > OneByOneUpTo ? (int)MathF.Round(left / (float)OneByOneUpTo, MidpointRounding.ToEven) : 1;
        do
        {
            var source = soundsMade;
            FlyDiamond?.Invoke(big, () => Land(source));
            left -= portion;
            ShowPaying(big, Math.Max(0, left));
            if (!big) soundsMade += 1;
            yield return Wait.Seconds(DiamondInterval);
        }
        while (left >= 1);
        ShowPaying(big, 0);
        yield return Leave();
    }

    /// <summary>The prize into the wallet and saved at once, so that leaving or quitting while it flies loses nothing.</summary>
    private void Credit(int diamonds)
    {
        if (credited || diamonds <= 0) return;
        credited = true;
        Record.Diamonds += diamonds;
        Store.SaveData();
        TopBar?.UpdateTopBar(true);
    }

    private IEnumerator Leave()
    {
        leaving = true;
        yield return Wait.Seconds(ExitDelay);
        var animation = GetComponent<UiAnimation>();
        var fading = animation?.Play(FadeOutClip) == true;
        Done?.Invoke();
        while (fading && animation!.IsPlayingClip(FadeOutClip)) yield return null;
        Owner.SetActive(false);
    }

    private void Land(int source)
    {
        if (Sources.Length == 0 || DiamondSound is null) return;
        var audio = Sources[source % Sources.Length];
        if (audio.Exists()) audio.Play();
    }

    private void GiveSound(AudioClip? clip)
    {
        foreach (var source in Sources) source.Clip = clip;
    }

    /// <summary>The buttons take no click from now on, and slide out; they hide half a second later.</summary>
    private void HideButtons()
    {
        SetButtonsUsable(false);
        Buttons?.GetComponent<UiAnimation>()?.Play(ButtonsOutClip);
        StopRoutine(hiding);
        hiding = Invoke(() => Buttons?.SetActive(false), ButtonsOutSeconds);
    }

    private void ShowButtons()
    {
        StopRoutine(hiding);
        hiding = null;
        if (Buttons is { } buttons)
        {
            if (!buttons.ActiveSelf) buttons.SetActive(true);
            else buttons.GetComponent<UiAnimation>()?.Play();
        }
        SetButtonsUsable(true);
    }

    private void SetButtonsUsable(bool on)
    {
        if (MainButton is { } main) main.Interactable = on;
        if (OfferButton?.GetComponent<Button>() is { } offer) offer.Interactable = on;
    }

    private void ShowPrizes()
    {
        Write(SmallPrizeText, SmallPrize);
        Write(BigPrizeText, BigPrize);
    }

    private void ShowPaying(bool big, int left)
    {
        if (big) BigPrize = left;
        else SmallPrize = left;
        ShowPrizes();
    }

    private static void Write(Label? label, int value)
    {
        if (label is not null) label.Text = value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    private void SetAngle(float angle)
    {
        Angle = ((angle % FullTurn) + FullTurn) % FullTurn;
        if (Disc is { } disc) disc.Rotation = -Angle;
    }

    /// <summary>A tick for each peg that passes the pointer, spaced enough to be heard apart.</summary>
    private void Tick()
    {
        if (Pegs <= 0) return;
        var peg = (int)(Angle / (FullTurn / Pegs));
        if (peg == lastPeg) return;
        lastPeg = peg;
        var now = GameTime.Now;
        if (now - lastTick < MinTickGap || Audio is not { } audio || TickSound is not { } tick) return;
        lastTick = now;
        audio.PlayOneShot(tick);
    }
}
