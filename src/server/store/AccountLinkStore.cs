using System.Data.Common;
using System.Globalization;
using Trundel.Protocol;

namespace Trundel.Server.Store;

/// <summary>
/// Linking an account with a club account. Each change is one transaction: the link, the merge
/// that moves the club from the account holding it (keeping the larger season points and
/// removing that account with all its rows) and the unlink that binds a device instead.
/// </summary>
public sealed class AccountLinkStore(Database database)
{
    private static readonly string[] accountTables = ["sessions", "player_data", "statistics", "season_claims", "season_gifts"];

    /// <summary>The season prizes and gifts given, which the merged account keeps from both, so none is given twice.</summary>
    private static readonly string[] givenTables =
    [
        """
        INSERT INTO season_claims (account_id, season, claim_token, position, score, claimed_at)
        SELECT @account, c.season, c.claim_token, c.position, c.score, c.claimed_at FROM season_claims c
        WHERE c.account_id = @other AND NOT EXISTS (SELECT 1 FROM season_claims o WHERE o.account_id = @account AND o.season = c.season)
        """,
        """
        INSERT INTO season_gifts (account_id, season, gift, claim_token, given_at)
        SELECT @account, g.season, g.gift, g.claim_token, g.given_at FROM season_gifts g
        WHERE g.account_id = @other AND NOT EXISTS (SELECT 1 FROM season_gifts o WHERE o.account_id = @account AND o.season = g.season AND o.gift = g.gift)
        """,
    ];

    /// <summary>
    /// Links the club to the account when no other account holds it, or when the one holding it
    /// has no cloud copy (that one is merged at once: there is nothing to choose). Otherwise
    /// nothing changes and the holder's copy comes back for the player to compare.
    /// </summary>
    public LinkResult Link(string accountId, string clubId, int season) => database.Write((connection, transaction) =>
    {
        var state = new LinkState(connection, transaction, accountId, clubId, season);
        if (state.Refusal() is { } refused) return refused;
        if (state.Holder is null) return state.LinkFree();
        if (state.HolderSave() is not { } save) return state.Merge();
        return new LinkResult(LinkOutcome.Claimed, state.ScoreOf(accountId), new ClubClaim(save.Value, save.Revision, state.ScoreOf(state.Holder)));
    });

    /// <summary>
    /// The merge after the player's choice: only while the holder's copy is still the one compared
    /// and the account's own copy the one that stored the choice.
    /// </summary>
    public LinkResult Merge(string accountId, string clubId, int season, long claimRevision, long ownRevision) => database.Write((connection, transaction) =>
    {
        var state = new LinkState(connection, transaction, accountId, clubId, season);
        if (state.Refusal() is { } refused) return refused;
        if (state.Holder is null) return state.LinkFree();
        if ((state.HolderSave()?.Revision ?? 0) != claimRevision || state.SaveRevisionOf(accountId) != ownRevision)
            return new LinkResult(LinkOutcome.Stale, state.ScoreOf(accountId), null);
        return state.Merge();
    });

    /// <summary>
    /// Unlinks the club from the account and binds the device to it. A device that another
    /// account holds moves over only with that device's secret; false when it is refused.
    /// </summary>
    public bool Unlink(string accountId, string deviceId, string deviceSecret, string deviceModel) => database.Write((connection, transaction) =>
    {
        var held = Sql.Rows(connection, transaction, "SELECT id, device_secret_hash FROM accounts WHERE device_id = @device",
            reader => (Id: reader.GetString(0), Hash: Sql.Text(reader, 1)), ("@device", deviceId));
        if (held is [var holder] && !Accounts.Secrets.Matches(deviceSecret, holder.Hash)) return false;
        Sql.Execute(connection, transaction, "UPDATE accounts SET device_id = NULL, device_secret_hash = NULL WHERE device_id = @device AND id <> @id",
            ("@device", deviceId), ("@id", accountId));
        Sql.Execute(connection, transaction,
            "UPDATE accounts SET club_id = NULL, device_id = @device, device_secret_hash = @hash, device_model = @model WHERE id = @id",
            ("@device", deviceId), ("@hash", Accounts.Secrets.Hash(deviceSecret)), ("@model", deviceModel), ("@id", accountId));
        return true;
    });

    /// <summary>What one transaction reads of the two accounts, and the changes it makes to them.</summary>
    private sealed class LinkState(DbConnection connection, DbTransaction transaction, string accountId, string clubId, int season)
    {
        public string? OwnClub { get; } = Sql.Scalar(connection, transaction, "SELECT club_id FROM accounts WHERE id = @id", ("@id", accountId)) as string;

        /// <summary>The other account that holds the club, if any.</summary>
        public string? Holder { get; } = Sql.Scalar(connection, transaction, "SELECT id FROM accounts WHERE club_id = @club AND id <> @id",
            ("@club", clubId), ("@id", accountId)) as string;

