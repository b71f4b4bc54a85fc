using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Art;

/// <summary>
/// The ground: grass from the pitch out under the stands, with the markings drawn by the
/// renderer from the pitch's measures so they stay sharp and unbroken at any angle.
/// </summary>
public static class Pitch
{
    /// <summary>Material flag the renderer reads to draw the markings.</summary>
    public const string MarkingsProperty = "_PitchLines";

    private const float GridStep = 3f;
    private const float HalfWidth = 64f;
    private const float NearEnd = 40f;
    private const float FarEnd = -145f;

    private static readonly Lazy<Mesh> ground = new(BuildGround);

    public static SceneObject Build(SceneObject parent)
    {
        var pitch = new SceneObject("Pitch", parent);
        var renderer = pitch.AddComponent<MeshRenderer>();
        renderer.Mesh = ground.Value;
        renderer.CastShadows = false;
        var material = new Material { Name = "Grass", Texture = GrassTextures.All[0], Gloss = 0.08f };
        material.SetFloat(MarkingsProperty, 1f);
        renderer.Material = material;
        pitch.AddComponent<RandomGrass>().Textures = GrassTextures.All;
        return pitch;
    }

    private static Mesh BuildGround()
    {
        var b = new MeshBuilder();
        var columns = (int)(HalfWidth * 2 / GridStep);
        var rows = (int)((NearEnd - FarEnd) / GridStep);
        for (var r = 0; r <= rows; r++)
            for (var c = 0; c <= columns; c++)
            {
                var p = new Vector3(-HalfWidth + c * GridStep, 0, FarEnd + r * GridStep);
                b.Vertex(p, Vector3.UnitY, new Vector2(p.X, -p.Z) / GrassTextures.TileMetres, Wear(p));
            }
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var a = r * (columns + 1) + c;
                b.QuadFacing(a, a + 1, a + columns + 2, a + columns + 1, Vector3.UnitY);
            }
        return b.Build("Pitch");
    }

    /// <summary>Broad light and dark patches, and the worn turf in the goal mouths.</summary>
    private static Color Wear(Vector3 p)
    {
        var patch = Painter.Fractal(p.X / 14f + 100, p.Z / 14f + 100, 0, 3, 77);
        var k = 0.93f + 0.14f * patch;
        foreach (var goalZ in new[] { 0f, -StadiumLayout.PitchLength })
        {
            var mouth = MathF.Exp(-(p.X * p.X) / 18f - (p.Z - goalZ) * (p.Z - goalZ) / 10f);
            k *= 1f - 0.12f * mouth;
        }
        var outside = MathF.Abs(p.X) > StadiumLayout.PitchHalfWidth + 1 || p.Z > 1 || p.Z < -StadiumLayout.PitchLength - 1;
        if (outside) k *= 0.94f;
        return new Color(k, k, k * 0.97f);
    }
}
