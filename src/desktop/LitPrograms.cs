using System.Numerics;
using Trundel.Content.Art;
using Trundel.Platform.Rendering;
using RlTexture = Raylib_cs.Texture2D;
using Color = Trundel.Platform.Rendering.Color;
using Material = Trundel.Platform.Rendering.Material;

namespace Trundel.Desktop;

/// <summary>
/// The builds of the lit shader, made as surfaces first need them; each takes the frame's
/// uniforms (sun, haze, shadow map) when it is first used in a camera's pass.
/// </summary>
internal sealed class LitPrograms : IDisposable
{
    private readonly Dictionary<LitVariant, LitProgram> programs = [];
    private RenderSettings settings = RenderSettings.Current;
    private Vector3 sunDirection;
    private Color sunColor;
    private Vector3 viewPosition;
    private Matrix4x4 lightSpace;
    private RlTexture shadowMap;
    private int frame;

    public void SetFrame(RenderSettings settings, Vector3 sunDirection, Color sunColor, Vector3 viewPosition,
        Matrix4x4 lightSpace, RlTexture shadowMap)
    {
        (this.settings, this.sunDirection, this.sunColor) = (settings, sunDirection, sunColor);
        (this.viewPosition, this.lightSpace, this.shadowMap) = (viewPosition, lightSpace, shadowMap);
        frame++;
    }

    /// <summary>The build a material needs, with this frame's uniforms.</summary>
    public LitProgram For(Material m, bool shadowed)
    {
        var unlit = m.Shader != ShaderKind.Lit;
        var variant = new LitVariant(
            Cutout: m.Shader is ShaderKind.Transparent or ShaderKind.Additive,
            Unlit: unlit,
            PitchLines: m.GetFloat(Pitch.MarkingsProperty) > 0.5f,
            Shadowed: shadowed && !unlit,
            Soft: !unlit && m.GetFloat(Material.SoftnessProperty) != 0f);
        if (!programs.TryGetValue(variant, out var program)) programs[variant] = program = new LitProgram(variant);
        if (program.Frame != frame)
        {
            program.SetFrame(settings, sunDirection, sunColor, viewPosition, lightSpace, shadowMap);
            program.Frame = frame;
        }
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
        programs.Clear();
    }
}
