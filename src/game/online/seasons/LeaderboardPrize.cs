using Trundel.Game.Core.Tables;

namespace Trundel.Game.Online.Seasons;

/// <summary>The prize of one interval of the season's final places: the interval's last place (inclusive), and its coins, diamonds and lives.</summary>
public sealed record LeaderboardPrize(
    [ColumnRange(1, 10_000)] int LastPosition,
    [ColumnRange(0, 1_000_000)] int Coins,
    [ColumnRange(0, 10_000)] int Diamonds,
    [ColumnRange(0, 100)] int Lives);
