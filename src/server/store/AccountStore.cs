/*
 * Reads and writes rows of the accounts table, which holds both accounts made for a device and
 * accounts made for a club. The two Create methods fill in one kind each and share one insert;
 * lookups go through a common column query and the same row reader. Reads run on a connection
 * without a transaction, while each change is a database write of its own.
 */
using System.Data.Common;

namespace Trundel.Server.Store;

/// <summary>The accounts table: finding an account by its device or club and changing its profile.</summary>
public sealed class AccountStore(Database database, TimeProvider clock)
{
    /// <summary>
    /// The order matters: Read takes these columns by position 0 to 4, and FindByDevice appends the
    /// secret's hash as position 5. A column added here shifts that index too.
    /// </summary>
    private const string Columns = "id, device_id, club_id, display_name, avatar_url";

    public Account? Find(string id) => FindBy("id", id);

    public Account? FindByClub(string clubId) => FindBy("club_id", clubId);

    /// <summary>The account of a device with the hash of its secret.</summary>
    public (Account Account, string? SecretHash)? FindByDevice(string deviceId) => database.Read(connection =>
    {
        var rows = Sql.Rows(connection, null, $"SELECT {Columns}, device_secret_hash FROM accounts WHERE device_id = @device",
            reader => (Read(reader), Sql.Text(reader, 5)), ("@device", deviceId));
        return rows.Count == 0 ? ((Account, string?)?)null : rows[0];
    });

    public Account CreateForDevice(string deviceId, string secretHash, string model, string displayName) =>
        Create(new Account(Accounts.Secrets.NewId(), deviceId, null, displayName, ""), secretHash, model);

    public Account CreateForClub(string clubId, string displayName, string avatarUrl) =>
        Create(new Account(Accounts.Secrets.NewId(), null, clubId, displayName, avatarUrl), null, "");

    public void SetDisplayName(string id, string name) => Update(id, "display_name", name);

    public void SetAvatarUrl(string id, string url) => Update(id, "avatar_url", url);

    /// <summary>
    /// The schema keeps device_id and club_id unique, so a second account for the same device or
    /// club makes the insert throw. The id is chosen before the write, so a repeated attempt
    /// inserts the same account that is returned.
    /// </summary>
    private Account Create(Account account, string? secretHash, string model)
    {
        database.Write((connection, transaction) => Sql.Execute(connection, transaction,
            "INSERT INTO accounts (id, device_id, device_secret_hash, club_id, display_name, avatar_url, device_model, created_at) " +
            "VALUES (@id, @device, @secret, @club, @name, @avatar, @model, @now)",
            ("@id", account.Id), ("@device", account.DeviceId), ("@secret", secretHash), ("@club", account.ClubId),
            ("@name", account.DisplayName), ("@avatar", account.AvatarUrl), ("@model", model), ("@now", clock.GetUtcNow().ToUnixTimeSeconds())));
        return account;
    }

    /// <summary>
    /// A column name can't be an SQL parameter, so it is spliced into the text; callers pass only
    /// literals from this class. An unknown id changes no row and raises no error.
    /// </summary>
    private void Update(string id, string column, string value) => database.Write((connection, transaction) =>
        Sql.Execute(connection, transaction, $"UPDATE accounts SET {column} = @value WHERE id = @id", ("@value", value), ("@id", id)));

    private Account? FindBy(string column, string value) => database.Read(connection =>
        Sql.Rows(connection, null, $"SELECT {Columns} FROM accounts WHERE {column} = @value", Read, ("@value", value)).FirstOrDefault());

    private static Account Read(DbDataReader reader) =>
        new(reader.GetString(0), Sql.Text(reader, 1), Sql.Text(reader, 2), reader.GetString(3), reader.GetString(4));
}
