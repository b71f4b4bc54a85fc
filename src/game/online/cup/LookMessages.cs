/*
 * Translates looks between the game's CustomizationPackage and two network forms: the LookPackage
 * message and the published player properties. A look leaves through ToMessage or ToProperties.
 * One that arrives as a message goes to FromMessage, while published properties first become a
 * LookPackage in FromProperties, which FromMessage can then turn into a checked package.
 */
using Trundel.Game.Core.Look;
using Trundel.Game.Economy.Locker;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>Looks as the room speaks them, to and from the game's own, a peer's checked before anything shows it.</summary>
public static class LookMessages
{
    /// <summary>
    /// This player's own look is clamped before sending as well, and a missing name goes out as an
    /// empty string.
    /// </summary>
    public static LookPackage ToMessage(CustomizationPackage p) => new LookPackage(
        p.Outfit, p.Boots, p.Ball, p.Dance, p.Skin, p.Hair, p.Beard,
        p.HairColorR, p.HairColorG, p.HairColorB, p.BeardColorR, p.BeardColorG, p.BeardColorB,
        p.PlayerName ?? "", p.PlayerNumber).Clamped();

    /// <summary>A peer's look, clamped, then through the locker room's checks (unknown items become their part's default).</summary>
    public static CustomizationPackage FromMessage(LookPackage? look)
    {
        // Clamping comes first, so the catalogue check below works on values already within the
        // message's limits.
        var p = look?.Clamped();
        // A null look, which is also what FromProperties returns for a member that published none,
        // becomes the default look of a new CustomizationData, so callers get a package to show
        // either way.
        var package = p is null ? new CustomizationData().ToPackage() : new CustomizationPackage
        {
            Outfit = p.Outfit,
            Boots = p.Boots,
            Ball = p.Ball,
            Dance = p.Dance,
            Skin = p.Skin,
            Hair = p.Hair,
            Beard = p.Beard,
            HairColorR = p.HairColorR,
            HairColorG = p.HairColorG,
            HairColorB = p.HairColorB,
            BeardColorR = p.BeardColorR,
            BeardColorG = p.BeardColorG,
            BeardColorB = p.BeardColorB,
            PlayerName = p.PlayerName,
            PlayerNumber = p.PlayerNumber,
        };
        // The item check needs the dresser's catalogue; while there is none, the package is
        // returned with only the clamping done.
        return CharacterDresser.Catalogue is { } catalogue ? PackageCheck.Checked(package, catalogue) : package;
    }

    /// <summary>A member's published look, where it published one; null when it published none.</summary>
    public static LookPackage? FromProperties(PlayerProperties properties)
    {
        // The outfit key stands for the whole set, since ToProperties writes all thirteen values
        // together. The test is for the key and not its value, so a published outfit 0 still
        // counts as a look.
        if (!properties.Numbers.ContainsKey(PlayerPropertyKeys.Outfit)) return null;
        // Name and number are not among the published properties, so they are filled with an empty
        // string and 0; a caller that needs them must take them from elsewhere.
        return new LookPackage(
            properties.Index(PlayerPropertyKeys.Outfit), properties.Index(PlayerPropertyKeys.Boots), properties.Index(PlayerPropertyKeys.Ball),
            properties.Index(PlayerPropertyKeys.Dance), properties.Index(PlayerPropertyKeys.Skin), properties.Index(PlayerPropertyKeys.Hair),
            properties.Index(PlayerPropertyKeys.Beard),
            properties.Channel(PlayerPropertyKeys.HairColorR), properties.Channel(PlayerPropertyKeys.HairColorG), properties.Channel(PlayerPropertyKeys.HairColorB),
            properties.Channel(PlayerPropertyKeys.BeardColorR), properties.Channel(PlayerPropertyKeys.BeardColorG), properties.Channel(PlayerPropertyKeys.BeardColorB),
            "", 0);
    }

    /// <summary>This player's look as the properties it publishes.</summary>
    public static PlayerProperties ToProperties(CustomizationPackage p) => new(
        new Dictionary<string, double>
        {
            [PlayerPropertyKeys.Outfit] = p.Outfit,
            [PlayerPropertyKeys.Boots] = p.Boots,
            [PlayerPropertyKeys.Ball] = p.Ball,
            [PlayerPropertyKeys.Dance] = p.Dance,
            [PlayerPropertyKeys.Skin] = p.Skin,
            [PlayerPropertyKeys.Hair] = p.Hair,
            [PlayerPropertyKeys.Beard] = p.Beard,
            [PlayerPropertyKeys.HairColorR] = PackageCheck.Unit(p.HairColorR),
            [PlayerPropertyKeys.HairColorG] = PackageCheck.Unit(p.HairColorG),
            [PlayerPropertyKeys.HairColorB] = PackageCheck.Unit(p.HairColorB),
            [PlayerPropertyKeys.BeardColorR] = PackageCheck.Unit(p.BeardColorR),
            [PlayerPropertyKeys.BeardColorG] = PackageCheck.Unit(p.BeardColorG),
            [PlayerPropertyKeys.BeardColorB] = PackageCheck.Unit(p.BeardColorB),
        },
        new Dictionary<string, string>());
}
