using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>Lifts a wall defender, body and all, through its jump so that the wall blocks higher at the kick.</summary>
public sealed class DefenderJump : Component
{
    public const float Height = 0.45f;
    public const float Duration = 0.6f;

    private Routine? jump;

    public void Jump()
    {
        StopRoutine(jump);
        jump = StartRoutine(Rise());
    }

    private IEnumerator Rise()
    {
        var ground = Transform.Position.Y;
        for (var t = 0f; t < Duration; t += GameTime.DeltaTime)
        {
            var s = t / Duration;
            Transform.Position = Transform.Position with { Y = ground + 4f * Height * s * (1f - s) };
            yield return null;
        }
        Transform.Position = Transform.Position with { Y = ground };
    }
}
