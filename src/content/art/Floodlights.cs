using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Art;

/// <summary>
/// The floodlight banks under the front edge of the roof: bright lamp panels and a halo round
/// each, which turns to face the camera and glows stronger as the sky darkens.
/// </summary>
public static class Floodlights
{
    /// <summary>Distance along the loop between banks.</summary>
    public const float Spacing = 21f;

    public const float HaloSize = 18f;

    private static readonly Vector3 LampHalf = new(1.9f, 0.55f, 0.25f);
    private static readonly Lazy<Texture2D> halo = new(() => Painter.SoftSpot(128, 3f, "Floodlight Halo"));
    private static readonly Lazy<Mesh> lamps = new(BuildLamps);
    private static readonly Lazy<Mesh> haloQuad = new(BuildHaloQuad);

    /// <summary>Where each bank hangs, in the world.</summary>
    public static IEnumerable<Vector3> Banks()
    {
        var loop = Bowl.Loop();
        var next = Spacing * 0.5f;
        var section = new Vector2(Bowl.RoofEdge.Bottom.X - 0.6f, Bowl.RoofEdge.Bottom.Y - 0.5f);
        foreach (var p in loop)
        {
            if (p.Along < next) continue;
            next += Spacing;
            yield return Bowl.At(p, section);
        }
    }

    public static SceneObject Build(SceneObject parent, out Material glow)
    {
        var root = new SceneObject("Floodlights", parent);
        var lampRenderer = new SceneObject("Lamps", root).AddComponent<MeshRenderer>();
        lampRenderer.Mesh = lamps.Value;
        lampRenderer.CastShadows = false;
        lampRenderer.Material = new Material(ShaderKind.Unlit) { Name = "Lamps", Color = new Color(1, 1, 1), Emission = new Color(0.6f, 0.6f, 0.6f) };
        glow = new Material(ShaderKind.Additive) { Name = "Floodlight Glow", Texture = halo.Value, DoubleSided = true };
        var index = 0;
        foreach (var bank in Banks())
        {
            var h = new SceneObject($"Glow {index++}", root);
            h.Transform.Position = bank;
            h.Transform.LocalScale = new Vector3(HaloSize);
            var r = h.AddComponent<MeshRenderer>();
            r.Mesh = haloQuad.Value;
            r.Material = glow;
            r.CastShadows = false;
            h.AddComponent<FacingCamera>();
        }
        return root;
    }

    private static Mesh BuildLamps()
    {
        var b = new MeshBuilder();
        foreach (var bank in Banks())
        {
            var inward = Vector3.Normalize(new Vector3(-bank.X, 0, StadiumLayout.PitchCentreZ - bank.Z));
            var side = Vector3.Cross(Vector3.UnitY, inward);
            // Two rows of lamps, tilted down at the pitch.
            for (var row = 0; row < 2; row++)
                for (var col = -3; col <= 3; col++)
                {
                    var c = bank + side * col * 0.52f + Vector3.UnitY * (row * 0.5f - 0.25f) + inward * 0.2f;
                    var u = side * 0.22f;
                    var v = Vector3.UnitY * 0.2f + inward * 0.06f;
                    b.Quad(c - u - v, c + u - v, c + u + v, c - u + v, inward, new Color(1, 1, 0.96f));
                }
            var back = bank - inward * 0.1f;
            var w = side * LampHalf.X;
            var hgt = Vector3.UnitY * LampHalf.Y;
            b.Quad(back - w - hgt, back + w - hgt, back + w + hgt, back - w + hgt, inward, new Color(0.25f, 0.27f, 0.32f));
        }
        return b.Build("Floodlight Lamps");
    }

    private static Mesh BuildHaloQuad()
    {
        var b = new MeshBuilder();
        b.Quad(new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0),
            -Vector3.UnitZ);
        return b.Build("Halo");
    }
}
