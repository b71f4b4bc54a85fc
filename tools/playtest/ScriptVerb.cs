using System.Globalization;
using System.Text.RegularExpressions;
using Trundel.Platform.Input;

namespace Trundel.Playtest;

/// <summary>
/// A word of the script language: how it is written, what it is for, and what it does. The
/// arguments' names say what each must be: SECONDS, +SECONDS, N, COUNT, X and Y are numbers, KEY
/// a key's name, REGEX a regular expression; [one] may be left out, and ... repeats the pairs before.
/// </summary>
internal sealed record ScriptVerb(string Name, string Arguments, string Help, Action<ScriptRun, string[]> Play)
{
    private static readonly string[] numberWords = ["SECONDS", "+SECONDS", "N", "COUNT", "X", "Y", "X1", "Y1", "X2", "Y2"];

    public string Usage => Arguments.Length == 0 ? Name : $"{Name} {Arguments}";

    /// <summary>What is wrong with these arguments, or null when they are sound.</summary>
    public string? Check(string[] args)
    {
        var words = Arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var repeats = words.Length > 0 && words[^1] == "...";
        if (repeats) words = words[..^1];
        var required = words.Count(w => !w.StartsWith('['));
        if (args.Length < required || !repeats && args.Length > words.Length || repeats && args.Length % 2 != 0)
            return $"is written '{Usage}'";
        for (var i = 0; i < args.Length; i++)
        {
            var word = words[repeats ? i % words.Length : i].Trim('[', ']');
            if (numberWords.Contains(word) && !IsNumber(args[i], integer: word == "COUNT" || word == "N" && Name == "frames"))
                return $"needs a number for {word}, not '{args[i]}'";
            if (word == "KEY" && !Enum.TryParse<Key>(args[i], ignoreCase: true, out _))
                return $"knows no key '{args[i]}' (keys: {string.Join(", ", Enum.GetNames<Key>())})";
            if (word == "REGEX" && !IsRegex(args[i], out var error))
                return $"needs a regular expression: {error}";
        }
        return null;
    }

    private static bool IsNumber(string s, bool integer) => integer
        ? int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
        : float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f);

    private static bool IsRegex(string pattern, out string error)
    {
        try
        {
            _ = new Regex(pattern, RegexOptions.None, ScriptRun.MatchTimeout);
            error = "";
            return true;
        }
        catch (ArgumentException e)
        {
            error = e.Message;
            return false;
        }
    }
}
