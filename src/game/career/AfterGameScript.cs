using System.Collections;
using Trundel.Game.Core;
using Trundel.Game.Gameplay;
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
    public const string WinTitle = "AfterGame.Title";
    public const string LoseTitle = "AfterGameLose.Title";
    public const string LevelTitle = "AfterGame.Level";
    public const string OutClip = "AfterGameOut";
    public const string PopClip = "PopOut";

    private const float CountDownSeconds = 1f;

    private bool started;
    private bool opened;
    private bool _loading;

    public LevelManager? lvlManager { get; set; }

    /// <summary>Coins won on this screen so far; they reach the wallet only when collected.</summary>
    public float totalRecivedCoins { get; set; }

    /// <summary>Seconds the bar takes to fill up to the level's score.</summary>
    public float animationTime { get; set; } = 1.5f;

    /// <summary>The bonus wheel is offered: only with a wheel, and only for a level not already at three stars.</summary>
    public bool sacarRuleta { get; private set; }

    public Label? livesCostText { get; set; }

    public Label? totalCoinsAmountText { get; set; }

    public Label? levelCompletedText { get; set; }

    public Image[] chest { get; set; } = [];

    public Image[] star { get; set; } = [];

    public Image? finalCoin { get; set; }

    public Image? finalHeart { get; set; }

    public Image? buttonHeart { get; set; }

    public Image? barFiller { get; set; }

    public Image? copa { get; set; }

    public Image? fondo { get; set; }

    public Sprite? chestOn { get; set; }

    /// <summary>The cup in grey, shown after a loss.</summary>
    public Sprite? copaGris { get; set; }

    public Sprite? starOn { get; set; }

    public Sprite? coinSprite { get; set; }

    public Sprite? heartSprite { get; set; }

    /// <summary>The bonus wheel; none yet, so it is never offered.</summary>
    public SceneObject? ruleta { get; set; }

    /// <summary>Home, retry, collect, and double by video: each an object with a button.</summary>
    public SceneObject?[] finalButtons { get; set; } = new SceneObject?[4];

    /// <summary>Starts the rewarded video that doubles the coins; without one the double button is not shown.</summary>
    public Action? doubleVideo { get; set; }

    /// <summary>How a coin or a heart flies; without it each lands at once.</summary>
    public FlyItem? Fly { get; set; }

    /// <summary>Shows collected coins going to the wallet.</summary>
    public Action<UiRect?>? CollectAnimation { get; set; }

    public AudioSource[] sources { get; set; } = [];

    public AudioClip? coinSound { get; set; }

    public AudioClip? heartSound { get; set; }

    public AudioSource? AudioToStop { get; set; }

    public SceneObject? settingsButton { get; set; }

    /// <summary>The final buttons have been laid out and can be used.</summary>
    public bool ButtonsShown { get; private set; }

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
        _loading = false;
        Write(livesCostText, Cost);
        WriteCoins(totalRecivedCoins);
        sacarRuleta = ruleta.Exists() && !AlreadyThreeStars();
        ruleta?.SetActive(sacarRuleta);
        foreach (var button in finalButtons) button?.SetActive(false);
        if (Stars != 0) SetTitle(WinTitle);
        else
        {
            SetTitle(LevelTitle);
            StartRoutine(BeLost());
        }
        AudioToStop.OrNull()?.Stop();
        settingsButton?.SetActive(false);
    }

    public void OpenWindow()
    {
        if (opened) return;
        opened = true;
        GetComponent<UiAnimation>()?.Play();
        StartRoutine(AfterLevel());
    }

    private int Stars => lvlManager.OrNull()?.trophyInt ?? 0;

    private int Cost => lvlManager.OrNull()?.cost ?? 0;

    private static bool AlreadyThreeStars()
    {
        if (DataSaver.instance is not { } saver) return false;
        var stage = saver.currentStage;
        if (stage < 0 || stage >= saver.passedLevelsStars.Count) return false;
        var stars = saver.passedLevelsStars[stage];
        var level = LevelManager.LevelInt;
        return level >= 0 && level < stars.Count && stars[level] >= 3;
    }

    /// <summary>A final button: home (true) or retry (false), collecting the coins on the way. Acts once.</summary>
    public void LoadNextScene(bool home)
    {
        if (_loading || !ButtonsShown) return;
        _loading = true;
        StartRoutine(FinalCollect(totalRecivedCoins, home));
    }

    private IEnumerator FinalCollect(float total, bool home)
    {
        if (total <= 0f)
        {
            EndAnimations();
            Leave(home);
            yield break;
        }
        if (DataSaver.instance is { } saver) saver.Coins += total;
        CollectAnimation?.Invoke(totalCoinsAmountText?.Rect);
        for (var elapsed = 0f; elapsed < CountDownSeconds; elapsed += Platform.Time.GameTime.DeltaTime)
        {
            WriteCoins(total * (1f - Math.Clamp(elapsed / CountDownSeconds, 0f, 1f)));
            yield return null;
        }
        WriteCoins(0f);
        if (!home) EndAnimations();
        Leave(home);
    }

    private void Leave(bool home)
    {
        if (lvlManager.OrNull() is not { } run) return;
        if (home) run.LoadHome();
        else run.ReloadLevel(true);
    }

    /// <summary>The rewarded video of the coins' double was watched to the end.</summary>
    public void DoCollectx2()
    {
        if (_loading) return;
        Pop(finalButtons[ResultButtons.Double]);
        finalButtons[ResultButtons.Double]?.SetActive(false);
        finalButtons[ResultButtons.Double] = finalButtons[ResultButtons.Collect];
        StartRoutine(Duplicate());
    }

    private IEnumerator Duplicate()
    {
        const int steps = 10;
        const float interval = 0.1f;
        var doubled = totalRecivedCoins * 2f;
        for (var i = 0; i < steps; i++)
        {
            totalRecivedCoins += doubled / steps * 0.5f;
            WriteCoins(totalRecivedCoins);
            yield return Wait.Seconds(interval);
        }
        totalRecivedCoins = doubled;
        WriteCoins(totalRecivedCoins);
        SetButtonsClickable(true);
    }

    /// <summary>Makes the final buttons take clicks or not (a video in progress holds them).</summary>
    public void SetButtonsClickable(bool on)
    {
        foreach (var obj in finalButtons)
            if (obj?.GetComponent<Button>() is { } button) button.Interactable = on;
    }

    private void StartDoubleVideo()
    {
        if (_loading || doubleVideo is null) return;
        SetButtonsClickable(false);
        doubleVideo();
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
        if (finalButtons[slot]?.GetComponent<Button>() is { } button) button.Clicked += action;
    }

    private void EndAnimations() => GetComponent<UiAnimation>()?.Play(OutClip);

    private static void Pop(SceneObject? obj) => obj?.GetComponent<UiAnimation>()?.Play(PopClip);

    private void SetTitle(string key)
    {
        if (levelCompletedText is null) return;
        var level = LevelManager.LevelInt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        levelCompletedText.Text = Localization.Get(key).Replace("XXX", level, StringComparison.Ordinal);
    }

    private void WriteCoins(float coins) => Write(totalCoinsAmountText, (int)MathF.Round(coins, MidpointRounding.ToEven));

    private static void Write(Label? label, int value)
    {
        if (label is not null) label.Text = value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    private void PlayOn(int i, AudioClip? clip)
    {
        if (sources.Length == 0 || clip is null) return;
        var source = sources[i % sources.Length];
        source.Clip = clip;
        source.Play();
    }
}
