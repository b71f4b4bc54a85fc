using Trundel.Platform.Scenes;

namespace Trundel.Platform.Rendering;

/// <summary>A light: a sun that shines along its object's forward, or a point light with a range.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    /// <summary>The one directional light that casts the shadow map.</summary>
    public bool Shadows { get; set; }
}
