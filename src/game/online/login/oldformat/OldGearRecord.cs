using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Login.OldFormat;

/// <summary>The older release's "Gear": lists of item ids, entry 0 outfits, 1 boots, 2 balls.</summary>
public sealed class OldGearRecord
{
    [JsonPropertyName("unlockedGear")] public List<OldGearList> UnlockedGear { get; set; } = [];
}
