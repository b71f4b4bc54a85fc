namespace Trundel.Platform.Animation;

/// <summary>The limbs inverse kinematics can reach with.</summary>
public enum AvatarGoal { LeftHand, RightHand, LeftFoot, RightFoot }
