/*
 * Supplies a local identity without any account: the name is filtered from the system user name
 * once at construction, and the picture is derived from that name.
 */
using Trundel.Platform.Core;

namespace Trundel.Platform.Social;

/// <summary>The games service of a desktop: the computer's user, with a picture generated from their name.</summary>
public sealed class DesktopUser : IGamesService
{
    private const int PictureSize = 128;
    private const int MostNameLength = 20;

    public string DisplayName { get; } = Named(Environment.UserName);

    public string AvatarUrl => "";

    public byte[]? Avatar => Protocol.Identicon.Png("desktop:" + DisplayName, PictureSize);

    public void Authenticate(Action<bool> answer)
    {
        var engine = Engine.Current;
        // Posted rather than called directly, so the caller gets its answer from the engine's
        // loop.
        engine.Post(() => answer(true));
    }

    private static string Named(string user)
    {
        // Other characters are dropped, not replaced: "Ann Lee!" becomes "AnnLee".
        var name = new string([.. user.Where(c => char.IsLetterOrDigit(c) || c is '_' or '-' or '.')]);
        if (name.Length == 0) name = "Player";
        return name.Length <= MostNameLength ? name : name[..MostNameLength];
    }
}
