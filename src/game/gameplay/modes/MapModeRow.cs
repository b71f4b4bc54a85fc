using Trundel.Game.Core.Tables;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>A mode number of the level map and the level's own mode that it plays.</summary>
public sealed record MapModeRow([Numbered(0), RowKey] int MapMode, GameMode Mode);
