using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// What a search hands to its match, and what the match keeps between its scene and a rematch:
/// the cup, this player's side, both descriptions, the rival's checked look, the ball spots, the
/// bot, and whether this match's fee was paid. The fee is paid once, as the match scene is about
/// to load, and given back when the match is never played.
/// </summary>
public sealed class OnlineSession
{
    public int Cup { get; set; } = RoomLimits.LowestCup;

    public Side Side { get; set; } = Side.Host;

    public bool IsBot { get; set; }

    public BotDifficulty Difficulty { get; set; }

    public string OwnNick { get; set; } = "";

    public string RivalNick { get; set; } = "";

    public CustomizationPackage RivalLook { get; set; } = new();

    public IReadOnlyList<BallSpot> Spots { get; set; } = [];

    /// <summary>The id of the match the server started; null until it did.</summary>
    public string? MatchId { get; set; }

    /// <summary>This match's fee has been paid and not given back.</summary>
    public bool FeePaid { get; private set; }

    public static OnlineSession Of(Services services)
    {
        if (services.Find<OnlineSession>() is { } session) return session;
        session = new OnlineSession();
        services.Register(session);
        return session;
    }

    /// <summary>A fresh session for a new search in a cup.</summary>
    public void Start(int cup)
    {
        Cup = cup;
        (Side, IsBot, Difficulty, MatchId, FeePaid) = (Side.Host, false, BotDifficulty.Normal, null, false);
        (RivalNick, RivalLook, Spots) = ("", new CustomizationPackage(), []);
    }

    /// <summary>The cup's row; a cup below the first (a match scene opened without a search) reads the first cup.</summary>
    public WorldCupOnlineHome.OnlineCup Row => WorldCupOnlineHome.Cups[Math.Clamp(Cup, RoomLimits.LowestCup, WorldCupOnlineHome.Cups.Count - 1)];

    public bool CanPay(PlayerRecord record) => (Row.IsHardCurrency ? record.Diamonds : record.Coins) >= Row.CoinsCost;

    /// <summary>Takes the fee in one durable step, once a match: false when it is short or could not be written, and nothing is taken.</summary>
    public bool PayFee(PlayerStore store)
    {
        if (FeePaid) return true;
        var record = store.Record;
        if (!CanPay(record)) return false;
        var (cost, diamonds) = (Row.CoinsCost, Row.IsHardCurrency);
        if (!store.Pay(() =>
        {
            if (diamonds) record.Diamonds -= cost;
            else record.Coins -= cost;
        })) return false;
        FeePaid = true;
        Log.Info($"Paid the fee of online cup {Cup}: {cost}");
        return true;
    }

    /// <summary>The match will not be played (or its result never came): the fee goes back, once.</summary>
    public void GiveBackFee(PlayerStore store)
    {
        if (!FeePaid) return;
        var record = store.Record;
        var (cost, diamonds) = (Row.CoinsCost, Row.IsHardCurrency);
        if (!store.Pay(() =>
        {
            if (diamonds) record.Diamonds += cost;
            else record.Coins += cost;
        })) return;
        FeePaid = false;
        Log.Info($"Gave back the fee of online cup {Cup}: {cost}");
    }

    /// <summary>A new match in the same room (a rematch): its fee is owed again.</summary>
    public void NextMatch() => (MatchId, FeePaid) = (null, false);
}
