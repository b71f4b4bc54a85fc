using Trundel.Game.Core.Lives;
using System.Collections;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Analytics;
using Trundel.Platform.Animation;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Economy.Roulette;

/// <summary>
/// The roulette level: in the level scene, instead of scoring, the player shoots at a roulette of
/// prizes held by a character who sidesteps. The first segment a shot touches pays, once a day on
/// the trusted clock: the prize, the day and the save are written together at the hit, so the
/// flying icons only show it. Misses do not use the day's shot.
/// </summary>
public sealed partial class RouletteLevel : Component
{
    private PlayerLives Lives => Services.Get<PlayerLives>();
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    public const string StepLeft = "PasoIzq";
    public const string StepRight = "PasoDer";
    public const string Here = "Aqui";
    public const string Hype = "Hype";
    public const string NoFinger = "NoDedo";
    public const string IdleState = "Idle";

    /// <summary>Sidestep speed, world units per second.</summary>
    public const float Speed = 3.5f;

    /// <summary>The farthest sidestep position from the centre.</summary>
    public const int MaxSteps = 2;

    public const int MinSecToStep = 2;
    public const int MaxSecToStep = 5;

    /// <summary>The first wait is drawn from 0 up to this many whole seconds (excluded).</summary>
    public const int FirstWaitLimit = 5;

    /// <summary>A draw above this steps; at or below it the character points at the roulette and stays.</summary>
    public const float StepChance = 0.3f;

    /// <summary>Seconds between a hit and its result panel, shorter than the wait for the next turn.</summary>
    public const float ResultDelay = 1.2f;

    private Transform? ballParent;
    private bool ballHadGravity = true;
    private bool firstHit = true;
    private int currentPos;

    /// <summary>The moving roulette and its character, shown only in the roulette level.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The level's own screens (the top bar, captions, the exit), shown only in the roulette level.</summary>
    public SceneObject[] Overlay { get; set; } = [];

    /// <summary>Level-scene objects hidden in the roulette level (the match bar, the fireball, the missions).</summary>
    public SceneObject[] ToDeactivate { get; set; } = [];

    /// <summary>A gradient whose height is halved in the roulette level.</summary>
    public UiRect? Gradient { get; set; }

    /// <summary>The result panel.</summary>
    public SceneObject? RewardPanel { get; set; }

    /// <summary>Played when the result panel opens with a prize.</summary>
    public UiAnimation? RewardPanelAnimation { get; set; }

    public Image? RewardImage { get; set; }

    /// <summary>"+" and the amount, in the result panel.</summary>
    public Label? RewardAmount { get; set; }

    /// <summary>The notice that today's shot is used.</summary>
    public SceneObject? DailyShotUsed { get; set; }

    /// <summary>The daily roulette's display, active while today's shot is available.</summary>
    public SceneObject? DailyRoulette { get; set; }

    /// <summary>The daily-shot caption.</summary>
    public SceneObject? DailyShotCaption { get; set; }

    /// <summary>The level's retry button, of no use here.</summary>
    public Button? RetryButton { get; set; }

    /// <summary>The character holding the roulette.</summary>
    public Animator? Character { get; set; }

    /// <summary>Cheers a hit.</summary>
    public AudioSource? Audio { get; set; }

    /// <summary>The world depth at which a ball that hit sticks on the roulette's face.</summary>
    public float FaceDepth { get; set; }

    /// <summary>Shows a paid prize arriving (flying icons); decoration only, the prize is already credited.</summary>
    public Action<RouletteSegment>? ShowPrize { get; set; }

    /// <summary>The sidestep position, −2 to 2.</summary>
    public int CurrentPos => currentPos;

    /// <summary>The current shot has not yet touched a segment.</summary>
    public bool FirstHit => firstHit;

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    /// <summary>The level's shot asks for the scene's roulette at every turn.</summary>
    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnStart()
    {
        if (!Run.Wheel)
        {
            Content?.SetActive(false);
            foreach (var obj in Overlay) obj.SetActive(false);
            Enabled = false;
            return;
        }
        Content?.SetActive(true);
        foreach (var obj in Overlay) obj.SetActive(true);
        TopBar?.UpdateTopBar(false);
        foreach (var obj in ToDeactivate) obj.SetActive(false);
        if (Gradient is { } gradient) gradient.Size = gradient.Size with { Y = gradient.Size.Y / 2 };
        if (RetryButton is { } retry) retry.Interactable = false;
        StartRoutine(Sidesteps());
        if (DailyShot.IsUsedToday())
        {
            ShowUsed();
            DailyRoulette?.SetActive(false);
        }
        else
        {
            DailyShotCaption?.SetActive(true);
            DailyRoulette?.SetActive(true);
        }
    }

    /// <summary>A ball crossed behind the roulette without touching it.</summary>
    public void ShootFailed() => Character?.SetTrigger(NoFinger);

    /// <summary>
    /// A segment touched the ball. Only a shot's first touch counts; it pays when today's shot is
    /// unused, and sticks the ball to the segment either way.
    /// </summary>
    public void SegmentHit(RouletteSegment segment)
    {
        if (!firstHit) return;
        firstHit = false;
        var paid = Pay(segment);
        StartRoutine(ShowResult(segment, paid));
        Stick(segment);
        Character?.SetTrigger(Hype);
        Audio?.Play();
        StartRoutine(Glow(segment));
    }

