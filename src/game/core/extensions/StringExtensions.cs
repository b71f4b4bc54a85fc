/*
 * Extends strings with helpers that mostly pass null through or replace it with a fallback instead
 * of throwing; the SplitAndTrim overloads are the exception and need a string. Those overloads
 * share Trim, and the number conversions share TryParse, differing in the parser they pass.
 */
using System.Globalization;

namespace Trundel.Game.Core.Extensions;

/// <summary>Small string helpers: capitalising, dropping and truncating, splitting with trimming, and lenient number parsing.</summary>
public static class StringExtensions
{
    /// <summary>A parser in the shape of the standard number parsers.</summary>
    public delegate bool ParsingFunc<T>(string? s, out T value);

    public static string? Capitalize(this string? s) => s.Capitalize(CultureInfo.InvariantCulture);

    /// <summary>
    /// Changes the first character and keeps the rest as it is: "aBC" becomes "ABC".
    /// </summary>
    public static string? Capitalize(this string? s, CultureInfo cultureInfo)
    {
        if (string.IsNullOrEmpty(s)) return s;
        var first = char.ToUpper(s[0], cultureInfo);
        return s.Length == 1 ? first.ToString() : first + s[1..];
    }

    /// <summary>
    /// Dropping as many characters as there are, or more, gives an empty string; a negative count
    /// throws.
    /// </summary>
    public static string? DropFirst(this string? s, int charCount)
    {
        if (string.IsNullOrEmpty(s)) return s;
        return charCount >= s.Length ? string.Empty : s[charCount..];
    }

    public static string? DropLast(this string? s, int charCount)
    {
        if (string.IsNullOrEmpty(s)) return s;
        return charCount >= s.Length ? string.Empty : s[..^charCount];
    }

    public static string? Reverse(this string? s)
    {
        if (s is null || s.Length < 2) return s;
        var chars = s.ToCharArray();
        Array.Reverse(chars);
        return new string(chars);
    }

    /// <summary>
    /// A string shorter than the count comes back whole: "abcd" to 2 gives "ab", to 9 gives "abcd".
    /// A negative count throws.
    /// </summary>
    public static string? Truncate(this string? s, int charCount) =>
        s is not null && s.Length >= charCount ? s[..charCount] : s;

    public static string[] SplitAndTrim(this string s, params char[] separators) => Trim(s.Split(separators));

    /// <summary>
    /// At most count pieces, the last keeping the unsplit rest: "a, b, c" at commas with 2 gives
    /// "a" and "b, c".
    /// </summary>
    public static string[] SplitAndTrim(this string s, char[] separators, int count) => Trim(s.Split(separators, count));

    public static string[] SplitAndTrim(this string s, char[] separators, StringSplitOptions options) => Trim(s.Split(separators, options));

    public static string[] SplitAndTrim(this string s, char[] separators, int count, StringSplitOptions options) => Trim(s.Split(separators, count, options));

    public static string[] SplitAndTrim(this string s, string[] separators, StringSplitOptions options) => Trim(s.Split(separators, options));

    public static string[] SplitAndTrim(this string s, string[] separators, int count, StringSplitOptions options) => Trim(s.Split(separators, count, options));

    /// <summary>
    /// Works in place on the fresh array from Split. Trimming comes after splitting, so
    /// RemoveEmptyEntries alone keeps a blank piece: "a, ,b" gives "a", "" and "b".
    /// </summary>
    private static string[] Trim(string[] parts)
    {
        for (var i = 0; i < parts.Length; i++) parts[i] = parts[i].Trim();
        return parts;
    }

    public static int ToInt(this string? s) => s.ToInt(0);

    public static long ToLong(this string? s) => s.ToLong(0L);

    public static float ToFloat(this string? s) => s.ToFloat(0f);

    public static double ToDouble(this string? s) => s.ToDouble(0d);

    public static int ToInt(this string? s, int fallbackValue) =>
        s.TryParse((string? t, out int v) => int.TryParse(t, NumberStyles.Integer, CultureInfo.CurrentCulture, out v), fallbackValue);

    public static long ToLong(this string? s, long fallbackValue) =>
        s.TryParse((string? t, out long v) => long.TryParse(t, NumberStyles.Integer, CultureInfo.CurrentCulture, out v), fallbackValue);

    /// <summary>
    /// Separators follow the current culture, so the same text can parse differently between
    /// machines: "1,5" is 15 where the comma groups thousands and 1.5 where it marks decimals.
    /// </summary>
    public static float ToFloat(this string? s, float fallbackValue) =>
        s.TryParse((string? t, out float v) => float.TryParse(t, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out v), fallbackValue);

    public static double ToDouble(this string? s, double fallbackValue) =>
        s.TryParse((string? t, out double v) => double.TryParse(t, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out v), fallbackValue);

    /// <summary>
    /// Whatever the parser leaves in value on failure is discarded in favour of the default.
    /// </summary>
    public static T TryParse<T>(this string? s, ParsingFunc<T> parsingFunc, T defaultValue) =>
        parsingFunc(s, out var value) ? value : defaultValue;
}
