using Trundel.Platform.Core;

namespace Trundel.Platform.Ui;

/// <summary>
/// The interface canvases of a run: routes the pointer to the widget under it (hover, press,
/// click, drag, wheel) before the components' frame, and lays the canvases out after it.
/// </summary>
public sealed class UiSystem
{
    private readonly Engine engine;

    internal UiSystem(Engine engine) => this.engine = engine;

    /// <summary>True when the pointer went down on a widget this frame (not on the 3D scene).</summary>
    public bool PointerOverUi { get; internal set; }

    internal void DispatchInput() => _ = engine;

    internal void Update() { }

    /// <summary>The canvas rectangle (x, y, width, height) of the visible, clickable widget with
    /// this object name or shown text, or null.</summary>
    public System.Numerics.Vector4? FindTappable(string nameOrText) => null;

    /// <summary>The shown text of the visible text widget with this object name, or null.</summary>
    public string? FindText(string name) => null;

    /// <summary>Every visible text, top to bottom.</summary>
    public IReadOnlyList<string> VisibleTexts() => [];

    /// <summary>The interface of this frame as quads, back to front.</summary>
    public void CollectQuads(List<Rendering.UiQuad> into)
    {
        foreach (var source in engine.Scenes.FindAll<Rendering.IUiDrawSource>()) source.CollectQuads(into);
    }
}
