using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Time;

namespace Trundel.Platform.Hosting;

/// <summary>
/// Plays the game as a person would, at the input layer: moves the mouse to a widget and clicks,
/// drags from one point to another over a time, waits, and reads what the screen says. Tests and
/// the playtest tool both drive the game through it. Points are canvas units (540×960, top-left).
/// </summary>
public sealed class GameDriver(Engine engine, Action frame)
{
    public Engine Engine { get; } = engine;

    public string? SceneName
    {
        get
        {
            Engine.Enter();
            return Engine.Scenes.ActiveScene?.Name;
        }
    }

    public GameDriver Frames(int count)
    {
        for (var i = 0; i < count; i++) frame();
        return this;
    }

    /// <summary>Runs frames for the given unscaled seconds.</summary>
    public GameDriver Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / GameClock.FrameStep - 1e-4f));

    /// <summary>Runs until the condition holds; throws with a clear message when it does not.</summary>
    public GameDriver Until(Func<bool> condition, string what, float maxSeconds = 30f)
    {
        var frames = (int)(maxSeconds / GameClock.FrameStep);
        for (var i = 0; i < frames; i++)
        {
            Engine.Enter();
            if (condition()) return this;
            frame();
        }
        Engine.Enter();
        if (!condition()) throw new TimeoutException($"Still waiting for {what} after {maxSeconds} s (scene '{SceneName}')");
        return this;
    }

    public GameDriver UntilScene(string name, float maxSeconds = 30f) =>
        Until(() => Engine.Scenes.ActiveScene?.Name == name && Engine.Scenes.ActiveScene.IsLoaded, $"scene '{name}'", maxSeconds);

    /// <summary>Runs until the widget with this name shows on screen (a turn's button, a window).</summary>
    public GameDriver UntilShown(string name, float maxSeconds = 30f) =>
        Until(() => Engine.Ui.IsShown(name), $"'{name}' to be shown", maxSeconds);

    public GameDriver UntilHidden(string name, float maxSeconds = 30f) =>
        Until(() => !Engine.Ui.IsShown(name), $"'{name}' to be hidden", maxSeconds);

    /// <summary>True while the widget with this name, or something drawn under it, shows on screen.</summary>
    public bool IsShown(string name)
    {
        Engine.Enter();
        return Engine.Ui.IsShown(name);
    }

    /// <summary>Moves to the widget with this name or shown text, waits for it if needed, and clicks it.</summary>
    public GameDriver Tap(string nameOrText, float maxSeconds = 10f)
    {
        Vector4 rect = default;
        Until(() => Engine.Ui.FindTappable(nameOrText) is { } r && (rect = r) != default, $"a widget '{nameOrText}'", maxSeconds);
        return TapAt(new Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2));
    }

    public GameDriver TapAt(Vector2 canvasPoint)
    {
        var p = ToView(canvasPoint);
        Queue(PointerAction.Move, p);
        Frames(1);
        Queue(PointerAction.Down, p);
        Frames(2);
        Queue(PointerAction.Up, p);
        return Frames(2);
    }

    /// <summary>Presses at one point, moves to the other in a straight line over the time, releases.</summary>
    public GameDriver Swipe(Vector2 from, Vector2 to, float seconds)
    {
        var steps = Math.Max(1, (int)MathF.Round(seconds / GameClock.FrameStep));
        Queue(PointerAction.Move, ToView(from));
        Frames(1);
        Queue(PointerAction.Down, ToView(from));
        Frames(1);
        for (var i = 1; i <= steps; i++)
        {
            Queue(PointerAction.Move, ToView(Vector2.Lerp(from, to, (float)i / steps)));
            Frames(1);
        }
        Queue(PointerAction.Up, ToView(to));
        return Frames(1);
    }

    /// <summary>Presses, follows the points one frame each, releases (a drawn or bent path).</summary>
    public GameDriver Drag(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0) return this;
        Queue(PointerAction.Move, ToView(points[0]));
        Frames(1);
        Queue(PointerAction.Down, ToView(points[0]));
        Frames(1);
        foreach (var p in points.Skip(1))
        {
            Queue(PointerAction.Move, ToView(p));
            Frames(1);
        }
        Queue(PointerAction.Up, ToView(points[^1]));
        return Frames(1);
    }

    public GameDriver Key(Key key)
    {
        Engine.Input.QueueKey(key, true);
        Frames(1);
        Engine.Input.QueueKey(key, false);
        return Frames(1);
    }

    public GameDriver Type(string text)
    {
        Engine.Input.QueueText(text);
        return Frames(1);
    }

    public GameDriver Wheel(Vector2 at, float turns)
    {
        Queue(PointerAction.Move, ToView(at));
        Queue(PointerAction.Wheel, ToView(at), turns);
        return Frames(1);
    }

    /// <summary>The text of the widget with this name, or null when there is none.</summary>
    public string? Text(string name)
    {
        Engine.Enter();
        return Engine.Ui.FindText(name);
    }

    /// <summary>Every text on screen, top to bottom.</summary>
    public IReadOnlyList<string> VisibleTexts()
    {
        Engine.Enter();
        return Engine.Ui.VisibleTexts();
    }

    private Vector2 ToView(Vector2 canvas)
    {
        var size = Engine.Host.ViewSize;
        var scale = size.Y / 960f;
        var left = (size.X - 540f * scale) / 2f;
        return new Vector2(left + canvas.X * scale, size.Y - canvas.Y * scale);
    }

    private void Queue(PointerAction action, Vector2 position, float wheel = 0f) =>
        Engine.Input.Queue(new PointerEvent(action, position, wheel));
}
