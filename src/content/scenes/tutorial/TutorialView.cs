using System.Globalization;
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Tutorial;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Tutorial;

/// <summary>
/// The tutorial over the level: the explanation card with its button, the hand that shows the
/// mouse's drag from the ball, the skip button, and the wiring to the keeper, the wall, the
/// fireball button, the score widgets and the goal's scoring areas.
/// </summary>
public static class TutorialView
{
    public const string Name = "Tutorial";
    public const string SkipName = "TutorialSkip";
    public const string OkName = "TutorialOk";
    public const string ExplanationName = "TutorialExplanation";
    public const string HandName = "TutorialHand";
    public const int SortOrder = 12;

    /// <summary>Where the ball sits on the canvas, where every drag of the hand starts.</summary>
    private static readonly Vector2 ballOnScreen = new(270f, 840f);

    /// <summary>The fireball button's middle on the canvas (see the fireball button's place).</summary>
    private static readonly Vector2 fireballOnScreen = new(474f, 798f);

    private const float HandSize = 92f;

    /// <summary>How much brighter than their faint own the scoring areas glow while a phase points them out.</summary>
    private const float MarkerGlow = 4f;
    private const float CardWidth = 470f;
    private const float CardTop = 152f;

    public static TutorialScript Build(LevelManager level, ShootAI ball, SceneObject keeper, Wall wall, SceneObject match)
    {
        var root = Ui.Node(Name).Fill();
        var script = root.AddComponent<TutorialScript>();
        var guide = root.AddComponent<TutorialGuide>();
        guide.Enabled = false;
        guide.Phases = TutorialTables.Phases.Rows;

        var explanation = Card(guide, out var text);
        var hand = Hand(out var handImage, out var handAnimation);
        var skip = Ui.Button(SkipName, "Tutorial.Skip", ButtonTone.Sky, guide.OnSkipTutorialButton, 150, 56, Icons.Play)
            .At(Place.BottomLeft, 24, -40).Hidden();
        Ui.Adopt(root, hand, explanation, skip);
        Ui.Canvas("TutorialCanvas", SortOrder, root);
        root.SetActive(false);

        (guide.Explanation, guide.ExplanationText, guide.SkipTutorialButton) = (explanation, text, skip);
        (script.Finger, script.FingerAnimation, script.FingerPhases) = (handImage, handAnimation, [TutorialIcons.HandUp, TutorialIcons.HandDown]);
        (script.GoalKeeper, script.Wall, script.SuperShoot) = (keeper, wall, ball.SuperShot);
        level.Tutorial = script;
        wall.TutorialRunning = () => script.Tutorial;
        ball.TutorialRunning = () => script.Tutorial;
        ball.TutorialPosition = script.GetPosition;
        guide.ShowPointMarkers = ScoringAreas(match);
        return script;
    }

    /// <summary>After the level's bar is built: the score widgets it hides and the buttons it greys.</summary>
    public static void BindLevelBar(TutorialScript script, SceneObject levelCanvas)
    {
        var guide = script.GetComponent<TutorialGuide>()!;
        guide.InterfacePoints = [.. new[] { "Score", "ScoreBar", "Star1", "Star2", "Star3" }
            .Select(n => levelCanvas.Transform.FindDeep(n)?.Owner).OfType<SceneObject>()];
        if (levelCanvas.Transform.FindDeep("Pause")?.Owner is { } pause)
        {
            script.Buttons = [pause];
            guide.ButtonsImage = [.. pause.GetComponentsInChildren<Image>()];
        }
    }

    private static SceneObject Card(TutorialGuide guide, out Label text)
    {
        var card = Ui.Picture(ExplanationName, Panels.Window, Color.White, blocks: true).At(Place.Top, 0, CardTop, CardWidth, 214).Hidden();
        var badge = Ui.Icon(Icons.Ball, 58, "TutorialBadge").At(Place.TopLeft, 50, 80);
        badge.Rect().Pivot = Place.Middle;
        var step = Ui.Ribbon("TutorialStep", "Tutorial.Step", ButtonTone.Gold, 260, 46).At(Place.Top, 0, -20);
        var stepLabel = step.Child("Text")!.GetComponent<Label>()!;
        stepLabel.Key = null;
        var words = Ui.Label("TutorialText", TextStyles.Body with { Size = 21, MinSize = 15 }, out text, text: "").At(Place.TopLeft, 92, 34, CardWidth - 116, 100);
        var ok = Ui.Button(OkName, "Tutorial.Ok", ButtonTone.Go, guide.CloseExplanation, 190, 60).At(Place.Bottom, 0, -18);
        Ui.Adopt(card, badge, step, words, ok);
        var badgeImage = badge.GetComponent<Image>()!;
        guide.PhaseStarted += (phase, index) =>
        {
            badgeImage.Sprite = Badge(phase);
            var (at, of) = ((index + 1).ToString(CultureInfo.InvariantCulture), guide.Phases.Count.ToString(CultureInfo.InvariantCulture));
            stepLabel.Text = Localization.Get("Tutorial.Step").Replace("XXX", at, StringComparison.Ordinal).Replace("YYY", of, StringComparison.Ordinal);
        };
        var pop = card.AddComponent<UiAnimation>();
        pop.Add(new UiClip("Pop", Popup.PopSeconds).Scale("", Ease.OutBack, (0f, 0.8f), (Popup.PopSeconds, 1f))
            .Alpha("", Ease.OutQuad, (0f, 0f), (Popup.PopSeconds * 0.6f, 1f)));
        pop.DefaultClip = "Pop";
        card.AddComponent<PopWhenShown>();
        return card;
    }

