using System.Text.Json.Serialization;

namespace Trundel.Game.Shell.Promotion;

/// <summary>One game of the maker's list of games to promote.</summary>
public sealed class PromotedGame
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("name")]
    public string Name { get; set; } = "";

    /// <summary>The game's id in the store, which ends up in the store link.</summary>
    [JsonPropertyName("playStoreID")]
    public string StoreId { get; set; } = "";

    /// <summary>The id in the other platform's store; kept, not used.</summary>
    [JsonPropertyName("appStoreID")]
    public string OtherStoreId { get; set; } = "";

    [JsonPropertyName("price")]
    public string Price { get; set; } = "";

    [JsonPropertyName("percentage")]
    public int Percentage { get; set; }

    [JsonPropertyName("featured")]
    public bool Featured { get; set; }

    [JsonPropertyName("images")]
    public List<PromotedImage> Images { get; set; } = [];
}
