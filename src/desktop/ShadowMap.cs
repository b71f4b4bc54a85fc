using System.Numerics;
using Raylib_cs;
using Trundel.Platform.Rendering;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;

namespace Trundel.Desktop;

/// <summary>
/// The sun's shadow map: the depth of every shadow caster seen from the sun, over a fixed square
/// that holds everywhere the players, the ball and the goal can be. Fixed, so shadows never crawl
/// as the camera glides.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 1024;

    /// <summary>The middle and the width of the shadowed square on the ground, in metres.</summary>
    private static readonly Vector3 focus = new(0, 0, -24f);

    private const float Extent = 68f;
    private const float SunDistance = 90f;
    private const float Near = 1f;
    private const float Far = 180f;

    private readonly RenderTexture2D target;
    private readonly Shader shader;
    private RlMaterial material;

    public ShadowMap()
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var id = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Ready = Rlgl.FramebufferComplete(framebuffer);
        // The colour texture is never made: its size only tells the window how big the target is.
        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new RlTexture { Width = Size, Height = Size },
            Depth = new RlTexture { Id = id, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale },
        };
        shader = Raylib.LoadShaderFromMemory(Shaders.DepthVertex, Shaders.DepthFragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>Whether the GPU took the depth-only target (shadows are left out if not).</summary>
    public bool Ready { get; }

    public RlTexture Depth => target.Depth;

    /// <summary>World (the window's mirrored space) to the shadow map's clip space.</summary>
    public Matrix4x4 LightSpace { get; private set; }

    /// <summary>Draws the casters' depth from the sun along <paramref name="sunDirection"/> (our world).</summary>
    public void Render(Vector3 sunDirection, IEnumerable<Renderer> casters, Action<Renderer, RlMaterial> draw)
    {
        var direction = Vector3.Normalize(sunDirection);
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var sun = new Camera3D
        {
            Position = SceneRenderer.Flip(focus - direction * SunDistance),
            Target = SceneRenderer.Flip(focus),
            Up = SceneRenderer.Flip(up),
            FovY = Extent,
            Projection = CameraProjection.Orthographic,
        };
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(255, 255, 255, 255));
        Rlgl.SetClipPlanes(Near, Far);
        Raylib.BeginMode3D(sun);
        LightSpace = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.DisableBackfaceCulling();
        foreach (var caster in casters) draw(caster, material);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(target.Id);
        Rlgl.UnloadTexture(target.Depth.Id);
        Raylib.UnloadShader(shader);
    }
}
