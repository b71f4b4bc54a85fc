namespace Trundel.Protocol;

/// <summary>
/// The properties a player publishes in its room, by the keys both sides speak: its look as item
/// indices and colour channels, and its picture's address. No other key is taken.
/// </summary>
public static class PlayerPropertyKeys
{
    public const string Outfit = "Outfit";
    public const string Boots = "Boots";
    public const string Ball = "Ball";
    public const string Dance = "Dance";
    public const string Skin = "Skin";
    public const string Hair = "Hair";
    public const string Beard = "Beard";
    public const string HairColorR = "HairColorR";
    public const string HairColorG = "HairColorG";
    public const string HairColorB = "HairColorB";
    public const string BeardColorR = "BeardColorR";
    public const string BeardColorG = "BeardColorG";
    public const string BeardColorB = "BeardColorB";

    /// <summary>The address of the player's picture, empty when it has none.</summary>
    public const string ProfilePicture = "PicURL";

    /// <summary>Whole numbers from 0 to <see cref="RoomLimits.HighestItemIndex"/>.</summary>
    public static readonly IReadOnlyList<string> ItemIndices = [Outfit, Boots, Ball, Dance, Skin, Hair, Beard];

    /// <summary>Numbers from 0 to 1.</summary>
    public static readonly IReadOnlyList<string> ColourChannels = [HairColorR, HairColorG, HairColorB, BeardColorR, BeardColorG, BeardColorB];

    public static readonly IReadOnlyList<string> Texts = [ProfilePicture];
}
