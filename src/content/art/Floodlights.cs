using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Art;

/// <summary>
/// The floodlight banks under the front edge of the roof, all the way round: bright lamp panels,
/// and behind each a soft glow that brightens as the sky darkens. Lamps and glows are one mesh
/// each, so the whole ring costs two draws; the glows face the middle of the pitch, where every
/// match camera stands.
/// </summary>
public static class Floodlights
{
    /// <summary>Distance along the loop between banks: about three of them across the kicker's view of the far stand.</summary>
    public const float Spacing = 7f;

    /// <summary>Width and height of the glow round a bank, in metres.</summary>
    public static readonly Vector2 GlowSize = new(9f, 6f);

    private const int LampColumns = 4;
    private const float LampPitch = 0.56f;
    private static readonly Vector2 lampHalf = new(0.25f, 0.19f);
    private static readonly Vector2 housingHalf = new(1.25f, 0.5f);

    /// <summary>How far below the roof's edge and in front of it the banks hang.</summary>
    private static readonly Vector2 hangBelowEdge = new(-0.5f, -0.55f);

    /// <summary>The glow sits a little behind the lamps and lower, so it washes the top rows of the upper tier.</summary>
    private static readonly Vector3 glowOffset = new(0f, -0.5f, 0f);

    private static readonly Lazy<Texture2D> halo = new(() => Painter.SoftSpot(128, 0.6f, "Floodlight Halo"));
    private static readonly Lazy<Mesh> lamps = new(BuildLamps);
    private static readonly Lazy<Mesh> glows = new(BuildGlows);

    /// <summary>Where each bank hangs, in the world.</summary>
    public static IEnumerable<Vector3> Banks()
    {
        var next = Spacing * 0.5f;
        var section = Bowl.RoofEdge.Bottom + hangBelowEdge;
        foreach (var p in Bowl.Loop())
        {
            if (p.Along < next) continue;
            next += Spacing;
            yield return Bowl.At(p, section);
        }
    }

    public static SceneObject Build(SceneObject parent, out Material glow)
    {
        var root = new SceneObject("Floodlights", parent);
        var lampMaterial = new Material(ShaderKind.Unlit) { Name = "Lamps", Color = new Color(1, 1, 1) };
        lampMaterial.SetFloat(SkyDome.NoHazeProperty, 1f);
        Part(root, "Lamps", lamps.Value, lampMaterial);
        glow = new Material(ShaderKind.Additive) { Name = "Floodlight Glow", Texture = halo.Value, DoubleSided = true };
        glow.SetFloat(SkyDome.NoHazeProperty, 1f);
        Part(root, "Glow", glows.Value, glow);
        return root;
    }

    private static void Part(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var r = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.CastShadows = false;
    }

    /// <summary>The way a bank faces: level, towards the middle of the pitch.</summary>
    private static (Vector3 Inward, Vector3 Side) Facing(Vector3 bank)
    {
        var inward = Vector3.Normalize(new Vector3(-bank.X, 0, StadiumLayout.PitchCentreZ - bank.Z));
        return (inward, Vector3.Cross(Vector3.UnitY, inward));
    }

    private static Mesh BuildLamps()
    {
        var b = new MeshBuilder();
        foreach (var bank in Banks())
        {
            var (inward, side) = Facing(bank);
            // Two rows of lamps, tilted down at the pitch, in front of a dark housing.
            for (var row = 0; row < 2; row++)
                for (var col = 0; col < LampColumns; col++)
                {
                    var across = (col - (LampColumns - 1) * 0.5f) * LampPitch;
                    var c = bank + side * across + Vector3.UnitY * (row * 0.46f - 0.23f) + inward * 0.2f;
                    var u = side * lampHalf.X;
                    var v = Vector3.UnitY * lampHalf.Y + inward * 0.06f;
                    b.Quad(c - u - v, c + u - v, c + u + v, c - u + v, inward, new Color(1, 1, 0.96f));
                }
            var back = bank - inward * 0.1f;
            var w = side * housingHalf.X;
            var h = Vector3.UnitY * housingHalf.Y;
            b.Quad(back - w - h, back + w - h, back + w + h, back - w + h, inward, new Color(0.25f, 0.27f, 0.32f));
        }
        return b.Build("Floodlight Lamps");
    }

    private static Mesh BuildGlows()
    {
        var b = new MeshBuilder();
        foreach (var bank in Banks())
        {
            var (inward, side) = Facing(bank);
            var c = bank + glowOffset + inward * 0.4f;
            var w = side * (GlowSize.X * 0.5f);
            var h = Vector3.UnitY * (GlowSize.Y * 0.5f);
            b.Quad(c - w - h, c + w - h, c + w + h, c - w + h, inward);
        }
        return b.Build("Floodlight Glow");
    }
}
