/*
 * Checks that the score bar fills in proportion within each star segment, so 150 lies halfway
 * between 0.31 and 0.597, at 0.4535, and a score past the last threshold fills it.
 */
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Tests.Game.Gameplay;

public sealed class ScoreBarTests
{
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 0.155f)]
    [InlineData(100, 0.31f)]
    [InlineData(150, 0.4535f)]
    [InlineData(200, 0.597f)]
    [InlineData(250, 0.731f)]
    [InlineData(300, 0.865f)]
    [InlineData(310, 1f)]
    public void The_bar_fills_its_three_segments_then_the_last_stretch(int score, float fill) =>
        Assert.Equal(fill, ScoreBar.Fill(score, [100, 200, 300]), 4);
}
