using Trundel.Game.Core.Names;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy.Roulette;

/// <summary>The volume behind the roulette: a ball that enters it has missed every segment.</summary>
public sealed class RouletteMissTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.AttachedBody?.Owner ?? other.Owner).Tag != Tags.Ball) return;
        Owner.GetComponentInParent<RouletteLevel>()?.ShootFailed();
    }
}