        public LinkResult? Refusal()
        {
            if (OwnClub == clubId) return new LinkResult(LinkOutcome.Linked, ScoreOf(accountId), null);
            return OwnClub is null ? null : new LinkResult(LinkOutcome.OtherClubLinked, ScoreOf(accountId), null);
        }

        public LinkResult LinkFree()
        {
            SetClub();
            return new LinkResult(LinkOutcome.Linked, ScoreOf(accountId), null);
        }

        /// <summary>
        /// The account keeps the larger season points, the season prizes and gifts either was given and
        /// the later season either passed the end-of-season check of, and
        /// takes the club; the holder goes with every row of its own.
        /// </summary>
        public LinkResult Merge()
        {
            var score = Math.Max(ScoreOf(accountId), ScoreOf(Holder!));
            foreach (var statement in givenTables) Sql.Execute(connection, transaction, statement, ("@account", accountId), ("@other", Holder));
            KeepLastVersionPlayed();
            foreach (var table in accountTables)
                Sql.Execute(connection, transaction, $"DELETE FROM {table} WHERE account_id = @other", ("@other", Holder));
            Sql.Execute(connection, transaction, "DELETE FROM accounts WHERE id = @other", ("@other", Holder));
            SetClub();
            SetScore(score);
            return new LinkResult(LinkOutcome.Linked, score, null);
        }

        public StoredValue? HolderSave() => Sql.Rows(connection, transaction,
            "SELECT data_value, revision FROM player_data WHERE account_id = @account AND data_key = @key",
            reader => new StoredValue(reader.GetString(0), reader.GetInt64(1)), ("@account", Holder), ("@key", DataKeys.Save)).FirstOrDefault();

        public long SaveRevisionOf(string account) => Sql.Scalar(connection, transaction,
            "SELECT revision FROM player_data WHERE account_id = @account AND data_key = @key", ("@account", account), ("@key", DataKeys.Save)) is { } revision
            ? Convert.ToInt64(revision, CultureInfo.InvariantCulture) : 0L;

        public int ScoreOf(string account) => Sql.Scalar(connection, transaction,
            "SELECT stat_value FROM statistics WHERE account_id = @account AND name = @name AND version = @version",
            ("@account", account), ("@name", StatisticNames.Score), ("@version", season)) is { } value ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : 0;

        /// <summary>The later season either account passed the end-of-season check of, so neither season is checked again.</summary>
        private void KeepLastVersionPlayed()
        {
            if (LastVersionPlayedOf(Holder!) is not { } held || LastVersionPlayedOf(accountId) is { } own && own >= held) return;
            var value = held.ToString(CultureInfo.InvariantCulture);
            var updated = Sql.Execute(connection, transaction,
                "UPDATE player_data SET data_value = @value, revision = revision + 1 WHERE account_id = @account AND data_key = @key",
                ("@value", value), ("@account", accountId), ("@key", DataKeys.LastVersionPlayed));
            if (updated == 0)
                Sql.Execute(connection, transaction, "INSERT INTO player_data (account_id, data_key, data_value, revision) VALUES (@account, @key, @value, 1)",
                    ("@account", accountId), ("@key", DataKeys.LastVersionPlayed), ("@value", value));
        }

        private int? LastVersionPlayedOf(string account) =>
            Sql.Scalar(connection, transaction, "SELECT data_value FROM player_data WHERE account_id = @account AND data_key = @key",
                ("@account", account), ("@key", DataKeys.LastVersionPlayed)) is string text
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var season) ? season : null;

        private void SetClub() =>
            Sql.Execute(connection, transaction, "UPDATE accounts SET club_id = @club WHERE id = @id", ("@club", clubId), ("@id", accountId));

        private void SetScore(int score)
        {
            var updated = Sql.Execute(connection, transaction, "UPDATE statistics SET stat_value = @value WHERE account_id = @account AND name = @name AND version = @version",
                ("@value", score), ("@account", accountId), ("@name", StatisticNames.Score), ("@version", season));
            if (updated == 0 && score > 0)
                Sql.Execute(connection, transaction, "INSERT INTO statistics (account_id, name, version, stat_value) VALUES (@account, @name, @version, @value)",
                    ("@account", accountId), ("@name", StatisticNames.Score), ("@version", season), ("@value", score));
        }
    }
}

/// <summary>How a link or a merge ended.</summary>
public enum LinkOutcome
{
    Linked,

    /// <summary>Another account holds the club and has a cloud copy: the player chooses first.</summary>
    Claimed,

    /// <summary>The account already has a different club linked.</summary>
    OtherClubLinked,

    /// <summary>A copy changed since the comparison: nothing was merged.</summary>
    Stale,
}

/// <summary>A link's outcome, the account's season points after it, and the claim to compare.</summary>
public sealed record LinkResult(LinkOutcome Outcome, int Score, ClubClaim? Claim);
