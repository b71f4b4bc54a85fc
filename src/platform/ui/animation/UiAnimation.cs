using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui.Animation;

/// <summary>
/// Plays named clips on a widget and its descendants. Interface animations run on real time by
/// default, so windows still open and close while the game is paused. A clip that ends holds its
/// last pose.
/// </summary>
public sealed class UiAnimation : Component
{
    private readonly Dictionary<string, UiClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action> handlers = new(StringComparer.Ordinal);

    /// <summary>The clip that <see cref="Play()"/> and enabling play.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Plays the default clip each time the object is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Runs on game time instead (stopping at time scale 0).</summary>
    public bool GameTimed { get; set; }

    public UiClip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public IEnumerable<UiClip> Clips => clips.Values;

    /// <summary>Raised with the event's name when the playing clip passes one of its events.</summary>
    public event Action<string>? EventRaised;

    public UiAnimation Add(UiClip clip)
    {
        clips[clip.Name] = clip;
        DefaultClip ??= clip.Name;
        return this;
    }

    public UiClip? Clip(string name) => clips.GetValueOrDefault(name);

    public bool IsPlayingClip(string name) => IsPlaying && Current?.Name == name;

    /// <summary>Calls the action whenever a clip raises the named event.</summary>
    public void On(string eventName, Action action) => handlers[eventName] = handlers.GetValueOrDefault(eventName) + action;

    public bool Play() => DefaultClip is { } name && Play(name);

    /// <summary>Starts the clip from its beginning (replacing whatever plays); false when there is none by that name.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip)) return false;
        Current = clip;
        Time = 0f;
        IsPlaying = true;
        Apply(clip, 0f);
        Raise(clip, -1f, 0f);
        if (clip.Length <= 0f) Finish(clip);
        return true;
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows a clip's pose at a time without playing it.</summary>
    public void Sample(string name, float time)
    {
        if (clips.TryGetValue(name, out var clip)) Apply(clip, Math.Clamp(time, 0f, clip.Length));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Current is not { } clip) return;
        var delta = GameTimed ? Owner.Engine.Time.DeltaTime : Owner.Engine.Time.UnscaledDeltaTime;
        var before = Time;
        Time += delta;
        if (clip.Loop && clip.Length > 0 && Time >= clip.Length)
        {
            Raise(clip, before, clip.Length);
            Time %= clip.Length;
            before = -1f;
        }
        var now = MathF.Min(Time, clip.Length);
        Apply(clip, now);
        Raise(clip, before, now);
        if (!clip.Loop && Time >= clip.Length && Current == clip) Finish(clip);
    }

    private void Finish(UiClip clip)
    {
        Time = clip.Length;
        IsPlaying = false;
    }

    private void Apply(UiClip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            var target = track.Path.Length == 0 ? Owner : Owner.Child(track.Path);
            if (target?.GetComponent<UiRect>() is not { } rect) continue;
            var v = track.Evaluate(time);
            rect.Motion = track.Kind switch
            {
                UiTrackKind.Offset => rect.Motion with { Offset = v },
                UiTrackKind.Scale => rect.Motion with { Scale = v },
                UiTrackKind.Rotation => rect.Motion with { Rotation = v.X },
                _ => rect.Motion with { Alpha = Math.Clamp(v.X, 0f, 1f) },
            };
        }
    }

    private void Raise(UiClip clip, float after, float upTo)
    {
        foreach (var (time, name) in clip.Events)
        {
            if (time <= after || time > upTo) continue;
            EventRaised?.Invoke(name);
            if (handlers.TryGetValue(name, out var action)) action();
            if (Current != clip || !IsPlaying && clip.Length > 0 && upTo < clip.Length) return;
        }
    }

}
