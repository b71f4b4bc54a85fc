using System.Numerics;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Platform.Ui.Animation;

/// <summary>
/// A named interface animation: keyframed offsets, scales, turns and alphas of a widget and its
/// descendants over <see cref="Length"/> seconds, with named events at given times.
/// </summary>
public sealed class UiClip(string name, float length)
{
    private readonly List<UiTrack> tracks = [];
    private readonly List<(float Time, string Name)> events = [];

    public string Name { get; } = name;

    public float Length { get; } = MathF.Max(0f, length);

    public bool Loop { get; init; }

    public IReadOnlyList<UiTrack> Tracks => tracks;

    public IReadOnlyList<(float Time, string Name)> Events => events;

    public UiClip Offset(string path, Ease ease, params (float Time, Vector2 Value)[] keys) => Track(path, UiTrackKind.Offset, ease, keys);

    public UiClip Scale(string path, Ease ease, params (float Time, float Value)[] keys) =>
        Track(path, UiTrackKind.Scale, ease, keys.Select(k => (k.Time, new Vector2(k.Value))).ToArray());

    public UiClip Rotation(string path, Ease ease, params (float Time, float Degrees)[] keys) =>
        Track(path, UiTrackKind.Rotation, ease, keys.Select(k => (k.Time, new Vector2(k.Degrees, 0))).ToArray());

    public UiClip Alpha(string path, Ease ease, params (float Time, float Value)[] keys) =>
        Track(path, UiTrackKind.Alpha, ease, keys.Select(k => (k.Time, new Vector2(k.Value, 0))).ToArray());

    /// <summary>Raises the named event of the playing animation when its time passes.</summary>
    public UiClip Event(float time, string name)
    {
        events.Add((Math.Clamp(time, 0f, Length), name));
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    private UiClip Track(string path, UiTrackKind kind, Ease ease, (float Time, Vector2 Value)[] keys)
    {
        tracks.Add(new UiTrack(path, kind, keys.OrderBy(k => k.Time).ToArray(), ease));
        return this;
    }
}
