using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Network;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>The rating request's "yes": the game's page in the store opens and the game never asks again.</summary>
public sealed class RateUsScript : Component
{
    /// <summary>The game's own id in the store.</summary>
    public const string AppId = "trundel";

    /// <summary>The store's page of this game: the store page setting followed by the game's id.</summary>
    public static string GameUrl => Engine.Current.Host.Settings.Get(SettingNames.StorePage, "") + Uri.EscapeDataString(AppId);

    /// <summary>The request is made only while the player has not rated and the store's page is known.</summary>
    public static bool MayAsk => !Preferences.HasKey(PreferenceKeys.HasRated) && Download.IsWebAddress(Engine.Current.Host.Settings.Get(SettingNames.StorePage));

    public void ClickedYes()
    {
        WebPage.Open(GameUrl);
        Preferences.SetInt(PreferenceKeys.HasRated, 1);
    }
}
