using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tournament;

/// <summary>A team of the stage tournament's quarter-finals, by its slot of the bracket.</summary>
[RowCount(TournamentBracket.Slots)]
public sealed record TournamentTeamRow([Numbered(0)] int Slot, string Name);
