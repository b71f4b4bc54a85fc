using System.Data.Common;
using System.Globalization;

namespace Trundel.Server.Store;

/// <summary>
/// The season gifts given to each account, a row per gift and season: a gift is given once a
/// season, to the token that took it, and the count starts again with each season.
/// </summary>
public sealed class SeasonGiftStore(Database database, TimeProvider clock)
{
    public int Given(string accountId, int season) => database.Read(connection => Count(connection, null, accountId, season));

    /// <summary>
    /// The gift the token took this season, or else the next one when <paramref name="score"/>
    /// reaches its points, recorded in one transaction; null when none is due.
    /// </summary>
    public (int Given, int? Gift) Take(string accountId, int season, string token, int score) => database.Write((connection, transaction) =>
    {
        var again = Sql.Scalar(connection, transaction, "SELECT gift FROM season_gifts WHERE account_id = @account AND season = @season AND claim_token = @token",
            ("@account", accountId), ("@season", season), ("@token", token));
        var given = Count(connection, transaction, accountId, season);
        if (again is not null) return (given, ToInt(again));
        if (given >= SeasonGifts.Points.Count || score < SeasonGifts.Points[given]) return (given, (int?)null);
        Sql.Execute(connection, transaction,
            "INSERT INTO season_gifts (account_id, season, gift, claim_token, given_at) VALUES (@account, @season, @gift, @token, @now)",
            ("@account", accountId), ("@season", season), ("@gift", given), ("@token", token), ("@now", clock.GetUtcNow().ToUnixTimeSeconds()));
        return (given + 1, given);
    });

    private static int Count(DbConnection connection, DbTransaction? transaction, string accountId, int season) =>
        ToInt(Sql.Scalar(connection, transaction, "SELECT COUNT(*) FROM season_gifts WHERE account_id = @account AND season = @season",
            ("@account", accountId), ("@season", season))!);

    private static int ToInt(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
