/*
 * Gives tests direct SQL access to a database through its Read and Write calls, and a way to make
 * many threads run one action at the same moment.
 */
using System.Globalization;
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>What a test reads or writes in a database beside the stores.</summary>
internal static class StoreRows
{
    public static long Count(Database database, string query) => database.Read(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = query;
        // A query without rows gives null, which converts to 0; a database null in the first cell
        // throws instead.
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    });

    public static void Run(Database database, string statement) => database.Write((connection, transaction) =>
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = statement;
        return command.ExecuteNonQuery();
    });

    /// <summary>Runs the action from many threads at once, all let go together.</summary>
    public static async Task<T[]> AtOnce<T>(int count, Func<int, T> action)
    {
        using var start = new ManualResetEventSlim();
        // ToList creates the tasks before the gate opens; left lazy, they would start only in
        // WhenAll, after Set. LongRunning asks for a thread per run, so blocked waiters don't
        // starve the pool.
        var runs = Enumerable.Range(0, count).Select(index => Task.Factory.StartNew(() =>
        {
            start.Wait();
            return action(index);
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToList();
        start.Set();
        return await Task.WhenAll(runs);
    }
}
