using Trundel.Game.Economy.Roulette;
using Trundel.Platform.Animation;
using static Trundel.Content.Models.Footballer.FootballerRig;

namespace Trundel.Content.Clips;

/// <summary>
/// The roulette level's host, who stands beside the prize wheel with his right hand on its rim:
/// "Idle" breathing, the sidesteps "PasoIzq" and "PasoDer" (to his own left and right), "Aqui"
/// (his free hand points up at the wheel), "Hype" (both arms up in a little jump) and "NoDedo"
/// (a wagging finger after a miss), each one-shot on the trigger of the same name and back to
/// "Idle". A step's length is the time spent in its state, so the clips are short.
/// </summary>
public static class RouletteController
{
    /// <summary>The seconds a sidestep clip lasts; with the blend in, about 1.2 m of travel.</summary>
    public const float StepSeconds = 0.25f;

    private const float BlendIn = 0.1f;
    private const float BlendOut = 0.15f;

    private static readonly Lazy<AnimatorController> shared = new(Create);

    public static AnimatorController Shared => shared.Value;

    /// <summary>Standing with the right arm out and up, the hand on the wheel's rim.</summary>
    private static readonly Pose holding = BodyPoses.Stand
        .Set(UpperArmRight, -10, 0, 62).Set(LowerArmRight, -40, 0, 0).Set(HandRight, 0, -20, 10)
        .Set(Head, 4, 18, 0).Set(Chest, 0, 6, 0);

    private static readonly Pose breath = holding.Add(Chest, -2.2f).Add(Neck, 1).Both(ShoulderRight, 0, 0, 2).Move(0, 0.004f, 0);

    private static AnimatorController Create()
    {
        var c = new AnimatorController("Roulette host");
        c.State(RouletteLevel.IdleState, ClipMaker.Loop("Host Idle", 2.8f, (0f, holding), (1.4f, breath)));
        c.DefaultState = RouletteLevel.IdleState;
        var right = StepClip();
        OneShot(c, RouletteLevel.StepRight, right);
        OneShot(c, RouletteLevel.StepLeft, ClipMaker.Mirror(right, "Host Step Left"));
        OneShot(c, RouletteLevel.Here, PointClip());
        OneShot(c, RouletteLevel.Hype, HypeClip());
        OneShot(c, RouletteLevel.NoFinger, WagClip());
        return c;
    }

    private static void OneShot(AnimatorController c, string name, AnimationClip clip)
    {
        c.Parameter(name, AnimatorParameterKind.Trigger);
        c.State(name, clip).To(RouletteLevel.IdleState, BlendOut).AfterExitTime(1f);
        c.FromAny(name, BlendIn).When(name, AnimatorConditionMode.If);
    }

    /// <summary>A quick shuffle to his own right: the lead foot out and down, the other closing up.</summary>
    private static AnimationClip StepClip()
    {
        var lead = holding.Add(UpperLegRight, -10, 0, 14).Add(LowerLegRight, 18).Add(FootRight, -6, 0, -14).Add(Spine, 0, 0, 4).Move(0, 0.02f, 0);
        var land = holding.Add(UpperLegRight, 0, 0, 10).Add(UpperLegLeft, 0, 0, -4).Add(FootRight, 0, 0, -10).Move(0, -0.03f, 0);
        var close = holding.Add(UpperLegLeft, -12, 0, -6).Add(LowerLegLeft, 20).Add(FootLeft, -6);
        return ClipMaker.Make("Host Step", StepSeconds, false,
            (0f, holding), (StepSeconds * 0.35f, lead), (StepSeconds * 0.65f, land), (StepSeconds * 0.9f, close), (StepSeconds, holding));
    }

    /// <summary>"Here!": the left hand rises to point up at the wheel, twice.</summary>
    private static AnimationClip PointClip()
    {
        var point = holding.Set(UpperArmLeft, -150, 20, -30).Set(LowerArmLeft, -10).Set(HandLeft, 0, 0, -10).Set(Head, -8, 24, 0);
        var jab = point.Add(UpperArmLeft, -12).Add(Chest, -4).Move(0, 0.02f, 0);
        return ClipMaker.Make("Host Point", 1.2f, false, (0f, holding), (0.3f, point), (0.5f, jab), (0.7f, point), (0.85f, jab), (1.2f, holding));
    }

    /// <summary>Both arms thrown up and a little jump, the wheel let go of for a moment.</summary>
    private static AnimationClip HypeClip()
    {
        var crouch = holding.Both(UpperLegRight, -25).Both(LowerLegRight, 45).Both(FootRight, -20).Add(Spine, 14).Move(0, -0.14f, 0);
        var up = BodyPoses.Stand.Both(UpperArmRight, -20, 0, 158).Both(LowerArmRight, -18).Set(Head, -14).Set(Chest, -8).Move(0, 0.16f, 0);
        var cheer = up.Both(UpperArmRight, -30, 0, 150).Move(0, -0.16f, 0);
        return ClipMaker.Make("Host Hype", 1.6f, false,
            (0f, holding), (0.2f, crouch), (0.4f, up), (0.62f, cheer), (0.9f, up.Move(0, -0.08f, 0)), (1.15f, cheer), (1.6f, holding));
    }

    /// <summary>"No, no": the left forearm raised, the finger wagging and the head shaking.</summary>
    private static AnimationClip WagClip()
    {
        var raised = holding.Set(UpperArmLeft, -55, 0, -18).Set(LowerArmLeft, -105, 0, 0).Set(Head, 6, 0, 0);
        Pose Wag(float side) => raised.Add(LowerArmLeft, 0, 28 * side, 0).Add(HandLeft, 0, 0, 14 * side).Add(Head, 0, -14 * side, 0);
        return ClipMaker.Make("Host Wag", 1.4f, false,
            (0f, holding), (0.25f, raised), (0.4f, Wag(1)), (0.55f, Wag(-1)), (0.7f, Wag(1)), (0.85f, Wag(-1)), (1.0f, raised), (1.4f, holding));
    }
}
