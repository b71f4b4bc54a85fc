using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Trundel.Game.Online.Leaderboard;

/// <summary>
/// A nick another player chose, made fit to show: plain text with control and format characters
/// and anything like markup removed, cut to <see cref="Length"/> characters as a reader counts
/// them (an accented letter, an emoji or a pair of surrogates is never split).
/// </summary>
public static partial class NickText
{
    public const int Length = 15;

    public static string Clean(string? nick)
    {
        if (string.IsNullOrEmpty(nick)) return "";
        var plain = Markup().Replace(nick, "");
        var kept = new StringBuilder(plain.Length);
        foreach (var c in plain)
        {
            var category = char.GetUnicodeCategory(c);
            if (char.IsControl(c) || category == UnicodeCategory.Format || c is '<' or '>') continue;
            kept.Append(c);
        }
        return Shorten(kept.ToString().Trim(), Length);
    }

    /// <summary>The first <paramref name="length"/> characters as a reader counts them.</summary>
    public static string Shorten(string text, int length)
    {
        var info = new StringInfo(text);
        return info.LengthInTextElements <= length ? text : info.SubstringByTextElements(0, length);
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Markup();
}
