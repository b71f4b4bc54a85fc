using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Clips;

/// <summary>
/// Lengthens or shortens the kicker's run-up so that his boot meets the ball wherever the turn
/// set-up stood him: while he runs, his place drifts by what is still missing, spread over the
/// rest of the run, and while he waits poised it closes the last of it.
/// </summary>
public sealed class KickerStride : Component
{
    /// <summary>Beyond this many metres the ball is not the one he is running at (it is still being placed).</summary>
    private const float MaxCorrection = 1.5f;

    /// <summary>How quickly the poised wait closes what the run left (share per second).</summary>
    private const float SettleRate = 8f;

    private static readonly Lazy<Vector3[]> contact = new(() =>
        [.. Enumerable.Range(0, KickerClips.RunUps).Select(n => KickerClips.BallAtContact(n, Models.BallModel.Radius))]);

    public Transform? Ball { get; set; }

    protected override void OnLateFrame()
    {
        if (Ball is null || GetComponent<Animator>() is not { } animator || animator.IsInTransition) return;
        var (shot, running) = Phase(animator.CurrentState);
        if (shot < 0) return;
        var expected = Transform.Position + Vector3.Transform(contact.Value[shot], Transform.Rotation);
        var miss = (Ball.Position - expected) with { Y = 0f };
        if (miss.Length() > MaxCorrection) return;
        var dt = GameTime.DeltaTime;
        var left = (1f - animator.NormalizedTime) * KickerClips.RunUpClip(shot).Length;
        var share = running ? Math.Min(1f, dt / MathF.Max(dt, left)) : Math.Min(1f, dt * SettleRate);
        Transform.Position += miss * share;
    }

    /// <summary>The run-up a state belongs to (-1 for none) and whether it is the run itself.</summary>
    private static (int Shot, bool Running) Phase(string? state)
    {
        for (var n = 0; n < KickerClips.RunUps; n++)
        {
            if (state == KickerController.RunUp(n)) return (n, true);
            if (state == KickerController.Ready(n)) return (n, false);
        }
        return (-1, false);
    }
}
