using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Login.OldFormat;

/// <summary>One kind's unlocked item ids in the older release's "Gear".</summary>
public sealed class OldGearList
{
    [JsonPropertyName("unlockedGear")] public List<int> UnlockedGear { get; set; } = [];
}
