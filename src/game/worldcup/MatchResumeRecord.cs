using System.Text.Json.Serialization;

namespace Trundel.Game.WorldCup;

/// <summary>The resume record of a cup match, written after every turn so a closed game picks up the score.</summary>
public sealed class MatchResumeRecord
{
    /// <summary>The match ended in a defeat or a group-stage draw.</summary>
    [JsonPropertyName("seHaIdoDespuesDePerder")] public bool LeftAfterLosing { get; set; }

    [JsonPropertyName("puntuacionPlayer")] public int PlayerPoints { get; set; }

    [JsonPropertyName("puntuacionRival")] public int RivalPoints { get; set; }

    [JsonPropertyName("tirosPlayer")] public int PlayerShots { get; set; }

    [JsonPropertyName("tirosRival")] public int RivalShots { get; set; }

    [JsonPropertyName("rival")] public int Rival { get; set; }

    /// <summary>
    /// Which match of which cup the record belongs to, so a leftover record never resumes into
    /// another match; empty in records written before it was kept, which then resume nothing.
    /// </summary>
    [JsonPropertyName("partido")] public string Match { get; set; } = "";
}
