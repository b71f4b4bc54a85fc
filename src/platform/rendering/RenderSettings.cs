using Trundel.Platform.Core;

namespace Trundel.Platform.Rendering;

/// <summary>The scene-wide look: ambient light, distance haze and the sky's colours.</summary>
public sealed class RenderSettings
{
    private static readonly RunLocal<RenderSettings> current = new(() => new RenderSettings());

    public static RenderSettings Current { get => current.Value; set => current.Value = value; }

    public Color Ambient { get; set; } = new(0.45f, 0.48f, 0.55f);

    public Color FogColor { get; set; } = new(0.55f, 0.62f, 0.75f);

    /// <summary>Haze starts at this distance in metres and is complete at <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; } = 40f;

    public float FogEnd { get; set; } = 220f;

    /// <summary>How much of the haze colour is reached at <see cref="FogEnd"/>.</summary>
    public float FogStrength { get; set; } = 0.6f;

    public Color RimColor { get; set; } = new(0.6f, 0.7f, 0.9f);
}
