namespace Trundel.NamesCheck;

/// <summary>
/// Finds words written together as one (<c>Shouldreset</c>, <c>loadthislevel</c>,
/// <c>Collectx2</c>): a word the vocabulary does not know that splits wholly into words it knows.
/// </summary>
internal sealed class GluedWords(Vocabulary vocabulary)
{
    private const int ShortestGlued = 6;
    private const int ShortestPart = 3;

    public IEnumerable<Finding> Check(Declaration declaration)
    {
        var words = Words.Of(declaration.Name);
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (i + 1 < words.Count && word.Length > 1 && word.EndsWith('x') && char.IsAsciiDigit(words[i + 1][0]) && vocabulary.Contains(word[..^1]))
            {
                yield return new Finding(declaration, $"'{word}{words[i + 1]}' is two words written as one");
                continue;
            }
            if (word.Length < ShortestGlued || !Words.IsLetters(word) || vocabulary.Contains(word)) continue;
            if (Split(word.ToLowerInvariant()) is { } parts)
                yield return new Finding(declaration, $"'{word}' is words written as one: {string.Join(' ', parts)}");
        }
    }

    /// <summary>The fewest known words the word is made of (only the last in a form of its own), or null.</summary>
    private List<string>? Split(string word)
    {
        var best = new List<string>?[word.Length + 1];
        best[0] = [];
        for (var end = ShortestPart; end <= word.Length; end++)
        {
            for (var start = 0; start <= end - ShortestPart; start++)
            {
                var part = word[start..end];
                var known = end == word.Length ? vocabulary.Contains(part) : vocabulary.ContainsExactly(part);
                if (best[start] is not { } before || !known) continue;
                if (best[end] is null || best[end]!.Count > before.Count + 1) best[end] = [.. before, word[start..end]];
            }
        }
        return best[word.Length] is { Count: >= 2 } parts ? parts : null;
    }
}
