/*
 * Serves the season leaderboards, either from a given place or from a player's own place. Both
 * handlers check the board's name and the entry count through Refusal, settle the season version,
 * read from StatisticStore and reply through Board. A request that names no version gets the
 * current season.
 */
using Trundel.Server.Accounts;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>The season points' leaderboard: a page of it, or from a player's own place on, with the season and its end.</summary>
internal static class LeaderboardEndpoints
{
    /// <summary>
    /// The only statistics a client may list; a name outside this array is refused before the store
    /// is asked.
    /// </summary>
    private static readonly string[] boards = [StatisticNames.Score, StatisticNames.ClubScore];

    public static void Map(RouteGroupBuilder signedIn)
    {
        signedIn.MapPost(Routes.Leaderboard, Page);
        signedIn.MapPost(Routes.LeaderboardAround, Around);
    }

    private static IResult Page(LeaderboardRequest request, StatisticStore statistics, SeasonCalendar seasons)
    {
        if (Refusal(request.Statistic, request.Max) is { } refused) return refused;
        if (request.Start < 0) return Reply.Error(ErrorCodes.InvalidRequest, "A page starts at 0 or later");
        var version = request.Version ?? seasons.CurrentVersion;
        // Asking for 0 entries skips the store and still returns the season and its end.
        return Board(seasons, request.Max == 0 ? [] : statistics.Board(request.Statistic, version, request.Start, request.Max));
    }

    private static IResult Around(LeaderboardAroundRequest request, HttpContext context, StatisticStore statistics, SeasonCalendar seasons)
    {
        if (Refusal(request.Statistic, request.Max) is { } refused) return refused;
        // A null id means the caller; a given one must have the form of an account id.
        if (request.PlayerId is not null && !DataEndpoints.IsAccountId(request.PlayerId)) return Reply.Error(ErrorCodes.InvalidRequest, "No such player id");
        var player = request.PlayerId ?? SessionFilter.AccountOf(context);
        var version = request.Version ?? seasons.CurrentVersion;
        var position = statistics.PositionOf(player, request.Statistic, version);
        // The player's position becomes the start of the page, so those ranked above are not in
        // it. A player without a position gets an empty list, not an error.
        return Board(seasons, position is { } from && request.Max > 0 ? statistics.Board(request.Statistic, version, from, request.Max) : []);
    }

    /// <summary>
    /// The version and reset sent are the current season's, even when the entries come from another
    /// version that was asked for.
    /// </summary>
    private static IResult Board(SeasonCalendar seasons, List<LeaderboardEntry> entries) =>
        Results.Json(new LeaderboardReply(seasons.CurrentVersion, seasons.NextReset, entries), ProtocolJson.Default.LeaderboardReply);

    private static IResult? Refusal(string statistic, int max)
    {
        if (!boards.Contains(statistic)) return Reply.Error(ErrorCodes.InvalidRequest, "No leaderboard of that name");
        return max is < 0 or > Limits.LeaderboardEntries ? Reply.Error(ErrorCodes.InvalidRequest, $"Ask for 0 to {Limits.LeaderboardEntries} entries") : null;
    }
}
