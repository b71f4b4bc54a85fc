using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Trundel.Platform.Storage;

/// <summary>
/// What can still be read of a damaged preferences file: every whole pair of a name and a number
/// or a text, wherever it stands, so that damage in one place loses only the pairs it touches. A
/// number must be followed by the end of its pair, so a file cut short never yields a shortened one.
/// </summary>
internal static partial class PreferenceSalvage
{
    [GeneratedRegex("""
        "(?<key>(?:[^"\\\u0000-\u001F]|\\.)+)"\s*:\s*(?:(?<number>-?\d+(?:\.\d+)?(?:[eE][+-]?\d+)?)(?=\s*[,}])|(?<text>"(?:[^"\\\u0000-\u001F]|\\.)*"))
        """)]
    private static partial Regex Pair();

    public static Dictionary<string, JsonElement> Read(byte[] bytes)
    {
        var found = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (Match pair in Pair().Matches(Encoding.UTF8.GetString(bytes)))
        {
            try
            {
                var key = JsonSerializer.Deserialize<string>($"\"{pair.Groups["key"].Value}\"");
                var value = pair.Groups["number"].Success ? pair.Groups["number"].Value : pair.Groups["text"].Value;
                using var parsed = JsonDocument.Parse(value);
                if (!string.IsNullOrEmpty(key)) found[key] = parsed.RootElement.Clone();
            }
            catch (JsonException)
            {
            }
        }
        return found;
    }
}
