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
/// Draws the 3D scene into an offscreen image: first the sun's shadow map, then every camera in
/// depth order, opaque surfaces first, then transparent ones back to front, then added light;
/// particles, trails and lines as camera-facing ribbons. The image is smoothed as it is presented.
/// Our world is left-handed and the window's is right-handed, so every position is mirrored in z here.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int ShadowEvery = 2;
    private static readonly Matrix4x4 mirror = Matrix4x4.CreateScale(1, 1, -1);
    private readonly GpuCache gpu;
    private readonly LitPrograms programs = new();
    private readonly List<(Renderer Renderer, Material Material, float Distance)> solid = [];
    private readonly List<(Renderer Renderer, Material Material, float Distance)> transparent = [];
    private readonly List<SkinnedMeshRenderer> skinned = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> casters = [];
    private readonly List<Trundel.Platform.Rendering.Texture2D> unpainted = [];
    private readonly ShadowMap shadows = new();
    private readonly SceneImage image = new();
    private bool shadowed;
    private int renders;

    public SceneRenderer(GpuCache gpu) => this.gpu = gpu;

    public int DrawCalls { get; private set; }

    /// <summary>Draws the scene into the offscreen image of the view's size.</summary>
    public void Render(Engine engine, int width, int height, Color background)
    {
        DrawCalls = 0;
        FindCameras(engine);
        var renderers = engine.Scenes.Components<Renderer>();
        var sun = FindSun(engine);
        var wasShadowed = shadowed;
        shadowed = cameras.Count > 0 && sun is { Shadows: true } && shadows.Ready;
        // The software rasteriser shades vertices on one thread, and the skinned figures are most of
        // the shadow pass: the map is redrawn every second frame, which the eye doesn't catch.
        var shadowFrame = shadowed && (!wasShadowed || renders++ % ShadowEvery == 0);
        PaintAhead(renderers, shadowFrame);
        if (shadowFrame)
        {
            casters.Clear();
            foreach (var r in renderers)
                if (CastsShadow(r)) casters.Add(r);
            BendFigures(casters, static _ => true);
            shadows.Render(sun!.Transform.Forward, casters, DrawCaster);
        }
        // The figures the cameras draw are bent while the shadow map is being drawn.
        if (cameras.Count > 0) BendFigures(renderers, static r => !r.ShadowOnly);
        image.Begin(width, height);
        // The first camera's own clear covers the whole image when it clears.
        if (cameras.Count == 0 || !cameras[0].Clears) Raylib.ClearBackground(ToRl(background));
        foreach (var camera in cameras) DrawCamera(engine, camera, renderers, sun, (float)width / height);
        SceneImage.End();
    }

    /// <summary>The active cameras, lowest depth first; cameras of equal depth keep their scene order.</summary>
    private void FindCameras(Engine engine)
    {
        cameras.Clear();
        foreach (var camera in engine.Scenes.Components<Camera>())
        {
            if (!camera.IsActiveAndEnabled) continue;
            var at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth) at--;
            cameras.Insert(at, camera);
        }
    }

    private static Light? FindSun(Engine engine)
    {
        foreach (var light in engine.Scenes.Components<Light>())
            if (light.IsActiveAndEnabled && light.Kind == LightKind.Directional) return light;
        return null;
    }

    /// <summary>Draws the last rendered image, smoothed, over the current target.</summary>
    public void Present() => image.Present();

    private static bool CastsShadow(Renderer r) =>
        r.Visible && r.CastShadows && r.Materials.Any(m => m.Shader is ShaderKind.Lit or ShaderKind.Unlit);

    private void DrawCaster(Renderer r, RlMaterial depth)
    {
        if (r.Mesh is not { } mesh) return;
        var parts = gpu.Get(mesh);
        var m = r.Materials[0];
        depth.Maps[(int)MaterialMapIndex.Albedo].Texture = gpu.Get(m.Texture);
        depth.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(m.Color);
        var matrix = Matrix4x4.Transpose(r.Transform.DrawToWorld * mirror);
        foreach (var part in parts)
        {
            Raylib.DrawMesh(part, depth, matrix);
            DrawCalls++;
        }
    }

    /// <summary>
    /// Paints the pictures this frame's passes will draw and still have to paint side by side on
    /// every core, instead of one after the other as each is first drawn: the grass, the sky, the
    /// crowd and the ball of a stadium come up together. A picture nothing draws stays unpainted.
    /// </summary>
    private void PaintAhead(IReadOnlyList<Renderer> renderers, bool shadowFrame)
    {
        unpainted.Clear();
        foreach (var r in renderers)
        {
            if (AnyCameraDraws(r))
                foreach (var m in r.Materials) Unpainted(m.Texture);
            else if (shadowFrame && CastsShadow(r)) Unpainted(r.Materials[0].Texture);
        }
        if (unpainted.Count > 1) Parallel.ForEach(unpainted, t => t.PaintAhead());
    }

    private void Unpainted(Trundel.Platform.Rendering.Texture2D? texture)
    {
        if (texture is { PaintPending: true } && !unpainted.Contains(texture)) unpainted.Add(texture);
    }

    private bool AnyCameraDraws(Renderer r)
    {
        foreach (var camera in cameras)
            if (Draws(camera, r)) return true;
        return false;
    }

    /// <summary>Whether the camera draws the renderer in its own pass.</summary>
    private static bool Draws(Camera camera, Renderer r) =>
        r.Visible && !r.ShadowOnly && (camera.CullingMask & (1 << r.Owner.Layer)) != 0;

    /// <summary>
    /// Bends, before the pass that draws them, the skinned meshes among the renderers that the
    /// filter takes. One bent for the shadow pass is only bent again for the camera if it has moved since.
    /// </summary>
    private void BendFigures(IReadOnlyList<Renderer> renderers, Func<Renderer, bool> filter)
    {
        skinned.Clear();
        foreach (var r in renderers)
            if (r is SkinnedMeshRenderer s && s.Visible && filter(s) && Skinning.CanBend(s) && gpu.Get(s.Mesh!).Count == 1)
                skinned.Add(s);
        Skinning.Apply(skinned, gpu);
    }

    private void DrawCamera(Engine engine, Camera camera, IReadOnlyList<Renderer> renderers, Light? sun, float aspect)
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
        Sort(camera, renderers, position, aspect);
        foreach (var (r, m, _) in solid) DrawRenderer(r, m);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var (r, m, _) in transparent)
        {
            Raylib.BeginBlendMode(m.Shader == ShaderKind.Additive ? BlendMode.Additive : BlendMode.AlphaPremultiply);
            DrawRenderer(r, m);
            Raylib.EndBlendMode();
        }
        // Sprites and ribbons face the camera whichever way they were wound.
        Rlgl.DisableBackfaceCulling();
        Ribbons.Draw(engine, camera, gpu);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }

    /// <summary>
    /// Solid surfaces nearest first, so hidden pixels are never shaded (the stands and the sky,
    /// which fill most of the frame, come last); see-through ones farthest first, added light last.
    /// </summary>
    private void Sort(Camera camera, IReadOnlyList<Renderer> renderers, Vector3 eye, float aspect)
    {
        solid.Clear();
        transparent.Clear();
        var volume = new ViewVolume(camera, aspect);
        foreach (var r in renderers)
        {
            if (!Draws(camera, r) || !InView(volume, r)) continue;
            var distance = Distance(r, eye);
            foreach (var m in r.Materials)
            {
                if (m.Shader is ShaderKind.Transparent or ShaderKind.Additive) transparent.Add((r, m, distance));
                else solid.Add((r, m, distance));
            }
        }
        solid.Sort((a, b) =>
        {
            var queue = a.Material.Queue.CompareTo(b.Material.Queue);
            return queue != 0 ? queue : a.Distance.CompareTo(b.Distance);
        });
        transparent.Sort((a, b) =>
        {
            var additive = (a.Material.Shader == ShaderKind.Additive).CompareTo(b.Material.Shader == ShaderKind.Additive);
            if (additive != 0) return additive;
            var queue = a.Material.Queue.CompareTo(b.Material.Queue);
            return queue != 0 ? queue : b.Distance.CompareTo(a.Distance);
        });
    }

    /// <summary>
    /// Whether a renderer can show in the camera's view: its mesh's box, or a figure's box as last
    /// bent, against the view. What lies wholly outside is not sent to the rasteriser at all.
    /// </summary>
    private bool InView(ViewVolume volume, Renderer r)
    {
        var box = r.Mesh!.Bounds;
        if (r is SkinnedMeshRenderer s && !Skinning.TryGetBentBounds(s, gpu, out box)) return true;
        return volume.Overlaps(r.Transform.DrawToWorld, box);
    }

    /// <summary>How far the nearest point of a renderer's box is from the eye.</summary>
    private static float Distance(Renderer r, Vector3 eye)
    {
        var (min, max) = r.Mesh!.Bounds;
        var local = r.Transform.InverseTransformPoint(eye);
        var nearest = Vector3.Clamp(local, min, max);
        return Vector3.DistanceSquared(r.Transform.TransformPoint(nearest), eye);
    }

    private void DrawRenderer(Renderer r, Material m)
    {
        if (r.Mesh is not { } mesh) return;
        var program = programs.For(m, shadowed && r.ReceiveShadows);
        program.SetMaterial(m, gpu.Get(m.Texture));
        Rlgl.DrawRenderBatchActive();
        if (m.DoubleSided) Rlgl.DisableBackfaceCulling();
        var world = r.Transform.DrawToWorld;
        var parts = gpu.Get(mesh);
        var matrix = Matrix4x4.Transpose(world * mirror);
        foreach (var part in parts)
        {
            Raylib.DrawMesh(part, program.Material, matrix);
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
        var direction = Flip(Vector3.Normalize(sun is null ? new Vector3(0.3f, -1f, 0.5f) : sun.Transform.Forward));
        var sunColor = sun is null ? new Color(1, 1, 1) : sun.Color * sun.Intensity;
        var map = shadowed ? shadows.Depth : gpu.White;
        programs.SetFrame(settings, direction, sunColor, Flip(viewPosition), shadows.LightSpace, map);
    }

    public static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    public static RlColor ToRl(Color c) => new(
        (byte)Math.Clamp(c.R * 255f, 0, 255), (byte)Math.Clamp(c.G * 255f, 0, 255),
        (byte)Math.Clamp(c.B * 255f, 0, 255), (byte)Math.Clamp(c.A * 255f, 0, 255));

    public void Dispose()
    {
        image.Dispose();
        shadows.Dispose();
        programs.Dispose();
    }
}