    /// <summary>The card's picture of what the phase teaches.</summary>
    private static Platform.Ui.Painting.Sprite Badge(TutorialPhase phase) => phase switch
    {
        { HasSuperShot: true } => Icons.Fireball,
        { HasWall: true } => Icons.Boot,
        { Objective: TutorialObjective.FiftyPoints } => Icons.Star,
        _ => Icons.Ball,
    };

    /// <summary>The hand, its fingertip at its pivot, with one clip per movement the phases name.</summary>
    private static SceneObject Hand(out Image image, out UiAnimation animation)
    {
        var hand = Ui.Icon(TutorialIcons.HandUp, HandSize, HandName).At(Place.TopLeft, ballOnScreen.X, ballOnScreen.Y).Hidden();
        hand.Rect().Pivot = new Vector2(0.34f, 0.08f);
        image = hand.GetComponent<Image>()!;
        animation = hand.AddComponent<UiAnimation>();
        // Each drag, copied as the hand makes it, scores: the kick leaves at the first part of the
        // rise, and what the mouse does after it bends the ball.
        animation.Add(Drag("Drag", new Vector2(0f, -330f)));
        animation.Add(Drag("DragCorner", new Vector2(-90f, -380f)));
        animation.Add(Bend("DragBend", new Vector2(70f, -330f), new Vector2(-60f, -330f)));
        animation.Add(Fireball("Fireball"));
        return hand;
    }

    /// <summary>Rests on the ball, presses, drags to the end point and lets go: a mouse's kick.</summary>
    private static UiClip Drag(string name, Vector2 to) => new UiClip(name, 2.2f) { Loop = true }
        .Offset("", Ease.InOutQuad, (0f, Vector2.Zero), (0.45f, Vector2.Zero), (1.15f, to), (1.7f, to), (2.2f, Vector2.Zero))
        .Alpha("", Ease.Linear, (0f, 0f), (0.2f, 1f), (1.55f, 1f), (1.9f, 0f), (2.2f, 0f))
        .Event(0f, "0").Event(0.45f, "1").Event(1.25f, "0");

    /// <summary>Drags up, then keeps the button down and moves across: the ball bends while the mouse moves.</summary>
    private static UiClip Bend(string name, Vector2 kick, Vector2 across) => new UiClip(name, 2.8f) { Loop = true }
        .Offset("", Ease.InOutQuad, (0f, Vector2.Zero), (0.45f, Vector2.Zero), (1.05f, kick), (1.8f, across), (2.3f, across), (2.8f, Vector2.Zero))
        .Alpha("", Ease.Linear, (0f, 0f), (0.2f, 1f), (2.1f, 1f), (2.45f, 0f), (2.8f, 0f))
        .Event(0f, "0").Event(0.45f, "1").Event(1.85f, "0");

    /// <summary>Goes to the fireball button and clicks it, twice over.</summary>
    private static UiClip Fireball(string name)
    {
        var at = fireballOnScreen - ballOnScreen;
        return new UiClip(name, 1.6f) { Loop = true }
            .Offset("", Ease.InOutQuad, (0f, at + new Vector2(-60f, -70f)), (0.5f, at), (1.2f, at), (1.6f, at + new Vector2(-60f, -70f)))
            .Alpha("", Ease.Linear, (0f, 0f), (0.25f, 1f), (1.3f, 1f), (1.6f, 0f))
            .Event(0f, "0").Event(0.55f, "1").Event(0.7f, "0").Event(0.85f, "1").Event(1f, "0");
    }

    /// <summary>Shows the goal's scoring areas, lit in their colours, while a phase asks for them.</summary>
    private static Action<bool> ScoringAreas(SceneObject match)
    {
        var panels = Models.GoalModel.AreaNames
            .Select(n => match.Transform.FindDeep($"Area {n}")?.Owner.GetComponent<MeshRenderer>())
            .OfType<MeshRenderer>().ToArray();
        var faint = panels.Select(p => p.Material?.Color ?? Color.White).ToArray();
        return on =>
        {
            for (var i = 0; i < panels.Length; i++)
            {
                panels[i].Enabled = on;
                if (panels[i].Material is { } paint) paint.Color = on ? faint[i] * MarkerGlow : faint[i];
            }
        };
    }

    /// <summary>The card pops in each time it is shown.</summary>
    private sealed class PopWhenShown : Component
    {
        protected override void OnEnable() => GetComponent<UiAnimation>()?.Play();
    }
}
