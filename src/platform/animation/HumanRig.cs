/*
 * Maps each limb goal to the three bone names of its chain, upper to end, and names the neck and
 * head for looking.
 */
namespace Trundel.Platform.Animation;

/// <summary>The bone names inverse kinematics works on: the limb chains and the look.</summary>
public sealed record HumanRig(
    string UpperArmLeft, string LowerArmLeft, string HandLeft,
    string UpperArmRight, string LowerArmRight, string HandRight,
    string UpperLegLeft, string LowerLegLeft, string FootLeft,
    string UpperLegRight, string LowerLegRight, string FootRight,
    string Neck, string Head)
{
    /// <summary>
    /// Names here must match the skeleton's object names exactly, since bones are looked up by
    /// ordinal comparison.
    /// </summary>
    public static readonly HumanRig Default = new(
        "UpperArm.L", "LowerArm.L", "Hand.L",
        "UpperArm.R", "LowerArm.R", "Hand.R",
        "UpperLeg.L", "LowerLeg.L", "Foot.L",
        "UpperLeg.R", "LowerLeg.R", "Foot.R",
        "Neck", "Head");

    /// <summary>
    /// The last arm serves RightFoot and also catches undefined values, so a new goal needs its own
    /// arm.
    /// </summary>
    public (string Upper, string Lower, string End) Chain(AvatarGoal goal) => goal switch
    {
        AvatarGoal.LeftHand => (UpperArmLeft, LowerArmLeft, HandLeft),
        AvatarGoal.RightHand => (UpperArmRight, LowerArmRight, HandRight),
        AvatarGoal.LeftFoot => (UpperLegLeft, LowerLegLeft, FootLeft),
        _ => (UpperLegRight, LowerLegRight, FootRight),
    };
}
