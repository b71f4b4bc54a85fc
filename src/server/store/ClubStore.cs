/*
 * Keeps club accounts and their sign-in tokens in two tables, clubs and club_tokens. A sign-in
 * hands out a fresh token, and FindByToken later hashes what it is given to reach the club through
 * a join. Names are compared by an upper-case key, and times are stored as Unix seconds from the
 * injected clock.
 */
using Trundel.Server.Accounts;

namespace Trundel.Server.Store;

/// <summary>Club accounts, found by name whatever its case, and the tokens of their sign-ins (kept hashed).</summary>
public sealed class ClubStore(Database database, TimeProvider clock)
{
    /// <summary>Makes the account, or returns null when the name is taken.</summary>
    public ClubAccount? Create(string name, string passwordHash)
    {
        var account = new ClubAccount(Secrets.NewId(), name, passwordHash);
        return database.Write((connection, transaction) =>
        {
            // Check and insert share one transaction, so two creators of the same name can't both
            // succeed. Returning null leaves the table as it was.
            if (Sql.Scalar(connection, transaction, "SELECT id FROM clubs WHERE name_key = @key", ("@key", Key(name))) is not null) return null;
            Sql.Execute(connection, transaction, "INSERT INTO clubs (id, name, name_key, password_hash, created_at) VALUES (@id, @name, @key, @hash, @now)",
                ("@id", account.Id), ("@name", name), ("@key", Key(name)), ("@hash", passwordHash), ("@now", Now()));
            return account;
        });
    }

    public ClubAccount? FindByName(string name) => database.Read(connection =>
        Sql.Rows(connection, null, "SELECT id, name, password_hash FROM clubs WHERE name_key = @key",
            reader => new ClubAccount(reader.GetString(0), reader.GetString(1), reader.GetString(2)), ("@key", Key(name))).FirstOrDefault());

    public ClubAccount? FindByToken(string token) => database.Read(connection =>
        Sql.Rows(connection, null, "SELECT c.id, c.name, c.password_hash FROM club_tokens t JOIN clubs c ON c.id = t.club_id WHERE t.token_hash = @hash",
            reader => new ClubAccount(reader.GetString(0), reader.GetString(1), reader.GetString(2)), ("@hash", Secrets.Hash(token))).FirstOrDefault());

    /// <summary>A new token for the account's sign-in; only its hash is stored.</summary>
    public string StartSignIn(string clubId)
    {
        // Made outside the write, so if the work runs again the stored hash still belongs to the
        // token returned.
        var token = Secrets.NewToken();
        database.Write((connection, transaction) => Sql.Execute(connection, transaction,
            "INSERT INTO club_tokens (token_hash, club_id, created_at) VALUES (@hash, @club, @now)",
            ("@hash", Secrets.Hash(token)), ("@club", clubId), ("@now", Now())));
        return token;
    }

    private long Now() => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// "Anna" and "ANNA" both give "ANNA". Stored name_key values depend on this rule, so changing
    /// it would stop existing names from being found.
    /// </summary>
    private static string Key(string name) => name.ToUpperInvariant();
}
