using System.Text.Json;
using System.Text;
using Trundel.Platform.Core;

namespace Trundel.Platform.Analytics;

/// <summary>
/// Where analytics events go on a desktop: one JSON line per event in a file of the data folder,
/// nothing sent anywhere. The file is capped: once it would pass <see cref="MaxBytes"/>, its older
/// half of lines is dropped.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const long MaxBytes = 512 * 1024;

    private static readonly RunLocal<long> capOverride = new();

    /// <summary>UTF-8 without a byte-order mark, which readers of JSON lines refuse at the start of a file.</summary>
    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string FilePath => Path.Combine(Engine.Current.Host.DataFolder, FileName);

    /// <summary>The size at which the file is halved; the default unless a test sets a smaller one.</summary>
    public static long Cap { get => capOverride.Value > 0 ? capOverride.Value : MaxBytes; set => capOverride.Value = value; }

    /// <summary>Writes an event with its parameters, in order. A failure to write is logged and loses only this event.</summary>
    public static void Send(string name, params AnalyticsParameter[] parameters)
    {
        var line = Line(name, parameters);
        try
        {
            var path = FilePath;
            var length = File.Exists(path) ? new FileInfo(path).Length : 0;
            if (length + Encoding.UTF8.GetByteCount(line) + 1 > Cap) DropOlderHalf(path);
            File.AppendAllText(path, line + "\n", utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics event {name} was not written: {e.Message}");
        }
    }

    /// <summary>The events written so far, oldest first, as JSON documents.</summary>
    public static IReadOnlyList<JsonElement> Read()
    {
        if (!File.Exists(FilePath)) return [];
        return [.. File.ReadAllLines(FilePath).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.Clone())];
    }

    private static string Line(string name, AnalyticsParameter[] parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Engine.Current.Host.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var p in parameters)
            {
                if (p.IsText) json.WriteString(p.Name, p.Text);
                else json.WriteNumber(p.Name, p.Number);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void DropOlderHalf(string path)
    {
        if (!File.Exists(path)) return;
        var lines = File.ReadAllLines(path);
        var kept = lines.Skip(lines.Length / 2 + lines.Length % 2).ToArray();
        Storage.AtomicFile.WriteAllText(path, kept.Length == 0 ? "" : string.Join("\n", kept) + "\n");
    }
}
