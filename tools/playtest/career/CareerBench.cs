using System.Globalization;
using Trundel.Game.Gameplay.Level;
using Trundel.Content;
using Trundel.Game.Career.Tables;
using Trundel.Game.Online;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Playtest.Career;

/// <summary>
/// The career's calibration and economy, read from runs: the stars that good, middling and poor
/// shots earn in the first levels, and after how many levels a new player's wallet covers the
/// first online cup and the World Cup's fee.
/// </summary>
internal static class CareerBench
{
    private const int CalibratedLevels = 24;
    private const int JourneyLevels = 11;
    private const int OnlineCup = 1;

    private static int WorldCupFee => Game.WorldCup.CupFlow.EntryFee;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(Engine running, string folder)
    {
        var results = new List<(string, double, string)>();
        var tables = CareerTables.Loaded();
        foreach (var quality in Enum.GetValues<ShotQuality>())
        {
            var stars = new List<int>();
            foreach (var level in tables.Levels.Take(CalibratedLevels))
            {
                if (level.Mode == Game.Career.MapGameMode.Tournament) continue;
                using var game = NewGame(folder, level.Level);
                stars.Add(LevelTrial.Play(new GameDriver(game.Engine, game.Frame), tables, level.Level, quality, level.Level).Stars);
            }
            Console.WriteLine($"career stars of levels 1-{CalibratedLevels} ({quality.ToString().ToLowerInvariant()} shots), level by level: {string.Join(' ', stars)}");
            results.Add(($"career stars of levels 1-{CalibratedLevels}, {quality.ToString().ToLowerInvariant()} shots", stars.Sum(), $"stars of {stars.Count * 3}"));
        }
        results.AddRange(Economy(folder));
        results.AddRange(CupBench.Measure(folder));
        running.Enter();
        return results;
    }

    /// <summary>A new player's journey through the real scenes with good shots: the levels played when each fee is first covered.</summary>
    private static IEnumerable<(string, double, string)> Economy(string folder)
    {
        using var game = NewGame(folder, 1);
        game.Engine.Scenes.Load(GameContent.FirstScene);
        var driver = new GameDriver(game.Engine, game.Frame);
        var journey = new CareerJourney(driver, ShotQuality.Good);
        journey.OpenCareer();
        var cupFee = WorldCupOnlineHome.Cups[OnlineCup].CoinsCost;
        int? cupAfter = null;
        int? worldCupAfter = null;
        for (var played = 1; played <= JourneyLevels; played++)
        {
            journey.PlayOne();
            // What the player holds once Home has paid the missions, chests and gifts of the visit.
            journey.SettleHome();
            var (coins, diamonds) = CareerJourney.Wallet();
            cupAfter ??= coins >= cupFee ? played : null;
            worldCupAfter ??= diamonds >= WorldCupFee ? played : null;
        }
        yield return ($"career levels until online cup {OnlineCup} ({cupFee.ToString(CultureInfo.InvariantCulture)} coins) is affordable", cupAfter ?? double.NaN, "levels");
        yield return ($"career levels until the World Cup's fee ({WorldCupFee.ToString(CultureInfo.InvariantCulture)} diamonds) is affordable", worldCupAfter ?? double.NaN, "levels");
    }

    private static HeadlessGame NewGame(string folder, int seed)
    {
        var game = new HeadlessGame(new HeadlessHost(Path.Combine(folder, "career", Guid.NewGuid().ToString("N")), seed));
        game.Engine.Enter();
        GameContent.Install(game.Engine);
        return game;
    }
}
