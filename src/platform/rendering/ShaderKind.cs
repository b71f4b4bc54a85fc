namespace Trundel.Platform.Rendering;

/// <summary>How a material is lit and blended.</summary>
public enum ShaderKind
{
    /// <summary>Sun, ambient, rim light, shadows and haze.</summary>
    Lit,

    /// <summary>Colour and texture only, with haze (sky, boards, crowd cards).</summary>
    Unlit,

    /// <summary>Unlit with alpha blending (nets, smoke, glows' halos).</summary>
    Transparent,

    /// <summary>Added light (floodlight glow, flames, highlights).</summary>
    Additive,
}
