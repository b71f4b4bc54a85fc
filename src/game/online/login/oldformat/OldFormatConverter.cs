namespace Trundel.Game.Online.Login.OldFormat;

/// <summary>
/// Converts the older release's four keys into the current state: stars from the old best
/// scores rated by the career's star requirements, and the old gear refunded in coins.
/// </summary>
public sealed class OldFormatConverter(OldDataRecord data, OldEnergyRecord energy, OldGearRecord gear, OldLevelsRecord levels,
    IReadOnlyList<(int One, int Two, int Three)> starRequirements)
{
    /// <summary>Every twelfth level is a cup, always given 3 stars.</summary>
    public const int CupEvery = 12;

    public static readonly int[] OutfitRefunds = [0, 15000, 30000, 60000, 90000, 175000, 250000, 330000];
    public static readonly int[] BallAndBootRefunds = [0, 10000, 15000, 25000, 25000, 50000, 90000, 175000, 330000, 330000];

    public ConvertedProgress Convert()
    {
        var converted = new ConvertedProgress();
        RateLevels(converted);
        var refund = Refund();
        Platform.Core.Log.Info("Total gear coins: " + refund);
        converted.Energy = energy;
        converted.CoinsToGive = (int)Math.Min(int.MaxValue, (long)refund + Math.Max(0, data.Coin));
        return converted;
    }

    private void RateLevels(ConvertedProgress converted)
    {
        var scores = levels.BestPerLevel;
        for (var i = 0; i < scores.Count; i++)
        {
            int stars;
            if (i % CupEvery == 0) stars = 3;
            else
            {
                var score = scores[i];
                if (score == 0) break;
                if (i >= starRequirements.Count) stars = 3;
                else
                {
                    var (one, two, three) = starRequirements[i];
                    if (score < one) continue;
                    stars = score >= two ? (score >= three ? 3 : 2) : 1;
                }
            }
            converted.PassedLevelsStars[0].Add(stars);
            converted.PassedLevelsSkillLevel[0].Add(0);
        }
    }

    /// <summary>The coins of the old gear; an id past its price list takes the last price, one below 0 the first.</summary>
    private long Refund()
    {
        var lists = gear.UnlockedGear;
        long sum = 0;
        if (lists.Count >= 1) sum += lists[0].UnlockedGear.Sum(id => (long)Price(OutfitRefunds, id));
        if (lists.Count >= 2) sum += lists[1].UnlockedGear.Sum(id => (long)Price(BallAndBootRefunds, id));
        if (lists.Count >= 3) sum += lists[2].UnlockedGear.Sum(id => (long)Price(BallAndBootRefunds, id));
        return Math.Min(sum, int.MaxValue);
    }

    private static int Price(int[] prices, int id) => prices[Math.Clamp(id, 0, prices.Length - 1)];
}
