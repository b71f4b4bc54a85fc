using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core;

/// <summary>Turns a character's head towards a target on every inverse-kinematics pass of its animator.</summary>
public sealed class LookAtAnimator : Component
{
    private Animator? _anim;

    /// <summary>The point to look at.</summary>
    public Transform? target { get; set; }

    protected override void OnStart() => _anim = GetComponent<Animator>();

    protected override void OnIkPass(int layer)
    {
        if (_anim is null || target is null) return;
        _anim.SetLookAtWeight(1f);
        _anim.SetLookAtPosition(target.Position);
    }
}
