using System.Text.RegularExpressions;
using Trundel.Platform.Core;

namespace Trundel.Game.Shell.Promotion;

/// <summary>
/// Which game to promote: the newest with a chance of the featured percentage, otherwise one of
/// the older ones at random. This game itself is never promoted; with no other game, none is.
/// </summary>
public static partial class PromotionPick
{
    private const int Hundred = 100;

    public static PromotedGame? Pick(IReadOnlyList<PromotedGame> games, int featuredPercentage, int ownId, Random random)
    {
        var others = games.Where(g => g.Id != ownId).ToList();
        if (others.Count == 0) return null;
        var p = Math.Clamp(featuredPercentage, 0, Hundred);
        var r = random.Next(Hundred);
        Log.Info($"{p}% = {r}%");
        if (r < p) return others[^1];
        return others[others.Count == 1 ? 0 : random.Next(others.Count - 1)];
    }

    /// <summary>A store id is letters, digits, dots and underscores only, so it cannot change the link it goes in.</summary>
    public static bool IsStoreId(string id) => StoreIdPattern().IsMatch(id);

    [GeneratedRegex("^[A-Za-z0-9._]+$")]
    private static partial Regex StoreIdPattern();
}
