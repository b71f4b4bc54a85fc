using Trundel.Game.Core.Look;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// A look from outside (a peer, the cloud) made safe to show: each worn id the catalogue does not
/// know becomes its part's default, each colour channel is kept within 0 to 1, the name is cut
/// to what may be shown as plain text and an unusable number becomes the default one.
/// </summary>
public static class PackageCheck
{
    private const int MinNumber = 1;
    private const int MaxNumber = 99;

    public static CustomizationPackage Checked(CustomizationPackage p, CustomizationItemList catalogue)
    {
        int Worn(CustomizationPart part, int id) => LookCheck.Worn(part, id, i => catalogue.Knows(part, i));
        return new CustomizationPackage
        {
            Outfit = Worn(CustomizationPart.Outfit, p.Outfit),
            Boots = Worn(CustomizationPart.Boots, p.Boots),
            Ball = Worn(CustomizationPart.Ball, p.Ball),
            Dance = Worn(CustomizationPart.Dance, p.Dance),
            Skin = Worn(CustomizationPart.Skin, p.Skin),
            Hair = Worn(CustomizationPart.Hair, p.Hair),
            Beard = Worn(CustomizationPart.Beard, p.Beard),
            HairColorR = Unit(p.HairColorR),
            HairColorG = Unit(p.HairColorG),
            HairColorB = Unit(p.HairColorB),
            BeardColorR = Unit(p.BeardColorR),
            BeardColorG = Unit(p.BeardColorG),
            BeardColorB = Unit(p.BeardColorB),
            PlayerName = LookCheck.ShownName(p.PlayerName),
            PlayerNumber = p.PlayerNumber is >= MinNumber and <= MaxNumber ? p.PlayerNumber : CustomizationData.DefaultNumber,
        };
    }

    /// <summary>A channel within 0 to 1; anything that is not a number shows as 0.</summary>
    public static float Unit(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
