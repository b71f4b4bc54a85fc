/*
 * Checks the engine's list, makes the record table, reads which numbers are recorded and runs the
 * rest. Each step is a separate write, so a failure keeps the steps already committed and the next
 * start goes on from there.
 */
using System.Globalization;

namespace Trundel.Server.Store;

/// <summary>
/// Brings a database up to its engine's last migration: those not yet recorded in
/// <c>schema_migrations</c> run in order, each in the one transaction that records it.
/// </summary>
internal static class Migrations
{
    public const string Table = "schema_migrations";

    public static void Apply(Database database, StoreEngine engine)
    {
        // Numbers 1, 2, 4 are compared with 1, 2, 3 and refused before the database is touched.
        var known = engine.Migrations.Select(migration => migration.Number).ToList();
        if (!known.SequenceEqual(Enumerable.Range(1, known.Count)))
            throw new InvalidOperationException($"The {engine.Name} migrations are not numbered 1, 2, 3…: {string.Join(", ", known)}");
        database.Write((connection, transaction) =>
        {
            // Must come before Applied, which reads this table. The doubled braces leave {int},
            // {text} and {long} for Fill.
            Sql.Execute(connection, transaction, engine.Fill($"CREATE TABLE IF NOT EXISTS {Table} (number {{int}} PRIMARY KEY, name {{text}} NOT NULL, applied_at {{long}} NOT NULL)"));
            return 0;
        });
        var applied = Applied(database);
        // With 1 to 3 known and 4 recorded, this stops before any migration runs.
        if (applied.Except(known).Any())
            throw new InvalidOperationException($"The database holds migration {applied.Max()}, which this server does not know: a newer server made it");
        foreach (var migration in engine.Migrations.Where(migration => !applied.Contains(migration.Number)))
            Run(database, engine, migration);
    }

    private static HashSet<int> Applied(Database database) => database.Read(connection =>
        Sql.Rows(connection, null, $"SELECT number FROM {Table}", reader => Convert.ToInt32(reader.GetValue(0), CultureInfo.InvariantCulture)).ToHashSet());

    /// <summary>
    /// The check, the statements and the record share one transaction, so a number is recorded only
    /// if its whole step succeeded.
    /// </summary>
    private static void Run(Database database, StoreEngine engine, Migration migration) => database.Write((connection, transaction) =>
    {
        // Another server starting on the same database may have run it meanwhile.
        if (Sql.Scalar(connection, transaction, $"SELECT name FROM {Table} WHERE number = @number", ("@number", migration.Number)) is not null) return 0;
        foreach (var statement in migration.Statements) Sql.Execute(connection, transaction, engine.Fill(statement));
        return Sql.Execute(connection, transaction, $"INSERT INTO {Table} (number, name, applied_at) VALUES (@number, @name, @now)",
            ("@number", migration.Number), ("@name", migration.Name), ("@now", DateTimeOffset.UtcNow.ToUnixTimeSeconds()));
    });
}
