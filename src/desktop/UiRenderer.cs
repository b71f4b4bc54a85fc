/*
 * Collects the engine's interface quads and draws them through Raylib in the order collected. The
 * clip and blend mode carry over from quad to quad and change only where a quad differs; both are
 * closed after the last one.
 */
using System.Numerics;
using Raylib_cs;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Desktop;

/// <summary>Draws the interface's quads over the scene, scaled from canvas units to the view.</summary>
internal sealed class UiRenderer(GpuCache gpu)
{
    /// <summary>
    /// Refilled by each draw, so between draws it holds the last one's quads.
    /// </summary>
    private readonly List<UiQuad> quads = [];

    public int QuadCount => quads.Count;

    public void Draw(Engine engine, Vector2 viewOrigin, float scale, Vector2 viewSize)
    {
        quads.Clear();
        engine.Ui.CollectQuads(quads);
        var clipped = false;
        var lastClip = UiQuad.NoClip;
        var additive = false;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var q in quads)
        {
            if (q.Clip != lastClip)
            {
                // Quads still batched belong to the old clip, so they are drawn before it changes.
                Rlgl.DrawRenderBatchActive();
                if (clipped) Raylib.EndScissorMode();
                clipped = q.Clip != UiQuad.NoClip;
                if (clipped)
                    Raylib.BeginScissorMode((int)(viewOrigin.X + q.Clip.X * scale), (int)(viewOrigin.Y + q.Clip.Y * scale),
                        (int)MathF.Ceiling(q.Clip.Z * scale), (int)MathF.Ceiling(q.Clip.W * scale));
                lastClip = q.Clip;
            }
            if (q.Additive != additive)
            {
                Raylib.EndBlendMode();
                Raylib.BeginBlendMode(q.Additive ? BlendMode.Additive : BlendMode.AlphaPremultiply);
                additive = q.Additive;
            }
            var texture = gpu.Get(q.Texture);
            // Uv holds two corners, not a size: 0.25 to 0.75 across 256 pixels gives a start of 64
            // and a width of 128.
            var source = new Rectangle(q.Uv.X * texture.Width, q.Uv.Y * texture.Height,
                (q.Uv.Z - q.Uv.X) * texture.Width, (q.Uv.W - q.Uv.Y) * texture.Height);
            var w = q.Dest.Z * scale;
            var h = q.Dest.W * scale;
            // Raylib puts the origin at this position, so both are moved by half the size: the
            // quad turns about its centre.
            var dest = new Rectangle(viewOrigin.X + (q.Dest.X * scale) + w / 2, viewOrigin.Y + (q.Dest.Y * scale) + h / 2, w, h);
            var tint = q.Tint;
            // Premultiplied blending doesn't scale colour by alpha, so the tint is scaled here.
            var color = SceneRenderer.ToRl(new Trundel.Platform.Rendering.Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A));
            Raylib.DrawTexturePro(texture, source, dest, new Vector2(w / 2, h / 2), q.RotationDegrees, color);
        }
        Rlgl.DrawRenderBatchActive();
        if (clipped) Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        _ = viewSize;
    }
}
