/*
 * Polls the level and its run late in each frame and writes what it finds to the labels, icons and
 * bar that LevelHud assigned. The references are set after the component is added, so each one is
 * checked before use. Shots and score remember the last value shown and are rewritten only on a
 * change. Stars are not polled: the level's StarLit event calls Light.
 */
using System.Globalization;
using Trundel.Content.Widgets;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Hud;

/// <summary>Keeps the match bar in step with the level run: the count, the score, the bar and the stars.</summary>
internal sealed class LevelHudView : Component
{
    private PlayerSession Session => Services.Get<PlayerSession>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    public LevelManager? Level { get; set; }

    public Label? Shots { get; set; }

    public Label? ScoreText { get; set; }

    public Image? BarFill { get; set; }

    /// <summary>
    /// Empty until the bar is built, which makes Light ignore calls instead of failing.
    /// </summary>
    public Image[] Stars { get; set; } = [];

    public SceneObject? ShotsIcon { get; set; }

    public SceneObject? TimerIcon { get; set; }

    public Label? PauseCost { get; set; }

    /// <summary>
    /// A value no real count is expected to hold, so the first frame writes the labels even when
    /// the score is 0.
    /// </summary>
    private int shownScore = int.MinValue;
    private int shownShots = int.MinValue;

    private const float StarPop = 1.7f;
    private const float StarPopSeconds = 0.35f;

    /// <summary>Fills the star and pops it, so the player sees it earned.</summary>
    public void Light(int star)
    {
        // The number is an index from 0, so star 0 fills the object named Star1; one past the end
        // is ignored.
        if (star >= Stars.Length) return;
        Stars[star].Sprite = Icons.Star;
        if (Stars[star].Owner.GetComponent<UiRect>() is not { } rect) return;
        // The jump to 1.7 is immediate and the tween brings it back; OutBack dips slightly below 1
        // before it settles.
        rect.Scale = new System.Numerics.Vector2(StarPop);
        Platform.Ui.Tweening.Tweens.Scale(rect, 1f, StarPopSeconds).SetEase(Platform.Ui.Tweening.Ease.OutBack);
    }

    protected override void OnLateFrame()
    {
        if (!Level.Exists()) return;
        // The tutorial's level has no end of shots to count.
        var counted = Level.Tutorial is not { Tutorial: true };
        ShotsIcon?.SetActive(counted && !Run.Timer);
        TimerIcon?.SetActive(counted && Run.Timer);
        Shots?.Owner.SetActive(counted);
        if (Level.LastCurrShots != shownShots && Shots is not null)
        {
            // The raw count is remembered and only the text is held at zero, so -1 reads as 0
            // without a rewrite each frame.
            shownShots = Level.LastCurrShots;
            Shots.Text = Math.Max(0, shownShots).ToString(CultureInfo.InvariantCulture);
        }
        if (Run.TotalGoals != shownScore && ScoreText is not null)
        {
            shownScore = Run.TotalGoals;
            ScoreText.Text = shownScore.ToString(CultureInfo.InvariantCulture);
        }
        if (BarFill is not null) BarFill.FillAmount = Level.BarFill;
        // The empty text serves as the flag, so the cost is written once. A cost of 1 takes its
        // own wording; for 3 the XXX in the text becomes 3.
        if (PauseCost is not null && PauseCost.Text.Length == 0)
        {
            var language = Session.GameLanguage ?? Localization.English;
            var cost = Level.Cost.ToString(CultureInfo.InvariantCulture);
            var key = Level.Cost == 1 ? "Pause.CostOne" : "Pause.Cost";
            PauseCost.Text = Localization.GetString(language, key).Replace("XXX", cost, StringComparison.Ordinal);
        }
    }
}
