using System.Collections;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// A defender of the wall: stands in its idle pose and, when the ball is kicked, jumps with all
/// the others in the same frame, then lands back on the ground.
/// </summary>
public sealed class BarreraScript : Component
{
    public const string IdleParameter = "ParadoWich";
    public const string JumpParameter = "SaltoWich";
    public const string SpeedParameter = "AnimSpeed";
    private static readonly RunLocal<bool> shootDone = new();

    /// <summary>Set by the ball when a shot is taken; every defender sees it in that frame.</summary>
    public static bool ShootDone { get => shootDone.Value; set => shootDone.Value = value; }

    /// <summary>The idle and jump variant.</summary>
    public int IdleAnim { get; set; } = 1;

    public float AnimSpeed { get; set; } = 1f;

    public Animator? myAnimator { get; set; }

    public bool corutinerunning { get; private set; }

    protected override void OnCreate() => myAnimator ??= GetComponentInChildren<Animator>(includeInactive: true);

    protected override void OnStart()
    {
        myAnimator?.SetInteger(IdleParameter, IdleAnim);
        myAnimator?.SetFloat(SpeedParameter, AnimSpeed);
    }

    protected override void OnFrame()
    {
        if (!ShootDone || corutinerunning) return;
        myAnimator?.SetInteger(JumpParameter, IdleAnim);
        StartRoutine(Land());
    }

    private IEnumerator Land()
    {
        corutinerunning = true;
        yield return Wait.EndOfFrame;
        ShootDone = false;
        yield return null;
        yield return Wait.EndOfFrame;
        Transform.LocalPosition = Transform.LocalPosition with { Y = 0f };
        myAnimator?.SetInteger(IdleParameter, IdleAnim);
        myAnimator?.SetInteger(JumpParameter, 0);
        myAnimator?.SetFloat(SpeedParameter, AnimSpeed);
        corutinerunning = false;
    }
}
