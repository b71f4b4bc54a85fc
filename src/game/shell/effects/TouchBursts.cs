using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Effects;

/// <summary>
/// Bursts where the screen is pressed, from a small reusable set: each press takes the next free
/// slot; once all are counted as used, the finished ones at the front are given back first.
/// </summary>
public sealed class TouchBursts : Component
{
    private const int BurstSize = 14;

    public ParticleSystem[] Available { get; set; } = [];

    public int CurrentTouches { get; private set; }

    /// <summary>The camera the presses are seen through.</summary>
    public Camera? RayCamera { get; set; }

    /// <summary>How far in front of the camera the bursts play.</summary>
    public float Depth { get; set; } = 1f;

    public void Place(Vector3 at)
    {
        if (CurrentTouches >= Available.Length)
        {
            // Slots are not reordered: the next burst goes in at the lowered count.
            for (var i = 0; i < Available.Length; i++)
            {
                if (!Alive(Available[i])) CurrentTouches--;
                if (i + 1 >= CurrentTouches) break;
            }
        }
        if (CurrentTouches >= Available.Length) return;
        var burst = Available[CurrentTouches];
        burst.Transform.Position = at;
        burst.Clear();
        burst.Play();
        burst.Emit(BurstSize);
        CurrentTouches++;
    }

    protected override void OnFrame()
    {
        var input = Engine.Current.Input;
        if (!input.PointerPressed || RayCamera is null) return;
        var ray = RayCamera.ScreenPointToRay(input.PointerPosition);
        Place(ray.Origin + ray.Direction * Depth);
    }

    private static bool Alive(ParticleSystem burst) => burst.Particles.Count > 0;
}
