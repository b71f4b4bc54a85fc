using System.Text.Json.Serialization;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// The headgear worn over the hair: its name ("" for none), the swatch's colour and whether that
/// colour tints it (ordinary headgear) or not (a season's reward). Kept in the preference "Pelos".
/// </summary>
public sealed class HeadgearChoice
{
    [JsonPropertyName("PeloName")]
    public string Name { get; set; } = "";

    [JsonPropertyName("Color")]
    public SwatchColour Colour { get; set; } = new();

    [JsonPropertyName("UseColor")]
    public bool UseColour { get; set; }
}
