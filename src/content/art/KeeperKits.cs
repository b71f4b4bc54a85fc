using Trundel.Content.Models.Footballer;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// The keeper's shirt of each set: the keeper's kit painted in a bright colour that stands out
/// against that set's crowd, with its sash, trim, name and number.
/// </summary>
public static class KeeperKits
{
    private const float SashShade = 0.62f;
    private const float TrimShade = 0.3f;

    private static readonly Lazy<Texture2D>[] kits =
        [.. StadiumSets.All.Select(look => new Lazy<Texture2D>(() => KitPainter.Shirt(Look(look.KeeperKit))))];

    public static Texture2D For(int set) => kits[Math.Clamp(set, 0, kits.Length - 1)].Value;

    /// <summary>The keeper's look in a set's kit colour.</summary>
    public static FootballerLook Look(Color kit) => FootballerLook.Keeper with
    {
        Shirt = kit,
        ShirtSecond = Shade(kit, SashShade),
        Trim = Shade(kit, TrimShade),
    };

    private static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
