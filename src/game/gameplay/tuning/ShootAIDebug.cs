/*
 * Hands the panel's input to the computer's shot and shows its curve range. Each input looks up
 * ShootAI anew and is dropped when there is none, while CurveRangeChanged brings the value back to
 * the slider and label as long as the panel is enabled.
 */
using System.Globalization;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The computer-shot panel: its bend, its side, its level and a button that shoots.</summary>
public sealed class ShootAIDebug : Component
{
    public float CurveSlider { get; private set; }

    public string LabelCurve { get; private set; } = "";

    private ShootAI? computerShot;

    protected override void OnEnable()
    {
        computerShot = Services.Find<ShootAI>();
        computerShot?.CurveRangeChanged += ShowCurve;
    }

    protected override void OnDisable() => computerShot?.CurveRangeChanged -= ShowCurve;

    private void ShowCurve(float v)
    {
        // Maps the range from MaxLeft to MaxRight onto 0 to 1: with ends of -2 and 2, a value of 1
        // gives 0.75. Equal ends would divide by zero, so the slider then stays put and only the
        // label changes.
        if (Services.Find<ShootAI>() is { } ai && ai.MaxRight != ai.MaxLeft) CurveSlider = (v - ai.MaxLeft) / (ai.MaxRight - ai.MaxLeft);
        LabelCurve = v.ToString("0.0000", CultureInfo.InvariantCulture);
    }

    /// <summary>1 shoots to the right, 0 to the left, anything else to either side.</summary>
    public void OnValueChangedPopupShootDirection(int i)
    {
        if (Services.Find<ShootAI>() is { } ai) ai.ShootDirection = i switch { 1 => Direction.Right, 0 => Direction.Left, _ => Direction.Both };
    }

    public void OnChangeCurveLevel(float v)
    {
        if (Services.Find<ShootAI>() is { } ai) ai.CurveLevel = v;
    }

    public void OnChangeDifficulty(float v)
    {
        if (Services.Find<ShootAI>() is { } ai) ai.Difficulty = v;
    }

    /// <summary>
    /// On means the player takes the kick, not the computer.
    /// </summary>
    public void OnChangeTestForceGkai(bool on)
    {
        if (Services.Find<ShootAI>() is { } ai) ai.WillBeShootByUser = on;
    }

    public void OnClickShoot() => Services.Find<ShootAI>()?.Shoot();
}
