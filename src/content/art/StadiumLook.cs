using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>The light, sky, crowd colours and smoke of one stadium set.</summary>
public sealed record StadiumLook
{
    public required string Name { get; init; }

    public required Color SkyTop { get; init; }

    public required Color SkyHorizon { get; init; }

    /// <summary>Where the main light comes from: pitch and yaw in degrees (the sun, or the strongest floodlights).</summary>
    public required Vector2 SunAngles { get; init; }

    public required Color SunColor { get; init; }

    public required float SunIntensity { get; init; }

    public required Color Ambient { get; init; }

    public required Color Haze { get; init; }

    public required float HazeStart { get; init; }

    public required float HazeEnd { get; init; }

    public required float HazeStrength { get; init; }

    public required Color Rim { get; init; }

    /// <summary>How strongly the floodlights glow (faint by day).</summary>
    public required float Floodlights { get; init; }

    /// <summary>Shirt colours of the home fans, then the away fans.</summary>
    public required Color[] HomeColors { get; init; }

    public required Color[] AwayColors { get; init; }

    public required Color Seats { get; init; }

    /// <summary>Multiplies the painted crowd: people under the roof are darker at night.</summary>
    public required float CrowdLight { get; init; }

    public required Color GreenSmoke { get; init; }

    public required Color YellowSmoke { get; init; }

    public required Color KeeperKit { get; init; }

    /// <summary>The underside of the roof: lit grey by day, nearly the sky's dark at night.</summary>
    public required Color Roof { get; init; }

    public bool Stars { get; init; }
}
