using Trundel.Server.Accounts;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>The statistics a client may set itself: only the club it plays for. Season points are the server's to give.</summary>
internal static class StatisticEndpoints
{
    /// <summary>The version of a statistic that seasons do not reset.</summary>
    public const int UnversionedVersion = 0;

    public static void Map(RouteGroupBuilder signedIn) => signedIn.MapPost(Routes.UpdateStatistic, Update);

    private static IResult Update(StatisticUpdateRequest request, HttpContext context, StatisticStore statistics)
    {
        if (request.Name != StatisticNames.ClubKeyPerPlayer) return Reply.Forbidden($"'{(request.Name.Length > 32 ? request.Name[..32] : request.Name)}' is not set by a client");
        if (request.Value is < Limits.LowestClubKey or > Limits.HighestClubKey)
            return Reply.Error(ErrorCodes.InvalidRequest, $"A club is {Limits.LowestClubKey} to {Limits.HighestClubKey}");
        statistics.Set(SessionFilter.AccountOf(context), request.Name, UnversionedVersion, request.Value);
        return Reply.Ok();
    }
}
