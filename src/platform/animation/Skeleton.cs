using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Animation;

/// <summary>
/// The transforms an animator moves: its own object (track <see cref="AnimationClip.Self"/>) and
/// every descendant by name, with the local pose they had when found (the rest pose).
/// </summary>
internal sealed class Skeleton
{
    private readonly Dictionary<string, int> index = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, TrackBinding[]> bindings = [];

    public Skeleton(Transform root)
    {
        var bones = new List<Transform>();
        Add(root, AnimationClip.Self);
        foreach (var child in root.Children) Walk(child);
        Bones = [.. bones];
        Rest = new Pose(Bones.Length);
        for (var i = 0; i < Bones.Length; i++)
        {
            Rest.Positions[i] = Bones[i].LocalPosition;
            Rest.Rotations[i] = Bones[i].LocalRotation;
            Rest.Scales[i] = Bones[i].LocalScale;
        }

        void Walk(Transform t)
        {
            Add(t, t.Owner.Name);
            foreach (var child in t.Children) Walk(child);
        }

        void Add(Transform t, string name)
        {
            if (index.ContainsKey(name)) return;
            index[name] = bones.Count;
            bones.Add(t);
        }
    }

    public Transform[] Bones { get; }

    public Pose Rest { get; }

    public int Count => Bones.Length;

    public Transform? Find(string name) => index.TryGetValue(name, out var i) ? Bones[i] : null;

    public int IndexOf(string name) => index.GetValueOrDefault(name, -1);

    /// <summary>The clip's tracks paired with the bones they move (tracks of missing bones left out).</summary>
    public TrackBinding[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var bound)) return bound;
        var list = new List<TrackBinding>();
        foreach (var (name, track) in clip.Tracks)
            if (index.TryGetValue(name, out var i)) list.Add(new TrackBinding(i, track));
        return bindings[clip] = [.. list];
    }

    public void Apply(Pose pose)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            if (!pose.Touched[i]) continue;
            var b = Bones[i];
            b.LocalRotation = pose.Rotations[i];
            b.LocalPosition = pose.Positions[i];
            if (pose.Scales[i] != b.LocalScale) b.LocalScale = pose.Scales[i];
        }
    }
}

/// <summary>
/// A clip's track on one bone of one skeleton, with the keys its last reading fell between: the
/// next frame's reading mostly falls between the same keys or the next ones, found without a search.
/// </summary>
internal sealed class TrackBinding(int bone, BoneTrack track)
{
    public int Bone { get; } = bone;

    public BoneTrack Track { get; } = track;

    public int RotationKey = -1;

    public int PositionKey = -1;

    public int ScaleKey = -1;
}

/// <summary>A local pose of every bone of a skeleton; bones no clip moved are not touched.</summary>
internal sealed class Pose(int count)
{
    public Vector3[] Positions { get; } = new Vector3[count];

    public Quaternion[] Rotations { get; } = new Quaternion[count];

    public Vector3[] Scales { get; } = new Vector3[count];

    public bool[] Touched { get; } = new bool[count];

    public void CopyFrom(Pose other)
    {
        Array.Copy(other.Positions, Positions, Positions.Length);
        Array.Copy(other.Rotations, Rotations, Rotations.Length);
        Array.Copy(other.Scales, Scales, Scales.Length);
        Array.Copy(other.Touched, Touched, Touched.Length);
    }

    public void ResetTo(Pose rest)
    {
        Array.Copy(rest.Positions, Positions, Positions.Length);
        Array.Copy(rest.Rotations, Rotations, Rotations.Length);
        Array.Copy(rest.Scales, Scales, Scales.Length);
        Array.Clear(Touched);
    }

    /// <summary>Moves this pose towards another by t (0 keeps this one, 1 takes the other).</summary>
    public void BlendTowards(Pose other, float t)
    {
        if (t <= 0f) return;
        for (var i = 0; i < Positions.Length; i++)
        {
            if (!other.Touched[i] && !Touched[i]) continue;
            Positions[i] = Vector3.Lerp(Positions[i], other.Positions[i], t);
            Scales[i] = Vector3.Lerp(Scales[i], other.Scales[i], t);
            Rotations[i] = Nlerp(Rotations[i], other.Rotations[i], t);
            Touched[i] = true;
        }
    }

    internal static Quaternion Nlerp(Quaternion a, Quaternion b, float t)
    {
        if (Quaternion.Dot(a, b) < 0f) b = -b;
        return Quaternion.Normalize(Quaternion.Lerp(a, b, t));
    }
}
