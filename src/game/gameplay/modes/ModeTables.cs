using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>The in-level modes' data tables: the level map's mode numbers, the points and sounds of areas, rings and hits, the board's movements and speeds, and the props' places.</summary>
public static class ModeTables
{
    public static readonly Table<MapModeRow> MapModes = new("modes/map-modes.csv");

    public static readonly Table<AreaRow> Areas = new("modes/areas.csv");

    public static readonly Table<BoardRingRow> BoardRings = new("modes/board-rings.csv");

    public static readonly Table<BoardPath> BoardPaths = new("modes/board-paths.json");

    public static readonly Table<BoardSpeedRow> BoardSpeeds = new("modes/board-speeds.csv");

    public static readonly Table<ModePointsRow> Points = new("modes/points.csv");

    public static readonly Table<PropPlaceRow> Places = new("modes/places.csv");

    /// <summary>The points of a mode's hit.</summary>
    public static int PointsOf(ModeHit hit) => Points.Rows.First(r => r.Hit == hit).Points;

    /// <summary>The places of a prop, in the table's order.</summary>
    public static System.Numerics.Vector3[] PlacesOf(ModeProp prop) => [.. Places.Rows.Where(r => r.Prop == prop).Select(r => r.Position)];
}
