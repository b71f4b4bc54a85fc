using System.Collections;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Makes the stands move by cycling the crowd's material through its frames.</summary>
public sealed class animacion_crowd : Component
{
    /// <summary>Seconds a frame is shown when no speed is set.</summary>
    public const float DefaultSpeed = 0.1f;

    public Material? mainMat { get; set; }

    public Texture2D[] sprites { get; set; } = [];

    public int startPhase { get; set; }

    /// <summary>Stay on the last frame instead of starting again.</summary>
    public bool pingPong { get; set; }

    /// <summary>Seconds per frame.</summary>
    public float speed { get; set; }

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        if (speed == 0) speed = DefaultSpeed;
        while (true)
        {
            if (sprites.Length > 0 && mainMat is not null)
            {
                startPhase = Math.Clamp(startPhase, 0, sprites.Length - 1);
                mainMat.Texture = sprites[startPhase];
                startPhase += 1;
                if (startPhase >= sprites.Length) startPhase = pingPong ? sprites.Length - 1 : 0;
            }
            yield return Wait.Seconds(speed);
        }
    }
}
