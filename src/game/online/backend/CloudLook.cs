/*
 * Carries the player's look inside the cloud copy, filled by CloudCopy.From and read back by
 * CloudCopy.Applied. The JSON names are the stored format, so a property can be renamed freely but
 * its attribute text cannot. Owned hands out the same six list objects, so a change made through
 * it changes this look, and it stays out of the JSON.
 */
using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>The look as the cloud copy holds it (stored member names).</summary>
public sealed class CloudLook
{
    /// <summary>
    /// The lists start empty, so a stored copy lacking one of these keys reads as owning nothing of
    /// that kind.
    /// </summary>
    [JsonPropertyName("outfitsOwned")] public List<int> OutfitsOwned { get; set; } = [];
    [JsonPropertyName("bootsOwned")] public List<int> BootsOwned { get; set; } = [];
    [JsonPropertyName("ballsOwned")] public List<int> BallsOwned { get; set; } = [];
    [JsonPropertyName("dancesOwned")] public List<int> DancesOwned { get; set; } = [];
    [JsonPropertyName("hairsOwned")] public List<int> HairsOwned { get; set; } = [];
    [JsonPropertyName("beardsOwned")] public List<int> BeardsOwned { get; set; } = [];
    [JsonPropertyName("currentOutfit")] public int CurrentOutfit { get; set; }
    [JsonPropertyName("currentBoots")] public int CurrentBoots { get; set; }
    [JsonPropertyName("currentBall")] public int CurrentBall { get; set; }
    [JsonPropertyName("currentDance")] public int CurrentDance { get; set; }
    [JsonPropertyName("currentSkin")] public int CurrentSkin { get; set; }
    [JsonPropertyName("currentHair")] public int CurrentHair { get; set; }
    [JsonPropertyName("currentBeard")] public int CurrentBeard { get; set; }
    /// <summary>
    /// Starts as a colour with all channels 0, so CloudCopy can read R, G and B when the key is
    /// absent.
    /// </summary>
    [JsonPropertyName("currentHairColor")] public CloudColor CurrentHairColor { get; set; } = new();
    [JsonPropertyName("currentBeardColor")] public CloudColor CurrentBeardColor { get; set; } = new();
    [JsonPropertyName("characterNumber")] public int CharacterNumber { get; set; }
    [JsonPropertyName("characterName")] public string CharacterName { get; set; } = "";

    /// <summary>The six owned lists, in the order above.</summary>
    [JsonIgnore]
    public IReadOnlyList<List<int>> Owned => [OutfitsOwned, BootsOwned, BallsOwned, DancesOwned, HairsOwned, BeardsOwned];
}
