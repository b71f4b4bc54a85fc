using System.Numerics;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Career.Tutorial;

/// <summary>
/// Sets the level scene up for each tutorial phase: the keeper, the wall, the fireball button,
/// the level's buttons and the hand that shows the mouse's movement; and hands out the phase's
/// ball spot to the turn set-up. <see cref="TutorialGuide"/> beside it runs the objectives.
/// </summary>
public sealed class TutorialScript : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>The level the tutorial teaches.</summary>
    public const int TutorialLevel = 1;

    /// <summary>The tutorial runs for the levels up to this one of the first stage (the guide takes only the first).</summary>
    public const int LastLevel = 2;

    private PlayerSession Session => Services.Get<PlayerSession>();

    public IReadOnlyList<TutorialPhase> Phases { get; set; } = [];

    public int CurrentPhase { get; private set; }

    /// <summary>The tutorial is running; the ball, the wall and the turn set-up read it.</summary>
    public bool Tutorial { get; private set; }

    public SceneObject? GoalKeeper { get; set; }

    /// <summary>The level's other buttons (pause), hidden in a phase without them for a player who has passed no level.</summary>
    public SceneObject[] Buttons { get; set; } = [];

    public SceneObject? SuperShoot { get; set; }

    public Wall? Wall { get; set; }

    /// <summary>The hand: its image and the animation that plays its movements by name.</summary>
    public Image? Finger { get; set; }

    public UiAnimation? FingerAnimation { get; set; }

    /// <summary>The hand's pictures, by the state its clips' events name: 0 the button up, 1 pressed.</summary>
    public Platform.Ui.Painting.Sprite[] FingerPhases { get; set; } = [];

    public TutorialPhase? Phase => CurrentPhase >= 0 && CurrentPhase < Phases.Count ? Phases[CurrentPhase] : null;

    protected override void OnCreate()
    {
        if (FingerAnimation is not null) FingerAnimation.EventRaised += OnFingerEvent;
    }

    /// <summary>Starts the tutorial at a phase, or moves it on to that phase.</summary>
    public void EnableTutorial(int phase)
    {
        var guide = GetComponent<TutorialGuide>();
        if (guide is not null)
        {
            if (Run.LevelInt != TutorialLevel) return;
            Phases = guide.Phases;
        }
        if (phase < 0 || phase >= Phases.Count) return;
        Tutorial = true;
        Owner.SetActive(true);
        CurrentPhase = phase;
        var p = Phases[phase];
        GoalKeeper?.SetActive(p.HasGoalKeeper);
        if (!p.HasSuperShot) SuperShoot?.SetActive(false);
        if (!p.HasButtons && (guide is null || (Session.CompletedLevels) == 0))
            foreach (var button in Buttons) button.SetActive(false);
        PlaceWall(p);
        ShowFinger(p.Hand);
        guide?.StartPhase();
    }

    /// <summary>The phase's wall stands between its spot and the goal; without one, none stands.</summary>
    private void PlaceWall(TutorialPhase p)
    {
        if (Wall is null) return;
        if (p.HasWall) Wall.StandFor(p.ShootingPosition);
        else Wall.SetActiveWall(false);
    }

    /// <summary>Plays the hand's movement of that name, or hides the hand.</summary>
    public void ShowFinger(string clip)
    {
        if (Finger is null) return;
        if (clip.Length > 0)
        {
            Finger.Color = Finger.Color.WithAlpha(1f);
            if (Finger.Owner.GetComponent<UiRect>() is { } rect) rect.Scale = Vector2.One;
            Finger.Owner.SetActive(true);
            FingerAnimation?.Play(clip);
        }
        else HideFinger();
    }

    public void HideFinger()
    {
        FingerAnimation?.Stop();
        Finger?.Owner.SetActive(false);
    }

    public bool FingerPlaying => FingerAnimation?.IsPlaying == true && Finger?.Owner.ActiveInHierarchy == true;

    /// <summary>The ball's spot in the current phase.</summary>
    public Vector3 GetPosition() => Phase?.ShootingPosition ?? Vector3.Zero;

    /// <summary>The hand shows the picture of a state (the mouse button up or pressed).</summary>
    public void SwitchSprite(int state)
    {
        if (Finger is not null && state >= 0 && state < FingerPhases.Length) Finger.Sprite = FingerPhases[state];
    }

    private void OnFingerEvent(string name)
    {
        if (int.TryParse(name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var state)) SwitchSprite(state);
    }

    /// <summary>The level run starts the tutorial on the first levels of the first stage, outside test scenes and the roulette level.</summary>
    public static bool Applies(int level, int stage, bool testing, bool wheel) =>
        level is > 0 and <= LastLevel && stage == 0 && !testing && !wheel;
}
