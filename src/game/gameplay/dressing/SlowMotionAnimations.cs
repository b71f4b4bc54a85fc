using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>Holds the animator of a slow-motion figure; its kick event needs a target and does nothing.</summary>
public sealed class SlowMotionAnimations : Component
{
    public Animator? Animator { get; set; }

    /// <summary>Kept with the figure; nothing reads it.</summary>
    public object? Curvy { get; set; }

    protected override void OnCreate() => Animator ??= GetComponent<Animator>();

    public void StartKick() { }
}
