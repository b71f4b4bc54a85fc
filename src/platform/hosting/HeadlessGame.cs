using Trundel.Platform.Core;

namespace Trundel.Platform.Hosting;

/// <summary>A headless host and its engine, stepped frame by frame on the manual clock.</summary>
public sealed class HeadlessGame : IDisposable
{
    public HeadlessGame(HeadlessHost host)
    {
        Host = host;
        Engine = new Engine(host);
    }

    public HeadlessHost Host { get; }

    public Engine Engine { get; }

    public void Frame()
    {
        Host.Tick();
        Engine.Frame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames for the given unscaled seconds.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Time.GameClock.FrameStep - 1e-4f));

    /// <summary>Runs frames until the condition holds; false when it did not within the limit.</summary>
    public bool Until(Func<bool> condition, float maxSeconds = 30f)
    {
        var frames = (int)(maxSeconds / Time.GameClock.FrameStep);
        for (var i = 0; i < frames; i++)
        {
            Engine.Enter();
            if (condition()) return true;
            Frame();
        }
        Engine.Enter();
        return condition();
    }

    /// <summary>Ends the game as a kill would: no quit and no last save, and no background write that had not begun.</summary>
    public void Kill()
    {
        Engine.Preferences.StopWriting();
        Engine.Dispose();
    }

    public void Dispose()
    {
        Engine.Quit();
        Engine.Preferences.Save();
        Engine.Dispose();
    }
}
