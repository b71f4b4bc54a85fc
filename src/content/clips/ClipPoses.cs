/*
 * Finds one bone's place and turn by walking the rig's bones from the root and chaining each onto
 * its parent, until the bone asked for is reached. Parents must therefore come before their
 * children in FootballerRig.Bones.
 */
using System.Numerics;
using Trundel.Content.Models.Footballer;
using Trundel.Platform.Animation;

namespace Trundel.Content.Clips;

/// <summary>Where a clip puts a footballer's bones at a moment, in the figure's own frame (forward kinematics on the rig).</summary>
public static class ClipPoses
{
    public static (Vector3 Position, Quaternion Rotation) Bone(AnimationClip clip, float time, string bone)
    {
        var world = new (Vector3 Position, Quaternion Rotation)[FootballerRig.Bones.Length];
        for (var i = 0; i < world.Length; i++)
        {
            var (name, parent, joint) = FootballerRig.Bones[i];
            var rotation = clip.RotationAt(name, time) ?? Quaternion.Identity;
            if (parent is null)
            {
                // Only a bone without a parent takes its position from the clip, or its resting
                // joint when the clip has none.
                world[i] = (clip.PositionAt(name, time) ?? joint, rotation);
            }
            else
            {
                var p = world[FootballerRig.Index(parent)];
                // The resting offset is turned by the parent: (0, 0.5, 0) under a parent turned
                // 90° about Z becomes (-0.5, 0, 0).
                world[i] = (p.Position + Vector3.Transform(joint - FootballerRig.Joint(parent), p.Rotation), p.Rotation * rotation);
            }
            if (name == bone) return world[i];
        }
        throw new ArgumentException($"No bone '{bone}'", nameof(bone));
    }
}
