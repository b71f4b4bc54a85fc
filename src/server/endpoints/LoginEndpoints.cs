/*
 * Logs a client in with a device's id and secret or with a club token, and creates the account
 * when none exists and the request allows it. Both paths end in LoggedIn, which starts a session
 * and gathers the player's statistics and data into one reply, so the client needs no further
 * reads to begin. Only the device login counts failures, by address and by device id, in
 * SignInAttempts.
 */
using Trundel.Server.Accounts;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>The two logins: with the device's account, made on first use, or with a club account's sign-in token.</summary>
internal static class LoginEndpoints
{
    public const string FirstDisplayName = "Guest";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Routes.DeviceLogin, DeviceLogin);
        routes.MapPost(Routes.ClubLogin, ClubLogin);
    }

    private static IResult DeviceLogin(DeviceLoginRequest request, HttpContext context, AccountStore accounts, SignInAttempts attempts)
    {
        if (!TextRules.IsCredential(request.DeviceId) || !TextRules.IsCredential(request.DeviceSecret) || !TextRules.IsDeviceModel(request.DeviceModel))
            return Reply.Error(ErrorCodes.InvalidRequest, "The device's id, secret or model is not of the accepted form");
        var address = AddressKey(context);
        // Tested before the lookup, so even the right secret is refused while the address or the
        // device id is at its limit.
        if (attempts.IsBlocked(address, request.DeviceId))
            return Reply.Error(ErrorCodes.TooManyAttempts, "Too many failed logins; wait a few minutes", StatusCodes.Status429TooManyRequests);
        var found = accounts.FindByDevice(request.DeviceId);
        if (found is { } known)
        {
            // The request's secret is hashed and compared with the stored hash. A known device
            // with a wrong secret stops here and never reaches the creation below, so its account
            // is not replaced.
            if (Secrets.Matches(request.DeviceSecret, known.SecretHash)) return LoggedIn(context, known.Account, newlyCreated: false);
            attempts.Failed(address, request.DeviceId);
            return Reply.Error(ErrorCodes.WrongCredentials, "This device's secret does not match its account", StatusCodes.Status401Unauthorized);
        }
        // Without CreateAccount a client can find out whether the device has an account without
        // making one. This is not counted as a failure.
        if (!request.CreateAccount) return Reply.Error(ErrorCodes.AccountNotFound, "No account belongs to this device", StatusCodes.Status404NotFound);
        // Only the hash goes to the store; later logins of this device must send the secret that
        // produced it.
        var account = accounts.CreateForDevice(request.DeviceId, Secrets.Hash(request.DeviceSecret), request.DeviceModel, FirstDisplayName);
        return LoggedIn(context, account, newlyCreated: true);
    }

    private static IResult ClubLogin(ClubLoginRequest request, HttpContext context, ClubStore clubs, AccountStore accounts)
    {
        if (!TextRules.IsCredential(request.ClubToken) || clubs.FindByToken(request.ClubToken) is not { } club)
            return Reply.Error(ErrorCodes.WrongCredentials, "The club sign-in is not valid; sign in again", StatusCodes.Status401Unauthorized);
        // The account is found through the club's id, not the token, so a later sign-in with a new
        // token leads to the same account.
        if (accounts.FindByClub(club.Id) is { } account) return LoggedIn(context, account, newlyCreated: false);
        if (!request.CreateAccount) return Reply.Error(ErrorCodes.AccountNotFound, "No account belongs to this club account", StatusCodes.Status404NotFound);
        // Passes the club's name where the device login passes FirstDisplayName.
        return LoggedIn(context, accounts.CreateForClub(club.Id, club.Name, ""), newlyCreated: true);
    }

    private static IResult LoggedIn(HttpContext context, Account account, bool newlyCreated)
    {
        var services = context.RequestServices;
        // Every login starts a session of its own, and the token returned is what SessionFilter
        // looks up on later requests.
        var token = services.GetRequiredService<SessionStore>().Start(account.Id);
        // Takes the key of every rule, including those the owner may not write. The per-request
        // key limit of the data endpoints does not apply here.
        var readable = DataPermissions.Rules.Select(rule => rule.Key);
        var data = services.GetRequiredService<PlayerDataStore>().Read(account.Id, readable);
        var reply = new LoginReply(account.Id, token, account.DisplayName, account.AvatarUrl, Statistics(services, account.Id),
            data.ToDictionary(pair => pair.Key, pair => pair.Value.Value), data.ToDictionary(pair => pair.Key, pair => pair.Value.Revision), newlyCreated);
        return Results.Json(reply, ProtocolJson.Default.LoginReply);
    }

    /// <summary>
    /// A statistic without a value is left out instead of sent as 0. The score is looked up under
    /// the current season, so one from an earlier season does not show; the club key is kept under
    /// a fixed version and outlasts seasons.
    /// </summary>
    private static List<StatisticValue> Statistics(IServiceProvider services, string accountId)
    {
        var statistics = services.GetRequiredService<StatisticStore>();
        var season = services.GetRequiredService<SeasonCalendar>().CurrentVersion;
        var found = new List<StatisticValue>();
        if (statistics.Get(accountId, StatisticNames.Score, season) is { } score) found.Add(new StatisticValue(StatisticNames.Score, score, season));
        if (statistics.Get(accountId, StatisticNames.ClubKeyPerPlayer, StatisticEndpoints.UnversionedVersion) is { } club)
            found.Add(new StatisticValue(StatisticNames.ClubKeyPerPlayer, club, StatisticEndpoints.UnversionedVersion));
        return found;
    }

    internal static string AddressKey(HttpContext context) => "address:" + (context.Connection.RemoteIpAddress?.ToString() ?? "unknown");
}
