using System.Numerics;

namespace Trundel.Platform.Animation;

/// <summary>
/// Keyframed motion of a skeleton: per bone (by name) rotations and optional positions and scales
/// over time, plus named events at given times. Made by code (see the content's clips). The track
/// named <see cref="Self"/> moves the animated object itself (used by clips played on props).
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false) : Motion
{
    /// <summary>The track name of the object that plays the clip.</summary>
    public const string Self = "";

    public override string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = MathF.Max(length, 1e-4f);

    /// <summary>Wraps round at the end; otherwise the last pose holds.</summary>
    public bool Loop { get; } = loop;

    public Dictionary<string, BoneTrack> Tracks { get; } = new(StringComparer.Ordinal);

    /// <summary>In time order.</summary>
    public List<AnimationEvent> Events { get; } = [];

    public BoneTrack Track(string bone)
    {
        if (!Tracks.TryGetValue(bone, out var track)) Tracks[bone] = track = new BoneTrack();
        return track;
    }

    public AnimationClip Event(float time, string eventName)
    {
        Events.Add(new AnimationEvent(time, eventName));
        Events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>A bone's rotation at a time in seconds, or null when the clip does not turn it.</summary>
    public Quaternion? RotationAt(string bone, float time) =>
        Tracks.TryGetValue(bone, out var t) && t.Rotations.Count > 0 ? ClipSampler.SampleRotation(t.Rotations, time, this) : null;

    /// <summary>A bone's position at a time in seconds, or null when the clip does not move it.</summary>
    public Vector3? PositionAt(string bone, float time) =>
        Tracks.TryGetValue(bone, out var t) && t.Positions.Count > 0 ? ClipSampler.SampleVector(t.Positions, time, this) : null;

    /// <summary>The clip's time in seconds for a normalised time (wrapped when looping, else clamped).</summary>
    public float TimeAt(float normalizedTime)
    {
        if (Loop)
        {
            var f = normalizedTime - MathF.Floor(normalizedTime);
            return f * Length;
        }
        return Math.Clamp(normalizedTime, 0f, 1f) * Length;
    }
}

/// <summary>The keys of one bone, each list in time order; sampled with smooth interpolation.</summary>
public sealed class BoneTrack
{
    public List<(float Time, Quaternion Rotation)> Rotations { get; } = [];

    public List<(float Time, Vector3 Position)> Positions { get; } = [];

    public List<(float Time, Vector3 Scale)> Scales { get; } = [];
}

/// <summary>A named moment of a clip; animators raise it when playback passes it.</summary>
public sealed record AnimationEvent(float Time, string Name);
