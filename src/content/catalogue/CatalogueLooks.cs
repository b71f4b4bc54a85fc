using System.Globalization;
using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Catalogue;

/// <summary>
/// What the catalogue's items look like on a footballer: a look record's worn items made into a
/// <see cref="FootballerLook"/>. The record may come from a peer, so every id is checked against
/// the catalogue here, where it is indexed: an unknown one shows its part's default, colours are
/// kept within 0 to 1, and the name is cut to what may be shown, as plain text.
/// </summary>
public static class CatalogueLooks
{
    private const int MinNumber = 1;
    private const int MaxNumber = 99;

    /// <summary>The catalogue's item of a part by id, or the part's default when there is no such item.</summary>
    public static ItemRow Item(CustomizationPart part, int id)
    {
        var rows = CatalogueTables.Items;
        var worn = LookCheck.Worn(part, id, i => rows.Any(r => r.Part == part && r.Id == i));
        return rows.First(r => r.Part == part && r.Id == worn);
    }

    public static IReadOnlyList<ItemRow> Items(CustomizationPart part) => [.. CatalogueTables.Items.Where(r => r.Part == part)];

    public static FootballerLook For(CustomizationPackage p)
    {
        var outfit = Item(CustomizationPart.Outfit, p.Outfit);
        var boots = Item(CustomizationPart.Boots, p.Boots);
        var skin = Item(CustomizationPart.Skin, p.Skin);
        var hair = Item(CustomizationPart.Hair, p.Hair);
        var beard = Item(CustomizationPart.Beard, p.Beard);
        var look = WithOutfit(FootballerLook.Striker, outfit.Colours, outfit.StyleAs<ShirtPattern>());
        return look with
        {
            Boots = boots.Colours[0],
            BootsTrim = boots.Colours[1],
            BootStripes = boots.StyleAs<BootStyle>() == BootStyle.Bold,
            Skin = skin.Colours[0],
            Hair = Shade(Colour(p.HairColorR, p.HairColorG, p.HairColorB)),
            Beard = Shade(Colour(p.BeardColorR, p.BeardColorG, p.BeardColorB)),
            HairStyle = hair.StyleAs<HairStyle>(),
            BeardStyle = beard.StyleAs<BeardStyle>(),
            Name = LookCheck.ShownName(p.PlayerName).ToUpper(CultureInfo.InvariantCulture),
            Number = p.PlayerNumber is >= MinNumber and <= MaxNumber ? p.PlayerNumber : CustomizationData.DefaultNumber,
        };
    }

    /// <summary>A look in another kit: shirt, second colour, trim, shorts and socks, and the pattern.</summary>
    public static FootballerLook WithOutfit(FootballerLook look, IReadOnlyList<Color> colours, ShirtPattern pattern) => look with
    {
        Shirt = colours[0],
        ShirtSecond = colours[1],
        Trim = colours[2],
        Shorts = colours[3],
        Socks = colours[4],
        Pattern = pattern,
    };

    /// <summary>The ball's two panel colours.</summary>
    public static (Color Dark, Color Light) Ball(int id)
    {
        var ball = Item(CustomizationPart.Ball, id);
        return (ball.Colours[0], ball.Colours[1]);
    }

    /// <summary>The moves of a catalogue dance by id; an unknown id plays the default dance.</summary>
    public static DanceMove Dance(int id) => Item(CustomizationPart.Dance, id).StyleAs<DanceMove>();

    /// <summary>A colour from a record, each channel kept within 0 to 1 (a peer may send anything, NaN too).</summary>
    public static Color Colour(float r, float g, float b) => new(Unit(r), Unit(g), Unit(b));

    /// <summary>
    /// Hair as it is drawn: lifted a touch off pure black, so even black hair keeps the light and
    /// shade of its strands instead of reading as a cap.
    /// </summary>
    private static Color Shade(Color c) => hairFloor with
    {
        R = hairFloor.R + c.R * (1f - hairFloor.R),
        G = hairFloor.G + c.G * (1f - hairFloor.G),
        B = hairFloor.B + c.B * (1f - hairFloor.B),
    };

    private static readonly Color hairFloor = Color.Hex("#1C140F");

    private static float Unit(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
