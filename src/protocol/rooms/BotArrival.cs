namespace Trundel.Protocol;

/// <summary>
/// Nobody came in time and a bot, played by the server, takes the guest's side: its description
/// (team, nick, look), the match's ball spots and how well it plays.
/// </summary>
public sealed record BotArrival(PlayerDescription Bot, IReadOnlyList<BallSpot> Spots, BotDifficulty Difficulty);
