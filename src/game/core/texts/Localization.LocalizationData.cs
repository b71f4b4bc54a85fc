
namespace Trundel.Game.Core.Texts;

public static partial class Localization
{
    /// <summary>The texts of one language by key; once stored, a key's text is never replaced.</summary>
    public sealed class LocalizationData
    {
        public SortedDictionary<string, string> Entries = new(StringComparer.Ordinal);

        public string? this[string key] => Entries.GetValueOrDefault(key);

        /// <summary>Stores the text when the key is new; false when it was there already.</summary>
        public bool AddItem(string key, string value) => Entries.TryAdd(key, value);

        public bool RemoveItem(string key) => Entries.Remove(key);

        public void Clear() => Entries = new(StringComparer.Ordinal);
    }
}
