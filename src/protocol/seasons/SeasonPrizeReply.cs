namespace Trundel.Protocol;

/// <summary>
/// What the end-of-season check found (<see cref="SeasonPrizeOutcomes"/>): with <see cref="SeasonPrizeOutcomes.Finished"/>,
/// where the player finished the season before the current one (1-based; null when it holds no
/// points there) and with how many points; the claim is recorded with "LastVersionPlayed".
/// </summary>
public sealed record SeasonPrizeReply(string Outcome, int Season, int FinishedSeason, int? Position, int Score);
