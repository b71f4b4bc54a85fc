/*
 * Measures how a scripted player fares in a new player's first cup match. For every shot quality,
 * Measure plays the match with seeds 1 to 6, adds up goals, shots and wins, and yields two rows.
 * It is a lazy iterator, so no match runs until the caller enumerates, and a quality's rows come
 * only after its six matches. PlayFirstMatch starts a headless game for each match, taps from Home
 * to the pitch, then takes turns with the rival, borrowing aim and swipe from ShotPlan.
 */
using System.Globalization;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Playtest.Career;

/// <summary>
/// The World Cup as a new player meets it: from Home with the fee paid, the first group match
/// played through the real scenes, the player's shots of the quality given against the rival's own
/// shots and keeper; the goals the player's shots score and the matches won.
/// </summary>
internal static class CupBench
{
    private const int Matches = 6;
    private const float MaxWait = 30f;
    private const float MaxMatchSeconds = 400f;
    private const string Continent = "Europe";
    private const string Team = "Team6";

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(string folder)
    {
        foreach (var quality in Enum.GetValues<ShotQuality>())
        {
            var (goals, shots, won) = (0, 0, 0);
            for (var seed = 1; seed <= Matches; seed++)
            {
                var match = PlayFirstMatch(folder, quality, seed);
                (goals, shots) = (goals + match.Goals, shots + match.Shots);
                if (match.Won) won++;
            }
            var name = quality.ToString().ToLowerInvariant();
            yield return ($"World Cup first group matches, {name} shots: the player's goals", goals, $"goals of {shots.ToString(CultureInfo.InvariantCulture)} shots");
            yield return ($"World Cup first group matches, {name} shots: matches won", won, $"of {Matches.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>
    /// The seed feeds both the host and the aiming random, so each quality meets the same six
    /// seeds. The GUID folder keeps matches with equal seeds apart.
    /// </summary>
    private static (int Goals, int Shots, bool Won) PlayFirstMatch(string folder, ShotQuality quality, int seed)
    {
        using var game = new HeadlessGame(new HeadlessHost(Path.Combine(folder, "cup", Guid.NewGuid().ToString("N")), seed));
        game.Engine.Enter();
        GameContent.Install(game.Engine);
        // Set before the first scene loads, because the wait below accepts only Home and does not
        // answer a consent screen.
        Platform.Storage.Preferences.SetInt(PreferenceKeys.Consent, 1);
        game.Engine.Scenes.Load(GameContent.FirstScene);
        var driver = new GameDriver(game.Engine, game.Frame);
        driver.Until(() => driver.SceneName == SceneNames.Home, SceneNames.Home, MaxWait).Wait(1f);
        game.Engine.Services.Get<PlayerRecord>().Diamonds = CupFlow.EntryFee;
        driver.Tap("WorldCup").Tap(Continent);
        if (!CupFlow.FeePaid) driver.Tap("PayFee").Wait(0.5f);
        driver.Tap(Team).Wait(0.3f).Tap("NewCupOk").Wait(0.4f);
        driver.Tap("PlayMatch").Until(() => driver.SceneName == SceneNames.WorldCupMatch, SceneNames.WorldCupMatch, MaxWait).Wait(1.5f);
        var match = game.Engine.Scenes.Find<WorldCupMatch>() ?? throw new InvalidOperationException("no cup match");
        var random = new Random(seed);
        var (goals, shots) = (0, 0);
        // Each pass adds 0.25 whatever it really took, so the limit is 1600 passes; passes with a
        // shot last longer in game time.
        for (var waited = 0f; waited < MaxMatchSeconds && !match.IsEnded(); waited += 0.25f)
        {
            var ball = game.Engine.Services.Find<Shoot>();
            // Only a ball that is ready and not yet kicked, on the player's turn, gets a swipe;
            // otherwise a quarter second passes and the state is read again.
            if (match.IsComputerTurn || ball is null || !ball.IsShooting() || ball.IsShoot())
            {
                driver.Wait(0.25f);
                continue;
            }
            driver.Wait(0.3f);
            // Read before the swipe, so a goal shows as a rise in the player's points once the
            // turn has moved on.
            var before = match.PlayerPoints;
            if (ShotPlan.Swipe(ShotPlan.Target(quality, random)) is { } swipe) driver.Swipe(swipe.From, swipe.To, Platform.Time.GameClock.FrameStep);
            shots++;
            var side = (match.PlayerShots, match.RivalShots, match.Turn);
            // A change in either shot count or in the turn ends the wait, as does the end of the
            // match, which may leave all three unchanged.
            driver.Until(() => match.IsEnded() || (match.PlayerShots, match.RivalShots, match.Turn) != side, "the next turn", MaxWait);
            if (match.PlayerPoints > before) goals++;
        }
        Console.WriteLine($"cup match {seed} ({quality}): {match.PlayerPoints}-{match.RivalPoints}, {goals} goals of {shots} shots, {match.Outcome}");
        return (goals, shots, match.Outcome == MatchOutcome.Won);
    }
}
