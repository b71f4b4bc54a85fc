namespace Trundel.Game.Core;

public static partial class Localization
{
    /// <summary>The texts of one language by key; once stored, a key's text is never replaced.</summary>
    public sealed class LocalizationData
    {
        public SortedDictionary<string, string> localizationData = new(StringComparer.Ordinal);

        public string? this[string key] => localizationData.GetValueOrDefault(key);

        /// <summary>Stores the text when the key is new; false when it was there already.</summary>
        public bool AddItem(string key, string value) => localizationData.TryAdd(key, value);

        public bool RemoveItem(string key) => localizationData.Remove(key);

        public void Clear() => localizationData = new(StringComparer.Ordinal);
    }
}
