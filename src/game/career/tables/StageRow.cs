namespace Trundel.Game.Career.Tables;

/// <summary>A stage of the career: the cups of the stage before it that open it (and its own cup goal), its flag's colours and its stadium.</summary>
public sealed record StageRow(int Number, int RequiredCups, string FlagTop, string FlagMiddle, string FlagBottom, string Stadium);
