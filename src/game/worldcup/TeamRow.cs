using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Game.WorldCup;

/// <summary>A row of the team table: a national team by key, four to a group in key order (A holds 0 to 3).</summary>
public sealed record TeamRow(
    [Numbered(0)] int Key,
    [TextKey] string Name,
    string Short,
    Continent Continent,
    [ColumnRange(TeamTable.MinStrength, TeamTable.MaxStrength)] int Strength,
    bool Owned,
    FlagLayout Flag,
    IReadOnlyList<Color> Colours,
    FlagEmblem Emblem,
    Color EmblemColour,
    Color Shirt,
    Color Shorts,
    Color Socks,
    Color Boots);
