using System.Numerics;
using Trundel.Content.Models.Footballer;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Clips;

/// <summary>Turns a list of timed poses into a clip: every bone keyed at every pose, the hips' position too.</summary>
internal static class ClipMaker
{
    public static AnimationClip Make(string name, float length, bool loop, params (float Time, Pose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        var bones = FootballerRig.Bones.Select(b => b.Name).ToArray();
        var hips = FootballerRig.Joint(FootballerRig.Hips);
        foreach (var (time, pose) in keys.OrderBy(k => k.Time))
        {
            foreach (var bone in bones) clip.Track(bone).Rotations.Add((time, Rotations.Euler(pose[bone])));
            clip.Track(FootballerRig.Hips).Positions.Add((time, hips + pose.Offset));
        }
        return clip;
    }

    /// <summary>A looping clip: the first pose closes the loop at the end.</summary>
    public static AnimationClip Loop(string name, float length, params (float Time, Pose Pose)[] keys) =>
        Make(name, length, true, [.. keys, (length, keys[0].Pose)]);

    /// <summary>The same motion to the other side.</summary>
    public static AnimationClip Mirror(AnimationClip clip, string name)
    {
        var mirrored = new AnimationClip(name, clip.Length, clip.Loop);
        foreach (var (bone, track) in clip.Tracks)
        {
            var target = mirrored.Track(FootballerRig.Mirror(bone));
            foreach (var (t, q) in track.Rotations) target.Rotations.Add((t, new Quaternion(q.X, -q.Y, -q.Z, q.W)));
            foreach (var (t, p) in track.Positions) target.Positions.Add((t, new Vector3(-p.X, p.Y, p.Z)));
        }
        foreach (var e in clip.Events) mirrored.Events.Add(e);
        return mirrored;
    }
}
