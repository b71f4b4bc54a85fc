using System.Collections;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.TopBar;

/// <summary>
/// The strip at the top of Home and of the level scenes: lives with the time to the next one,
/// coins, diamonds and fireballs. <see cref="UpdateTopBar"/> is how every screen makes it follow
/// the player state; while lives are missing it ticks the lives counter once a second, so lives
/// come back and the timer moves while the player stays on a screen.
/// </summary>
public sealed class TopBarControl : Component
{
    public const string FullLivesKey = "Energy.Max";
    public const float CountSeconds = 1f;
    public const float FadeSeconds = 0.5f;
    private const float TickSeconds = 1f;

    private static readonly string[] mainMenuScenes = [SceneNames.Home, SceneNames.HomeAfterChallenge, SceneNames.OnlineMatch];
    private static readonly string[] classicScenes = [SceneNames.Level];
    private static readonly string[] refreshedScenes = [SceneNames.Level, SceneNames.WorldCupMatch];

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();


    private double lastEnergyCheckTime;

    /// <summary>Set once the bar has shown the player state: until then it has nothing to count from.</summary>
    private bool showsState;

    public Label? LivesText { get; set; }

    public Label? CoinsText { get; set; }

    public Label? DiamondsText { get; set; }

    /// <summary>Left empty in a scene that shows no fireballs.</summary>
    public Label? FireballsText { get; set; }

    public Label? RechargeTimeText { get; set; }

    /// <summary>The length of a life's arrival animation, which paces the timer's refresh after lives came back.</summary>
    public float ArrivalSeconds { get; set; } = 0.35f;

    public SceneObject[] ClassicOnly { get; set; } = [];

    public SceneObject[] MainMenuOnly { get; set; } = [];

    public CanvasGroup? Group { get; set; }

    private EnergyManager Energy => Record.Energy;

    /// <summary>
    /// Shows the player state on the bar, counting to each change when <paramref name="anim"/> is
    /// set. A new bar's first showing jumps: its numbers are placeholders, not the player's old state.
    /// </summary>
    public void UpdateTopBar(bool anim)
    {
        anim &= showsState;
        showsState = true;
        var saver = Record;
        Show(LivesText, (long)saver.Hearts, anim);
        Show(CoinsText, (long)saver.Coins, anim);
        Show(DiamondsText, (long)saver.Diamonds, anim);
        if (FireballsText is { } fireballs) Show(fireballs, (long)saver.SuperShots, anim);
        UpdateTimeText();
    }

    /// <summary>Applies the lives that are due and shows the state, counting.</summary>
    public void UpdateEnergy()
    {
        Energy?.CheckForRecharges();
        lastEnergyCheckTime = GameTime.RealTimeSinceStartup;
        UpdateTopBar(true);
    }

    public void ShowMainMenuBar()
    {
        foreach (var obj in ClassicOnly) obj.SetActive(false);
        foreach (var obj in MainMenuOnly) obj.SetActive(true);
    }

    public void ClassicModeTopBar()
    {
        foreach (var obj in ClassicOnly) obj.SetActive(true);
        foreach (var obj in MainMenuOnly) obj.SetActive(false);
    }

    /// <summary>Fades the bar in and makes it take touches again.</summary>
    public void ShowTopBar() => StartRoutine(Fade(visible: true));

    /// <summary>Fades the bar out; it stays, transparent and untouchable.</summary>
    public void HideTopBar() => StartRoutine(Fade(visible: false));

    /// <summary>Shows a value on a counter, counting evenly from the shown number over a second when <paramref name="anim"/> is set.</summary>
    public void Show(Label? text, long target, bool anim)
    {
        if (text is null) return;
        // A hidden bar (the shop's own over a level, while the shop is closed) jumps: it runs no counts.
        if (!anim || !IsActiveAndEnabled || CountFormat.Read(text.Text) is not { } start)
        {
            text.Text = CountFormat.Write(target);
            return;
        }
        StartRoutine(Count(text, start, target));
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        var scene = Owner.Scene?.Name;
        if (mainMenuScenes.Contains(scene)) ShowMainMenuBar();
        else if (classicScenes.Contains(scene)) ClassicModeTopBar();
    }

    /// <summary>A bar made with its scene shows the player state from the start, not only after the next change.</summary>
    protected override void OnStart() => UpdateTopBar(false);

    protected override void OnEnable()
    {
        EnergyManager.OnEnergyGain += OnEnergyChanged;
        EnergyManager.OnEnergySpent += OnEnergyChanged;
        Engine.Current.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        EnergyManager.OnEnergyGain -= OnEnergyChanged;
        EnergyManager.OnEnergySpent -= OnEnergyChanged;
        Engine.Current.Scenes.Loaded -= OnSceneLoaded;
    }

    protected override void OnFrame()
    {
        if (Energy is not { } energy || !energy.IsRecharging() || Session.IsDataLoaded() != true) return;
        var now = GameTime.RealTimeSinceStartup;
        if (now - lastEnergyCheckTime < TickSeconds) return;
        lastEnergyCheckTime = now;
        energy.UpdateTime();
    }

    private void OnEnergyChanged(int quantity, int time)
    {
        _ = time;
        if (Energy is not { } energy) return;
        var saver = Record;
        if (LivesText is { } lives) lives.Text = energy.GetEnergy().ToString(System.Globalization.CultureInfo.InvariantCulture);
        var arriving = quantity - (int)saver.Hearts;
        if (arriving > 0) StartRoutine(RefreshTimeAfter(arriving));
        else UpdateTimeText();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (refreshedScenes.Contains(scene.Name)) UpdateEnergy();
    }

    private void UpdateTimeText()
    {
        if (RechargeTimeText is not { } timer) return;
        var saver = Record;
        // The full-lives text is shown by its key, so it follows a change of language at once.
        if (saver.Hearts < saver.MaxHearts && Energy is { } energy) timer.Text = LivesTimerText.Format(energy.GetTimeToRecharge());
        else timer.Key = FullLivesKey;
    }

    private IEnumerator RefreshTimeAfter(int arriving)
    {
        for (var i = 0; i < arriving; i++) yield return Platform.Routines.Wait.Seconds(ArrivalSeconds);
        UpdateTimeText();
    }

    /// <summary>A count does not stop another on the same text: each writes its numbers and ends on its own target.</summary>
    private static IEnumerator Count(Label text, long start, long target)
    {
        var t = 0f;
        while (t < CountSeconds)
        {
            t += GameTime.UnscaledDeltaTime;
            text.Text = CountFormat.Write((long)(start + (target - start) * MathF.Min(t / CountSeconds, 1f)));
            yield return null;
        }
        text.Text = CountFormat.Write(target);
    }

    private IEnumerator Fade(bool visible)
    {
        if (Group is not { } group) yield break;
        group.Interactable = visible;
        group.BlocksTouch = visible;
        group.Alpha = visible ? 0f : 1f;
        var p = 0f;
        while (p < 1f)
        {
            p += GameTime.UnscaledDeltaTime / FadeSeconds;
            group.Alpha = visible ? MathF.Min(p, 1f) : 1f - MathF.Min(p, 1f);
            yield return null;
        }
    }
}
