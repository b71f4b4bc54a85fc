namespace Trundel.Protocol;

/// <summary>
/// A player's look as a match description carries it: item indices, hair and beard colours
/// (0 to 1 a channel), the shirt's name and number.
/// </summary>
public sealed record LookPackage(
    int Outfit,
    int Boots,
    int Ball,
    int Dance,
    int Skin,
    int Hair,
    int Beard,
    float HairColorR,
    float HairColorG,
    float HairColorB,
    float BeardColorR,
    float BeardColorG,
    float BeardColorB,
    string PlayerName,
    int PlayerNumber)
{
    /// <summary>The look with every index, colour, name and number brought into its range.</summary>
    public LookPackage Clamped() => new(
        Index(Outfit), Index(Boots), Index(Ball), Index(Dance), Index(Skin), Index(Hair), Index(Beard),
        Channel(HairColorR), Channel(HairColorG), Channel(HairColorB), Channel(BeardColorR), Channel(BeardColorG), Channel(BeardColorB),
        RoomLimits.PlainText(PlayerName, RoomLimits.ShirtNameLength), Math.Clamp(PlayerNumber, 0, RoomLimits.HighestShirtNumber));

    /// <summary>Whether every member lies in its range already.</summary>
    public bool IsValid => this == Clamped();

    private static int Index(int value) => Math.Clamp(value, 0, RoomLimits.HighestItemIndex);

    private static float Channel(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
}
