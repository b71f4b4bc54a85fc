using System.Globalization;

namespace Trundel.Server.Store;

/// <summary>
/// The refereed matches: one transaction writes the match, each player's result and the season
/// points it adds to "Score", once per match whoever asks again.
/// </summary>
public sealed class MatchRecordStore(Database database, TimeProvider clock)
{
    /// <summary>A player of a recorded match: its account, side and what the result was worth.</summary>
    public sealed record Participant(string AccountId, Side Side, bool Won, int SeasonPoints);

    /// <summary>Writes the match and its players' results; false when the match was recorded already (nothing is written again).</summary>
    public bool Write(FinalScore score, int cup, int season, string hostAccount, string? guestAccount, IReadOnlyList<Participant> players) => database.Write((connection, transaction) =>
    {
        // The match's row is the mark that it was recorded: a second writer, on this node or another, adds nothing.
        var added = Sql.Execute(connection, transaction,
            "INSERT INTO matches (id, cup, season, host_account, guest_account, host_points, guest_points, winner, ending, ended_at) " +
            "VALUES (@id, @cup, @season, @host, @guest, @hostPoints, @guestPoints, @winner, @ending, @now) ON CONFLICT (id) DO NOTHING",
            ("@id", score.MatchId), ("@cup", cup), ("@season", season), ("@host", hostAccount), ("@guest", guestAccount),
            ("@hostPoints", score.HostPoints), ("@guestPoints", score.GuestPoints), ("@winner", (int)score.Winner), ("@ending", (int)score.Ending),
            ("@now", clock.GetUtcNow().ToUnixTimeSeconds()));
        if (added == 0) return false;
        foreach (var player in players)
        {
            Sql.Execute(connection, transaction, "INSERT INTO match_results (match_id, account_id, side, won, season_points) VALUES (@match, @account, @side, @won, @points)",
                ("@match", score.MatchId), ("@account", player.AccountId), ("@side", (int)player.Side), ("@won", player.Won ? 1 : 0), ("@points", player.SeasonPoints));
            AddScore(connection, transaction, player.AccountId, season, player.SeasonPoints);
        }
        return true;
    });

    /// <summary>An account's result of a match, or null when it played no such match.</summary>
    public (int Cup, int Season, bool Won, int SeasonPoints)? ResultOf(string matchId, string accountId) => database.Read(connection =>
    {
        var rows = Sql.Rows(connection, null,
            "SELECT m.cup, m.season, r.won, r.season_points FROM match_results r JOIN matches m ON m.id = r.match_id WHERE r.match_id = @match AND r.account_id = @account",
            reader => (ToInt(reader.GetValue(0)), ToInt(reader.GetValue(1)), ToInt(reader.GetValue(2)) != 0, ToInt(reader.GetValue(3))),
            ("@match", matchId), ("@account", accountId));
        return rows.Count == 0 ? ((int, int, bool, int)?)null : rows[0];
    });

    private static void AddScore(System.Data.Common.DbConnection connection, System.Data.Common.DbTransaction transaction, string account, int season, int points) =>
        Sql.Execute(connection, transaction,
            "INSERT INTO statistics (account_id, name, version, stat_value) VALUES (@account, @name, @version, @points) " +
            "ON CONFLICT (account_id, name, version) DO UPDATE SET stat_value = statistics.stat_value + excluded.stat_value",
            ("@account", account), ("@name", StatisticNames.Score), ("@version", season), ("@points", points));

    private static int ToInt(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
