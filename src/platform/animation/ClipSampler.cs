using System.Numerics;
using System.Runtime.InteropServices;

namespace Trundel.Platform.Animation;

/// <summary>
/// Reads a clip at a time into a pose. Keys are joined by Catmull-Rom splines (rotations as
/// hemisphere-aligned quaternions, renormalised), so a few keyed poses give smooth motion.
/// </summary>
internal static class ClipSampler
{
    public static void Sample(AnimationClip clip, float time, Skeleton skeleton, Pose into)
    {
        foreach (var binding in skeleton.Bind(clip))
        {
            var (bone, track) = (binding.Bone, binding.Track);
            if (track.Rotations.Count > 0) into.Rotations[bone] = SampleRotation(track.Rotations, time, clip, ref binding.RotationKey);
            if (track.Positions.Count > 0) into.Positions[bone] = SampleVector(track.Positions, time, clip, ref binding.PositionKey);
            if (track.Scales.Count > 0) into.Scales[bone] = SampleVector(track.Scales, time, clip, ref binding.ScaleKey);
            into.Touched[bone] = true;
        }
    }

    public static Vector3 SampleVector(List<(float Time, Vector3 Value)> list, float time, AnimationClip clip)
    {
        var near = -1;
        return SampleVector(list, time, clip, ref near);
    }

    public static Quaternion SampleRotation(List<(float Time, Quaternion Rotation)> list, float time, AnimationClip clip)
    {
        var near = -1;
        return SampleRotation(list, time, clip, ref near);
    }

    /// <summary>The value at a time; <paramref name="near"/> is the key the last reading started from, and is updated.</summary>
    private static Vector3 SampleVector(List<(float Time, Vector3 Value)> list, float time, AnimationClip clip, ref int near)
    {
        // Read in place: the samplers run for every bone of every figure, every frame.
        ReadOnlySpan<(float Time, Vector3 Value)> keys = CollectionsMarshal.AsSpan(list);
        var (i0, i1, i2, i3, t) = Locate(keys, time, clip, ref near);
        if (i1 == i2) return keys[i1].Value;
        return CatmullRom(keys[i0].Value, keys[i1].Value, keys[i2].Value, keys[i3].Value, t);
    }

    private static Quaternion SampleRotation(List<(float Time, Quaternion Rotation)> list, float time, AnimationClip clip, ref int near)
    {
        ReadOnlySpan<(float Time, Quaternion Rotation)> keys = CollectionsMarshal.AsSpan(list);
        var (i0, i1, i2, i3, t) = Locate(keys, time, clip, ref near);
        var q1 = keys[i1].Rotation;
        if (i1 == i2) return q1;
        var q2 = Align(q1, keys[i2].Rotation);
        var q0 = Align(q1, keys[i0].Rotation);
        var q3 = Align(q2, keys[i3].Rotation);
        var v = CatmullRom(ToVector(q0), ToVector(q1), ToVector(q2), ToVector(q3), t);
        return Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));
    }

    /// <summary>
    /// The keys around a time: the segment (i1, i2), its outer neighbours and the position in it.
    /// The segment is the one key from which the time is reached before the next: looked for at the
    /// last reading's key and the one after it, then searched for.
    /// </summary>
    private static (int, int, int, int, float) Locate<T>(ReadOnlySpan<(float Time, T Value)> keys, float time, AnimationClip clip, ref int near)
    {
        var count = keys.Length;
        if (count == 1 || time <= keys[0].Time) return (0, 0, 0, 0, 0f);
        var last = count - 1;
        if (time >= keys[last].Time) return (last, last, last, last, 0f);
        var lo = Starts(keys, time, near) ? near : Starts(keys, time, near + 1) ? near + 1 : Search(keys, time);
        near = lo;
        var hi = lo + 1;
        var span = keys[hi].Time - keys[lo].Time;
        var t = span > 0f ? (time - keys[lo].Time) / span : 0f;
        // A looping clip whose last key closes the loop continues through its seam.
        var closes = clip.Loop && last >= 2 && keys[0].Time <= 0f && keys[last].Time >= clip.Length - 1e-4f;
        var before = lo > 0 ? lo - 1 : closes ? last - 1 : lo;
        var after = hi < last ? hi + 1 : closes ? 1 : hi;
        return (before, lo, hi, after, t);
    }

    /// <summary>Whether the segment from this key holds the time (false for no such segment).</summary>
    private static bool Starts<T>(ReadOnlySpan<(float Time, T Value)> keys, float time, int key) =>
        key >= 0 && key < keys.Length - 1 && keys[key].Time <= time && time < keys[key + 1].Time;

    /// <summary>The last key at or before the time, which lies within the keys.</summary>
    private static int Search<T>(ReadOnlySpan<(float Time, T Value)> keys, float time)
    {
        var lo = 0;
        var hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    private static Quaternion Align(Quaternion reference, Quaternion q) => Quaternion.Dot(reference, q) < 0f ? -q : q;

    private static Vector4 ToVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + (-p0 + p2) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * t3);
    }

    private static Vector4 CatmullRom(Vector4 p0, Vector4 p1, Vector4 p2, Vector4 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + (-p0 + p2) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * t3);
    }
}
