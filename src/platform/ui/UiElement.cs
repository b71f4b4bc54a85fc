using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>
/// A widget that draws something in its rectangle (an image, a text, a button face) and may
/// catch the pointer. Widgets draw in hierarchy order, so later siblings and children are on top.
/// </summary>
public abstract class UiElement : Component
{
    private UiRect? rect;

    /// <summary>Multiplies what the widget draws; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the widget catches the pointer, so that nothing under it gets it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The widget's rectangle; a widget made without one fills its parent, and gets one that says so.</summary>
    public UiRect Rect => rect.Exists() ? rect : rect = Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>().Fill();

    /// <summary>Adds the widget's quads for this frame.</summary>
    internal abstract void Draw(UiDrawContext context);
}
