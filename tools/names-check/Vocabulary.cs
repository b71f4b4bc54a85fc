using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Trundel.NamesCheck;

/// <summary>
/// The words the code is written in: an English word list, the lower-case words of the code's
/// comments (their prose, not the names they quote), the words of two or more different names,
/// and the words this check accepts on its own (<c>words.txt</c>).
/// </summary>
internal sealed partial class Vocabulary
{
    private readonly HashSet<string> words = new(StringComparer.Ordinal);

    [GeneratedRegex(@"<see[^>]*>|<c>.*?</c>|`[^`]*`|\b\w*[A-Z_0-9]\w*\b")]
    private static partial Regex QuotedPattern();

    [GeneratedRegex(@"\b[a-z]+\b")]
    private static partial Regex ProseWord();

    /// <summary>Whether the word, or the word it is a form of (<c>stepping</c>, <c>outfits</c>), is known.</summary>
    public bool Contains(string word)
    {
        var lower = word.ToLowerInvariant();
        return words.Contains(lower) || Stems(lower).Any(words.Contains);
    }

    public bool ContainsExactly(string word) => words.Contains(word.ToLowerInvariant());

    private static IEnumerable<string> Stems(string word)
    {
        foreach (var ending in (string[])["s", "es", "ed", "d", "ing", "er", "ers", "ly"])
        {
            if (word.Length <= ending.Length + 2 || !word.EndsWith(ending, StringComparison.Ordinal)) continue;
            var stem = word[..^ending.Length];
            yield return stem;
            if (stem.Length > 3 && stem[^1] == stem[^2]) yield return stem[..^1];
            if (ending is "ing" or "ed" or "er") yield return stem + "e";
        }
    }

    public void AddComments(SyntaxTree tree)
    {
        foreach (var trivia in tree.GetRoot().DescendantTrivia())
        {
            if (!trivia.IsKind(SyntaxKind.SingleLineCommentTrivia) && !trivia.IsKind(SyntaxKind.MultiLineCommentTrivia)
                && !trivia.IsKind(SyntaxKind.SingleLineDocumentationCommentTrivia)) continue;
            var prose = QuotedPattern().Replace(trivia.ToFullString(), " ");
            foreach (Match word in ProseWord().Matches(prose)) words.Add(word.Value);
        }
    }

    public void AddNames(IEnumerable<Declaration> declarations)
    {
        var namesByWord = new Dictionary<string, HashSet<string>>();
        foreach (var name in declarations.Select(d => d.Name).Distinct(StringComparer.OrdinalIgnoreCase))
        {
            foreach (var word in Words.Of(name).Select(w => w.ToLowerInvariant()))
            {
                if (!namesByWord.TryGetValue(word, out var names)) namesByWord[word] = names = new(StringComparer.OrdinalIgnoreCase);
                names.Add(name);
            }
        }
        foreach (var (word, names) in namesByWord)
            if (names.Count >= 2) words.Add(word);
    }

    public void AddAccepted(IEnumerable<string> accepted)
    {
        foreach (var word in accepted) words.Add(word.Trim().ToLowerInvariant());
    }
}
