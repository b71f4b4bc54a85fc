using Trundel.Game.Core.Save;
using Trundel.Game.WorldCup;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// The player's season points as the server keeps them, and the three season gifts they open.
/// The server adds a match's points; the client only reads the total back. The gifts given are
/// counted on this computer, once per installation.
/// </summary>
public sealed class SeasonScores
{
    /// <summary>How many season gifts were given (0 to 3), kept on this computer only.</summary>
    public const string GiftsGivenKey = "PremiosTemporada";

    public static readonly int[] GiftPoints = [100, 500, 1000];

    /// <summary>The gifts in the order of their thresholds.</summary>
    public static readonly CurrencyRewards[] Gifts =
    [
        new(Coins: 2000, Hearts: 10),
        new(Coins: 15000, Hearts: 15),
        new(Coins: 20000, Hearts: 20, Diamonds: 600),
    ];

    /// <summary>The season points; -1 until read.</summary>
    public int CurrentScore { get; private set; } = -1;

    /// <summary>Raised when <see cref="CurrentScore"/> or the gifts change.</summary>
    public event Action? Changed;

    public static SeasonScores Of(Services services)
    {
        if (services.Find<SeasonScores>() is { } scores) return scores;
        scores = new SeasonScores();
        services.Register(scores);
        return scores;
    }

    /// <summary>The points the next gift needs, or -1 once all three were given.</summary>
    public static int NextGiftPoints()
    {
        var given = Preferences.GetInt(GiftsGivenKey);
        return given >= 0 && given < GiftPoints.Length ? GiftPoints[given] : -1;
    }

    /// <summary>The login's "Score" of this season, when the total was not read yet.</summary>
    public void TakeFromLogin(IReadOnlyList<StatisticValue> statistics)
    {
        if (CurrentScore >= 0) return;
        CurrentScore = statistics.FirstOrDefault(s => s.Name == StatisticNames.Score && s.Value != 0)?.Value ?? 0;
        Changed?.Invoke();
    }

    /// <summary>The season's total as the server's record of a match gave it.</summary>
    public void Take(int total)
    {
        CurrentScore = Math.Max(total, 0);
        Changed?.Invoke();
    }

    /// <summary>Reads the total from the server's season leaderboard, at the player's own row; <paramref name="done"/> gets whether it came.</summary>
    public void ReadBack(IBackend? backend, Action<bool>? done = null)
    {
        if (backend is not { IsSignedIn: true })
        {
            done?.Invoke(false);
            return;
        }
        backend.GetLeaderboardAround(new LeaderboardAroundRequest(StatisticNames.Score, 1), answer =>
        {
            if (answer.Value is { Entries: [var own, ..] })
            {
                CurrentScore = own.Value;
                Changed?.Invoke();
                done?.Invoke(true);
                return;
            }
            Log.Info("The season points could not be read: " + answer.Report);
            done?.Invoke(false);
        });
    }

    /// <summary>
    /// The gift button: with enough points the next gift is credited and counted in one step and
    /// returned; short of them, or with every gift given, nothing changes and null comes back.
    /// </summary>
    public CurrencyRewards? TakeGift(PlayerStore store)
    {
        var needed = NextGiftPoints();
        if (needed < 0 || CurrentScore < needed) return null;
        var given = Preferences.GetInt(GiftsGivenKey);
        var gift = Gifts[given];
        var record = store.Record;
        if (!store.Pay(() =>
        {
            record.Hearts += gift.Hearts;
            record.Coins += gift.Coins;
            record.Diamonds += gift.Diamonds;
            record.SuperShots += gift.Fireballs;
            Preferences.SetInt(GiftsGivenKey, given + 1);
        })) return null;
        Changed?.Invoke();
        return gift;
    }
}
