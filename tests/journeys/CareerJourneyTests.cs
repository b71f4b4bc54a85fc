/*
 * Drives one game through eleven levels in a row with good shots, letting the journey report which
 * level it played and the stars won.
 */
using Trundel.Playtest.Career;
using Trundel.Tests.Harness;
using Xunit.Abstractions;

namespace Trundel.Tests.Journeys;

/// <summary>A new player plays the career from Home, level after level, through the real scenes.</summary>
public sealed class CareerJourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_plays_the_first_eleven_levels_from_the_map()
    {
        using var game = TestGame.Start();
        var journey = new CareerJourney(game.Driver, ShotQuality.Good);
        journey.OpenCareer();
        for (var expected = 1; expected <= 11; expected++)
        {
            var (level, stars) = journey.PlayOne();
            // Written before the checks, so a failing level still leaves its result in the output.
            output.WriteLine($"level {level}: {stars} stars, wallet {CareerJourney.Wallet()}");
            // A level repeated or skipped breaks the count here.
            Assert.Equal(expected, level);
            Assert.True(stars > 0, $"level {level} was not won");
        }
    }
}
