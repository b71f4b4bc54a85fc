using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Clips;

/// <summary>The poses every footballer's clips start from: standing, breathing, running.</summary>
internal static class BodyPoses
{
    /// <summary>Relaxed standing: arms loose and a little out, feet apart, toes slightly out.</summary>
    public static Pose Stand { get; } = new Pose()
        .Both(UpperArmRight, -3, 0, 9).Both(LowerArmRight, -14, 0, 0).Both(HandRight, 0, -8, 2)
        .Both(UpperLegRight, 0, 5, 2.5f).Both(FootRight, 0, 0, -2.5f).Set(Head, 2);

    /// <summary>The top of a breath: chest up, shoulders lifted.</summary>
    public static Pose Breath { get; } = Stand.Set(Chest, -2.2f).Add(Neck, 1).Add(Head, 1.2f)
        .Both(ShoulderRight, 0, 0, 2.2f).Both(UpperArmRight, -3, 0, 10.5f).Move(0, 0.004f, 0);

    /// <summary>A running stride as the right heel strikes, the left toes pushing off behind, the arms swinging against the legs.</summary>
    public static Pose StrideRight { get; } = new Pose()
        .Set(Spine, 10).Set(Chest, 4, -6).Set(Head, -6, 6).Set(Hips, 0, 8)
        .Set(UpperLegRight, -30, 0, 1).Set(LowerLegRight, 18).Set(FootRight, -12)
        .Set(UpperLegLeft, 24, 0, -1).Set(LowerLegLeft, 78).Set(FootLeft, 30)
        .Set(UpperArmLeft, -38, 0, -12).Set(LowerArmLeft, -75).Set(UpperArmRight, 36, 0, 12).Set(LowerArmRight, -55)
        .Both(HandRight, 0, 0, 8);

    public static Pose StrideLeft { get; } = StrideRight.Mirrored();

    /// <summary>Between strides: both feet under the body, the body at its highest.</summary>
    public static Pose StridePass(Pose from, Pose to) => from.Mix(to, 0.5f)
        .Set(UpperLegRight, -10, 0, 1).Set(UpperLegLeft, -10, 0, -1).Move(0, 0.03f, 0);
}
