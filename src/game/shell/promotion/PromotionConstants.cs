using System.Text.Json.Serialization;
using System.Text.Json;

namespace Trundel.Game.Shell.Promotion;

/// <summary>The constants document: featured values, of which the first sets how often the newest game is shown.</summary>
public sealed class PromotionConstants
{
    [JsonPropertyName("featured")]
    public List<FeaturedValue>? Featured { get; set; }

    /// <summary>The first featured value, or null when the document has none.</summary>
    public static int? ReadFeatured(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<PromotionConstants>(json)?.Featured is [var first, ..] ? first.Value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>One entry of the featured list.</summary>
    public sealed class FeaturedValue
    {
        [JsonPropertyName("featValue")]
        public int Value { get; set; }
    }
}
