using System.Numerics;
using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay;

/// <summary>
/// One of the kicker's run-ups: the spots it serves (nearer the goal line than a depth, any depth
/// when none is given, or the penalty spot) and where the kicker stands off the camera's mark
/// before the first shot of a level and before the later ones (x across, z along, metres).
/// </summary>
public sealed record RunUpRow(
    [Numbered(0)] int RunUp,
    [ColumnRange(0, 60)] float? NearerThan,
    bool Penalty,
    Vector2 First,
    Vector2 Later);
