using Trundel.Game.Core.Lives;
using System.Collections;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Career;

/// <summary>
/// The end-of-level window of a classic level: replays the score as a filling bar, lights the
/// stars reached and opens a chest for each, whose coins fly into the total; after a run without
/// a star it takes the level's lives one heart at a time. Its final buttons go home, retry,
/// collect the coins, or double them by a video, and hand over to the level run to leave.
/// </summary>
public sealed partial class AfterGameScript : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();
    private PlayerLives Lives => Services.Get<PlayerLives>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    public const string WinTitle = "AfterGame.Title";
    public const string LoseTitle = "AfterGameLose.Title";
    public const string LevelTitle = "AfterGame.Level";
    public const string OutClip = "AfterGameOut";
    public const string PopClip = "PopOut";
    public const string TrainingTitle = "Map.Training";

    private const float CountdownSeconds = 1f;

    private bool started;
    private bool opened;
    private bool loading;
    private bool doubled;
    private bool credited;

    public LevelManager? LvlManager { get; set; }

    /// <summary>Coins won on this screen so far; they reach the wallet only when collected.</summary>
    public float TotalReceivedCoins { get; set; }

    /// <summary>What the run has won: the rewards of the stars lit, whatever the flying coins have shown so far.</summary>
    public int Prize { get; private set; }

    /// <summary>The prize has reached the wallet, doubled or not, and the stars are stored.</summary>
    public bool Credited => credited;

    /// <summary>Seconds the bar takes to fill up to the level's score.</summary>
    public float AnimationTime { get; set; } = 1.5f;

    /// <summary>The bonus wheel is offered: only with a wheel, and only for a career level not already at three stars (never in training).</summary>
    public bool ShowWheel { get; private set; }

    public Label? LivesCostText { get; set; }

    public Label? TotalCoinsAmountText { get; set; }

    public Label? LevelCompletedText { get; set; }

    public Image[] Chest { get; set; } = [];

    public Image[] Star { get; set; } = [];

    public Image? BarFiller { get; set; }

    public Sprite? ChestOn { get; set; }

    public Sprite? StarOn { get; set; }

    /// <summary>The bonus wheel, spun after the bar reaches the third star of a level that had fewer before.</summary>
    public BonusWheel? Wheel { get; set; }

    /// <summary>Home, retry, collect, and double by video: each an object with a button.</summary>
    public SceneObject?[] FinalButtons { get; set; } = new SceneObject?[4];

    /// <summary>Asks for the rewarded video that doubles the coins (false when refused); without one the double button is not shown.</summary>
    public Func<bool>? DoubleVideo { get; set; }

    /// <summary>How a coin or a heart flies; without it each lands at once.</summary>
    public FlyItem? Fly { get; set; }

    /// <summary>Shows collected coins going to the wallet.</summary>
    public Action? CollectAnimation { get; set; }

    /// <summary>Gives the window the look of a loss, once the lives are taken.</summary>
    public Action? ShowLoss { get; set; }

    /// <summary>Lays the final buttons out for a run of so many stars, before those that show pop up.</summary>
    public Action<int>? PlaceButtons { get; set; }

    public AudioSource[] Sources { get; set; } = [];

    public AudioClip? CoinSound { get; set; }

    public AudioClip? HeartSound { get; set; }

    public AudioSource? AudioToStop { get; set; }

    public SceneObject? SettingsButton { get; set; }

    /// <summary>The final buttons have been laid out and can be used.</summary>
    public bool ButtonsShown { get; private set; }

    private Shell.TopBar.TopBarControl? TopBar => Services.Find<Shell.TopBar.TopBarControl>();

    /// <summary>Shows the window and replays the run; a second call does nothing.</summary>
    public void Open()
    {
        if (opened) return;
        Owner.SetActive(true);
        StartSteps();
        OpenWindow();
    }

    protected override void OnStart() => StartSteps();

    private void StartSteps()
    {
        if (started) return;
        started = true;
        loading = false;
        Write(LivesCostText, Cost);
        WriteCoins(TotalReceivedCoins);
        ShowWheel = Wheel.Exists() && Run.LevelInt != TrainingScript.TrainingLevel && !AlreadyThreeStars();
        // The wheel shows as it starts to turn, once the bar has reached the third star.
        if (Wheel.OrNull() is { } wheel)
        {
            wheel.Owner.SetActive(false);
            wheel.Done += WheelDone;
        }
        foreach (var button in FinalButtons) button?.SetActive(false);
        if (Stars != 0) SetTitle(WinTitle);
        else
        {
            SetTitle(LevelTitle);
            StartRoutine(BeLost());
        }
        AudioToStop.OrNull()?.Stop();
        SettingsButton?.SetActive(false);
    }

    public void OpenWindow()
    {
        if (opened) return;
        opened = true;
        GetComponent<UiAnimation>()?.Play();
        StartRoutine(AfterLevel());
    }

    private int Stars => LvlManager.OrNull()?.TrophyInt ?? 0;

    private int Cost => LvlManager.OrNull()?.Cost ?? 0;

    private bool AlreadyThreeStars()
    {
        var stage = Record.CurrentStage;
        if (stage < 0 || stage >= Record.PassedLevelsStars.Count) return false;
        var stars = Record.PassedLevelsStars[stage];
        var level = Run.LevelInt;
        return level >= 0 && level < stars.Count && stars[level] >= 3;
    }

    /// <summary>A final button: home (true) or retry (false), collecting the coins on the way. Acts once.</summary>
    public void LoadNextScene(bool home)
    {
        if (loading || !ButtonsShown) return;
        loading = true;
        StartRoutine(FinalCollect(TotalReceivedCoins, home));
    }

    private IEnumerator FinalCollect(float total, bool home)
    {
        if (total <= 0f && Prize <= 0)
        {
            // Stars that pay no coins are the player's all the same, whichever way he leaves.
            if (!home) LvlManager.OrNull()?.StoreStarsNow();
            EndAnimations();
            Leave(home);
            yield break;
        }
        CreditPrize();
        CollectAnimation?.Invoke();
        for (var elapsed = 0f; elapsed < CountdownSeconds; elapsed += Platform.Time.GameTime.DeltaTime)
        {
            WriteCoins(total * (1f - Math.Clamp(elapsed / CountdownSeconds, 0f, 1f)));
            yield return null;
        }
        WriteCoins(0f);
        if (!home) EndAnimations();
        Leave(home);
    }

    /// <summary>
    /// Pays the prize (twice over after the video) and stores the run's stars in one durable step,
    /// once however many buttons ask, whether the player goes home or plays again: the count-down
    /// and the scene change that follow only show it, so quitting then loses nothing.
    /// </summary>
    private void CreditPrize()
    {
        if (credited) return;
        credited = true;
        var prize = doubled ? 2 * Prize : Prize;
        Store.Pay(() =>
        {
            if (prize > 0) Record.Coins += prize;
            LvlManager.OrNull()?.StoreStarsNow();
        });
        TopBar?.UpdateTopBar(true);
    }

    private void Leave(bool home)
    {
        if (LvlManager.OrNull() is not { } run) return;
        if (home) run.LoadHome();
        else run.ReloadLevel(true);
    }

    /// <summary>The rewarded video of the coins' double was watched to the end: the double is paid now, then counted up.</summary>
    public void CollectDoubled()
    {
        if (loading || doubled || credited) return;
        doubled = true;
        CreditPrize();
        Pop(FinalButtons[ResultButtons.Double]);
        FinalButtons[ResultButtons.Double]?.SetActive(false);
        FinalButtons[ResultButtons.Double] = FinalButtons[ResultButtons.Collect];
        StartRoutine(Duplicate());
    }

    private IEnumerator Duplicate()
    {
        const int Steps = 10;
        const float Interval = 0.1f;
        var shown = (float)Prize;
        var twice = 2f * Prize;
        for (var i = 0; i < Steps; i++)
        {
            shown += twice / Steps * 0.5f;
            WriteCoins(shown);
            yield return Wait.Seconds(Interval);
        }
        TotalReceivedCoins = twice;
        WriteCoins(TotalReceivedCoins);
        SetButtonsClickable(true);
    }

    /// <summary>Makes the final buttons take clicks or not (a video in progress holds them).</summary>
    public void SetButtonsClickable(bool on)
    {
        foreach (var obj in FinalButtons)
            if (obj?.GetComponent<Button>() is { } button) button.Interactable = on;
    }

    private void StartDoubleVideo()
    {
        if (loading || doubled || DoubleVideo is null) return;
        SetButtonsClickable(false);
        if (!DoubleVideo()) SetButtonsClickable(true);
    }

    /// <summary>Binds the final buttons to their actions: home, retry, collect and home, double.</summary>
    public void BindButtons()
    {
        Bind(ResultButtons.Home, () => LoadNextScene(true));
        Bind(ResultButtons.Retry, () => LoadNextScene(false));
        Bind(ResultButtons.Collect, () => LoadNextScene(true));
        Bind(ResultButtons.Double, StartDoubleVideo);
    }

    private void Bind(int slot, Action action)
    {
        if (FinalButtons[slot]?.GetComponent<Button>() is { } button) button.Clicked += action;
    }

    private void EndAnimations() => GetComponent<UiAnimation>()?.Play(OutClip);

    private static void Pop(SceneObject? obj) => obj?.GetComponent<UiAnimation>()?.Play(PopClip);

    private void SetTitle(string key)
    {
        if (LevelCompletedText is null) return;
        if (Run.LevelInt == TrainingScript.TrainingLevel) key = TrainingTitle;
        var level = Run.LevelInt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LevelCompletedText.Text = Localization.Get(key).Replace("XXX", level, StringComparison.Ordinal);
    }

    private void WriteCoins(float coins) => Write(TotalCoinsAmountText, (int)MathF.Round(coins, MidpointRounding.ToEven));

    private static void Write(Label? label, int value)
    {
        if (label is not null) label.Text = value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    private void PlayOn(int i, AudioClip? clip)
    {
        if (Sources.Length == 0 || clip is null) return;
        var source = Sources[i % Sources.Length];
        source.Clip = clip;
        source.Play();
    }
}
