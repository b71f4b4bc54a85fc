using System.Numerics;
using Raylib_cs;

namespace Trundel.Desktop;

/// <summary>
/// The offscreen image the 3D view is drawn into, and the pass that smooths its jagged edges
/// (fast approximate anti-aliasing) as it is copied under the interface.
/// </summary>
internal sealed class SceneImage : IDisposable
{
    private readonly Shader smoothing;
    private readonly int texelLocation;
    private RenderTexture2D image;

    public SceneImage()
    {
        smoothing = Raylib.LoadShaderFromMemory(null, Shaders.Smoothing);
        texelLocation = Raylib.GetShaderLocation(smoothing, "texel");
    }

    /// <summary>Starts drawing into an image of the given size, made anew when the view's size changes.</summary>
    public void Begin(int width, int height)
    {
        if (image.Id == 0 || image.Texture.Width != width || image.Texture.Height != height)
        {
            if (image.Id != 0) Raylib.UnloadRenderTexture(image);
            image = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(image.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(image);
    }

    public static void End() => Raylib.EndTextureMode();

    /// <summary>Draws the image, smoothed, over the current target.</summary>
    public void Present()
    {
        if (image.Id == 0) return;
        var w = image.Texture.Width;
        var h = image.Texture.Height;
        Raylib.SetShaderValue(smoothing, texelLocation, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(smoothing);
        Raylib.DrawTextureRec(image.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, new Color(255, 255, 255, 255));
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (image.Id != 0) Raylib.UnloadRenderTexture(image);
        Raylib.UnloadShader(smoothing);
    }
}
