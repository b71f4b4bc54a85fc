using System.Globalization;

namespace Trundel.Game.Shell.TopBar;

/// <summary>The top bar's way of writing amounts, digits grouped by commas (12,500), and of reading them back.</summary>
public static class CountFormat
{
    private static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    public static string Write(long value) => value.ToString("N0", culture);

    /// <summary>The number a counter shows, or null when its text is not one.</summary>
    public static long? Read(string shown) =>
        long.TryParse(shown.Replace(",", "", StringComparison.Ordinal), NumberStyles.AllowLeadingSign, culture, out var value) ? value : null;
}
