using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>A row of the calendar: the stadium and date of a group fixture (by number) or of a knock-out match (by the player's index in the round).</summary>
public sealed record FixtureRow(
    CupRound Round,
    [ColumnRange(0, CupRecord.GroupMatches - 1)] int Index,
    [RefersTo(typeof(StadiumRow))] int Stadium,
    string Month,
    [ColumnRange(1, 31)] int Day,
    [ColumnRange(1900, 2100)] int Year);
