/*
 * Runs the checkpoint reset and the trophy count against a record prepared through
 * CareerGame.AtHome. The reset is driven by its own calls, Offer and then Confirm, without opening
 * the map, and its effect is read back from the record and the session. The trophy test needs only
 * the record and a number of pieces.
 */
using Trundel.Platform.Core;
using Trundel.Game.Career.Map;
using Trundel.Game.Career.Stages;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Game.Career;

/// <summary>The checkpoint reset and the trophy pieces keep to the stars and trophies the player has.</summary>
public sealed class CheckpointAndTrophyTests
{
    [Fact]
    public void A_checkpoint_reset_gives_up_the_stars_it_can_and_passes_over_levels_beyond_the_stage()
    {
        using var game = CareerGame.AtHome(s =>
        {
            s.PassedLevelsStars = [CareerGame.Passed(3, 3, 2, 1)];
            s.Hearts = 2;
        });
        var reset = new CheckpointReset { Map = new SceneObject("Map").AddComponent<LevelMap>(), Store = game.Store, Session = game.Session };
        reset.Offer([3, 4, 5, 40, -1], 3);
        reset.Confirm();
        // Levels 3 and 4 drop from 2 and 1 stars to 0. Levels 5, 40 and -1 have no entry in the
        // five-entry list, which must neither grow nor throw.
        Assert.Equal([3, 3, 3, 0, 0], game.Record.PassedLevelsStars[0]);
        Assert.Equal(game.Record.MaxHearts, game.Record.Hearts);
        Assert.Equal(2, game.Session.CompletedLevels);
    }

    [Theory]
    [InlineData(new int[0], 5, 0)]
    [InlineData(new[] { 2 }, 5, 2)]
    [InlineData(new[] { 7 }, 5, 5)]
    public void The_trophy_shows_the_saved_pieces_and_a_missing_entry_counts_as_none(int[] trophies, int pieces, int shown)
    {
        using var game = CareerGame.AtHome(s => s.Trophies = [.. trophies]);
        // An empty list gives 0, and 7 saved pieces are capped at the 5 there are.
        Assert.Equal(shown, TrophyPieces.Shown(game.Record, pieces));
    }
}
