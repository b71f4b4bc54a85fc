/*
 * Drives a whole game through its first launch up to Home. One test taps through the consent
 * screen, checks the stored consent and the wallet, then restarts and watches which scenes pass;
 * the other calls the accept handler of the consent screen directly.
 */
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Scenes;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Journeys;

public sealed class FirstStartTests
{
    [Fact]
    public void A_fresh_profile_goes_from_the_splash_through_consent_once_to_a_home_with_the_starting_wallet()
    {
        var game = TestGame.Start();
        game.UntilScene(SceneNames.Consent).Tap(ConsentScene.AcceptName).UntilScene(SceneNames.Home).Wait(1.2f);

        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.Consent));
        Assert.Equal(("10", "0", "0", "5"),
            (game.Text(TopBarView.LivesName), game.Text(TopBarView.CoinsName), game.Text(TopBarView.DiamondsName), game.Text(TopBarView.FireballsName)));
        Assert.Equal("Full", game.Text(TopBarView.LivesTimerName));

        using var again = game.Restart();
        var scenes = new List<string>();
        // Scene names are gathered while waiting, because a consent screen that came and went
        // would not show in a check made at Home.
        again.Until(() =>
        {
            var name = again.Engine.Scenes.ActiveScene?.Name;
            if (name is not null && !scenes.Contains(name)) scenes.Add(name);
            return name == SceneNames.Home;
        }, "Home after a restart");
        Assert.DoesNotContain(SceneNames.Consent, scenes);
    }

    [Fact]
    public void Accepting_at_once_and_twice_still_loads_one_Home()
    {
        using var game = TestGame.Start(SceneNames.Consent);
        game.Frames(2);
        var screen = game.Engine.Scenes.Find<ConsentScreen>()!;
        // No frame runs between the two calls, so the second arrives while the first is still
        // being handled.
        screen.OnAcceptButton();
        screen.OnAcceptButton();
        game.UntilScene(SceneNames.Home).Wait(1f);
        // Single fails on two of these components, as a second Home would leave, and also on none.
        Assert.Single(game.Engine.Scenes.FindAll<Trundel.Game.Shell.Home.HomeButtonAction>());
        Assert.Equal(SceneNames.Home, game.Engine.Scenes.ActiveScene!.Name);
    }
}
