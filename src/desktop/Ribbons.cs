/*
 * Builds quads on the CPU for each camera, since their corners depend on where it stands.
 * SceneRenderer calls Draw inside its 3D mode after the meshes, with depth writes and backface
 * culling off. Particles become single quads, while trails and lines share Strip; both routes end
 * in Vertex, which mirrors z. Rlgl batches vertices, so each group flushes before and after
 * changing blend mode and texture, keeping its state from leaking into other queued geometry.
 */
using System.Numerics;
using Raylib_cs;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Camera = Trundel.Platform.Rendering.Camera;
using Color = Trundel.Platform.Rendering.Color;

namespace Trundel.Desktop;

/// <summary>Camera-facing geometry drawn in immediate mode: particles, trails and lines.</summary>
internal static class Ribbons
{
    public static void Draw(Engine engine, Camera camera, GpuCache gpu)
    {
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        var eye = camera.Transform.Position;
        foreach (var system in engine.Scenes.Components<ParticleSystem>())
        {
            if (!system.IsActiveAndEnabled || system.Particles.Count == 0) continue;
            Rlgl.DrawRenderBatchActive();
            Raylib.BeginBlendMode(system.Additive ? BlendMode.Additive : BlendMode.AlphaPremultiply);
            Rlgl.SetTexture(gpu.Get(system.Texture).Id);
            Rlgl.Begin(DrawMode.Quads);
            foreach (var p in system.Particles)
            {
                // Turns the camera's axes by Spin radians within the view plane. Size is the full
                // edge, so r and u are half edges: Size 2 with Spin 0 reaches 1 along right and 1
                // along up.
                var (s, c) = MathF.SinCos(p.Spin);
                var r = (right * c + up * s) * p.Size * 0.5f;
                var u = (up * c - right * s) * p.Size * 0.5f;
                Quad(p.Position - r - u, p.Position + r - u, p.Position + r + u, p.Position - r + u, Premultiply(p.Color));
            }
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetTexture(0);
            Raylib.EndBlendMode();
        }
        foreach (var trail in engine.Scenes.Components<TrailRenderer>())
        {
            if (!trail.IsActiveAndEnabled || trail.Points.Count < 2) continue;
            // Width and alpha shrink linearly with each point's age: at age 0.5 of a lifetime of
            // 2, both stand at 75%.
            Strip(trail.Points.Select(p => p.Position).ToList(),
                i => trail.Width * (1f - trail.Points[i].Age / trail.Lifetime),
                i => trail.Color.WithAlpha(trail.Color.A * (1f - trail.Points[i].Age / trail.Lifetime)), eye, gpu, null);
        }
        foreach (var line in engine.Scenes.Components<LineRenderer>())
        {
            if (!line.IsActiveAndEnabled || line.Points.Count < 2) continue;
            Strip(line.Points, _ => line.Width, _ => line.Color, eye, gpu, line.Texture);
        }
    }

    private static void Strip(List<Vector3> points, Func<int, float> width, Func<int, Color> color, Vector3 eye, GpuCache gpu,
        Trundel.Platform.Rendering.Texture2D? texture)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(gpu.Get(texture).Id);
        Rlgl.Begin(DrawMode.Quads);
        // Each neighbouring pair makes one quad, so n points give at most n - 1.
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var along = b - a;
            // Points closer than 0.00001 are skipped: a zero-length segment has no direction, and
            // normalizing its cross product would give NaN.
            if (along.LengthSquared() < 1e-10f) continue;
            // Perpendicular to both the segment and the line to the eye, so the flat of the strip
            // faces the viewer.
            var side = Vector3.Normalize(Vector3.Cross(along, eye - a));
            var sa = side * width(i) * 0.5f;
            var sb = side * width(i + 1) * 0.5f;
            var ca = Premultiply(color(i));
            var cb = Premultiply(color(i + 1));
            // The texture runs its full length over each segment, u along it and v across.
            Vertex(a - sa, ca, 0, 0);
            Vertex(a + sa, ca, 0, 1);
            Vertex(b + sb, cb, 1, 1);
            Vertex(b - sb, cb, 1, 0);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Vertex(a, color, 0, 1);
        Vertex(b, color, 1, 1);
        Vertex(c, color, 1, 0);
        Vertex(d, color, 0, 0);
    }

    /// <summary>
    /// Colour and texture coordinate must be set first, because Vertex3f emits the vertex with
    /// whatever is current.
    /// </summary>
    private static void Vertex(Vector3 p, Color c, float u, float v)
    {
        Rlgl.Color4f(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        var f = SceneRenderer.Flip(p);
        Rlgl.Vertex3f(f.X, f.Y, f.Z);
    }

    /// <summary>
    /// AlphaPremultiply blending adds the source colour without scaling it by alpha, so that is
    /// done here: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0), alpha unchanged.
    /// </summary>
    private static Color Premultiply(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
