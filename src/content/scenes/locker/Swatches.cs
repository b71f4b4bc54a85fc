using System.Numerics;
using Trundel.Content.Catalogue;
using Trundel.Content.Widgets;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Scenes.Locker;

/// <summary>A row of round colour swatches: the hair's and beard's shades, or a headgear's colours.</summary>
internal static class Swatches
{
    public const float Size = 40f;

    /// <summary>An empty row that the panel fills with the swatches of what is shown.</summary>
    public static SceneObject Build(out SceneObject row)
    {
        row = Ui.Column(8f);
        row.Named("Swatches");
        var holder = Ui.Group("SwatchBar", row.At(Place.Top)).Sized(Size + 8, 400);
        holder.SetActive(false);
        return holder;
    }

    public static SceneObject Swatch(string name, Color colour, bool chosen, Action onTap)
    {
        var obj = Ui.Node(name).Sized(Size, Size);
        var button = obj.AddComponent<Platform.Ui.Button>();
        button.Tone = null;
        button.Clicked += onTap;
        var dot = Ui.Picture("Dot", LockerArt.SwatchDot, colour).Fill();
        var ring = Ui.Picture("Chosen", LockerArt.SwatchRing, Color.White).Fill(-5, -5, -5, -5);
        ring.SetActive(chosen);
        return Ui.Adopt(obj, dot, ring);
    }

    public static IReadOnlyList<SwatchRow> HairShades => CatalogueTables.HairColours;

    public static Vector2 SizeOf => new(Size, Size);
}
