using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Animation;

namespace Trundel.Content.Clips;

/// <summary>
/// A wall defender's states: "Idle" stands in the pose chosen by "Blend" (0 to 6) or, when set, by
/// "ParadoWich" (1 to 6); the trigger "Jump", or "SaltoWich" above 0, plays "Jump" in that pose and
/// returns. "AnimSpeed" scales both.
/// </summary>
public static class DefenderController
{
    public const string Blend = "Blend";
    public const string Jump = "Jump";
    public const string Idle = "Idle";
    public const string JumpState = "Jump";

    private static readonly Lazy<AnimatorController> controller = new(Create);

    public static AnimatorController Shared => controller.Value;

    private static AnimatorController Create()
    {
        var c = new AnimatorController("Defender")
            .Parameter(Blend, AnimatorParameterKind.Float)
            .Parameter(Jump, AnimatorParameterKind.Trigger)
            .Parameter(WallScript.IdleParameter, AnimatorParameterKind.Int)
            .Parameter(WallScript.JumpParameter, AnimatorParameterKind.Int)
            .Parameter(WallScript.SpeedParameter, AnimatorParameterKind.Float, 1f);
        var idle = c.State(Idle, Poses(WallClips.StandClip));
        idle.SpeedParameter = WallScript.SpeedParameter;
        var jump = c.State(JumpState, Poses(WallClips.JumpClip));
        jump.SpeedParameter = WallScript.SpeedParameter;
        idle.To(JumpState, 0.08f).When(Jump, AnimatorConditionMode.If);
        idle.To(JumpState, 0.08f).When(WallScript.JumpParameter, AnimatorConditionMode.Greater, 0.5f);
        jump.To(Idle, 0.2f).AfterExitTime(1f);
        return c;
    }

    /// <summary>"ParadoWich" 1 to 6 picks a pose; at 0 "Blend" does. Poses are whole numbers, so nothing in between is mixed.</summary>
    private static BlendTree Poses(Func<int, AnimationClip> clip)
    {
        var byBlend = new BlendTree(Blend);
        var byVariant = new BlendTree(WallScript.IdleParameter).Add(0f, byBlend);
        for (var pose = 0; pose < WallClips.Poses; pose++)
        {
            byBlend.Add(pose - 0.01f, clip(pose)).Add(pose + 0.01f, clip(pose));
            if (pose > 0) byVariant.Add(pose - 0.01f, clip(pose)).Add(pose + 0.01f, clip(pose));
        }
        return byVariant;
    }
}
