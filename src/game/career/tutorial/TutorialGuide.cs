using System.Collections;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Career.Tutorial;

/// <summary>
/// The tutorial's objectives and explanations: each phase shows its text (swipes wait until the
/// player has read it), waits for its goal, its shot worth 50 or its fireball goal, and moves on;
/// after the last phase, or at the skip button, the level is given three stars.
/// </summary>
public sealed class TutorialGuide : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    /// <summary>The score that ends the tutorial, against the thresholds below: three stars.</summary>
    public const int EndScore = 300;

    public const int EndStar1Requirement = 100;
    public const int EndStar2Requirement = 150;
    public const int EndStar3Requirement = 200;

    /// <summary>The shots and thresholds of the level while the tutorial runs: no end, no star.</summary>
    public const int EndlessShots = 999999;

    public const int Unreachable = 9999999;

    /// <summary>A shot must be worth this many points to pass a fifty-points phase.</summary>
    public const int PointsToPass = 50;

    public const float NextPhaseDelay = 0.6f;
    private static readonly Color greyed = new(0.5f, 0.5f, 0.5f, 1f);

    private TutorialScript? oldTutorial;
    private LevelManager? levelManager;
    private int fireballsAtStart = -1;
    private int previousPoints;
    private bool turnPrepared;
    private bool ended;
    private bool firstPhaseStarted;
    private bool changingPhase;

    /// <summary>A lesson was passed and its points still show: they go when the next lesson's first turn is prepared.</summary>
    private bool scoreToClear;

    public IReadOnlyList<TutorialPhase> Phases { get; set; } = [];

    /// <summary>The explanation panel and its text.</summary>
    public SceneObject? Explanation { get; set; }

    public Label? ExplanationText { get; set; }

    public SceneObject? SkipTutorialButton { get; set; }

    /// <summary>The score widgets of the match bar.</summary>
    public SceneObject[] InterfacePoints { get; set; } = [];

    /// <summary>Images of the level's buttons, greyed in a phase without them.</summary>
    public Image[] ButtonsImage { get; set; } = [];

    /// <summary>Shows or hides the goal's scoring areas with their points.</summary>
    public Action<bool>? ShowPointMarkers { get; set; }

    public bool Ended => ended;

    /// <summary>Raised with each phase as it starts, and its index, for the explanation's look.</summary>
    public event Action<TutorialPhase, int>? PhaseStarted;

    private TutorialPhase? Phase => oldTutorial?.Phase;

    /// <summary>The guide's part of a phase's start: the skip, the level's limits, the score widgets, the explanation.</summary>
    public void StartPhase()
    {
        if (!firstPhaseStarted)
        {
            firstPhaseStarted = true;
            if (Services.Find<GameManager>() is { } cup) cup.GameOpen = false;
            oldTutorial = GetComponent<TutorialScript>();
            levelManager = Run.Level;
            fireballsAtStart = (int)(Record.SuperShots);
            if (ExplanationText is not null) ExplanationText.Key = null;
            Enabled = true;
        }
        if (oldTutorial is null || Phase is not { } phase) return;
        SkipTutorialButton?.SetActive(oldTutorial.CurrentPhase > 0);
        if (!phase.HasButtons && (Session.CompletedLevels) == 0)
            foreach (var image in ButtonsImage) image.Color = greyed;
        if (levelManager.Exists())
        {
            levelManager.MaxShots = EndlessShots;
            levelManager.SetStarRequirements(Unreachable, Unreachable, Unreachable);
        }
        foreach (var widget in InterfacePoints) widget.SetActive(phase.HasPoints);
        ShowPointMarkers?.Invoke(phase.ShowsPointMarkers);
        if (phase.Text.Length > 0) Explain(phase.Text);
        PhaseStarted?.Invoke(phase, oldTutorial.CurrentPhase);
        if (!ended) AnalyticsEvents.TutorialStep(oldTutorial.CurrentPhase);
    }

    private void Explain(string key)
    {
        Explanation?.SetActive(true);
        if (ExplanationText is not null) ExplanationText.Text = Localization.Get(key);
    }

    private bool Explaining => Explanation?.ActiveSelf == true;

    /// <summary>The explanation's button: the player has read it, and the ball may be kicked.</summary>
    public void CloseExplanation() => Explanation?.SetActive(false);

    // Each prepared turn brings the explanation back. The turn itself is heard, not the count of
    // shots, which in a timed level changes every frame and would never let the ball be kicked.
    protected override void OnEnable() => Shoot.EventDidPrepareNewTurn += OnTurnPrepared;

    protected override void OnDisable() => Shoot.EventDidPrepareNewTurn -= OnTurnPrepared;

    private void OnTurnPrepared() => turnPrepared = true;

    protected override void OnFrame()
    {
        if (!levelManager.Exists())
        {
            Enabled = false;
            return;
        }
        var ball = Run.GameDone ? null : Services.Find<Shoot>();
        if (ball is not null)
        {
            if (Explaining) { if (ball.TouchEnabled) ball.DisableTouch(); }
            else if (!ball.TouchEnabled && !changingPhase) ball.EnableTouch();
        }
        if (turnPrepared)
        {
            turnPrepared = false;
            if (scoreToClear && !ended) ClearScore();
            if (!ended && Phase is { Text.Length: > 0 } shown) Explain(shown.Text);
        }
        if (ended || Phase is not { } phase || oldTutorial is null) return;
        if (phase.HasSuperShot) FireballStep(ball);
        CheckObjective(phase.Objective);
    }

    /// <summary>
    /// A fireball phase offers the button, gives back the fireballs the tutorial used, points the
    /// hand at the button until one is armed, and lets the ball be kicked only with one armed.
    /// </summary>
    private void FireballStep(Shoot? ball)
    {
        var armed = Run.SuperShoot;
        if (oldTutorial!.SuperShoot is { } button)
        {
            // Offered while the turn waits for its kick, as in any level; the kick takes it away.
            button.SetActive(!Run.Shooting);
            if (button.GetComponent<Button>() is { } click) click.Interactable = !armed;
        }
        if (Record.SuperShots < fireballsAtStart) Record.SuperShots += 1;
        if (!armed && !oldTutorial.FingerPlaying && !Explaining && !changingPhase) oldTutorial.ShowFinger(Phase!.Hand);
        else if ((armed && (oldTutorial.FingerPlaying || Explaining)) || (!armed && Explaining))
            oldTutorial.HideFinger();
        if (ball is null) return;
        if (!armed) { if (ball.TouchEnabled) ball.DisableTouch(); }
        else if (!ball.TouchEnabled && !Explaining && !changingPhase) ball.EnableTouch();
    }

    private void ClearScore()
    {
        scoreToClear = false;
        Run.TotalGoals = 0;
        previousPoints = 0;
    }

    private void CheckObjective(TutorialObjective objective)
    {
        if (changingPhase || scoreToClear) return;
        var score = Run.TotalGoals;
        switch (objective)
        {
            case TutorialObjective.Goal:
                if (score != 0) StartRoutine(NextPhase());
                break;
            case TutorialObjective.FiftyPoints when score != previousPoints:
                if (score - previousPoints >= PointsToPass) StartRoutine(NextPhase());
                else previousPoints = score;
                break;
            case TutorialObjective.Fireball when score != previousPoints:
                if (Run.SuperShoot) StartRoutine(NextPhase());
                else previousPoints = score;
                break;
        }
    }

    private IEnumerator NextPhase()
    {
        if (oldTutorial is null) yield break;
        if (oldTutorial.CurrentPhase >= Phases.Count - 1)
        {
            End();
            yield break;
        }
        changingPhase = true;
        // The lesson's points stay on the score beside their pop-up; the next lesson's first turn starts from 0.
        scoreToClear = true;
        Services.Find<Shoot>()?.DisableTouch();
        yield return Wait.Seconds(NextPhaseDelay);
        changingPhase = false;
        oldTutorial.EnableTutorial(oldTutorial.CurrentPhase + 1);
    }

    /// <summary>Gives the level a score worth three stars; the level run ends it at its next turn step.</summary>
    private void End()
    {
        ended = true;
        scoreToClear = false;
        Explanation?.SetActive(false);
        SkipTutorialButton?.SetActive(false);
        oldTutorial?.HideFinger();
        oldTutorial?.SuperShoot?.SetActive(false);
        Run.TotalGoals = EndScore;
        levelManager.OrNull()?.SetStarRequirements(EndStar1Requirement, EndStar2Requirement, EndStar3Requirement);
    }

    /// <summary>The skip button: three stars at once.</summary>
    public void OnSkipTutorialButton()
    {
        if (ended || oldTutorial is null) return;
        AnalyticsEvents.TutorialSkipped(oldTutorial.CurrentPhase);
        End();
        levelManager.OrNull()?.GameReset();
    }
}
