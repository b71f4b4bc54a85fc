using System.Data.Common;
using System.Globalization;

namespace Trundel.Server.Store;

/// <summary>
/// The end-of-season check of each account: "LastVersionPlayed" and the claim of the season that
/// ended, written in one transaction, so that a season's prize is claimed once per account and
/// only for the token that claimed it, however many profiles ask.
/// </summary>
public sealed class SeasonPrizeStore(Database database, TimeProvider clock)
{
    /// <summary>A recorded claim: the season it was for and where the account finished it.</summary>
    public sealed record Claim(int Season, int? Position, int Score);

    /// <summary>The claim made with <paramref name="token"/> by the account, if any.</summary>
    public Claim? ClaimOf(string accountId, string token) => database.Read(connection => Find(connection, null, accountId, token));

    /// <summary>
    /// Checks season <paramref name="current"/> for the account in one transaction and returns what
    /// it found; <paramref name="finished"/> gives the account's place and points in a season (read
    /// before the transaction: an ended season no longer changes).
    /// </summary>
    public (string Outcome, Claim? Claim) Check(string accountId, string token, int current, Func<int, (int? Position, int Score)> finished)
    {
        var last = LastVersionPlayed(accountId);
        var result = last == current - 1 ? finished(current - 1) : default;
        return database.Write((connection, transaction) =>
        {
            if (Find(connection, transaction, accountId, token) is { } again) return (SeasonPrizeOutcomes.Finished, again);
            var stored = ReadLast(connection, transaction, accountId);
            if (stored >= current) return (SeasonPrizeOutcomes.Seen, (Claim?)null);
            WriteLast(connection, transaction, accountId, current);
            if (stored is null) return (SeasonPrizeOutcomes.FirstVisit, null);
            if (stored != current - 1 || stored != last) return (SeasonPrizeOutcomes.NewSeason, null);
            var claim = new Claim(current - 1, result.Position, result.Score);
            Sql.Execute(connection, transaction,
                "INSERT INTO season_claims (account_id, season, claim_token, position, score, claimed_at) VALUES (@account, @season, @token, @position, @score, @now)",
                ("@account", accountId), ("@season", claim.Season), ("@token", token), ("@position", claim.Position), ("@score", claim.Score),
                ("@now", clock.GetUtcNow().ToUnixTimeSeconds()));
            return (SeasonPrizeOutcomes.Finished, claim);
        });
    }

    /// <summary>The season in "LastVersionPlayed", or null when the account never passed the check.</summary>
    public int? LastVersionPlayed(string accountId) => database.Read(connection => ReadLast(connection, null, accountId));

    private static Claim? Find(DbConnection connection, DbTransaction? transaction, string accountId, string token)
    {
        var rows = Sql.Rows(connection, transaction, "SELECT season, position, score FROM season_claims WHERE account_id = @account AND claim_token = @token",
            reader => new Claim(ToInt(reader.GetValue(0)), reader.IsDBNull(1) ? null : ToInt(reader.GetValue(1)), ToInt(reader.GetValue(2))),
            ("@account", accountId), ("@token", token));
        return rows.Count == 0 ? null : rows[0];
    }

    private static int? ReadLast(DbConnection connection, DbTransaction? transaction, string accountId) =>
        Sql.Scalar(connection, transaction, "SELECT data_value FROM player_data WHERE account_id = @account AND data_key = @key",
            ("@account", accountId), ("@key", DataKeys.LastVersionPlayed)) is string text
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var season) ? season : null;

    private static void WriteLast(DbConnection connection, DbTransaction transaction, string accountId, int season)
    {
        var value = season.ToString(CultureInfo.InvariantCulture);
        var updated = Sql.Execute(connection, transaction,
            "UPDATE player_data SET data_value = @value, revision = revision + 1 WHERE account_id = @account AND data_key = @key",
            ("@value", value), ("@account", accountId), ("@key", DataKeys.LastVersionPlayed));
        if (updated == 0)
            Sql.Execute(connection, transaction, "INSERT INTO player_data (account_id, data_key, data_value, revision) VALUES (@account, @key, @value, 1)",
                ("@account", accountId), ("@key", DataKeys.LastVersionPlayed), ("@value", value));
    }

    private static int ToInt(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
