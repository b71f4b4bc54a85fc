using Trundel.Platform.Animation;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Clips;

/// <summary>
/// A wall defender's clips: seven ways of standing in the wall (0 to 6), each breathing and
/// shifting, and the jump as the ball is struck: a dip, up with the body turned a little away and
/// the hands kept where they protect, and down again. The jump is at its top from 0.4 to 0.5 s
/// after the kick, about when a free kick from 16.5 to 30 m reaches the wall (0.4 to 0.6 s).
/// </summary>
public static class WallClips
{
    public const int Poses = 7;

    private static readonly Lazy<AnimationClip[]> stands = new(() => [.. Enumerable.Range(0, Poses).Select(Stand)]);
    private static readonly Lazy<AnimationClip[]> jumps = new(() => [.. Enumerable.Range(0, Poses).Select(Jump)]);

    public static AnimationClip StandClip(int pose) => stands.Value[Math.Clamp(pose, 0, Poses - 1)];

    public static AnimationClip JumpClip(int pose) => jumps.Value[Math.Clamp(pose, 0, Poses - 1)];

    /// <summary>The upper body of each wall pose: hands covering, arms crossed, hands behind, one arm across...</summary>
    internal static Pose Guard(int pose)
    {
        var legs = new Pose().Both(UpperLegRight, -6, 4, 3).Both(LowerLegRight, 10).Both(FootRight, -4, 0, -3).Move(0, -0.01f, 0);
        return pose switch
        {
            0 => legs.Set(Spine, 6).Set(Head, 4).Both(UpperArmRight, -26, 0, -8).Both(LowerArmRight, -38).Both(HandRight, 0, -20, -18),
            1 => legs.Set(Spine, 4).Set(Chest, -2).Set(UpperArmRight, -22, -62, 2).Set(LowerArmRight, -96).Set(HandRight, 0, 0, -10)
                .Set(UpperArmLeft, -18, 58, -2).Set(LowerArmLeft, -92).Set(HandLeft, 0, 0, 10),
            2 => legs.Set(Chest, -4).Set(Head, -2).Both(UpperArmRight, 22, 0, 4).Both(LowerArmRight, -30).Both(HandRight, 0, 20, 0),
            3 => legs.Set(Spine, 8).Set(Head, 6).Set(UpperArmRight, -24, 0, -6).Set(LowerArmRight, -40).Set(HandRight, 0, -20, -20)
                .Set(UpperArmLeft, -30, 50, -4).Set(LowerArmLeft, -88).Set(HandLeft, 0, 0, 12),
            4 => legs.Set(Spine, 10).Set(Neck, 6).Set(Head, 10).Both(UpperArmRight, -30, 0, -12).Both(LowerArmRight, -50).Both(HandRight, 0, -30, -20)
                .Both(UpperLegRight, -10, 2, 1).Both(LowerLegRight, 18).Move(0, -0.02f, 0),
            5 => legs.Set(Chest, -3, 8).Set(Head, 0, -10).Both(UpperArmRight, -30, 0, -4).Both(LowerArmRight, -44).Both(HandRight, 0, -20, -16),
            _ => legs.Set(Spine, 5).Set(UpperArmRight, -28, 0, -8).Set(LowerArmRight, -40).Set(HandRight, 0, -20, -18)
                .Set(UpperArmLeft, -36, 40, -4).Set(LowerArmLeft, -112).Set(HandLeft, 0, 0, 30).Set(Head, 4, 8),
        };
    }

    private static AnimationClip Stand(int pose)
    {
        var guard = Guard(pose);
        var breath = guard.Add(Chest, -2).Add(Head, 1).Both(ShoulderRight, 0, 0, 2).Move(0.004f, 0.004f, 0);
        return ClipMaker.Loop($"Wall {pose}", 2.6f + pose * 0.17f, (0f, guard), (1.3f + pose * 0.08f, breath));
    }

    private static AnimationClip Jump(int pose)
    {
        var guard = Guard(pose);
        var dip = guard.Add(Spine, 10).Both(UpperLegRight, -34, 0, 0).Both(LowerLegRight, 62).Both(FootRight, -26).Move(0, -0.14f, 0);
        var air = guard.Add(Spine, -6).Add(Chest, 0, pose % 2 == 0 ? 14 : -14).Add(Head, -10, pose % 2 == 0 ? 22 : -22)
            .Both(UpperLegRight, -16, 0, 4).Both(LowerLegRight, 40).Both(FootRight, 38).Move(0, 0.36f, 0);
        var land = dip.Move(0, 0.04f, 0);
        return ClipMaker.Make($"Wall Jump {pose}", 1.05f, false,
            (0f, guard), (0.13f, dip), (0.4f, air), (0.5f, air.Move(0, 0.03f, 0)), (0.72f, land), (1.05f, guard));
    }
}
