/*
 * Drives the games-service sign-in through two logins and a logout in an empty game, recording
 * each answer the sign-in event raises and reading back the stored preference.
 */
using Trundel.Game.Online.Login;
using Trundel.Game.Online.Social;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online;

/// <summary>The player profile's sign-in: remembered across starts, and answered signed in whenever the player is.</summary>
public sealed class GamesServiceSignInTests
{
    [Fact]
    public void Signing_in_again_while_signed_in_answers_signed_in_and_signing_out_is_remembered()
    {
        using var game = TestGame.Empty();
        var answers = new List<bool>();
        void Answered(bool signedIn) => answers.Add(signedIn);
        // The event is static, so the handler is taken off at the end; left on, it would keep
        // receiving answers raised by later tests.
        GamesServiceSignIn.OnSignIn += Answered;
        var sign = new SceneObject("GamesService").AddComponent<GamesServiceSignIn>();

        sign.Login();
        game.Frames(2);
        sign.Login();
        game.Frames(2);
        Assert.Equal([true, true], answers);
        Assert.True(sign.IsUserLogged);
        Assert.Equal(1, Preferences.GetInt(OnlinePreferences.GamesServiceLogged));

        sign.LogOut();
        // No frame passes between the logout and this check, so the false answer and the stored 0
        // must both come within the LogOut call itself.
        Assert.Equal([true, true, false], answers);
        Assert.Equal(0, Preferences.GetInt(OnlinePreferences.GamesServiceLogged));
        GamesServiceSignIn.OnSignIn -= Answered;
    }
}
