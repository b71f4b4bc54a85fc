using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Game.WorldCup;

/// <summary>A row of the stadium table: the host city's text key and name, and the colours and shape of its picture.</summary>
public sealed record StadiumRow(
    [Numbered(0), RowKey] int Index,
    [TextKey] string CityKey,
    string City,
    Color SkyTop,
    Color SkyBottom,
    Color Stands,
    Color Roof,
    StadiumShape Shape);
