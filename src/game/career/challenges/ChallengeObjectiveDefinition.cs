using Trundel.Game.Gameplay;

namespace Trundel.Game.Career.Challenges;

/// <summary>An objective as designed: goals through an area, and what the ball is asked to pass.</summary>
public sealed record ChallengeObjectiveDefinition(Area Area, int TotalGoals, IReadOnlyList<ChallengeRequirement> Requirement);
