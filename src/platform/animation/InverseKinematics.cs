using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Animation;

/// <summary>
/// Bends a sampled pose after the fact: a two-bone limb reaching for a goal (keeping the plane its
/// joint already bends in) and a head turning to look at a point.
/// </summary>
internal static class InverseKinematics
{
    private const float MaxLookDegrees = 75f;
    private const float NeckShare = 0.4f;

    /// <summary>Reaches the end of upper-lower-end towards the goal by the weights.</summary>
    /// <param name="bendSign">+1 when the joint folds forward about the upper bone's x axis (elbows), -1 for knees.</param>
    public static void TwoBone(Transform upper, Transform lower, Transform end, Vector3 goal, float weight,
        Quaternion goalRotation, float rotationWeight, float bendSign)
    {
        if (weight > 0f)
        {
            var a = upper.Position;
            var b = lower.Position;
            var c = end.Position;
            var target = Vector3.Lerp(c, goal, weight);
            var lab = Vector3.Distance(a, b);
            var lbc = Vector3.Distance(b, c);
            if (lab > 1e-5f && lbc > 1e-5f)
            {
                var reach = Math.Clamp(Vector3.Distance(a, target), MathF.Abs(lab - lbc) + 1e-4f, lab + lbc - 1e-4f);
                var current = Angle(a - b, c - b);
                var wanted = MathF.Acos(Math.Clamp((lab * lab + lbc * lbc - reach * reach) / (2f * lab * lbc), -1f, 1f));
                var axis = Vector3.Cross(a - b, c - b);
                if (axis.LengthSquared() < 1e-10f) axis = upper.TransformDirection(Vector3.UnitX) * bendSign;
                lower.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), wanted - current) * lower.Rotation;
                upper.Rotation = FromTo(end.Position - a, target - a) * upper.Rotation;
            }
        }
        if (rotationWeight > 0f) end.Rotation = Pose.Nlerp(end.Rotation, goalRotation, rotationWeight);
    }

    /// <summary>Turns neck and head so the face points at the target, by the weight, within a natural range.</summary>
    public static void LookAt(Transform? neck, Transform head, Vector3 target, float weight)
    {
        if (weight <= 0f) return;
        var toTarget = target - head.Position;
        if (toTarget.LengthSquared() < 1e-8f) return;
        var full = FromTo(head.TransformDirection(Vector3.UnitZ), toTarget);
        var degrees = Rotations.Angle(Quaternion.Identity, full);
        var turn = Quaternion.Slerp(Quaternion.Identity, full, MathF.Min(degrees, MaxLookDegrees) / MathF.Max(degrees, 1e-4f) * weight);
        // The neck takes part of the turn and the head the rest, so the head never twists alone.
        if (neck is not null) neck.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, NeckShare) * neck.Rotation;
        head.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, neck is null ? 1f : 1f - NeckShare) * head.Rotation;
    }

    private static float Angle(Vector3 u, Vector3 v)
    {
        var d = u.Length() * v.Length();
        return d < 1e-10f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / d, -1f, 1f));
    }

    /// <summary>The shortest rotation that turns direction u onto direction v.</summary>
    public static Quaternion FromTo(Vector3 u, Vector3 v)
    {
        if (u.LengthSquared() < 1e-12f || v.LengthSquared() < 1e-12f) return Quaternion.Identity;
        u = Vector3.Normalize(u);
        v = Vector3.Normalize(v);
        var dot = Vector3.Dot(u, v);
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            var side = MathF.Abs(u.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(u, side)), MathF.PI);
        }
        var axis = Vector3.Cross(u, v);
        return Quaternion.Normalize(new Quaternion(axis, 1f + dot));
    }
}
