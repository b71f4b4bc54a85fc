using System.Text.Json.Serialization;

namespace Trundel.Game.Shell.Promotion;

/// <summary>A picture of a promoted game.</summary>
public sealed class PromotedImage
{
    [JsonPropertyName("url")]
    public string Url { get; set; } = "";

    /// <summary>A "#RRGGBB" frame colour; read, not applied.</summary>
    [JsonPropertyName("frameColor")]
    public string FrameColor { get; set; } = "";
}
