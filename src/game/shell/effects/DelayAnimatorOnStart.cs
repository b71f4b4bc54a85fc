using System.Collections;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Effects;

/// <summary>Starts an animator slowly for a random moment, so figures that start together do not move in step.</summary>
public sealed class DelayAnimatorOnStart : Component
{
    public const float SlowSpeed = 0.33f;
    public const float ShortestDelay = 0.3f;
    public const float LongestDelay = 1.5f;

    public Animator? AnimatorToDelay { get; set; }

    protected override void OnStart() => StartRoutine(Delay());

    private IEnumerator Delay()
    {
        if (AnimatorToDelay is not { } animator) yield break;
        animator.Speed = SlowSpeed;
        yield return Wait.Seconds(ShortestDelay + (float)Engine.Current.Random.NextDouble() * (LongestDelay - ShortestDelay));
        animator.Speed = 1f;
    }
}
