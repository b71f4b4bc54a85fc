using System.Globalization;
using Trundel.Server;

namespace Trundel.ServerHost;

/// <summary>
/// The server program's options: --database FILE, --server-database CONNECTION (PostgreSQL, in place
/// of the file), --urls ADDRESSES, --season-days N, --server-redis ADDRESS (one node of several, with
/// --server-database), --load-hub on|off (the load tool's hub), each also
/// from the environment as TRUNDEL_ and its name in capitals. A bad one gives one line.
/// </summary>
internal static class ServerOptions
{
    public const string DefaultDatabase = "trundel-server.db";
    public const string DefaultUrls = "http://127.0.0.1:5080";

    private static readonly string[] names = [ServerSettings.DatabaseSetting, ServerSettings.ServerDatabaseSetting, ServerSettings.AddressSetting, ServerSettings.SeasonDaysSetting, ServerSettings.ServerRedisSetting, ServerSettings.LoadHubSetting];

    public static (ServerSettings? Settings, string? Error) Read(string[] args)
    {
        var values = names.Where(name => Environment.GetEnvironmentVariable(Variable(name)) is not null)
            .ToDictionary(name => name, name => Environment.GetEnvironmentVariable(Variable(name))!);
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i].StartsWith("--", StringComparison.Ordinal) ? args[i][2..] : "";
            if (!names.Contains(name)) return (null, $"'{args[i]}' is no option; it accepts {string.Join(", ", names.Select(n => "--" + n))}");
            if (i + 1 >= args.Length) return (null, $"{args[i]} needs a value");
            values[name] = args[++i];
        }
        if (values.ContainsKey(ServerSettings.ServerRedisSetting) && !values.ContainsKey(ServerSettings.ServerDatabaseSetting))
            return (null, $"--{ServerSettings.ServerRedisSetting} makes this server one node of several, which share their rooms in PostgreSQL: --{ServerSettings.ServerDatabaseSetting} is needed too");
        var days = values.GetValueOrDefault(ServerSettings.SeasonDaysSetting, ServerSettings.DefaultSeasonDays.ToString(CultureInfo.InvariantCulture));
        if (!int.TryParse(days, NumberStyles.None, CultureInfo.InvariantCulture, out var seasonDays) || seasonDays is < 1 or > 366)
            return (null, $"--season-days '{days}' is not a number of days; it accepts 1 to 366");
        var loadHub = values.GetValueOrDefault(ServerSettings.LoadHubSetting, "off");
        if (loadHub is not ("on" or "off")) return (null, $"--{ServerSettings.LoadHubSetting} '{loadHub}' is refused; it accepts on or off");
        return (new ServerSettings(values.GetValueOrDefault(ServerSettings.DatabaseSetting, DefaultDatabase))
        {
            ServerDatabase = values.GetValueOrDefault(ServerSettings.ServerDatabaseSetting),
            Urls = values.GetValueOrDefault(ServerSettings.AddressSetting, DefaultUrls),
            SeasonDays = seasonDays,
            ServerRedis = values.GetValueOrDefault(ServerSettings.ServerRedisSetting),
            LoadHub = loadHub == "on",
        }, null);
    }

    /// <summary>The database as the server's first line names it: never the connection's password.</summary>
    public static string DatabaseName(ServerSettings settings)
    {
        if (settings.ServerDatabase is not { Length: > 0 } connection) return Path.GetFullPath(settings.DatabasePath);
        var parts = new Npgsql.NpgsqlConnectionStringBuilder(connection);
        return $"{parts.Database} on PostgreSQL at {parts.Host}:{parts.Port}";
    }

    private static string Variable(string name) => "TRUNDEL_" + name.Replace('-', '_').ToUpperInvariant();
}
