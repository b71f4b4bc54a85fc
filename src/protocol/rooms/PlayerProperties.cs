namespace Trundel.Protocol;

/// <summary>
/// A player's published properties: numbers and texts by their keys (<see cref="PlayerPropertyKeys"/>).
/// A set replaces the keys it names and keeps the others.
/// </summary>
public sealed record PlayerProperties(IReadOnlyDictionary<string, double> Numbers, IReadOnlyDictionary<string, string> Texts)
{
    public static readonly PlayerProperties None = new(new Dictionary<string, double>(), new Dictionary<string, string>());

    /// <summary>Why the properties can't be taken: a key that is not known, a number out of its range or a text that is no picture address; null when they can.</summary>
    public string? Problem()
    {
        foreach (var (key, value) in Numbers)
        {
            if (PlayerPropertyKeys.ItemIndices.Contains(key))
            {
                if (!double.IsFinite(value) || value != Math.Floor(value) || value < 0 || value > RoomLimits.HighestItemIndex) return $"{key} takes a whole number from 0 to {RoomLimits.HighestItemIndex}";
            }
            else if (PlayerPropertyKeys.ColourChannels.Contains(key))
            {
                if (!double.IsFinite(value) || value < 0 || value > 1) return $"{key} takes a number from 0 to 1";
            }
            else return $"{key} is not a number a player publishes";
        }
        foreach (var (key, value) in Texts)
        {
            if (!PlayerPropertyKeys.Texts.Contains(key)) return $"{key} is not a text a player publishes";
            if (!TextRules.IsAvatarUrl(value)) return $"{key} takes an http(s) address of at most {Limits.AvatarUrlLength} characters";
        }
        return null;
    }

    /// <summary>These properties with <paramref name="changes"/> laid over them.</summary>
    public PlayerProperties With(PlayerProperties changes)
    {
        var numbers = new Dictionary<string, double>(Numbers);
        foreach (var (key, value) in changes.Numbers) numbers[key] = value;
        var texts = new Dictionary<string, string>(Texts);
        foreach (var (key, value) in changes.Texts) texts[key] = value;
        return new PlayerProperties(numbers, texts);
    }

    /// <summary>A published number as a whole item index, or <paramref name="missing"/> when it was not published.</summary>
    public int Index(string key, int missing = 0) =>
        Numbers.TryGetValue(key, out var value) ? (int)Math.Clamp(value, 0, RoomLimits.HighestItemIndex) : missing;

    /// <summary>A published colour channel, or <paramref name="missing"/>.</summary>
    public float Channel(string key, float missing = 0f) =>
        Numbers.TryGetValue(key, out var value) && double.IsFinite(value) ? (float)Math.Clamp(value, 0, 1) : missing;

    /// <summary>A published text, or empty.</summary>
    public string Text(string key) => Texts.TryGetValue(key, out var value) ? value : "";
}
