using System.Numerics;
using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>The light, sky, crowd colours, smoke and keeper's kit of one stadium set: a row of the table "stadium/sets.json".</summary>
public sealed record StadiumLook
{
    [RowKey]
    public required string Name { get; init; }

    public required Color SkyTop { get; init; }

    public required Color SkyHorizon { get; init; }

    /// <summary>Where the main light comes from: pitch and yaw in degrees (the sun, or the strongest floodlights).</summary>
    public required Vector2 SunAngles { get; init; }

    public required Color SunColor { get; init; }

    [ColumnRange(0, 5)]
    public required float SunIntensity { get; init; }

    public required Color Ambient { get; init; }

    public required Color Haze { get; init; }

    [ColumnRange(0, 1000)]
    public required float HazeStart { get; init; }

    [ColumnRange(0, 1000)]
    public required float HazeEnd { get; init; }

    [ColumnRange(0, 1)]
    public required float HazeStrength { get; init; }

    public required Color Rim { get; init; }

    /// <summary>How strongly the floodlights glow (faint by day).</summary>
    [ColumnRange(0, 2)]
    public required float Floodlights { get; init; }

    /// <summary>Shirt colours of the home fans, then the away fans.</summary>
    public required Color[] HomeColors { get; init; }

    public required Color[] AwayColors { get; init; }

    public required Color Seats { get; init; }

    /// <summary>Multiplies the painted crowd: people under the roof are darker at night.</summary>
    [ColumnRange(0, 2)]
    public required float CrowdLight { get; init; }

    public required Color GreenSmoke { get; init; }

    public required Color YellowSmoke { get; init; }

    /// <summary>The keeper's kit, a row of "stadium/kits.csv".</summary>
    [RefersTo(typeof(KeeperKitRow))]
    public required string Kit { get; init; }

    /// <summary>The colour of the keeper's shirt in this set.</summary>
    public Color KeeperKit => StadiumTables.Kits.Rows.First(k => k.Kit == Kit).Shirt;

    /// <summary>The underside of the roof: lit grey by day, nearly the sky's dark at night.</summary>
    public required Color Roof { get; init; }

    public bool Stars { get; init; }
}
