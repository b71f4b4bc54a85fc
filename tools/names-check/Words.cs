using System.Text.RegularExpressions;

namespace Trundel.NamesCheck;

/// <summary>Splits a name into its words: by capitals, underscores and digits.</summary>
internal static partial class Words
{
    [GeneratedRegex("[A-Z]+(?![a-z])|[A-Z]?[a-z]+|[0-9]+")]
    private static partial Regex WordPattern();

    public static IReadOnlyList<string> Of(string name) => [.. WordPattern().Matches(name).Select(m => m.Value)];

    public static bool IsLetters(string word) => word.All(char.IsAsciiLetter);
}
