using System.Text.Json.Serialization;
using System.Text.Json;

namespace Trundel.Game.Shell.Promotion;

/// <summary>The games document: the promoted games, the newest last.</summary>
public sealed class PromotedGames
{
    [JsonPropertyName("games")]
    public List<PromotedGame>? Games { get; set; }

    /// <summary>The document, or null when it is no games list.</summary>
    public static PromotedGames? Read(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<PromotedGames>(json) is { Games: not null } doc ? doc : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
