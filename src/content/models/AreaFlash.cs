/*
 * Restarts its age whenever its object is switched on, recolours the material from that age each
 * frame, then switches the object off.
 */
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Models;

/// <summary>Flashes a scoring area when a goal switches it on, then fades it and switches it off again.</summary>
public sealed class AreaFlash : Component
{
    public const float Seconds = 1.4f;
    private const float Pulses = 3f;

    private Material? material;
    private Color full;
    private float age;

    protected override void OnCreate()
    {
        material = GetComponent<Renderer>()?.Material;
        // Kept because OnFrame overwrites the material's colour; scaling from the last dimmed
        // value would compound the fade.
        full = material?.Color ?? Color.White;
    }

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += GameTime.UnscaledDeltaTime;
        if (material is not null)
        {
            var t = age / Seconds;
            // Swings between 0.2 and 1: at 0.7 s, t is 0.5, pulse 0.2 and fade 0.75, leaving 0.15
            // of full.
            var pulse = 0.6f + 0.4f * MathF.Cos(t * Pulses * MathF.Tau);
            material.Color = full * (pulse * (1f - t * t));
        }
        if (age >= Seconds) Owner.SetActive(false);
    }
}
