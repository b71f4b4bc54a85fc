using System.Numerics;
using Trundel.Content.Art;
using Trundel.Content.Models;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// The studio behind the footballer: a wall in the panels' blues, lit from above in a cone that
/// falls on him, with soft beams from the ceiling and a row of lockers fading into the dark.
/// </summary>
internal static class LockerBackdrop
{
    private const int Width = 512;
    private const int Height = 512;

    /// <summary>The wall, metres: wide and tall enough to fill the long lens's view behind the model.</summary>
    private static readonly Vector3 wallAt = new(0f, 2.4f, -3.2f);
    private const float WallWidth = 7.2f;
    private const float WallHeight = 6.4f;

    private static readonly Color top = Color.Hex("#0A1838");
    private static readonly Color middle = Color.Hex("#1B3C7A");
    private static readonly Color glow = Color.Hex("#5A8FE0");
    private static readonly Color lockerTone = Color.Hex("#13295A");

    private static readonly Lazy<Texture2D> wall = new(Paint);

    public static void Build()
    {
        var o = new SceneObject("Backdrop");
        o.Transform.Position = wallAt;
        var r = o.AddComponent<MeshRenderer>();
        var b = new MeshBuilder();
        var (w, h) = (WallWidth / 2f, WallHeight / 2f);
        b.Quad(new Vector3(-w, -h, 0), new Vector3(w, -h, 0), new Vector3(w, h, 0), new Vector3(-w, h, 0), Vector3.UnitZ);
        r.Mesh = b.Build("Backdrop");
        r.CastShadows = false;
        r.Material = new Material(ShaderKind.Unlit) { Name = "Backdrop", Texture = wall.Value, Queue = 100 };
    }

    private static Texture2D Paint()
    {
        var t = new Texture2D(Width, Height) { Name = "locker Wall" };
        Parallel.For(0, Height, y =>
        {
            // Rows run from the top of the wall (v = 0) down to the floor.
            var v = (y + 0.5f) / Height;
            for (var x = 0; x < Width; x++)
            {
                var u = (x + 0.5f) / Width;
                t.SetPixel(x, Height - 1 - y, At(u, v));
            }
        });
        t.MarkChanged();
        return t;
    }

    private static Color At(float u, float v)
    {
        var c = Color.Lerp(top, middle, Painter.Smoothstep(0f, 0.85f, v));
        // Lockers along the lower wall: tall doors with a darker seam between each and vents near the top.
        if (v > 0.42f)
        {
            var door = u * 9f % 1f;
            var seam = door < 0.04f || door > 0.96f;
            var vent = v > 0.47f && v < 0.52f && door > 0.25f && door < 0.75f && (int)(v * 300f) % 3 == 0;
            var face = Color.Lerp(lockerTone, middle, 0.35f * (1f - Painter.Smoothstep(0.42f, 1f, v)));
            c = Color.Lerp(c, seam || vent ? top : face, 0.8f);
        }
        // The cone of light from above that falls on the footballer, and faint beams across the wall.
        var dx = (u - 0.5f) / (0.16f + 0.28f * v);
        var cone = MathF.Exp(-dx * dx) * Painter.Smoothstep(0f, 0.35f, v) * (1f - 0.4f * v);
        var beams = 0.5f + 0.5f * MathF.Sin((u - 0.5f) / (0.3f + v) * 40f);
        c = Color.Lerp(c, glow, Math.Clamp(0.55f * cone + 0.05f * beams * cone, 0f, 1f));
        // Darker towards the sides, so the eye stays on him.
        var side = MathF.Abs(u - 0.5f) * 2f;
        return Color.Lerp(c, top, 0.5f * side * side);
    }
}
