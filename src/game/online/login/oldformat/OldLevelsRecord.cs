using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Login.OldFormat;

/// <summary>The older release's "Levels": the best score of each old level, entry 0 a placeholder.</summary>
public sealed class OldLevelsRecord
{
    [JsonPropertyName("BestPerLevel")] public List<int> BestPerLevel { get; set; } = [0];
}
