namespace Trundel.Server;

/// <summary>What a server runs with: its database, its addresses and the length of a season.</summary>
/// <param name="DatabasePath">The SQLite file, used unless <see cref="ServerDatabase"/> names a PostgreSQL server.</param>
public sealed record ServerSettings(string DatabasePath)
{
    /// <summary>The setting names, as the server program and the game take them.</summary>
    public const string DatabaseSetting = "database";
    public const string ServerDatabaseSetting = "server-database";
    public const string AddressSetting = "urls";
    public const string SeasonDaysSetting = "season-days";
    public const string ServerRedisSetting = "server-redis";
    public const string LoadHubSetting = "load-hub";

    public const int DefaultSeasonDays = 14;

    /// <summary>The first day of the first season, a Monday.</summary>
    public static readonly DateTime FirstSeasonStart = new(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A PostgreSQL connection string (Npgsql's form); when given, the server keeps its data there instead of the SQLite file.</summary>
    public string? ServerDatabase { get; init; }

    /// <summary>The addresses to listen on; port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public int SeasonDays { get; init; } = DefaultSeasonDays;

    public DateTime SeasonStart { get; init; } = FirstSeasonStart;

    /// <summary>Where a club account's sign-in may be tried from one name or address before it waits.</summary>
    public int SignInAttempts { get; init; } = 5;

    public TimeSpan SignInWindow { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>The seed of the rooms' draws (bot waits, bots' looks and play); none: a random one.</summary>
    public int? RoomSeed { get; init; }

    /// <summary>
    /// A Redis server (StackExchange.Redis's configuration form, e.g. "127.0.0.1:6379"); when given,
    /// this server is one node of several: its hub's messages cross to the others through Redis,
    /// and the rooms are listed in the PostgreSQL database (<see cref="ServerDatabase"/>), which it needs.
    /// </summary>
    public string? ServerRedis { get; init; }

    /// <summary>Maps the load tool's hub: a plain echo to measure the rooms' relay against, and this node's own figures. Off in play.</summary>
    public bool LoadHub { get; init; }

    /// <summary>How often the rooms' clocks are looked at.</summary>
    public TimeSpan RoomTick { get; init; } = TimeSpan.FromMilliseconds(50);
}
