namespace Trundel.Playtest;

/// <summary>
/// Reads a script whole before anything plays, so a mistyped step on its last line fails at once
/// with its line number rather than after the minutes of play before it.
/// </summary>
internal static class ScriptParser
{
    /// <summary>The steps of the script, and one message per line that is not sound.</summary>
    public static (List<ScriptStep> Steps, List<string> Errors) Parse(IReadOnlyList<string> lines)
    {
        var steps = new List<ScriptStep>();
        var errors = new List<string>();
        for (var n = 0; n < lines.Count; n++)
        {
            var words = Tokens(lines[n]);
            if (words.Length == 0) continue;
            var text = lines[n].Trim();
            if (ScriptVerbs.Find(words[0]) is not { } verb)
            {
                errors.Add($"line {n + 1}: {text}: there is no step '{words[0]}' (steps: {string.Join(", ", ScriptVerbs.All.Select(v => v.Name))})");
                continue;
            }
            if (verb.Check(words[1..]) is { } problem) errors.Add($"line {n + 1}: {text}: '{verb.Name}' {problem}");
            else steps.Add(new ScriptStep(n + 1, text, verb, words[1..]));
        }
        return (steps, errors);
    }

    /// <summary>Splits a line into words; "quoted words" stay together and # starts a comment.</summary>
    internal static string[] Tokens(string line)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i]))
            {
                i++;
                continue;
            }
            if (line[i] == '#') break;
            if (line[i] == '"')
            {
                var end = line.IndexOf('"', i + 1);
                if (end < 0) end = line.Length;
                words.Add(line[(i + 1)..end]);
                i = end + 1;
                continue;
            }
            var start = i;
            while (i < line.Length && !char.IsWhiteSpace(line[i])) i++;
            words.Add(line[start..i]);
        }
        return [.. words];
    }
}
