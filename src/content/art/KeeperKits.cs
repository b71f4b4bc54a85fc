using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>The keeper's kit of each set: a bright colour that stands out against that set's crowd.</summary>
public static class KeeperKits
{
    private static readonly Lazy<Texture2D>[] kits =
        [.. StadiumSets.All.Select(look => new Lazy<Texture2D>(() => Painter.Solid(look.KeeperKit, $"Keeper Kit {look.Name}")))];

    public static Texture2D For(int set) => kits[Math.Clamp(set, 0, kits.Length - 1)].Value;
}
