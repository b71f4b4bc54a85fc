namespace Trundel.Protocol;

/// <summary>
/// Every key a player's data may hold and what may be done with it. A key missing here is
/// refused whoever asks.
/// </summary>
public static class DataPermissions
{
    public static IReadOnlyList<KeyRule> Rules { get; } =
    [
        new(DataKeys.Save, OwnerWrites: true, OwnerRemoves: false, PublicRead: false, Limits.SaveBytes),
        new(DataKeys.LeaderboardData, OwnerWrites: true, OwnerRemoves: false, PublicRead: true, Limits.LeaderboardDataBytes),
        new(DataKeys.LastVersionPlayed, OwnerWrites: false, OwnerRemoves: false, PublicRead: false, Limits.OtherValueBytes),
        new(DataKeys.Rewards, OwnerWrites: false, OwnerRemoves: false, PublicRead: false, Limits.OtherValueBytes),
        new(DataKeys.OldData, OwnerWrites: false, OwnerRemoves: true, PublicRead: false, Limits.OtherValueBytes),
        new(DataKeys.OldEnergy, OwnerWrites: false, OwnerRemoves: true, PublicRead: false, Limits.OtherValueBytes),
        new(DataKeys.OldGear, OwnerWrites: false, OwnerRemoves: true, PublicRead: false, Limits.OtherValueBytes),
        new(DataKeys.OldLevels, OwnerWrites: false, OwnerRemoves: true, PublicRead: false, Limits.OtherValueBytes),
    ];

    private static readonly Dictionary<string, KeyRule> byKey = Rules.ToDictionary(rule => rule.Key, StringComparer.Ordinal);

    /// <summary>The rule of a key, or null for a key no player's data may hold.</summary>
    public static KeyRule? Find(string key) => byKey.GetValueOrDefault(key);
}
