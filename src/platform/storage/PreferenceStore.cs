using System.Text.Json;

namespace Trundel.Platform.Storage;

/// <summary>
/// Integer, float and string preferences in one JSON file of the data folder. Changes are written
/// in the background, through a temporary file that replaces the old one, so a crash leaves either
/// the old or the new file, never half of one. A file too large to be ours is kept aside, and the
/// game starts with no preferences; one that does not read as one object of values is kept aside
/// too, and the game starts with the pairs that can still be read of it. A damaged file is copied
/// aside and stays in place until the next write replaces it, so a program killed before then
/// finds it, and what it held, again.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The largest preferences file read; a real one is a few hundred bytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    public const string DamagedSuffix = ".damaged";

    private readonly string path;
    private readonly Dictionary<string, JsonElement> values = new(StringComparer.Ordinal);
    private readonly object writeGate = new();
    private bool dirty;
    private bool stopped;
    private int holds;
    private long snapshots;
    private long written;
    private Task pending = Task.CompletedTask;

    internal PreferenceStore(string path)
    {
        this.path = path;
        AtomicFile.RemoveStaleTemporaries(path);
        Load();
    }

    /// <summary>The file found at start was damaged and kept aside: what it held may be partly lost.</summary>
    public bool WasDamaged { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => dirty |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        dirty = true;
    }

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) ? (float)d : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? fallback : fallback;

    public void SetInt(string key, int value) => Put(key, JsonSerializer.SerializeToElement(value));

    public void SetFloat(string key, float value) => Put(key, JsonSerializer.SerializeToElement(value));

    public void SetString(string key, string value) => Put(key, JsonSerializer.SerializeToElement(value ?? ""));

    /// <summary>Writes the current values now; a background write still running cannot replace them. Nothing is written while writes are held.</summary>
    public void Save()
    {
        if (holds > 0)
        {
            dirty = true;
            return;
        }
        dirty = false;
        Write(JsonSerializer.Serialize(values), ++snapshots);
    }

    /// <summary>
    /// Writes the current values now, held or not, and throws when they cannot be written: for a
    /// step that must know its values are on disk.
    /// </summary>
    public void WriteNow()
    {
        dirty = false;
        var json = JsonSerializer.Serialize(values);
        var number = ++snapshots;
        lock (writeGate)
        {
            if (stopped) return;
            written = number;
            AtomicFile.WriteAllText(path, json);
        }
    }

    /// <summary>
    /// Holds every write until the returned handle is disposed: changes made meanwhile stay in
    /// memory, so that a step that must reach the disk in one piece decides when they are written.
    /// </summary>
    public IDisposable HoldWrites()
    {
        holds++;
        return new Hold(this);
    }

    /// <summary>All the values as one JSON object text.</summary>
    public string Snapshot() => JsonSerializer.Serialize(values);

    /// <summary>Puts the values of a snapshot in place of all the current ones.</summary>
    public void Restore(string snapshot)
    {
        var read = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(snapshot) ?? [];
        values.Clear();
        foreach (var (k, v) in read) values[k] = v.Clone();
        dirty = true;
    }

    private sealed class Hold(PreferenceStore store) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (released) return;
            released = true;
            store.holds--;
        }
    }

    /// <summary>Starts writing the changes, if any, in the background (not while writes are held).</summary>
    public void Flush()
    {
        if (!dirty || holds > 0) return;
        dirty = false;
        var snapshot = JsonSerializer.Serialize(values);
        var number = ++snapshots;
        pending = pending.ContinueWith(_ => Write(snapshot, number), TaskScheduler.Default);
    }

    /// <summary>A task that completes when every write started so far has finished.</summary>
    public Task Written => pending;

    private void Put(string key, JsonElement value)
    {
        values[key] = value;
        dirty = true;
    }

    /// <summary>
    /// Writes nothing more, as when the program is killed: a write under way finishes, those
    /// started in the background and not yet begun never happen.
    /// </summary>
    internal void StopWriting()
    {
        lock (writeGate) stopped = true;
    }

    private void Write(string json, long number)
    {
        lock (writeGate)
        {
            if (stopped || number <= written) return;
            written = number;
            try
            {
                AtomicFile.WriteAllText(path, json);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The preferences could not be written: {e.Message}");
            }
        }
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return;
            long length;
            using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
            {
                length = file.Length;
                bytes = length > MaxFileBytes ? [] : new byte[length];
                file.ReadExactly(bytes);
            }
            if (length > MaxFileBytes)
            {
                KeepAside($"it is {length} bytes long", 0);
                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The preferences could not be read, starting with none: {e.Message}");
            return;
        }
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes);
            if (read is null) return;
            foreach (var (k, v) in read) values[k] = v.Clone();
        }
        catch (JsonException e)
        {
            values.Clear();
            foreach (var (k, v) in PreferenceSalvage.Read(bytes)) values[k] = v;
            KeepAside(e.Message, values.Count);
            dirty = true;
        }
    }

    /// <summary>
    /// Copies an unreadable file aside under a name of its own, so that no write can destroy it;
    /// where there is no room for a copy it is moved aside instead.
    /// </summary>
    private void KeepAside(string why, int salvaged)
    {
        WasDamaged = true;
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.{stamp}{DamagedSuffix}";
        try
        {
            try
            {
                File.Copy(path, aside, overwrite: true);
            }
            catch (IOException)
            {
                File.Move(path, aside, overwrite: true);
            }
            Console.Error.WriteLine($"The preferences could not be read ({why}); starting with the {salvaged} values still readable, the file is kept as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The preferences could not be read ({why}) nor kept aside ({e.Message}); starting with the {salvaged} values still readable");
        }
    }
}
