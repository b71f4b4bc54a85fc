using Trundel.Server.Accounts;

namespace Trundel.Server.Store;

/// <summary>Session tokens, kept only as their hashes, each valid for a while after its login.</summary>
public sealed class SessionStore(Database database, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    /// <summary>Expired sessions are swept out at most this often, apart from the logins.</summary>
    public static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(10);

    private readonly Lock sweeping = new();
    private DateTimeOffset nextSweep;

    /// <summary>Starts a session for the account and returns its token, which is never stored.</summary>
    public string Start(string accountId)
    {
        var token = Secrets.NewToken();
        var now = clock.GetUtcNow();
        Sweep(now);
        // A login only adds its row: logins at once never read what another writes, so none waits for or undoes another.
        database.Write((connection, transaction) =>
            Sql.Execute(connection, transaction, "INSERT INTO sessions (token_hash, account_id, expires_at) VALUES (@hash, @account, @expires)",
                ("@hash", Secrets.Hash(token)), ("@account", accountId), ("@expires", (now + Lifetime).ToUnixTimeSeconds())));
        return token;
    }

    /// <summary>The account of a live session, or null.</summary>
    public string? AccountOf(string token) => database.Read(connection =>
        Sql.Scalar(connection, null, "SELECT account_id FROM sessions WHERE token_hash = @hash AND expires_at >= @now",
            ("@hash", Secrets.Hash(token)), ("@now", clock.GetUtcNow().ToUnixTimeSeconds())) as string);

    private void Sweep(DateTimeOffset now)
    {
        lock (sweeping)
        {
            if (now < nextSweep) return;
            nextSweep = now + SweepEvery;
        }
        database.Write((connection, transaction) => Sql.Execute(connection, transaction, "DELETE FROM sessions WHERE expires_at < @now", ("@now", now.ToUnixTimeSeconds())));
    }
}
