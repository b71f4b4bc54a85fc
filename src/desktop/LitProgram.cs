/*
 * Compiles one variant of the lit shader and feeds it uniforms at two rates. LitPrograms keeps one
 * instance per variant and calls SetFrame when the stored Frame differs from its own counter, so
 * sun, fog and shadow values are uploaded once per camera pass. SceneRenderer then calls
 * SetMaterial before drawing each surface, because surfaces of the same variant share this program
 * and would otherwise keep the previous one's values.
 */
using System.Numerics;
using Raylib_cs;
using Trundel.Content.Art;
using Trundel.Platform.Rendering;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;
using Color = Trundel.Platform.Rendering.Color;
using Material = Trundel.Platform.Rendering.Material;

namespace Trundel.Desktop;

/// <summary>
/// One build of the lit shader with the material that carries it, and its uniforms by name.
/// Opaque surfaces use builds that never discard, so the GPU can skip hidden pixels before shading them.
/// </summary>
internal sealed unsafe class LitProgram : IDisposable
{
    private const string SoftnessProperty = Trundel.Platform.Rendering.Material.SoftnessProperty;
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;
    private RlMaterial material;

    public LitProgram(LitVariant variant)
    {
        // GLSL wants #version ahead of other code, so the defines go straight after it: a cutout
        // variant starts "#version 330", then "#define CUTOUT" on its own line.
        var fragment = Shaders.Lit.Replace("#version 330", "#version 330" + variant.Defines(), StringComparison.Ordinal);
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, fragment);
        // The shadow map rides in the material's second texture slot.
        shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Raylib.GetShaderLocation(shader, "shadowMap");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>
    /// Returns a copy of the struct, but its Maps pointer leads to the same maps, so SetFrame and
    /// SetMaterial changes reach the next draw.
    /// </summary>
    public RlMaterial Material => material;

    /// <summary>The frame whose uniforms the program holds (see <see cref="LitPrograms"/>).</summary>
    public int Frame { get; set; } = -1;

    public void SetFrame(RenderSettings settings, Vector3 sunDirection, Color sunColor, Vector3 viewPosition,
        Matrix4x4 lightSpace, RlTexture shadowMap)
    {
        Set("sunDirection", sunDirection);
        Set("sunColor", Rgb(sunColor));
        Set("ambientSky", Rgb(settings.Ambient));
        // Light from below is 55% of the sky's: an ambient of 0.4 gives 0.22.
        Set("ambientGround", Rgb(settings.Ambient * 0.55f));
        Set("rimColor", Rgb(settings.RimColor));
        Set("viewPosition", viewPosition);
        Set("fogColor", Rgb(settings.FogColor));
        Set("fogParams", new Vector3(settings.FogStart, settings.FogEnd, settings.FogStrength));
        Set("shadowTexel", 1f / ShadowMap.Size);
        Raylib.SetShaderValueMatrix(shader, Location("lightSpace"), lightSpace);
        // DrawMesh binds textures from the material's maps, so the shadow map is handed over here
        // and not as a uniform.
        material.Maps[(int)MaterialMapIndex.Metalness].Texture = shadowMap;
    }

    public void SetMaterial(Material m, RlTexture texture)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = SceneRenderer.ToRl(m.Color);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Set("emission", Rgb(m.Emission));
        Set("gloss", m.Gloss);
        Set("uvScale", m.TextureScale);
        Set("uvOffset", m.TextureOffset);
        Set("noHaze", m.GetFloat(SkyDome.NoHazeProperty));
        Set("softness", m.GetFloat(SoftnessProperty));
    }

    private void Set(string name, float value) => Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Float);

    private void Set(string name, Vector2 value) => Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Vec2);

    private void Set(string name, Vector3 value) => Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Looks each name up once per program. A uniform this variant lacks gives -1, which is cached
    /// too, and OpenGL ignores writes to it.
    /// </summary>
    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    public void Dispose() => Raylib.UnloadShader(shader);
}
