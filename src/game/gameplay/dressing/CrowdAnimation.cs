using System.Collections;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>Makes the stands move by cycling the crowd's material through its frames.</summary>
public sealed class CrowdAnimation : Component
{
    /// <summary>Seconds a frame is shown when no speed is set.</summary>
    public const float DefaultSpeed = 0.1f;

    public Material? MainMat { get; set; }

    public Texture2D[] Sprites { get; set; } = [];

    public int StartPhase { get; set; }

    /// <summary>Stay on the last frame instead of starting again.</summary>
    public bool PingPong { get; set; }

    /// <summary>Seconds per frame.</summary>
    public float Speed { get; set; }

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        if (Speed == 0) Speed = DefaultSpeed;
        while (true)
        {
            if (Sprites.Length > 0 && MainMat is not null)
            {
                StartPhase = Math.Clamp(StartPhase, 0, Sprites.Length - 1);
                MainMat.Texture = Sprites[StartPhase];
                StartPhase += 1;
                if (StartPhase >= Sprites.Length) StartPhase = PingPong ? Sprites.Length - 1 : 0;
            }
            yield return Wait.Seconds(Speed);
        }
    }
}
