using System.Numerics;
using Trundel.Content.Models.Footballer;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Clips;

/// <summary>Turns a list of timed poses into a clip: every bone keyed at every pose, the hips' position too.</summary>
internal static class ClipMaker
{
    /// <summary>
    /// How far above the pitch each bone's joint stays at the least: the sole under the ankle, the
    /// toe cap, the flesh round a knee, hand, hip or head. A key that would push any of them into
    /// the grass is lifted until none does.
    /// </summary>
    private static readonly Dictionary<string, float> clearance = new(StringComparer.Ordinal)
    {
        [FootballerRig.FootLeft] = 0.07f,
        [FootballerRig.FootRight] = 0.07f,
        [FootballerRig.ToesLeft] = 0.015f,
        [FootballerRig.ToesRight] = 0.015f,
        [FootballerRig.LowerLegLeft] = 0.06f,
        [FootballerRig.LowerLegRight] = 0.06f,
        [FootballerRig.HandLeft] = 0.035f,
        [FootballerRig.HandRight] = 0.035f,
        [FootballerRig.LowerArmLeft] = 0.045f,
        [FootballerRig.LowerArmRight] = 0.045f,
        [FootballerRig.Hips] = 0.13f,
        [FootballerRig.Chest] = 0.13f,
        [FootballerRig.Head] = 0.11f,
    };

    /// <summary>Keys a second laid along the authored curves, so that nothing sinks into the pitch between two poses.</summary>
    private const float SettleRate = 30f;

    public static AnimationClip Make(string name, float length, bool loop, params (float Time, Pose Pose)[] keys)
    {
        var authored = new AnimationClip(name, length, loop);
        var hips = FootballerRig.Joint(FootballerRig.Hips);
        foreach (var (time, key) in keys.OrderBy(k => k.Time))
        {
            var pose = Grounded(key);
            foreach (var (bone, _, _) in FootballerRig.Bones) authored.Track(bone).Rotations.Add((time, Rotations.Euler(pose[bone])));
            authored.Track(FootballerRig.Hips).Positions.Add((time, hips + pose.Offset));
        }
        return Settled(authored, keys.Select(k => k.Time));
    }

    /// <summary>
    /// The clip keyed densely along its own curves, each key lifted where the curve between two
    /// authored poses would take a foot, hand or knee into the grass.
    /// </summary>
    private static AnimationClip Settled(AnimationClip authored, IEnumerable<float> keyTimes)
    {
        var times = keyTimes.Concat(Enumerable.Range(0, (int)(authored.Length * SettleRate) + 1).Select(i => i / SettleRate))
            .Where(t => t <= authored.Length + 1e-4f).Select(t => MathF.Round(t, 4)).Distinct().Order().ToList();
        var clip = new AnimationClip(authored.Name, authored.Length, authored.Loop);
        var rotations = new Quaternion[FootballerRig.Bones.Length];
        foreach (var t in times)
        {
            for (var i = 0; i < rotations.Length; i++) rotations[i] = authored.RotationAt(FootballerRig.Bones[i].Name, t) ?? Quaternion.Identity;
            var at = authored.PositionAt(FootballerRig.Hips, t) ?? FootballerRig.Joint(FootballerRig.Hips);
            at.Y += MathF.Max(0f, Sink(World(rotations, at)));
            for (var i = 0; i < rotations.Length; i++) clip.Track(FootballerRig.Bones[i].Name).Rotations.Add((t, rotations[i]));
            clip.Track(FootballerRig.Hips).Positions.Add((t, at));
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

    /// <summary>How far the pose's lowest part sinks below the pitch (0 when nothing does).</summary>
    public static float Sink(Pose pose) => MathF.Max(0f, Sink(World(pose)));

    /// <summary>The pose raised or lowered so that its lowest part just touches the pitch: a foot planted.</summary>
    public static Pose OnTurf(Pose pose) => pose.Move(0, Sink(World(pose)), 0);

    /// <summary>How far the lowest part is below the pitch; negative when all of the pose is above it.</summary>
    private static float Sink(Vector3[] world)
    {
        var sink = float.NegativeInfinity;
        for (var i = 0; i < world.Length; i++)
            if (clearance.TryGetValue(FootballerRig.Bones[i].Name, out var clear)) sink = MathF.Max(sink, clear - world[i].Y);
        return sink;
    }

    /// <summary>Where a bone's joint is in the pose, in the figure's frame.</summary>
    public static Vector3 Where(Pose pose, string bone) => World(pose)[FootballerRig.Index(bone)];

    /// <summary>
    /// The pose moved whole so that a bone stands where it stands in another pose: a planted foot
    /// that stays put while the body turns and shifts above it.
    /// </summary>
    public static Pose Plant(Pose pose, string bone, Pose on) => pose.Move(Where(on, bone) - Where(pose, bone));

    private static Vector3[] World(Pose pose) =>
        World([.. FootballerRig.Bones.Select(b => Rotations.Euler(pose[b.Name]))], FootballerRig.Joint(FootballerRig.Hips) + pose.Offset);

    /// <summary>Every joint's position for the bones' turns and the hips' place (forward kinematics on the rig).</summary>
    private static Vector3[] World(Quaternion[] turns, Vector3 hips)
    {
        var position = new Vector3[FootballerRig.Bones.Length];
        var rotation = new Quaternion[position.Length];
        for (var i = 0; i < position.Length; i++)
        {
            var (_, parent, joint) = FootballerRig.Bones[i];
            if (parent is null)
            {
                (position[i], rotation[i]) = (hips, turns[i]);
                continue;
            }
            var p = FootballerRig.Index(parent);
            position[i] = position[p] + Vector3.Transform(joint - FootballerRig.Joint(parent), rotation[p]);
            rotation[i] = rotation[p] * turns[i];
        }
        return position;
    }

    private static Pose Grounded(Pose pose) => Sink(pose) is var sink and > 0f ? pose.Move(0, sink, 0) : pose;
}
