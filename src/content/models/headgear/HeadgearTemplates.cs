using Trundel.Game.Economy.Locker;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Headgear;

/// <summary>
/// Registers each headgear of the table as a template under "Rewards/" and its name: one object
/// with the shape's mesh and its own material, which the dresser tints for ordinary headgear.
/// </summary>
internal static class HeadgearTemplates
{
    /// <summary>What an ordinary headgear shows before a swatch tints it.</summary>
    private static readonly Color plain = Color.Hex("#F2F2F4");

    private static readonly Dictionary<HeadgearStyle, Lazy<Mesh>> meshes =
        Enum.GetValues<HeadgearStyle>().ToDictionary(s => s, s => new Lazy<Mesh>(() => HeadgearMeshes.Build(s)));

    public static void Register(Engine engine)
    {
        foreach (var row in Catalogue.CatalogueTables.Headgear)
            engine.Resources.Register(HeadgearDresser.Folder + row.Name, () => new Template(row.Name, o => Build(o, row.Style, row.Reward)));
    }

    private static void Build(SceneObject o, HeadgearStyle style, bool reward)
    {
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = meshes[style].Value;
        renderer.CastShadows = false;
        renderer.ReceiveShadows = false;
        var (color, gloss, glow) = reward ? RewardFinish(style) : (plain, 0.25f, Color.Black);
        renderer.Material = new Material { Name = $"Headgear {style}", Color = color, Gloss = gloss, Emission = glow, DoubleSided = true };
    }

    /// <summary>Reward headgear keeps its own colours: gold, leaves, steel, felt, light.</summary>
    private static (Color Color, float Gloss, Color Glow) RewardFinish(HeadgearStyle style) => style switch
    {
        HeadgearStyle.Crown => (Color.Hex("#F5C400"), 0.9f, Color.Hex("#3A2A00")),
        HeadgearStyle.Laurel => (Color.Hex("#D8B640"), 0.8f, Color.Hex("#2A2000")),
        HeadgearStyle.Viking => (Color.Hex("#B8C0CC"), 0.85f, Color.Black),
        HeadgearStyle.TopHat => (Color.Hex("#1A1C2C"), 0.35f, Color.Black),
        HeadgearStyle.Halo => (Color.Hex("#FFE680"), 0.6f, Color.Hex("#CCA800")),
        HeadgearStyle.Wizard => (Color.Hex("#5A2DB8"), 0.3f, Color.Black),
        _ => (plain, 0.25f, Color.Black),
    };
}
