using System.Globalization;
using System.Text.RegularExpressions;

namespace Trundel.Playtest;

/// <summary>The first number a text shows, as the game writes them: "1,250", "23m", "x3", "-2.5".</summary>
internal static partial class ShownNumber
{
    public static double? In(string text)
    {
        var match = Number().Match(text);
        if (!match.Success) return null;
        return double.Parse(match.Value.Replace(",", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"-?(\d{1,3}(,\d{3})+|\d+)(\.\d+)?")]
    private static partial Regex Number();
}
