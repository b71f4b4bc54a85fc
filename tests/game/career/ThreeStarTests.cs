/*
 * Plays the career's levels one by one with good shots, tournaments left out, and fails if one of
 * them ends below three stars. Every level gets a fresh game seeded with its own number, so its
 * result does not depend on the levels before it.
 */
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Career.Tables;
using Trundel.Game.Career;
using Trundel.Playtest.Career;
using Trundel.Tests.Harness;
using Xunit.Abstractions;

namespace Trundel.Tests.Game.Career;

/// <summary>Every level of the career can be won with three stars by good shots, as a new player meets it.</summary>
public sealed class ThreeStarTests(ITestOutputHelper output)
{
    [Fact]
    public void Good_shots_win_every_level_but_the_tournaments_with_three_stars()
    {
        var tables = CareerTables.Loaded();
        // Short levels are gathered and asserted after the loop, so one run names them all.
        var short_ = new List<string>();
        foreach (var level in tables.Levels.Where(l => l.Mode != MapGameMode.Tournament))
        {
            using var game = TestGame.Empty(seed: level.Level);
            var (score, stars) = LevelTrial.Play(game.Driver, tables, level.Level, ShotQuality.Good, level.Level);
            output.WriteLine($"level {level.Level} {level.Mode} {level.Limit}: {score} points, {stars} stars");
            if (stars < 3) short_.Add($"level {level.Level} ({level.Mode}, {level.Limit}): {score} points, {stars} stars");
        }
        Assert.Empty(short_);
    }
}
