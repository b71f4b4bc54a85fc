namespace Trundel.Game.WorldCup;

/// <summary>
/// The champion's reward: one of five bundles drawn at random, paid one non-empty part at a time
/// (coins, then hearts, then fireballs). Which bundle and which part is next live in the cup record,
/// so a reward cut short by closing the game resumes where it stopped.
/// </summary>
public static class ChampionReward
{
    public const int None = -1;
    public const int Coins = 0;
    public const int Hearts = 1;
    public const int Fireballs = 2;
    public const int Parts = 3;

    public static IReadOnlyList<CurrencyRewards> Bundles { get; } =
    [
        new(Coins: 1500, Hearts: 5),
        new(Hearts: 10),
        new(Fireballs: 5),
        new(Coins: 5000),
        new(Coins: 1500, Hearts: 3, Fireballs: 2),
    ];

    public static int Amount(CurrencyRewards bundle, int part) => part switch
    {
        Coins => bundle.Coins,
        Hearts => bundle.Hearts,
        Fireballs => bundle.Fireballs,
        _ => 0,
    };

    /// <summary>
    /// Draws the bundle when none is pending and moves past empty parts; returns the part to pay
    /// next, or null when the whole bundle has been paid.
    /// </summary>
    public static int? NextPart(CupRecord record, Random random)
    {
        if (record.PendingReward < 0 || record.PendingReward >= Bundles.Count)
        {
            record.PendingReward = random.Next(0, Bundles.Count);
            record.PendingRewardPart = 0;
        }
        var bundle = Bundles[record.PendingReward];
        while (record.PendingRewardPart < Parts && Amount(bundle, record.PendingRewardPart) == 0) record.PendingRewardPart += 1;
        return record.PendingRewardPart < Parts ? record.PendingRewardPart : null;
    }

    /// <summary>The amount of the part to pay next (0 when nothing is pending).</summary>
    public static int PendingAmount(CupRecord record) =>
        record.PendingReward >= 0 && record.PendingReward < Bundles.Count ? Amount(Bundles[record.PendingReward], record.PendingRewardPart) : 0;

    public static bool IsPending(CupRecord record) => record.PendingReward != None;
}
