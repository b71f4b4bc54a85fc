using System.Text.Json.Serialization;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Economy.Locker;

/// <summary>A colour as the headgear's record stores it: red, green, blue and alpha.</summary>
public sealed class SwatchColour
{
    [JsonPropertyName("r")]
    public float R { get; set; } = 1f;

    [JsonPropertyName("g")]
    public float G { get; set; } = 1f;

    [JsonPropertyName("b")]
    public float B { get; set; } = 1f;

    [JsonPropertyName("a")]
    public float A { get; set; } = 1f;

    public Color ToColor() => new(R, G, B, A);

    public static SwatchColour From(Color c) => new() { R = c.R, G = c.G, B = c.B, A = c.A };

    /// <summary>Two colours are the same swatch when they differ by next to nothing.</summary>
    public bool Matches(Color c) => (R - c.R) * (R - c.R) + (G - c.G) * (G - c.G) + (B - c.B) * (B - c.B) + (A - c.A) * (A - c.A) < 1e-10f;
}
