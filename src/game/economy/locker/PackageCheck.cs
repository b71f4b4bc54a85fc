using Trundel.Game.Core;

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
        int Worn(CUSTOMIZATION_PART part, int id) => LookCheck.Worn(part, id, i => catalogue.Knows(part, i));
        return new CustomizationPackage
        {
            outfit = Worn(CUSTOMIZATION_PART.OUTFIT, p.outfit),
            boots = Worn(CUSTOMIZATION_PART.BOOTS, p.boots),
            ball = Worn(CUSTOMIZATION_PART.BALL, p.ball),
            dance = Worn(CUSTOMIZATION_PART.DANCE, p.dance),
            skin = Worn(CUSTOMIZATION_PART.SKIN, p.skin),
            hair = Worn(CUSTOMIZATION_PART.HAIR, p.hair),
            beard = Worn(CUSTOMIZATION_PART.BEARD, p.beard),
            hairColorR = Unit(p.hairColorR),
            hairColorG = Unit(p.hairColorG),
            hairColorB = Unit(p.hairColorB),
            beardColorR = Unit(p.beardColorR),
            beardColorG = Unit(p.beardColorG),
            beardColorB = Unit(p.beardColorB),
            playerName = LookCheck.ShownName(p.playerName),
            playerNumber = p.playerNumber is >= MinNumber and <= MaxNumber ? p.playerNumber : CustomizationData.DefaultNumber,
        };
    }

    /// <summary>A channel within 0 to 1; anything that is not a number shows as 0.</summary>
    public static float Unit(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
