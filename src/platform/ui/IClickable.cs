using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>A component that the pointer hovers, presses and clicks (buttons, toggles, fields).</summary>
public interface IClickable
{
    /// <summary>False while disabled or busy: the pointer passes over it without a click.</summary>
    bool CanClick { get; }

    void OnHover(bool over);

    void OnPress(bool pressed);

    void OnClick(Vector2 canvasPoint);
}
