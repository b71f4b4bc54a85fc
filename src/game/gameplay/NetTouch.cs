using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Dressing;

namespace Trundel.Game.Gameplay;

/// <summary>A panel of the net: the net gives where the ball hits it, and the hit is heard.</summary>
public sealed class NetTouch : Component
{
    public GoalNet? Net { get; set; }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != "Ball" || Services.Find<Shoot>() is not { } ball) return;
        // The speed of the last step, before the net took it.
        Net.OrNull()?.Hit(contact.Point, ball.BallVelocity);
        Services.Find<SoundManager>()?.PlaySoundSFX(SoundName.BallHitNet);
    }
}
