/*
 * Checks how StarRecord writes a finished level's stars into a list indexed by level, and that its
 * result tells whether the list changed.
 */
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Tests.Game.Gameplay;

public sealed class StarRecordTests
{
    /// <summary>
    /// The list starts as 0, 2, 1, so level 3 is the next free index and is appended. Level 5 would
    /// leave a gap and is ignored, as are equal or lower stars.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 0, 2, 1, 3 }, true)]
    [InlineData(1, 3, new[] { 0, 3, 1 }, true)]
    [InlineData(1, 1, new[] { 0, 2, 1 }, false)]
    [InlineData(2, 1, new[] { 0, 2, 1 }, false)]
    [InlineData(5, 2, new[] { 0, 2, 1 }, false)]
    public void A_finished_level_appends_or_raises_its_stars_never_lowers_them(int level, int stars, int[] after, bool changed)
    {
        var stage = new List<int> { 0, 2, 1 };
        Assert.Equal(changed, StarRecord.Store(stage, level, stars));
        Assert.Equal(after, stage);
    }

    [Fact]
    public void A_retry_raises_a_passed_level_but_stores_nothing_for_a_new_one()
    {
        var stage = new List<int> { 0, 1 };
        Assert.False(StarRecord.RaiseOnRetry(stage, 2, 2));
        Assert.True(StarRecord.RaiseOnRetry(stage, 1, 2));
        Assert.Equal([0, 2], stage);
    }
}
