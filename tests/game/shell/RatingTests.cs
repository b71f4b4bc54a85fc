/*
 * Covers when the rating window may open: it needs a store page in the settings and a player who
 * has not rated yet. RatingWindow.Open returns null when it declines to ask.
 */
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

public sealed class RatingTests
{
    [Fact]
    public void Rating_opens_the_games_store_page_once_and_the_game_never_asks_again()
    {
        using var game = TestGame.AtHome(engine => engine.Host.Settings.Set(SettingNames.StorePage, "https://store.example/app?id=")).Wait(1f);
        Assert.NotNull(RatingWindow.Open());
        game.Wait(0.5f).Tap(RatingWindow.YesName).Wait(0.5f);

        // The page is the setting's text with the id trundel put on its end.
        Assert.Equal([new Uri("https://store.example/app?id=trundel")], game.Host.OpenedPages);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.HasRated));
        Assert.False(game.Engine.Scenes.FindObject(RatingWindow.CanvasName)!.Child(RatingWindow.Name)!.ActiveSelf);
        // The store page is still set, so the stored HasRated of 1 is what stops this second call.
        Assert.Null(RatingWindow.Open());
    }

    [Fact]
    public void Without_a_store_page_the_game_does_not_ask()
    {
        using var game = TestGame.AtHome().Wait(1f);
        Assert.Null(RatingWindow.Open());
    }
}
