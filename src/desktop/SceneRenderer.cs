using System.Numerics;
using Raylib_cs;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using Camera = Trundel.Platform.Rendering.Camera;
using Color = Trundel.Platform.Rendering.Color;
using Material = Trundel.Platform.Rendering.Material;

namespace Trundel.Desktop;

/// <summary>
/// Draws the 3D scene: every camera in depth order, opaque surfaces first, then transparent ones
/// back to front, then added light; particles, trails and lines as camera-facing ribbons. Our
/// world is left-handed and the window's is right-handed, so every position is mirrored in z here.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const string PitchLinesProperty = "_PitchLines";
    private const string NoHazeProperty = "_NoHaze";
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);
    private readonly GpuCache gpu;
    private readonly Shader lit;
    private RlMaterial material;
    private readonly Dictionary<string, int> locations = [];
    private readonly List<(Renderer Renderer, Material Material, float Distance)> transparent = [];

    public SceneRenderer(GpuCache gpu)
    {
        this.gpu = gpu;
        lit = Raylib.LoadShaderFromMemory(Shaders.Vertex, Shaders.Lit);
        material = Raylib.LoadMaterialDefault();
        material.Shader = lit;
    }

    public int DrawCalls { get; private set; }

    public void Draw(Engine engine, Vector2 viewSize)
    {
        DrawCalls = 0;
        var cameras = engine.Scenes.FindAll<Camera>().Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ToList();
        if (cameras.Count == 0) return;
        var renderers = engine.Scenes.FindAll<Renderer>();
        var sun = engine.Scenes.FindAll<Light>().FirstOrDefault(l => l.IsActiveAndEnabled && l.Kind == LightKind.Directional);
        foreach (var camera in cameras) DrawCamera(engine, camera, renderers, sun, viewSize);
    }

    private void DrawCamera(Engine engine, Camera camera, List<Renderer> renderers, Light? sun, Vector2 viewSize)
    {
        if (camera.Clears) Raylib.ClearBackground(ToRl(camera.Background));
        var position = camera.Transform.Position;
        var view = new Camera3D
        {
            Position = Flip(position),
            Target = Flip(position + camera.Transform.Forward),
            Up = Flip(camera.Transform.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        Raylib.BeginMode3D(view);
        // Our meshes wind clockwise seen from the front; the mirror in z keeps that on screen.
        Rlgl.SetCullFace(CullFront);
        SetFrameUniforms(sun, position);
        transparent.Clear();
        foreach (var r in renderers)
        {
            if (!r.Visible || (camera.CullingMask & (1 << r.Owner.Layer)) == 0) continue;
            foreach (var m in r.Materials)
            {
                if (m.Shader is ShaderKind.Transparent or ShaderKind.Additive)
                    transparent.Add((r, m, Vector3.DistanceSquared(r.Transform.Position, position)));
                else DrawRenderer(r, m);
            }
        }
        transparent.Sort((a, b) =>
        {
            var additive = (a.Material.Shader == ShaderKind.Additive).CompareTo(b.Material.Shader == ShaderKind.Additive);
            if (additive != 0) return additive;
            var queue = a.Material.Queue.CompareTo(b.Material.Queue);
            return queue != 0 ? queue : b.Distance.CompareTo(a.Distance);
        });
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var (r, m, _) in transparent)
        {
            Raylib.BeginBlendMode(m.Shader == ShaderKind.Additive ? BlendMode.Additive : BlendMode.AlphaPremultiply);
            DrawRenderer(r, m);
            Raylib.EndBlendMode();
        }
        Ribbons.Draw(engine, camera, gpu);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }

    private void DrawRenderer(Renderer r, Material m)
    {
        if (r.Mesh is not { } mesh) return;
        SetMaterialUniforms(m);
        Rlgl.DrawRenderBatchActive();
        if (m.DoubleSided) Rlgl.DisableBackfaceCulling();
        var world = r.Transform.DrawToWorld;
        var parts = gpu.Get(mesh);
        if (r is SkinnedMeshRenderer skinned && mesh.BoneIndices is not null && parts.Count == 1)
        {
            Skinning.Apply(skinned, mesh, gpu, parts[0]);
        }
        var matrix = Matrix4x4.Transpose(world * Mirror);
        foreach (var part in parts)
        {
            Raylib.DrawMesh(part, material, matrix);
            DrawCalls++;
        }
        if (m.DoubleSided)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
    }

    private void SetFrameUniforms(Light? sun, Vector3 viewPosition)
    {
        var settings = RenderSettings.Current;
        var direction = sun is null ? Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f)) : sun.Transform.Forward;
        var sunColor = sun is null ? new Color(1, 1, 1) : sun.Color * sun.Intensity;
        Set("sunDirection", Flip(Vector3.Normalize(direction)));
        Set("sunColor", Rgb(sunColor));
        Set("ambientSky", Rgb(settings.Ambient));
        Set("ambientGround", Rgb(settings.Ambient * 0.55f));
        Set("rimColor", Rgb(settings.RimColor));
        Set("viewPosition", Flip(viewPosition));
        Set("fogColor", Rgb(settings.FogColor));
        Set("fogParams", new Vector3(settings.FogStart, settings.FogEnd, settings.FogStrength));
        Set("shadowOn", 0f);
    }

    private void SetMaterialUniforms(Material m)
    {
        var color = m.Color;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new RlColor(
            (byte)Math.Clamp(color.R * 255f, 0, 255), (byte)Math.Clamp(color.G * 255f, 0, 255),
            (byte)Math.Clamp(color.B * 255f, 0, 255), (byte)Math.Clamp(color.A * 255f, 0, 255));
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = gpu.Get(m.Texture);
        Set("emission", Rgb(m.Emission));
        Set("gloss", m.Gloss);
        Set("uvScale", m.TextureScale);
        Set("uvOffset", m.TextureOffset);
        Set("unlit", m.Shader == ShaderKind.Lit ? 0f : 1f);
        Set("pitchLines", m.GetFloat(PitchLinesProperty));
        Set("noHaze", m.GetFloat(NoHazeProperty));
    }

    private void Set(string name, float value) => Raylib.SetShaderValue(lit, Location(name), value, ShaderUniformDataType.Float);

    private void Set(string name, Vector2 value) => Raylib.SetShaderValue(lit, Location(name), value, ShaderUniformDataType.Vec2);

    private void Set(string name, Vector3 value) => Raylib.SetShaderValue(lit, Location(name), value, ShaderUniformDataType.Vec3);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(lit, name);
        return location;
    }

    public static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    public static RlColor ToRl(Color c) => new(
        (byte)Math.Clamp(c.R * 255f, 0, 255), (byte)Math.Clamp(c.G * 255f, 0, 255),
        (byte)Math.Clamp(c.B * 255f, 0, 255), (byte)Math.Clamp(c.A * 255f, 0, 255));

    public void Dispose() => Raylib.UnloadShader(lit);
}
