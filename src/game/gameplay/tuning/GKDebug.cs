/*
 * Links two sliders to the keeper: one sets how far ahead it reads the ball, the other picks a row
 * of its level table. Input goes out through the OnValueChange methods, and LevelChanged comes
 * back through ShowLevel, so a level set elsewhere also moves the slider.
 */
using System.Collections;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The keeper panel: how far ahead the keeper reads the ball, and its level.</summary>
public sealed class GKDebug : Component
{
    private const float PredictRange = 19f;
    private const int FirstShownLevel = 2;

    /// <summary>The sliders' positions, 0 to 1.</summary>
    public float PredictSlider { get; private set; }

    public float LevelSlider { get; private set; }

    public string LevelLabel { get; private set; } = "";

    public string PredictLabel { get; private set; } = "";

    protected override void OnStart() => StartRoutine(ShowStart());

    private IEnumerator ShowStart()
    {
        yield return null;
        PredictSlider = 0f;
        // Moves only the slider; the keeper's own level is not set here. Four rows give 2 / 3, and
        // Math.Max keeps a single row from dividing by zero.
        LevelSlider = FirstShownLevel / (float)Math.Max(1, Rows - 1);
    }

    private GoalKeeperLevel? keeperLevel;

    protected override void OnEnable()
    {
        keeperLevel = Services.Find<GoalKeeperLevel>();
        keeperLevel?.LevelChanged += ShowLevel;
    }

    protected override void OnDisable() => keeperLevel?.LevelChanged -= ShowLevel;

    /// <summary>
    /// Counts as one row when there is no level component, which makes the highest level 0.
    /// </summary>
    private int Rows => Services.Find<GoalKeeperLevel>()?.Levels.Length ?? 1;

    private void ShowLevel(LevelGK row, int level)
    {
        LevelSlider = level / (float)Math.Max(1, Rows - 1);
        LevelLabel = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The keeper reads the ball 1 to 20 times ahead.</summary>
    public void OnValueChangePredictFactor(float t)
    {
        PredictSlider = t;
        // The cast drops the fraction: 0.5 gives 10.5 and so 10, and 20 is reached only at the
        // very end of the slider.
        var factor = (int)(1 + PredictRange * Math.Clamp(t, 0f, 1f));
        if (Services.Find<GoalKeeper>() is { } keeper) keeper.PredictFactor = factor;
        PredictLabel = factor.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnValueChangedLevelGK(float t)
    {
        if (Services.Find<GoalKeeperLevel>() is not { } levels) return;
        // Rounds down, so with four rows 0.5 gives level 1 and the top level needs the slider at
        // its end.
        var level = (int)(Math.Clamp(t, 0f, 1f) * (Rows - 1));
        levels.SetLevel(level);
        LevelLabel = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
