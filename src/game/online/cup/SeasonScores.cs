using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Seasons;
using Trundel.Game.WorldCup;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// The player's season points as the server keeps them, and the three season gifts they open.
/// The server adds a match's points and counts the gifts given, per season; the client reads the
/// totals back, and pays a gift the server recorded for this profile's claim in one paying step.
/// </summary>
public sealed class SeasonScores
{
    /// <summary>The preference that holds the token of a gift claimed and not yet paid.</summary>
    public const string GiftClaimKey = "SeasonGiftClaim";

    private bool taking;

    /// <summary>The season points; -1 until read.</summary>
    public int CurrentScore { get; private set; } = -1;

    /// <summary>The season's gifts given, as the server counts them; -1 until read.</summary>
    public int GiftsGiven { get; private set; } = -1;

    /// <summary>Raised when <see cref="CurrentScore"/> or the gifts change.</summary>
    public event Action? Changed;

    public static IReadOnlyList<SeasonGiftRow> Gifts => SeasonTables.Gifts.Rows;

    public static SeasonScores Of(Services services)
    {
        if (services.Find<SeasonScores>() is { } scores) return scores;
        scores = new SeasonScores();
        services.Register(scores);
        return scores;
    }

    /// <summary>The points the next gift needs, or -1 once all were given or while the count is not known.</summary>
    public int NextGiftPoints() => GiftsGiven >= 0 && GiftsGiven < Gifts.Count ? Gifts[GiftsGiven].Points : -1;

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

    /// <summary>Reads the season's gift count; a gift claimed before the program stopped and not yet paid is paid first.</summary>
    public void ReadGifts(IBackend? backend, PlayerStore store, Action<CurrencyRewards?>? paid = null)
    {
        if (backend is not { IsSignedIn: true }) return;
        if (ClaimTokens.HasPending(GiftClaimKey))
        {
            TakeGift(store, backend, paid ?? (_ => { }));
            return;
        }
        backend.SeasonGift(new SeasonGiftRequest(null), answer =>
        {
            if (answer.Value is not { } reply)
            {
                Log.Info("The season gifts could not be read: " + answer.Report);
                return;
            }
            GiftsGiven = reply.Given;
            Changed?.Invoke();
        });
    }

    /// <summary>
    /// The gift button: the server gives the next gift once its points are reached and records it
    /// for this profile's claim; the gift is then credited with dropping the claim in one paying
    /// step. <paramref name="done"/> gets the gift, or null when none was due or the server was not
    /// reached (the claim then stays, and is asked for again). A press while one is under way does nothing.
    /// </summary>
    public void TakeGift(PlayerStore store, IBackend? backend, Action<CurrencyRewards?> done)
    {
        if (taking) return;
        if (backend is not { IsSignedIn: true })
        {
            done(null);
            return;
        }
        if (ClaimTokens.Pending(GiftClaimKey) is not { } token)
        {
            done(null);
            return;
        }
        taking = true;
        backend.SeasonGift(new SeasonGiftRequest(token), answer =>
        {
            taking = false;
            if (answer.Value is not { } reply)
            {
                Log.Info("The season gift could not be claimed: " + answer.Report);
                done(null);
                return;
            }
            GiftsGiven = reply.Given;
            var gift = reply.Gift is { } index && index >= 0 && index < Gifts.Count ? Pay(store, Gifts[index]) : Settle();
            Changed?.Invoke();
            done(gift);
        });
    }

    private static CurrencyRewards? Pay(PlayerStore store, SeasonGiftRow row)
    {
        var gift = new CurrencyRewards(Coins: row.Coins, Hearts: row.Hearts, Diamonds: row.Diamonds);
        var record = store.Record;
        var lives = Engine.Current.Services.Get<PlayerLives>();
        return store.Pay(() =>
        {
            lives.AddLives(gift.Hearts);
            record.Coins += gift.Coins;
            record.Diamonds += gift.Diamonds;
            ClaimTokens.Drop(GiftClaimKey);
        }) ? gift : null;
    }

    private static CurrencyRewards? Settle()
    {
        ClaimTokens.Drop(GiftClaimKey);
        Preferences.Save();
        return null;
    }
}
