using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trundel.Platform.Device;

/// <summary>
/// The device's account on the game's server: an id and a random 128-bit secret made once per
/// profile and kept in its folder, readable by its user only. The server keeps only the
/// secret's hash; neither is ever shown.
/// </summary>
public sealed record DeviceAccount(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("secret")] string Secret)
{
    public const string FileName = "device-account.json";
    private const int IdBytes = 16;
    private const int SecretBytes = 16;
    private const int MostModelLength = 64;

    /// <summary>The device's model as the account records it.</summary>
    public static string Model
    {
        get
        {
            var model = RuntimeInformation.OSDescription.Trim();
            return model.Length <= MostModelLength ? model : model[..MostModelLength];
        }
    }

    /// <summary>The profile's account, made and kept when there is none (or it cannot be read).</summary>
    public static DeviceAccount For(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (Read(path) is { } kept) return kept;
        var made = new DeviceAccount(Random(IdBytes), Random(SecretBytes));
        Directory.CreateDirectory(folder);
        Social.PrivateFile.Write(path, JsonSerializer.Serialize(made, Social.SocialJson.Default.DeviceAccount));
        return made;
    }

    private static DeviceAccount? Read(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var read = JsonSerializer.Deserialize(File.ReadAllText(path), Social.SocialJson.Default.DeviceAccount);
            return read is not null && Protocol.TextRules.IsCredential(read.Id) && Protocol.TextRules.IsCredential(read.Secret) ? read : null;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string Random(int bytes) =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(bytes)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
