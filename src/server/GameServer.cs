using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Trundel.Server.Accounts;
using Trundel.Server.Endpoints;
using Trundel.Server.Load;
using Trundel.Server.Nodes;
using Trundel.Server.Pushes;
using Trundel.Server.Rooms;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server;

/// <summary>
/// The game's server: accounts and sessions, players' data, statistics by season and their
/// leaderboards over HTTP, a hub that pushes to signed-in players, and the online cup's rooms,
/// whose matches it referees and records. The game runs one inside
/// itself on loopback; <c>trundel-server</c> runs the same one alone.
/// </summary>
public static class GameServer
{
    public static readonly TimeSpan ShutdownLimit = TimeSpan.FromSeconds(1);

    /// <summary>Builds the server; <paramref name="adjust"/> may change the host before it is built (a test server).</summary>
    public static WebApplication Build(ServerSettings settings, TimeProvider? clock = null, Action<WebApplicationBuilder>? adjust = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(options => options.SingleLine = true).SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls(settings.Urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.RequestBytes;
        });
        AddServices(builder.Services, settings, clock ?? TimeProvider.System);
        // Pushed connections are closed at once on stopping: a quitting game never waits on them.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownLimit);
        adjust?.Invoke(builder);
        var app = builder.Build();
        app.Use(PlainHttpGuard.Check);
        MapRoutes(app);
        return app;
    }

    /// <summary>Where a started server listens (the first address).</summary>
    public static Uri AddressOf(WebApplication app) =>
        new(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());

    private static void AddServices(IServiceCollection services, ServerSettings settings, TimeProvider clock)
    {
        services.AddSingleton(settings);
        services.AddSingleton(clock);
        services.AddSingleton(_ => Database.Open(settings));
        services.AddSingleton<AccountStore>();
        services.AddSingleton<SessionStore>();
        services.AddSingleton<PlayerDataStore>();
        services.AddSingleton<StatisticStore>();
        services.AddSingleton<ClubStore>();
        services.AddSingleton<AccountLinkStore>();
        services.AddSingleton<SeasonCalendar>();
        services.AddSingleton<SignInAttempts>();
        services.AddSingleton<PlayerPushes>();
        services.AddSingleton<MatchRecordStore>();
        services.AddSingleton<SeasonPrizeStore>();
        services.AddSingleton<SeasonGiftStore>();
        services.AddSingleton<LoadCounters>();
        services.AddSingleton<IRoomOutput, RoomOutput>();
        AddNodes(services, settings);
        services.AddSingleton<Lobbies>();
        services.AddHostedService<RoomTicker>();
        services.ConfigureHttpJsonOptions(json =>
        {
            // A request is taken only whole and as specified: no member missing, none unknown (no request names a player to write for).
            json.SerializerOptions.TypeInfoResolverChain.Insert(0, ProtocolJson.Default);
            json.SerializerOptions.RespectNullableAnnotations = true;
            json.SerializerOptions.RespectRequiredConstructorParameters = true;
            json.SerializerOptions.UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow;
        });
        var hubs = services.AddSignalR().AddJsonProtocol(json =>
        {
            // A room call's records are taken whole, as for requests: a member missing or null fails the call.
            json.PayloadSerializerOptions.TypeInfoResolverChain.Insert(0, ProtocolJson.Default);
            json.PayloadSerializerOptions.RespectNullableAnnotations = true;
            json.PayloadSerializerOptions.RespectRequiredConstructorParameters = true;
        });
        // Several nodes: a push to a connection of another node crosses there through Redis.
        if (settings.ServerRedis is { Length: > 0 } redis)
            hubs.AddStackExchangeRedis(redis, options => options.Configuration.ChannelPrefix = StackExchange.Redis.RedisChannel.Literal("trundel:hubs"));
    }

    /// <summary>
    /// Alone, the server keeps its rooms in memory and calls its referees directly; as one node of
    /// several, it lists them in the shared database and reaches the other nodes' referees through Redis.
    /// </summary>
    private static void AddNodes(IServiceCollection services, ServerSettings settings)
    {
        if (settings.ServerRedis is not { Length: > 0 })
        {
            services.AddSingleton<IRoomDirectory, LocalRoomDirectory>();
            services.AddSingleton<IRefereeChannel, DirectRefereeChannel>();
            return;
        }
        if (settings.ServerDatabase is not { Length: > 0 })
            throw new InvalidOperationException($"A server with {ServerSettings.ServerRedisSetting} shares its rooms in PostgreSQL: {ServerSettings.ServerDatabaseSetting} is needed");
        services.AddSingleton<SharedRoomDirectory>();
        services.AddSingleton<IRoomDirectory>(provider => provider.GetRequiredService<SharedRoomDirectory>());
        services.AddSingleton<IRefereeChannel, RedisRefereeChannel>();
        services.AddHostedService<NodeBeat>();
    }

    private static void MapRoutes(WebApplication app)
    {
        app.MapGet(Routes.Health, () => Results.Text("ok"));
        LoginEndpoints.Map(app);
        ClubEndpoints.Map(app);
        var signedIn = app.MapGroup("").AddEndpointFilter(SessionFilter.Check);
        DataEndpoints.Map(signedIn);
        ProfileEndpoints.Map(signedIn);
        StatisticEndpoints.Map(signedIn);
        LeaderboardEndpoints.Map(signedIn);
        MatchEndpoints.Map(signedIn);
        AccountLinkEndpoints.Map(signedIn);
        SeasonEndpoints.Map(signedIn);
        app.MapHub<PlayerHub>(Routes.PlayerHub);
        app.MapHub<RoomHub>(Routes.RoomHub);
        if (app.Services.GetRequiredService<ServerSettings>().LoadHub) app.MapHub<LoadHub>(Routes.LoadHub);
    }
}
