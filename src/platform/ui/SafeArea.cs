using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>Keeps its widget over the part of the canvas that is clear of notches and rounded corners.</summary>
public sealed class SafeArea : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var rect = Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();
        var safe = Owner.Engine.Ui.SafeArea;
        var canvas = UiBox.Canvas;
        rect.Fill(safe.X - canvas.X, safe.Y - canvas.Y, canvas.Right - safe.Right, canvas.Bottom - safe.Bottom);
    }
}
