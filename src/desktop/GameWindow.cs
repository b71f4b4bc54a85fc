using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Time;

namespace Trundel.Desktop;

/// <summary>
/// The real window: a portrait 9:16 view centred in a resizable window, drawn through an offscreen
/// image at the view's pixel size. Each loop runs the game frames that the real time since the last
/// one calls for (<see cref="FramePacer"/>), then draws once. In scripted mode every loop runs one
/// frame of the manual clock's step, so a script plays as it does headless.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly Engine engine;
    private readonly DesktopHost host;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private GpuCache gpu = null!;
    private SceneRenderer scene = null!;
    private UiRenderer ui = null!;
    private AudioOutput? audio;
    private static readonly Trundel.Platform.Rendering.Color background = new(8 / 255f, 14 / 255f, 30 / 255f);
    private RenderTexture2D target;
    private readonly FramePacer pacer;
    private double lastLoop;
    private bool inBackground;
    private bool shown;
    private const int FramesBeforeReturning = 60;
    private int framesToReturn;
    private Vector2 lastMouse = new(-1, -1);
    private (int X, int Y, int W, int H) view;
    private RawButtons? rawButtons;
    private readonly List<bool> rawChanges = [];
    private readonly List<bool> buttonChanges = [];
    private readonly ButtonMerger buttons = new();
    private bool buttonDown;
    private readonly KeyboardInput keyboard = new();

    public GameWindow(Engine engine, DesktopHost host)
    {
        this.engine = engine;
        this.host = host;
        pacer = new FramePacer(engine.Frame, () => engine.Time.MaxFrameTime);
    }

    /// <summary>Scripted mode: one game frame per loop and no polling of the real mouse.</summary>
    public bool Scripted { get; set; }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Milliseconds of the last loop's update and draw work, without waiting.</summary>
    public double LastWorkMs { get; private set; }

    public double LastDrawMs { get; private set; }

    /// <summary>Milliseconds of the whole last loop, the image handed to the window included.</summary>
    public double LastLoopMs { get; private set; }

    public int DrawCalls => scene.DrawCalls;

    /// <summary>How many loops the window has run.</summary>
    public long Loops { get; private set; }

    public void Open(int? height = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // A minimised window keeps running its loop: an online match must tell the rival at once and count the time away.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(540, 960, "Trundel");
        Raylib.SetExitKey(KeyboardKey.Null);
        var monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        var h = height ?? (monitorHeight > 0 ? (int)(monitorHeight * 0.9) : 960);
        Raylib.SetWindowSize(h * 9 / 16, h);
        Raylib.SetWindowMinSize(270, 480);
        if (!Scripted) Raylib.SetTargetFPS(60);
        gpu = new GpuCache();
        scene = new SceneRenderer(gpu);
        ui = new UiRenderer(gpu);
        rawButtons = Scripted ? null : RawButtons.Open();
        if (!Scripted && rawButtons is null && OperatingSystem.IsLinux())
            host.Log(LogLevel.Info, "The X server gives no raw button events (input extension 2.1 or later): polling the mouse");
        audio = AudioOutput.Open();
        engine.Audio.Sink = audio;
        if (audio is null) host.Log(LogLevel.Info, "No sound device: playing silently");
        lastLoop = clock.Elapsed.TotalSeconds;
        UpdateView();
    }

    /// <summary>One loop: input, the game frames that are due, one draw.</summary>
    public void Loop()
    {
        var start = clock.Elapsed.TotalSeconds;
        keyboard.Poll();
        if (keyboard.WasPressed(KeyboardKey.F11)) ToggleFullscreen();
        PollWindowState();
        UpdateView();
        if (!Scripted) PollInput();
        if (Scripted) engine.Frame();
        else pacer.Advance(start - lastLoop);
        lastLoop = start;
        var drawStart = clock.Elapsed.TotalSeconds;
        Draw();
        if (host.PendingPicture is { } picture)
        {
            host.PendingPicture = null;
            Capture(picture);
        }
        var end = clock.Elapsed.TotalSeconds;
        LastDrawMs = (end - drawStart) * 1000;
        LastWorkMs = (end - start) * 1000;
        Raylib.EndDrawing();
        ReturnFreedMemory();
        LastLoopMs = (clock.Elapsed.TotalSeconds - start) * 1000;
        Loops++;
        if (!shown)
        {
            shown = true;
            host.Log(LogLevel.Info, $"The first picture is shown, {clock.Elapsed.TotalSeconds:0.00} s after start");
        }
    }

    /// <summary>
    /// A second after a scene's pictures went to the renderer, its first frames' work (the uploads'
    /// staging copies, the shaders compiled for its surfaces) is over and its memory freed.
    /// </summary>
    private void ReturnFreedMemory()
    {
        if (gpu.TakeNewTextureBytes() >= FreedMemory.WorthReturningBytes) framesToReturn = FramesBeforeReturning;
        else if (framesToReturn > 0 && --framesToReturn == 0) FreedMemory.Return();
    }

    /// <summary>Saves the view as a PNG, exactly as last drawn.</summary>
    public void Capture(string path)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    private void Draw()
    {
        engine.Enter();
        scene.Render(engine, target.Texture.Width, target.Texture.Height, background);
        Raylib.BeginTextureMode(target);
        scene.Present();
        ui.Draw(engine, Vector2.Zero, view.H / 960f, host.ViewSize);
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        // Bars round the view, where it leaves some of the window uncovered.
        if (view.W != Raylib.GetRenderWidth() || view.H != Raylib.GetRenderHeight())
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        // The view lands pixel for pixel and covers what it lands on: a plain copy, unfiltered and unblended.
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(view.X, view.Y, view.W, view.H), Vector2.Zero, 0,
            new Raylib_cs.Color(255, 255, 255, 255));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void UpdateView()
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        if (width <= 0 || height <= 0) return;
        int h = height, w = height * 9 / 16;
        if (w > width)
        {
            w = width;
            h = width * 16 / 9;
        }
        var next = ((width - w) / 2, (height - h) / 2, w, h);
        if (next == view && target.Id != 0) return;
        view = next;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        host.ViewSize = new Vector2(w, h);
    }

    /// <summary>
    /// The game goes to the background when its window is minimised or another window takes the
    /// keyboard, and comes back when it is restored and has the keyboard again. A script plays on
    /// the manual clock whatever the window system does, so there only minimising counts.
    /// </summary>
    private void PollWindowState()
    {
        var now = Raylib.IsWindowMinimized() || (!Scripted && !Raylib.IsWindowFocused());
        if (now == inBackground) return;
        inBackground = now;
        host.Log(LogLevel.Info, now ? "The window went to the background" : "The window is back in front");
        engine.AppPause(now);
    }

    private void PollInput()
    {
        var scale = Raylib.GetWindowScaleDPI();
        var mouse = Raylib.GetMousePosition() * scale;
        var position = new Vector2(mouse.X - view.X, view.H - (mouse.Y - view.Y));
        if (position != lastMouse) engine.Input.Queue(new PointerEvent(PointerAction.Move, position));
        lastMouse = position;
        QueueButtons(position);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) engine.Input.Queue(new PointerEvent(PointerAction.Wheel, position, wheel));
        keyboard.QueueInto(engine.Input);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            engine.Input.QueueText(char.ConvertFromUtf32(c));
    }

    /// <summary>Every press and release in order: from the raw events, with polling to fill what they miss.</summary>
    private void QueueButtons(Vector2 position)
    {
        buttonChanges.Clear();
        rawChanges.Clear();
        rawButtons?.Drain(rawChanges);
        var missed = buttons.Missed;
        buttons.Merge(rawButtons is null ? null : rawChanges, Raylib.IsMouseButtonDown(MouseButton.Left), buttonChanges);
        if (missed == 0 && buttons.Missed > 0) host.Log(LogLevel.Warning, "The raw button events missed a press or release; polling supplied it");
        var inside = position.X >= 0 && position.Y >= 0 && position.X <= view.W && position.Y <= view.H;
        foreach (var down in buttonChanges)
        {
            if (down && (buttonDown || !inside || !Raylib.IsWindowFocused())) continue;
            if (!down && !buttonDown) continue;
            buttonDown = down;
            engine.Input.Queue(new PointerEvent(down ? PointerAction.Down : PointerAction.Up, position));
        }
    }

    private void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        var on = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        host.Log(LogLevel.Info, on ? "Full screen on" : "Full screen off");
    }

    public void Dispose()
    {
        engine.Audio.Sink = null;
        audio?.Dispose();
        rawButtons?.Dispose();
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        scene.Dispose();
        gpu.Dispose();
        Raylib.CloseWindow();
    }
}
