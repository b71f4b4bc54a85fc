using Trundel.Content;
using Trundel.Game.Core;

namespace Trundel.Tests.Game.Career;

public sealed class LevelMapTests
{
    [Fact]
    public void A_new_profile_goes_from_the_career_button_straight_into_level_one()
    {
        using var game = CareerGame.AtHome();
        game.Tap("Classic").UntilScene(SceneNames.Level, 10f);
        Assert.Equal(1, Trundel.Game.Gameplay.LevelManager.LevelInt);
    }
}
