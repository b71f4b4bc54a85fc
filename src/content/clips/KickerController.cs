using Trundel.Platform.Animation;

namespace Trundel.Content.Clips;

/// <summary>
/// The kicker's states. Each turn: with "Shoot" false the run-up chosen by "Tiro" (0 to 3) plays
/// from the placed spot to the ball and the kicker waits there poised ("Ready n"); "Shoot" true
/// kicks ("Kick n", its boot meeting the ball <see cref="KickerClips.ContactTime"/> later). The
/// kick's last pose holds until "Shoot" is cleared for the next turn. "Victory" and "Defeat" are
/// played by name.
/// </summary>
public static class KickerController
{
    public const string Shoot = "Shoot";
    public const string Shot = "Tiro";
    public const string Idle = "Idle";
    public const string Victory = "Victory";
    public const string Defeat = "Defeat";

    /// <summary>How long the poised leg takes to swing through to the ball.</summary>
    private const float SwingSeconds = 0.06f;

    public static string RunUp(int shot) => $"RunUp{shot}";

    public static string Ready(int shot) => $"Ready{shot}";

    public static string Kick(int shot) => $"Kick{shot}";

    public static AnimatorController Create()
    {
        var c = new AnimatorController("Kicker")
            .Parameter(Shoot, AnimatorParameterKind.Bool)
            .Parameter(Shot, AnimatorParameterKind.Float);
        var idle = c.State(Idle, KickerClips.Idle);
        c.State(Victory, KickerClips.VictoryClip);
        c.State(Defeat, KickerClips.DefeatClip);
        for (var n = 0; n < KickerClips.RunUps; n++)
        {
            var runUp = c.State(RunUp(n), KickerClips.RunUpClip(n));
            var ready = c.State(Ready(n), KickerClips.ReadyClip(n));
            var kick = c.State(Kick(n), KickerClips.KickClip(n));
            idle.To(RunUp(n), 0.25f).When(Shot, AnimatorConditionMode.Equals, n).When(Shoot, AnimatorConditionMode.IfNot);
            idle.To(Kick(n), 0.1f).When(Shot, AnimatorConditionMode.Equals, n).When(Shoot, AnimatorConditionMode.If);
            runUp.To(Kick(n), 0.05f).When(Shoot, AnimatorConditionMode.If);
            runUp.To(Ready(n), 0.2f).AfterExitTime(1f);
            // The drawn-back leg swings through to the strike over a few frames rather than jumping to it.
            ready.To(Kick(n), SwingSeconds).When(Shoot, AnimatorConditionMode.If);
            for (var m = 0; m < KickerClips.RunUps; m++)
            {
                kick.To(RunUp(m), 0f).When(Shoot, AnimatorConditionMode.IfNot).When(Shot, AnimatorConditionMode.Equals, m);
                if (m != n) ready.To(RunUp(m), 0f).When(Shot, AnimatorConditionMode.Equals, m).When(Shoot, AnimatorConditionMode.IfNot);
            }
        }
        return c;
    }
}
