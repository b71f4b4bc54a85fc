/*
 * Stores one club sign-in as JSON, so that a later run can load it instead of asking for the
 * password again. Reading turns a missing, oversized, malformed or unreadable file into null,
 * which callers take as signed out, while failures to write or delete reach the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trundel.Platform.Social;

/// <summary>The club sign-in kept in the profile's folder between runs, readable by its user only.</summary>
internal sealed record ClubAccountFile(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("token")] string Token,
    [property: JsonPropertyName("picture")] string PictureUrl)
{
    public const string FileName = "club-account.json";
    private const int MostBytes = 4096;

    public static ClubAccountFile? Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // The length is checked before the text is loaded, so a file over 4096 bytes is never
            // parsed.
            if (!File.Exists(path) || new FileInfo(path).Length > MostBytes) return null;
            var read = JsonSerializer.Deserialize(File.ReadAllText(path), SocialJson.Default.ClubAccountFile);
            // Id and token must both be non-empty; name and picture are not checked here.
            return read is { Id.Length: > 0, Token.Length: > 0 } ? read : null;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string folder) => PrivateFile.Write(Path.Combine(folder, FileName), JsonSerializer.Serialize(this, SocialJson.Default.ClubAccountFile));

    public static void Remove(string folder) => File.Delete(Path.Combine(folder, FileName));
}
