namespace Trundel.Platform.Animation;

/// <summary>
/// The local poses an animator produced, frame by frame, on the animator's own clock, for playing
/// them back later (a replay of the last shot).
/// </summary>
internal sealed class PoseRecording(Skeleton skeleton)
{
    /// <summary>Twenty seconds at 60 frames a second: longer than any turn, slow motion included.</summary>
    public const int MaxFrames = 1200;

    private readonly List<(float Time, Pose Pose)> frames = [];

    public Skeleton Skeleton { get; } = skeleton;

    public float Duration => frames.Count > 0 ? frames[^1].Time : 0f;

    public int Count => frames.Count;

    public bool Full => frames.Count >= MaxFrames;

    public void Capture(float time)
    {
        if (Full) return;
        var pose = new Pose(Skeleton.Count);
        for (var i = 0; i < Skeleton.Count; i++)
        {
            var b = Skeleton.Bones[i];
            pose.Positions[i] = b.LocalPosition;
            pose.Rotations[i] = b.LocalRotation;
            pose.Scales[i] = b.LocalScale;
            pose.Touched[i] = i > 0;
        }
        frames.Add((time, pose));
    }

    /// <summary>The recorded pose at a time, mixed between the two frames around it.</summary>
    public void Sample(float time, Pose into)
    {
        if (frames.Count == 0) return;
        var hi = frames.FindIndex(f => f.Time >= time);
        if (hi < 0) hi = frames.Count - 1;
        var lo = Math.Max(hi - 1, 0);
        into.CopyFrom(frames[lo].Pose);
        var span = frames[hi].Time - frames[lo].Time;
        if (hi != lo && span > 0f) into.BlendTowards(frames[hi].Pose, Math.Clamp((time - frames[lo].Time) / span, 0f, 1f));
    }
}
