/*
 * Drives the settings window through taps in a running game and checks the effect on texts, sound
 * and opened pages. Each test starts at the home scene through AtHome, opens the window and waits
 * for it before tapping. The language and music tests then go through Restart, to show that the
 * choice was stored and not just applied.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Content.Scenes.Settings;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Settings;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class SettingsTests
{
    [Fact]
    public void Choosing_Spanish_turns_the_texts_Spanish_at_once_and_after_a_restart()
    {
        var game = AtHome();
        // This label is made before the language changes, so it shows that texts already on screen
        // are translated again, not just those of windows opened later.
        var selfLocalizing = Caption("Settings.Sounds");
        game.Frames(1);
        SettingsWindow.Open();
        game.Wait(0.5f);
        Assert.Equal("Music", game.Text("Settings.Music"));

        game.Tap("Language").Wait(0.5f).Tap("Language.Spanish").Wait(0.5f);

        Assert.Equal("Spanish", game.Session.GameLanguage);
        Assert.Equal("Spanish", Preferences.GetString(PreferenceKeys.Language));
        Assert.Equal("Sonidos", selfLocalizing.Text);
        Assert.Equal("Música", game.Text("Settings.Music"));
        // Choosing a language closes the list of languages but leaves the settings window behind
        // it open.
        Assert.True(game.Engine.Scenes.FindObject(SettingsWindow.WindowName) is { ActiveInHierarchy: true });
        Assert.Null(game.Engine.Scenes.FindObject(SettingsWindow.LanguagesName));

        using var again = Restart(game);
        SettingsWindow.Open();
        again.Wait(0.5f);
        Assert.Equal("Música", again.Text("Settings.Music"));
    }

    [Fact]
    public void Every_language_button_lies_on_the_language_windows_panel()
    {
        using var game = AtHome();
        game.Frames(1);
        SettingsWindow.Open();
        game.Wait(0.5f).Tap("Language").Wait(0.8f);
        // DrawnBox is where the panel is really drawn, so the comparison covers layout and scale.
        // It is read after the wait, and only top and bottom are compared; touching the edge still
        // counts as inside.
        var panel = game.Engine.Scenes.FindObject(SettingsWindow.LanguagesName)!.Child("Panel")!.GetComponent<UiRect>()!.DrawnBox;
        foreach (var key in new[] { "Language.English", "Language.Spanish", "Language.French", "Language.German", "Language.Portuguese", "Language.Italian" })
        {
            var button = game.Engine.Scenes.FindObject(key)!.GetComponent<UiRect>()!.DrawnBox;
            Assert.True(button.Y >= panel.Y && button.Y + button.Height <= panel.Y + panel.Height, $"{key} at {button} hangs off the panel {panel}");
        }
    }

    [Fact]
    public void Music_switched_off_is_silent_at_once_and_stays_off_after_a_restart()
    {
        var game = AtHome();
        SettingsWindow.Open();
        game.Wait(0.5f).Tap("Music").Frames(1);

        // The stored flag means switched off: true at index 0 silences the music bus, while the
        // effects bus stays at full volume. The button's IsOn, checked after the restart, reads
        // the other way round.
        Assert.True(game.Record.AudioBools[0]);
        Assert.Equal(0f, game.Engine.Audio.GetBusVolume(AudioMixer.MusicBus));
        Assert.Equal(1f, game.Engine.Audio.GetBusVolume(AudioMixer.EffectsBus));

        using var again = Restart(game);
        Assert.True(game.Record.AudioBools[0]);
        Assert.Equal(0f, again.Engine.Audio.GetBusVolume(AudioMixer.MusicBus));
        var script = SettingsWindow.Open();
        again.Wait(0.5f);
        Assert.False(script.MusicButton!.IsOn);
        Assert.True(script.SoundsButton!.IsOn);
    }

    [Fact]
    public void The_web_pages_open_only_when_their_address_is_a_web_page()
    {
        // Both addresses are set while the engine is being prepared, one a web page and the other
        // a local file. Both buttons are tapped, and the exact list of opened pages shows that the
        // file address opened nothing.
        using var game = AtHome(engine => engine.Host.Settings.Set(SettingNames.PrivacyPage, "https://example.org/privacy")
            .Set(SettingNames.MoreGamesPage, "file:///etc/passwd"));
        SettingsWindow.Open();
        game.Wait(0.5f).Tap("Privacy").Tap("MoreGames");
        Assert.Equal([new Uri("https://example.org/privacy")], game.Host.OpenedPages);
    }

    private static TestGame AtHome(Action<Trundel.Platform.Core.Engine>? prepare = null) => TestGame.AtHome(prepare);

    /// <summary>
    /// Lets one frame pass, then starts the game again from the first scene and runs it until home,
    /// where the settings window can be opened.
    /// </summary>
    private static TestGame Restart(TestGame game)
    {
        game.Frames(1);
        return game.Restart(SceneNames.Init).UntilScene(SceneNames.Home);
    }

    private static Label Caption(string key)
    {
        var obj = new SceneObject("Caption");
        obj.AddComponent<UiRect>();
        var label = obj.AddComponent<Label>();
        // The key reaches AutoLocalizingText only as the label's own text, so it is set before
        // that component is added.
        label.Text = key;
        obj.AddComponent<AutoLocalizingText>();
        return label;
    }
}
