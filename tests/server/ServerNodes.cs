using System.Diagnostics;
using System.Globalization;
using Npgsql;

namespace Trundel.Tests.Server;

/// <summary>
/// Two nodes of the game's server, each a process of its own, on one PostgreSQL database (a
/// fresh schema) and one Redis server: those that <c>TRUNDEL_TEST_POSTGRES</c> and
/// <c>TRUNDEL_TEST_REDIS</c> name (<c>eval "$(tools/services/up)"</c> starts both).
/// </summary>
public sealed class ServerNodes : IDisposable
{
    public const string PostgresVariable = "TRUNDEL_TEST_POSTGRES";
    public const string RedisVariable = "TRUNDEL_TEST_REDIS";

    /// <summary>Set where the services must be there (the full check): the node tests then fail without them rather than skip.</summary>
    public const string RequireVariable = "TRUNDEL_REQUIRE_POSTGRES";

    private readonly string postgres;
    private readonly string schema = "nodes_test_" + Guid.NewGuid().ToString("N");
    private readonly Process[] nodes;

    private ServerNodes(string postgres, string redis, int count)
    {
        this.postgres = postgres;
        Folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Run($"CREATE SCHEMA {schema}");
        var database = new NpgsqlConnectionStringBuilder(postgres) { SearchPath = schema }.ToString();
        nodes = [.. Enumerable.Range(0, count).Select(_ => Start(Folder, database, redis))];
        Addresses = [.. nodes.Select(node => new Uri(node.StandardOutput.ReadLine() ?? throw new InvalidOperationException("A node ended before it served")))];
    }

    /// <summary>Why the node tests can't run here, or null when they can (or must).</summary>
    public static string? SkipReason =>
        Variable(PostgresVariable) is null || Variable(RedisVariable) is null
            ? Variable(RequireVariable) is null ? $"No PostgreSQL and Redis to run nodes on: set {PostgresVariable} and {RedisVariable} (eval \"$(tools/services/up)\")" : null
            : null;

    public IReadOnlyList<Uri> Addresses { get; }

    public string Folder { get; }

    public static ServerNodes Start(int count = 2) => new(
        Variable(PostgresVariable) ?? throw new InvalidOperationException($"The node tests are required in this run, but {PostgresVariable} names no PostgreSQL"),
        Variable(RedisVariable) ?? throw new InvalidOperationException($"The node tests are required in this run, but {RedisVariable} names no Redis"),
        count);

    /// <summary>Winds the rooms' clock of every node still running, and waits until each has.</summary>
    public void Wind(TimeSpan span)
    {
        var running = nodes.Where(node => !node.HasExited).ToList();
        foreach (var node in running) node.StandardInput.WriteLine(span.TotalMilliseconds.ToString(CultureInfo.InvariantCulture));
        foreach (var node in running)
            if (node.StandardOutput.ReadLine() != NodeChild.Wound) throw new InvalidOperationException("A node did not wind its clock");
    }

    /// <summary>Kills a node's process outright: nothing of it runs on, nothing is cleaned up.</summary>
    public void Kill(int node)
    {
        nodes[node].Kill();
        nodes[node].WaitForExit();
    }

    /// <summary>How many matches and results the shared database holds.</summary>
    public (long Matches, long Results) Recorded() => (Count("matches"), Count("match_results"));

    public void Dispose()
    {
        foreach (var node in nodes)
        {
            if (!node.HasExited) node.Kill();
            node.WaitForExit();
            node.Dispose();
        }
        Run($"DROP SCHEMA IF EXISTS {schema} CASCADE");
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static Process Start(string folder, string database, string redis)
    {
        var runner = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? path
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(runner) { RedirectStandardOutput = true, RedirectStandardInput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(Harness.ChildProgram).Assembly.Location);
        start.ArgumentList.Add(NodeChild.Command);
        start.ArgumentList.Add(folder);
        start.Environment["TRUNDEL_SERVER_DATABASE"] = database;
        start.Environment["TRUNDEL_SERVER_REDIS"] = redis;
        return Process.Start(start)!;
    }

    private long Count(string table)
    {
        using var source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(postgres) { SearchPath = schema }.ToString());
        using var command = source.CreateCommand("SELECT COUNT(*) FROM " + table);
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private void Run(string statement)
    {
        using var source = NpgsqlDataSource.Create(postgres);
        using var command = source.CreateCommand(statement);
        command.ExecuteNonQuery();
    }
}

/// <summary>A test of several server nodes: skipped where no PostgreSQL and Redis are given, unless they are required.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NodeFactAttribute : FactAttribute
{
    public NodeFactAttribute()
    {
        if (ServerNodes.SkipReason is { } reason) Skip = reason;
    }
}
