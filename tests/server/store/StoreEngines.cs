using Xunit.Abstractions;
using Xunit.Sdk;

namespace Trundel.Tests.Server.Store;

/// <summary>
/// Where the store tests find PostgreSQL: <c>TRUNDEL_TEST_POSTGRES</c>, a connection string that
/// may make schemas (<c>eval "$(tools/services/up)"</c> sets it). Without it they skip on
/// PostgreSQL, unless <c>TRUNDEL_REQUIRE_POSTGRES</c> is set (the full check sets it): then they fail.
/// </summary>
public static class StoreEngines
{
    public const string PostgresVariable = "TRUNDEL_TEST_POSTGRES";
    public const string RequireVariable = "TRUNDEL_REQUIRE_POSTGRES";

    public static string? PostgresConnection => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } connection ? connection : null;

    public static string? SkipReason =>
        PostgresConnection is null && Environment.GetEnvironmentVariable(RequireVariable) is not { Length: > 0 }
            ? $"No PostgreSQL to test on: set {PostgresVariable} (eval \"$(tools/services/up)\" starts one)"
            : null;
}

/// <summary>A store test, run once on each engine by the classes that derive from its own; skipped on PostgreSQL where there is none.</summary>
[XunitTestCaseDiscoverer("Trundel.Tests.Server.Store.StoreFactDiscoverer", "Trundel.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class StoreFactAttribute : FactAttribute;

/// <summary>Finds store tests, skipping those of a PostgreSQL class when no server is given (see <see cref="StoreEngines"/>).</summary>
public sealed class StoreFactDiscoverer(IMessageSink diagnosticMessageSink) : FactDiscoverer(diagnosticMessageSink)
{
    public override IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute)
    {
        var onPostgres = typeof(IClassFixture<PostgresDatabases>).IsAssignableFrom(testMethod.TestClass.Class.ToRuntimeType());
        if (onPostgres && StoreEngines.SkipReason is { } reason)
            return [new XunitSkippedDataRowTestCase(DiagnosticMessageSink, discoveryOptions.MethodDisplayOrDefault(), discoveryOptions.MethodDisplayOptionsOrDefault(), testMethod, reason)];
        return base.Discover(discoveryOptions, testMethod, factAttribute);
    }
}
