using Trundel.Server.Accounts;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>
/// The season's end and its gifts, claimed from the server: each claim is recorded before the
/// client pays it, under the asking profile's token, so a second profile of the account or a
/// second press never gets it again, and the same profile after a restart gets the same answer.
/// </summary>
internal static class SeasonEndpoints
{
    public static void Map(RouteGroupBuilder signedIn)
    {
        signedIn.MapPost(Routes.SeasonPrize, Prize);
        signedIn.MapPost(Routes.SeasonGift, Gift);
    }

    private static IResult Prize(SeasonPrizeRequest request, HttpContext context, SeasonPrizeStore prizes, StatisticStore statistics, SeasonCalendar seasons)
    {
        if (!TextRules.IsCredential(request.ClaimToken)) return Reply.Error(ErrorCodes.InvalidRequest, "A claim token is a random text of 16 to 128 characters");
        var account = SessionFilter.AccountOf(context);
        var current = seasons.CurrentVersion;
        var (outcome, claim) = prizes.Check(account, request.ClaimToken, current, season =>
        {
            var position = statistics.PositionOf(account, StatisticNames.Score, season);
            return (position + 1, statistics.Get(account, StatisticNames.Score, season) ?? 0);
        });
        return Results.Json(new SeasonPrizeReply(outcome, current, claim?.Season ?? current - 1, claim?.Position, claim?.Score ?? 0), ProtocolJson.Default.SeasonPrizeReply);
    }

    private static IResult Gift(SeasonGiftRequest request, HttpContext context, SeasonGiftStore gifts, StatisticStore statistics, SeasonCalendar seasons)
    {
        var account = SessionFilter.AccountOf(context);
        var season = seasons.CurrentVersion;
        if (request.ClaimToken is null) return Answer(season, gifts.Given(account, season), null);
        if (!TextRules.IsCredential(request.ClaimToken)) return Reply.Error(ErrorCodes.InvalidRequest, "A claim token is a random text of 16 to 128 characters");
        var score = statistics.Get(account, StatisticNames.Score, season) ?? 0;
        var (given, gift) = gifts.Take(account, season, request.ClaimToken, score);
        return Answer(season, given, gift);
    }

    private static IResult Answer(int season, int given, int? gift) =>
        Results.Json(new SeasonGiftReply(season, given, gift), ProtocolJson.Default.SeasonGiftReply);
}
