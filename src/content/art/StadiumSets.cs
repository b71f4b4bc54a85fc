using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>The four stadium sets in their order: day, sunset, night and the gala night.</summary>
public static class StadiumSets
{
    public const int Day = 0;
    public const int Sunset = 1;
    public const int Night = 2;
    public const int GalaNight = 3;

    public static readonly StadiumLook[] All =
    [
        new()
        {
            Name = "Day", SkyTop = Color.Hex("#3F86E0"), SkyHorizon = Color.Hex("#BFDDF7"),
            SunAngles = new Vector2(52, -35), SunColor = Color.Hex("#FFF4E0"), SunIntensity = 0.95f,
            Ambient = Color.Hex("#6E7C96"), Haze = Color.Hex("#C4D6EC"), HazeStart = 20, HazeEnd = 160, HazeStrength = 0.45f,
            Rim = Color.Hex("#CFE2FF"), Floodlights = 0.35f,
            HomeColors = [Color.Hex("#1E5FD8"), Color.Hex("#F4F6FA"), Color.Hex("#153C9A")],
            AwayColors = [Color.Hex("#E0283C"), Color.Hex("#F4F6FA")],
            Seats = Color.Hex("#3C5F9E"), CrowdLight = 1.0f,
            GreenSmoke = Color.Hex("#3BD16F"), YellowSmoke = Color.Hex("#FFE14D"),
            KeeperKit = Color.Hex("#F5A300"), Roof = Color.Hex("#7F8DA6"),
        },
        new()
        {
            Name = "Sunset", SkyTop = Color.Hex("#3B3F8C"), SkyHorizon = Color.Hex("#FF9A52"),
            SunAngles = new Vector2(30, 60), SunColor = Color.Hex("#FFDDB4"), SunIntensity = 1.2f,
            Ambient = Color.Hex("#8A8AA6"), Haze = Color.Hex("#E8A27A"), HazeStart = 25, HazeEnd = 160, HazeStrength = 0.4f,
            Rim = Color.Hex("#FFB070"), Floodlights = 0.7f,
            HomeColors = [Color.Hex("#D8282E"), Color.Hex("#F4F6FA"), Color.Hex("#9A1420")],
            AwayColors = [Color.Hex("#FFD21F"), Color.Hex("#1B1B1B")],
            Seats = Color.Hex("#5A3550"), CrowdLight = 0.85f,
            GreenSmoke = Color.Hex("#FF5A3C"), YellowSmoke = Color.Hex("#FFD166"),
            KeeperKit = Color.Hex("#2BB673"), Roof = Color.Hex("#4B3A55"),
        },
        new()
        {
            Name = "Night", SkyTop = Color.Hex("#050B1E"), SkyHorizon = Color.Hex("#1A2C5A"),
            SunAngles = new Vector2(58, -20), SunColor = Color.Hex("#EAF2FF"), SunIntensity = 1.1f,
            Ambient = Color.Hex("#56627E"), Haze = Color.Hex("#1E2C52"), HazeStart = 15, HazeEnd = 125, HazeStrength = 0.55f,
            Rim = Color.Hex("#9CC2FF"), Floodlights = 1f,
            HomeColors = [Color.Hex("#E0283C"), Color.Hex("#F4F6FA"), Color.Hex("#1E5FD8")],
            AwayColors = [Color.Hex("#1E5FD8"), Color.Hex("#FFDD55")],
            Seats = Color.Hex("#1B2E5A"), CrowdLight = 0.72f,
            GreenSmoke = Color.Hex("#35E07A"), YellowSmoke = Color.Hex("#FFE14D"),
            KeeperKit = Color.Hex("#8BE000"), Roof = Color.Hex("#1B2236"),
        },
        new()
        {
            Name = "Gala night", SkyTop = Color.Hex("#0B0420"), SkyHorizon = Color.Hex("#3A1A6A"),
            SunAngles = new Vector2(60, 15), SunColor = Color.Hex("#FFF0DA"), SunIntensity = 1.12f,
            Ambient = Color.Hex("#5E557E"), Haze = Color.Hex("#2E1E52"), HazeStart = 15, HazeEnd = 125, HazeStrength = 0.55f,
            Rim = Color.Hex("#D7B4FF"), Floodlights = 1f,
            HomeColors = [Color.Hex("#F2B705"), Color.Hex("#6A2BD0"), Color.Hex("#F4F6FA")],
            AwayColors = [Color.Hex("#A981FF"), Color.Hex("#FFDD55")],
            Seats = Color.Hex("#2A1650"), CrowdLight = 0.85f,
            GreenSmoke = Color.Hex("#B066FF"), YellowSmoke = Color.Hex("#FFC93C"),
            KeeperKit = Color.Hex("#FF3FA4"), Roof = Color.Hex("#1D1430"), Stars = true,
        },
    ];

    public static StadiumLook Get(int set) => All[Math.Clamp(set, 0, All.Length - 1)];
}
