using Trundel.Game.Gameplay.Level;
using System.Collections;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>
/// A defender of the wall: stands in its idle pose and, when the ball is kicked, jumps with all
/// the others in the same frame, then lands back on the ground.
/// </summary>
public sealed class WallScript : Component
{
    public const string IdleParameter = "ParadoWich";
    public const string JumpParameter = "SaltoWich";
    public const string SpeedParameter = "AnimSpeed";
    /// <summary>The level in play, whose kick every defender sees in the frame it is taken.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>The idle and jump variant.</summary>
    public int IdleAnim { get; set; } = 1;

    public float AnimSpeed { get; set; } = 1f;

    public Animator? Animator { get; set; }

    public bool CoroutineRunning { get; private set; }

    protected override void OnCreate() => Animator ??= GetComponentInChildren<Animator>(includeInactive: true);

    protected override void OnStart()
    {
        Animator?.SetInteger(IdleParameter, IdleAnim);
        Animator?.SetFloat(SpeedParameter, AnimSpeed);
    }

    protected override void OnFrame()
    {
        if (!Run.WallKickPending || CoroutineRunning) return;
        Animator?.SetInteger(JumpParameter, IdleAnim);
        StartRoutine(Land());
    }

    private IEnumerator Land()
    {
        CoroutineRunning = true;
        yield return Wait.EndOfFrame;
        Run.WallKickPending = false;
        yield return null;
        yield return Wait.EndOfFrame;
        Transform.LocalPosition = Transform.LocalPosition with { Y = 0f };
        Animator?.SetInteger(IdleParameter, IdleAnim);
        Animator?.SetInteger(JumpParameter, 0);
        Animator?.SetFloat(SpeedParameter, AnimSpeed);
        CoroutineRunning = false;
    }
}
