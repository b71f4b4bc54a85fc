using System.Globalization;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>The computer-shot panel: its bend, its side, its level and a button that shoots.</summary>
public sealed class ShootAIDebug : Component
{
    public float CurveSlider { get; private set; }

    public string labelCurve { get; private set; } = "";

    protected override void OnEnable() => ShootAI.EventChangeCurveRange += ShowCurve;

    protected override void OnDisable() => ShootAI.EventChangeCurveRange -= ShowCurve;

    private void ShowCurve(float v)
    {
        if (ShootAI.shareAI is { } ai && ai._maxRight != ai._maxLeft) CurveSlider = (v - ai._maxLeft) / (ai._maxRight - ai._maxLeft);
        labelCurve = v.ToString("0.0000", CultureInfo.InvariantCulture);
    }

    /// <summary>1 shoots to the right, 0 to the left, anything else to either side.</summary>
    public void onValueChanged_PopupShootDirection(int i)
    {
        if (ShootAI.shareAI is { } ai) ai._shootDirection = i switch { 1 => Direction.Right, 0 => Direction.Left, _ => Direction.Both };
    }

    public void onChange_CurveLevel(float v)
    {
        if (ShootAI.shareAI is { } ai) ai._curveLevel = v;
    }

    public void onChange_Difficulty(float v)
    {
        if (ShootAI.shareAI is { } ai) ai._difficulty = v;
    }

    public void onChange_TestForceGKAI(bool on)
    {
        if (ShootAI.shareAI is { } ai) ai.willBeShootByUser = on;
    }

    public void OnClick_Shoot() => ShootAI.shareAI?.shoot();
}
