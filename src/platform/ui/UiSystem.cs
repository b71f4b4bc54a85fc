using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

using Trundel.Platform.Ui.Tweening;

namespace Trundel.Platform.Ui;

/// <summary>
/// The interface canvases of a run: routes the pointer to the widget under it (hover, press,
/// click, drag, wheel) before the components' frame, runs the tweens and lays the canvases out
/// after it, and hands their quads to the renderer.
/// </summary>
public sealed class UiSystem
{
    public const float CanvasWidth = 540f;
    public const float CanvasHeight = 960f;

    /// <summary>How far (canvas units) a press moves before it becomes a drag.</summary>
    public const float DragThreshold = 9f;

    private readonly Engine engine;
    private readonly List<UiNode> nodes = [];
    private readonly List<(Canvas Canvas, int Start, int End)> laidOut = [];
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> ordered = [];
    private readonly PointerRouter router;
    private Func<string, string>? localizer;
    private long laidOutAtFrame = -1;

    internal UiSystem(Engine engine)
    {
        this.engine = engine;
        router = new PointerRouter(this, engine);
        Tweens = new TweenRunner(engine);
    }

    /// <summary>
    /// True while the pointer is on a widget: for a held or released touch, when it went down on
    /// one (so the 3D shot ignores it); otherwise when the pointer hovers one.
    /// </summary>
    public bool PointerOverUi { get; internal set; }

    /// <summary>The pointer in canvas units (top-left origin).</summary>
    public Vector2 PointerPosition { get; internal set; }

    /// <summary>Turns a localization key into the player's language; until it is set, keys show as they are.</summary>
    public Func<string, string>? Localizer
    {
        get => localizer;
        set
        {
            localizer = value;
            LanguageVersion++;
        }
    }

    /// <summary>Changes whenever texts must be localized again.</summary>
    public int LanguageVersion { get; private set; }

    /// <summary>The part of the canvas clear of notches and rounded corners (all of it on a desktop).</summary>
    public UiBox SafeArea { get; set; } = UiBox.Canvas;

    /// <summary>The text field that receives typing, if any.</summary>
    public InputField? Focused { get; internal set; }

    internal TweenRunner Tweens { get; }

    internal IReadOnlyList<UiNode> Nodes => nodes;

    public string Localize(string key)
    {
        if (localizer is null) return key;
        try
        {
            return localizer(key);
        }
        catch (Exception e)
        {
            engine.ReportError(e, $"Localizing '{key}'");
            return key;
        }
    }

    /// <summary>Every label with a key shows its text again in the current language.</summary>
    public void Relocalize() => LanguageVersion++;

    /// <summary>Canvas units of a view pixel (origin bottom-left).</summary>
    public Vector2 ViewToCanvas(Vector2 pixel)
    {
        var size = engine.Host.ViewSize;
        var scale = size.Y / CanvasHeight;
        var left = (size.X - CanvasWidth * scale) / 2f;
        return new Vector2((pixel.X - left) / scale, (size.Y - pixel.Y) / scale);
    }

    /// <summary>Canvas units of a world point as a camera sees it (for labels and effects over the 3D scene).</summary>
    public Vector2 WorldToCanvas(Camera camera, Vector3 world)
    {
        var pixel = camera.WorldToScreenPoint(world);
        return ViewToCanvas(new Vector2(pixel.X, pixel.Y));
    }

    internal void DispatchInput()
    {
        Layout();
        router.Route();
    }

    internal void Update()
    {
        Tweens.Advance();
        Layout();
        laidOutAtFrame = engine.Time.FrameCount;
    }

    /// <summary>The canvas rectangle (x, y, width, height) of the visible, clickable widget with
    /// this object name or shown text, or null.</summary>
    public Vector4? FindTappable(string nameOrText)
    {
        Layout();
        return UiQueries.FindTappable(this, nameOrText)?.ToVector4();
    }

    /// <summary>The topmost visible, clickable widget carrying a component of the kind that a tap at its
    /// centre would reach (nothing drawn over it), of those the filter wants, or null.</summary>
    public Component? TopmostReachable<TMark>(Func<TMark, bool>? wanted = null) where TMark : Component
    {
        Layout();
        return UiQueries.TopmostReachable(this, wanted);
    }

    /// <summary>The shown text of the visible text widget with this object name, or null.</summary>
    public string? FindText(string name)
    {
        Layout();
        return UiQueries.FindText(this, name);
    }

    /// <summary>True while the widget with this name, or something drawn under it, shows on the canvas.</summary>
    public bool IsShown(string name)
    {
        Layout();
        return UiQueries.IsShown(this, name);
    }

    /// <summary>Every visible text, top to bottom.</summary>
    public IReadOnlyList<string> VisibleTexts()
    {
        Layout();
        return UiQueries.VisibleTexts(this);
    }

    /// <summary>The interface of this frame as quads, back to front.</summary>
    public void CollectQuads(List<UiQuad> into)
    {
        if (laidOutAtFrame != engine.Time.FrameCount) Layout();
        foreach (var (canvas, start, end) in laidOut) DrawRange(start, end, into);
        foreach (var source in engine.Scenes.Components<IUiDrawSource>())
            if (source is not Canvas) source.CollectQuads(into);
    }

    internal void Draw(Canvas canvas, List<UiQuad> into)
    {
        if (laidOutAtFrame != engine.Time.FrameCount) Layout();
        foreach (var (c, start, end) in laidOut)
            if (c == canvas) DrawRange(start, end, into);
    }

    /// <summary>The topmost widget that catches the pointer at a canvas point.</summary>
    internal UiNode? HitTest(Vector2 point)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
            if (nodes[i].Element.Exists() && nodes[i].Hit(point)) return nodes[i];
        return null;
    }

    /// <summary>Lays out every active canvas, in draw order.</summary>
    internal void Layout()
    {
        laidOutAtFrame = -1;
        nodes.Clear();
        laidOut.Clear();
        canvases.RemoveAll(static c => !c.IsActiveAndEnabled);
        InDrawOrder();
        foreach (var canvas in ordered)
        {
            var start = nodes.Count;
            UiLayoutPass.Canvas(canvas, nodes);
            laidOut.Add((canvas, start, nodes.Count));
        }
    }

    /// <summary>The canvases by sort order, those of one order as they were added (a stable insertion sort: there are a few).</summary>
    private void InDrawOrder()
    {
        ordered.Clear();
        ordered.AddRange(canvases);
        for (var i = 1; i < ordered.Count; i++)
        {
            var canvas = ordered[i];
            var j = i - 1;
            for (; j >= 0 && ordered[j].SortOrder > canvas.SortOrder; j--) ordered[j + 1] = ordered[j];
            ordered[j + 1] = canvas;
        }
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    private void DrawRange(int start, int end, List<UiQuad> into)
    {
        var context = new UiDrawContext(into, engine.Host.PixelScale);
        for (var i = start; i < end; i++)
        {
            var node = nodes[i];
            if (node.Alpha <= 0.001f || !node.Element.Exists() || !node.Drawn.Overlaps(node.Clip)) continue;
            context.Node = node;
            try
            {
                node.Element.Draw(context);
            }
            catch (Exception e)
            {
                engine.ReportError(e, $"Drawing '{node.Element.Name}'");
            }
        }
    }
}
