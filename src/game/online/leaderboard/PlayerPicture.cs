using Trundel.Platform.Network;
using Trundel.Platform.Ui.Painting;
using Trundel.Protocol;

namespace Trundel.Game.Online.Leaderboard;

/// <summary>
/// Another player's picture, fetched only from the game server's own picture path (whatever
/// address the player set), within a size and a time limit, and taken only when it decodes as a picture.
/// </summary>
public static class PlayerPicture
{
    public const long MaxBytes = 256 * 1024;
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>The address as one of the server's pictures, or null for any other address.</summary>
    public static Uri? OnServer(Uri server, string? address)
    {
        if (!Download.IsWebAddress(address, out var uri)) return null;
        if (uri.Scheme != server.Scheme || !string.Equals(uri.Host, server.Host, StringComparison.OrdinalIgnoreCase) || uri.Port != server.Port) return null;
        if (uri.Query.Length > 0 || uri.Fragment.Length > 0 || !uri.AbsolutePath.StartsWith(Routes.ClubPicture, StringComparison.Ordinal)) return null;
        var id = uri.AbsolutePath[Routes.ClubPicture.Length..];
        return id.Length is > 0 and <= 32 && id.All(char.IsAsciiHexDigit) ? uri : null;
    }

    /// <summary>Fetches the picture; <paramref name="done"/> gets it, or null (not on the server, failed, or no picture), once, on the frame loop.</summary>
    public static void Fetch(Uri server, string? address, string name, Action<Sprite?> done)
    {
        if (OnServer(server, address) is not { } uri)
        {
            done(null);
            return;
        }
        Download.Start(uri.ToString(), picture => done(picture.Succeeded ? DecodedPicture.Decode(name, picture.Bytes!) : null), MaxBytes, Limit);
    }
}