    /// <summary>
    /// Credits the segment's prize and uses today's shot in one step, saved at once; nothing when
    /// today's shot is used or the segment shows no amount.
    /// </summary>
    private bool Pay(RouletteSegment segment)
    {
        if (segment.Amount is not { } amount)
        {
            Log.Warning($"The roulette segment '{segment.Owner.Name}' shows no whole amount ('{segment.Label}') and pays nothing");
            return false;
        }
        var today = DailyShot.Today();
        if (DailyShot.IsUsedToday()) return false;
        switch (segment.CurrencyReward)
        {
            case RouletteCurrency.Hearts:
                Lives.AddLives(amount);
                break;
            case RouletteCurrency.Coins:
                Record.Coins += amount;
                break;
            case RouletteCurrency.Diamonds:
                Record.Diamonds += amount;
                break;
            case RouletteCurrency.Fireballs:
                Record.SuperShots += amount;
                break;
        }
        // The prize is on disk before the day is: a program killed between the two keeps the
        // prize and at worst offers today's shot once more, never loses what was paid.
        Store.SaveData();
        DailyShot.MarkUsed(today);
        AnalyticsLog.Send(AnalyticsEvents.FreeWheel);
        TopBar?.UpdateTopBar(true);
        ShowPrize?.Invoke(segment);
        return true;
    }

    /// <summary>
    /// At every turn's set-up, once a shot has hit: the ball comes back to its pivot, the roulette
    /// to the centre, and the daily display goes, since today's prize is taken.
    /// </summary>
    public void EndTurn()
    {
        if (ballParent is null) return;
        firstHit = true;
        if (Services.Find<Shoot>() is { } shoot)
        {
            shoot.Transform.SetParent(ballParent, keepWorld: true);
            shoot.Ball.IsKinematic = true;
            shoot.Ball.UseGravity = ballHadGravity;
        }
        if (Content is { } content) content.Transform.Position = content.Transform.Position with { X = 0f };
        currentPos = 0;
        DailyRoulette?.SetActive(false);
    }

    /// <summary>The result panel opens a moment after the hit, once the player has seen the ball land; the prize is already paid.</summary>
    private IEnumerator ShowResult(RouletteSegment segment, bool paid)
    {
        yield return Wait.Seconds(ResultDelay);
        if (paid) ShowReward(segment);
        else ShowUsed();
    }

    private void ShowReward(RouletteSegment segment)
    {
        if (RewardImage is { } image) image.Sprite = segment.Icon;
        if (RewardAmount is { } amount)
        {
            amount.Text = "+" + (segment.Amount is { } a ? CountFormat.Write(a) : segment.Label);
            amount.Owner.SetActive(true);
        }
        DailyShotUsed?.SetActive(false);
        RewardPanel?.SetActive(true);
        RewardPanelAnimation?.Play();
    }

    private void ShowUsed()
    {
        DailyShotUsed?.SetActive(true);
        RewardAmount?.Owner.SetActive(false);
        RewardPanel?.SetActive(true);
    }

    /// <summary>The ball stays on the segment it hit, held there until the next turn.</summary>
    private void Stick(RouletteSegment segment)
    {
        if (Services.Find<Shoot>() is not { } shoot) return;
        ballParent = shoot.Transform.Parent;
        ballHadGravity = shoot.Ball.UseGravity;
        shoot.Transform.SetParent(segment.Transform, keepWorld: true);
        shoot.Ball.IsKinematic = true;
        shoot.Ball.UseGravity = false;
        shoot.Ball.Velocity = System.Numerics.Vector3.Zero;
        shoot.Transform.Position = shoot.Transform.Position with { Z = FaceDepth };
    }

    protected override void OnFrame()
    {
        if (Content is not { } content || Character is not { } animator) return;
        var step = Speed * GameTime.DeltaTime;
        if (IsStepping(animator, StepRight)) content.Transform.Position -= content.Transform.Right * step;
        else if (IsStepping(animator, StepLeft)) content.Transform.Position += content.Transform.Right * step;
    }

    /// <summary>The character is in a step, not yet blending back to standing, or blending into one.</summary>
    private static bool IsStepping(Animator animator, string state) =>
        (animator.CurrentState == state && animator.NextState != IdleState) || animator.NextState == state;

    private IEnumerator Sidesteps()
    {
        var random = Engine.Current.Random;
        yield return Wait.Seconds(random.Next(0, FirstWaitLimit));
        while (true)
        {
            if (random.NextSingle() > StepChance) Step(NextStep(currentPos, random));
            else Character?.SetTrigger(Here);
            yield return Wait.Seconds(random.Next(MinSecToStep, MaxSecToStep));
        }
    }

    /// <summary>Back towards the centre from the farthest places, else left or right at even odds.</summary>
    public static string NextStep(int position, Random random)
    {
        if (Math.Abs(position) >= MaxSteps) return position > 0 ? StepLeft : StepRight;
        return random.NextSingle() > 0.5f ? StepLeft : StepRight;
    }

    private void Step(string step)
    {
        Character?.SetTrigger(step);
        currentPos += step == StepLeft ? -1 : 1;
    }
}
