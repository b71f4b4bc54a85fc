using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>The record "Rewards" that the server keeps: the season headgear won, and two lists carried along.</summary>
public sealed class RewardsRecord
{
    [JsonPropertyName("Rewards")] public List<string> Rewards { get; set; } = [];
    [JsonPropertyName("EquipPremium")] public List<int> EquipPremium { get; set; } = [0];
    [JsonPropertyName("Bailes")] public List<int> Dances { get; set; } = [0];
}
