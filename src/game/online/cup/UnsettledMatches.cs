using System.Text.Json;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// Matches that lost their connection after they started, before their final score came. The
/// server goes on without this player and records the match itself (a player who drops out
/// loses), so the fee stays paid until the server's record says how the match ended: a result
/// is credited as a finished match's is; a match the server never recorded (it stopped
/// mid-match) gives the fee back. Each is kept in the preferences until then, and settled in
/// the same durable step as what it pays, so it is credited or given back once, across restarts.
/// </summary>
public static class UnsettledMatches
{
    /// <summary>
    /// The server notices a dropped player within its connection timeout (30 s) and ends the
    /// match at once; a match it still does not know this long after the drop was never recorded.
    /// </summary>
    public static readonly TimeSpan RecordedWithin = TimeSpan.FromSeconds(45);

    /// <summary>The most matches kept waiting; an older one past this is settled by the server's record alone, with its fee kept.</summary>
    public const int MostKept = 8;

    /// <summary>One match waiting for the server's record: its id, its cup, this player's points, and when the connection went (Unix seconds on the trusted clock).</summary>
    public sealed record Entry(string MatchId, int Cup, int Points, long LostAt);

    /// <summary>The matches waiting, oldest first.</summary>
    public static IReadOnlyList<Entry> Waiting => Load();

    /// <summary>Keeps a match whose connection was lost, with its fee still paid: false when it could not be written.</summary>
    public static bool Keep(PlayerStore store, string matchId, int cup, int points)
    {
        var list = Load().Where(e => e.MatchId != matchId).ToList();
        list.Add(new Entry(matchId, cup, points, Now()));
        if (list.Count > MostKept) list.RemoveRange(0, list.Count - MostKept);
        return store.Pay(() => Save(list));
    }

    /// <summary>
    /// Asks the server for each waiting match's record and settles the ones it answers for;
    /// <paramref name="settled"/> hears each match settled, with its result (null: the fee came back).
    /// </summary>
    public static void Settle(Services services, Action<string, bool?>? settled = null)
    {
        if (services.Find<IBackend>() is not { IsSignedIn: true } backend) return;
        foreach (var entry in Load())
        {
            backend.WinMatch(new WinMatchRequest(entry.MatchId), answer =>
            {
                if (answer.Value is { } reply) Credit(services, entry, reply, settled);
                else if (answer.Error?.Code == ErrorCodes.UnknownMatch && Age(entry) >= RecordedWithin) GiveBack(services, entry, settled);
                else Log.Info($"The match {entry.MatchId} waits for the server's record: {answer.Report}");
            });
        }
    }

    /// <summary>The server recorded the match: its result is credited and the match leaves the list, in one step.</summary>
    private static void Credit(Services services, Entry entry, MatchResultReply reply, Action<string, bool?>? settled)
    {
        var store = services.Get<PlayerStore>();
        if (!IsWaiting(entry.MatchId)) return;
        if (!store.Pay(() =>
        {
            MatchCredit.Apply(store.Record, entry.Cup, reply.Won, entry.Points);
            Save(Load().Where(e => e.MatchId != entry.MatchId).ToList());
        })) return;
        SeasonScores.Of(services).Take(reply.SeasonScore);
        Log.Info($"The server's record of the match {entry.MatchId}: {(reply.Won ? "won" : "lost")}, the fee kept");
        services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        settled?.Invoke(entry.MatchId, reply.Won);
    }

    /// <summary>The server never recorded the match: the fee comes back and the match leaves the list, in one step.</summary>
    private static void GiveBack(Services services, Entry entry, Action<string, bool?>? settled)
    {
        var store = services.Get<PlayerStore>();
        if (!IsWaiting(entry.MatchId)) return;
        var row = WorldCupOnlineHome.Cups[MatchCredit.CupOf(entry.Cup)];
        if (!store.Pay(() =>
        {
            if (row.IsHardCurrency) store.Record.Diamonds += row.CoinsCost;
            else store.Record.Coins += row.CoinsCost;
            Save(Load().Where(e => e.MatchId != entry.MatchId).ToList());
        })) return;
        Log.Info($"Gave back the fee of online cup {MatchCredit.CupOf(entry.Cup)}: {row.CoinsCost} (the server never recorded the match {entry.MatchId})");
        services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        settled?.Invoke(entry.MatchId, null);
    }

    private static bool IsWaiting(string matchId) => Load().Any(e => e.MatchId == matchId);

    private static TimeSpan Age(Entry entry) => TimeSpan.FromSeconds(Now() - entry.LostAt);

    /// <summary>Now on the trusted clock, in Unix seconds.</summary>
    private static long Now() => (long)(GlobalDateTime.GetOnlineDateTime() - DateTime.UnixEpoch).TotalSeconds;

    private static List<Entry> Load()
    {
        var text = Preferences.GetString(PreferenceKeys.UnsettledMatches);
        if (text.Length == 0) return [];
        try
        {
            return (JsonSerializer.Deserialize<List<Entry>>(text) ?? [])
                .Where(e => e is { MatchId.Length: > 0 and <= 64 }).Take(MostKept).ToList();
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static void Save(List<Entry> list)
    {
        if (list.Count == 0) Preferences.DeleteKey(PreferenceKeys.UnsettledMatches);
        else Preferences.SetString(PreferenceKeys.UnsettledMatches, JsonSerializer.Serialize(list));
        Preferences.Save();
    }
}
