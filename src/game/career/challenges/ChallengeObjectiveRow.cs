using Trundel.Game.Core.Tables;
using Trundel.Game.Gameplay;

namespace Trundel.Game.Career.Challenges;

/// <summary>An objective of a challenge: so many goals through an area of the goal, and what the ball must pass on its way.</summary>
public sealed record ChallengeObjectiveRow(
    [RefersTo(typeof(ChallengeRow))] int Challenge,
    Area Area,
    [ColumnRange(1, 20)] int Goals,
    ChallengeRequirement[]? Requirements = null);
