using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>Fades a widget and everything under it, and can make it ignore or pass the pointer.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha { get => alpha; set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }

    /// <summary>False: the pointer goes through to whatever is under the group.</summary>
    public bool BlocksTouch { get; set; } = true;

    /// <summary>False: buttons and fields under the group do not react.</summary>
    public bool Interactable { get; set; } = true;
}
