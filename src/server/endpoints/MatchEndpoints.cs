/*
 * Looks up the caller's stored result of one match and returns it with the caller's current season
 * total, taking nothing from the client but the match id and writing nothing.
 */
using Trundel.Server.Accounts;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>"WinMatch": a player reads back its result of a refereed match by the match's id. The score and the points are the server's.</summary>
internal static class MatchEndpoints
{
    public static void Map(RouteGroupBuilder signedIn) => signedIn.MapPost(Routes.WinMatch, WinMatch);

    private static IResult WinMatch(WinMatchRequest request, HttpContext context, MatchRecordStore matches, StatisticStore statistics, SeasonCalendar seasons)
    {
        var account = SessionFilter.AccountOf(context);
        if (!IsId(request.MatchId)) return Reply.Error(ErrorCodes.InvalidRequest, "That is no match id");
        // The lookup takes the match and the caller together, so an unknown id and a match played
        // by others give the same 404.
        if (matches.ResultOf(request.MatchId, account) is not { } result) return Reply.Error(ErrorCodes.UnknownMatch, "You played no such match", StatusCodes.Status404NotFound);
        // This is the current season's total, whenever the match was played; no score yet counts
        // as 0.
        var total = statistics.Get(account, StatisticNames.Score, seasons.CurrentVersion) ?? 0;
        return Results.Json(new MatchResultReply(request.MatchId, result.Cup, result.Won, result.SeasonPoints, total), ProtocolJson.Default.MatchResultReply);
    }

    /// <summary>
    /// Accepts 1 to 64 hex digits; null and empty fail.
    /// </summary>
    private static bool IsId(string? text) => text is { Length: > 0 and <= 64 } && text.All(char.IsAsciiHexDigit);
}
