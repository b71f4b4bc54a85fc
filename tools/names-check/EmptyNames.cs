namespace Trundel.NamesCheck;

/// <summary>
/// Finds names that say nothing of what they name: a letter or two for a member, words that only
/// fill space (<c>My</c>, <c>The</c>), abbreviations, and a numbered name beside its brothers
/// (<c>count1</c>, <c>AfterGame2</c>).
/// </summary>
internal sealed class EmptyNames
{
    /// <summary>Short member names that do say what they are: co-ordinates, colour channels, an id, short words.</summary>
    private static readonly HashSet<string> shortNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "X", "Y", "Z", "W", "R", "G", "B", "A", "U", "V", "Id", "Ui", "Uv", "At", "By", "Go", "If", "In", "Is", "Of", "Ok", "On", "No", "Oh", "Or", "To", "Up",
    };

    private static readonly Dictionary<string, string> emptyWords = new(StringComparer.OrdinalIgnoreCase)
    {
        ["My"] = "says whose, not what",
        ["The"] = "says nothing",
        ["Txt"] = "is an abbreviation: say what the text is",
        ["Gd"] = "is an abbreviation",
        ["Tmp"] = "is an abbreviation",
        ["Btn"] = "is an abbreviation",
        ["Cnt"] = "is an abbreviation",
        ["Mgr"] = "is an abbreviation",
        ["Shoots"] = "is the verb: the noun is shots",
    };

    public static IEnumerable<Finding> Check(Declaration declaration, ISet<string> ownerNames)
    {
        var name = declaration.Name;
        if (declaration.Kind is DeclarationKind.Member or DeclarationKind.Type && name.Length <= 2 && Words.IsLetters(name)
            && !shortNames.Contains(name) && !InLetteredSeries(name, ownerNames))
            yield return new Finding(declaration, "too short to say what it is");
        if (declaration.Kind is DeclarationKind.Local && name.Length <= 1) yield break;
        foreach (var word in Words.Of(name))
            if (emptyWords.TryGetValue(word, out var why) && (word.Length > 1 || char.IsUpper(word[0])))
                yield return new Finding(declaration, $"'{word}' {why}");
        if (declaration.Kind is DeclarationKind.Member && Numbered(name, ownerNames) is { } stem)
            yield return new Finding(declaration, $"a numbered '{stem}' says nothing of how it differs from the others");
    }

    /// <summary>A capital letter beside the letter before or after it, as groups or keys are named.</summary>
    private static bool InLetteredSeries(string name, ISet<string> ownerNames) =>
        name.Length == 1 && char.IsAsciiLetterUpper(name[0])
        && (ownerNames.Contains(((char)(name[0] - 1)).ToString()) || ownerNames.Contains(((char)(name[0] + 1)).ToString()));

    private const int ShortestNumberedStem = 3;

    /// <summary>The stem of a name ending in one digit when the same type declares the stem or another of its numbers.</summary>
    private static string? Numbered(string name, ISet<string> ownerNames)
    {
        if (name.Length < 2 || !char.IsAsciiDigit(name[^1]) || char.IsAsciiDigit(name[^2]) || !char.IsAsciiLetter(name[^2])) return null;
        var stem = name[..^1];
        if (stem.Length < ShortestNumberedStem) return null;
        if (ownerNames.Contains(stem)) return stem;
        for (var digit = '0'; digit <= '9'; digit++)
            if (digit != name[^1] && ownerNames.Contains(stem + digit)) return stem;
        return null;
    }
}
