using System.Collections;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>
/// The consent screen of the first start: Home loads behind it while the player reads, and the
/// accept button remembers the consent for good and lets Home in.
/// </summary>
public sealed class ConsentScreen : Component
{
    public const float PreloadDelay = 0.6f;
    public const float AcceptDelay = 0.5f;

    private SceneLoad? loading;

    public void OnAcceptButton() => StartRoutine(Accept());

    /// <summary>Opens the privacy policy; the screen shows the link only when its address is set.</summary>
    public void OnLinkButton() => WebPage.Open(Engine.Current.Host.Settings.Get(SettingNames.PrivacyPage));

    public static bool HasPrivacyPage => Platform.Network.Download.IsWebAddress(Engine.Current.Host.Settings.Get(SettingNames.PrivacyPage));

    protected override void OnStart() => Invoke(() =>
    {
        if (loading is not null) return;
        loading = Engine.Current.Scenes.LoadAsync(SceneNames.Home);
        loading.AllowActivation = false;
    }, PreloadDelay);

    private IEnumerator Accept()
    {
        Preferences.SetInt(PreferenceKeys.Consent, 1);
        Preferences.Save();
        yield return Wait.Seconds(AcceptDelay);
        if (loading is not null) loading.AllowActivation = true;
        else loading = Engine.Current.Scenes.LoadAsync(SceneNames.Home);
    }
}
