using System.Numerics;

namespace Trundel.Platform.Animation;

/// <summary>
/// Keyframed motion of a skeleton: per bone (by name) rotations and optional positions over time,
/// plus named events at given times. Made by code (see the content's clips).
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    public Dictionary<string, BoneTrack> Tracks { get; } = new(StringComparer.Ordinal);

    public List<AnimationEvent> Events { get; } = [];

    public BoneTrack Track(string bone)
    {
        if (!Tracks.TryGetValue(bone, out var track)) Tracks[bone] = track = new BoneTrack();
        return track;
    }
}

/// <summary>The keys of one bone; times in seconds, sampled with smooth interpolation.</summary>
public sealed class BoneTrack
{
    public List<(float Time, Quaternion Rotation)> Rotations { get; } = [];

    public List<(float Time, Vector3 Position)> Positions { get; } = [];
}

/// <summary>A named moment of a clip; animators raise it when playback passes it.</summary>
public sealed record AnimationEvent(float Time, string Name);
