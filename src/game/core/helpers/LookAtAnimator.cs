using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Helpers;

/// <summary>Turns a character's head towards a target on every inverse-kinematics pass of its animator.</summary>
// A scene attaches it beside a character's animator; the animator's pass runs it (no scene of the game does yet).
public sealed class LookAtAnimator : Component
{
    private Animator? anim;

    /// <summary>The point to look at.</summary>
    public Transform? Target { get; set; }

    protected override void OnStart() => anim = GetComponent<Animator>();

    protected override void OnIkPass(int layer)
    {
        if (anim is null || Target is null) return;
        anim.SetLookAtWeight(1f);
        anim.SetLookAtPosition(Target.Position);
    }
}
