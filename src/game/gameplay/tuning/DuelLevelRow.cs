using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>One level of the computer's shot in the test duel: how much it bends and how near the posts it aims (each from 0 to 1).</summary>
[RowCount(SimpleMatchLogic.TopLevel + 1)]
public sealed record DuelLevelRow([Numbered(0)] int Level, [ColumnRange(0, 1)] float Curve, [ColumnRange(0, 1)] float Difficulty);
