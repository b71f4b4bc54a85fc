/*
 * Offers one other game per run in a chain of downloads, each started from the previous one's
 * callback. OnStart fetches the optional constants, then the games list; OnGames picks a game,
 * keeps its store id for the play button and fetches one of its pictures, and Show fills in and
 * opens the panel. Finished turns true when there is nothing to offer or the player closes the
 * panel, so it stays false while the panel is open.
 */
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Network;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Promotion;

/// <summary>
/// Shows, once per run, one of the maker's other games with a button to its store page. The list
/// of games and the constants come from addresses that are settings (none set: nothing is shown),
/// through bounded downloads; the picture only over http(s).
/// </summary>
public sealed class CrossPromotion : Component
{
    public const long MaxDocumentBytes = 256 * 1024;
    public const long MaxPictureBytes = 2 * 1024 * 1024;

    /// <summary>
    /// Static, so a second component created in the same run finds it set and finishes at once. It
    /// is set before the first download, so a failed attempt also uses up the run's offer.
    /// </summary>
    private static readonly RunLocal<bool> offered = new();
    private string storeId = "";
    /// <summary>
    /// Stays null when the constants are not configured, fail to load or hold no value; OnGames
    /// then uses the last listed game's own percentage.
    /// </summary>
    private int? featured;

    /// <summary>This game's own id in the list, never promoted.</summary>
    public int OwnGameId { get; set; }

    /// <summary>Added to the store link after the game's id (a referrer marker).</summary>
    public string Referrer { get; set; } = "";

    public SceneObject? Panel { get; set; }

    public Image? Picture { get; set; }

    public Label? GameName { get; set; }

    public SceneObject? PlayButton { get; set; }

    /// <summary>The promotion was closed, or its list could not be had.</summary>
    public bool Finished { get; private set; }

    /// <summary>The percentage used in the last pick.</summary>
    public int Percentage { get; private set; }

    public bool IsNewGame { get; private set; }

    private static Settings Settings => Engine.Current.Host.Settings;

    public void OpenPlatformStore()
    {
        // The id is escaped but the referrer is appended as it stands, so it must already be in
        // link form.
        if (Settings.Get(SettingNames.StorePage) is { } page) WebPage.Open(page + Uri.EscapeDataString(storeId) + Referrer);
    }

    public void CloseCrossPromotion()
    {
        Finished = true;
        if (Panel?.GetComponent<Dialogs.ClosingPopUps>() is { } closer) closer.ClosePopUp();
        else Panel?.SetActive(false);
    }

    protected override void OnStart()
    {
        if (offered.Value || !Download.IsWebAddress(Settings.Get(SettingNames.CrossPromotionGames)))
        {
            Finished = true;
            return;
        }
        offered.Value = true;
        Log.Info("Starting the cross-promotion");
        if (Download.IsWebAddress(Settings.Get(SettingNames.CrossPromotionConstants)))
            Download.Start(Settings.Get(SettingNames.CrossPromotionConstants), OnConstants, MaxDocumentBytes);
        else LoadGames();
    }

    /// <summary>
    /// No failure here ends the promotion: each one is logged and the games list is loaded
    /// regardless.
    /// </summary>
    private void OnConstants(DownloadResult result)
    {
        if (!result.Succeeded) Log.Warning("Load json file error: " + result.Error);
        else if (PromotionConstants.ReadFeatured(result.Bytes!) is { } value) featured = value;
        else Log.Warning("Cannot serialize json to object");
        LoadGames();
    }

    private void LoadGames() => Download.Start(Settings.Get(SettingNames.CrossPromotionGames), OnGames, MaxDocumentBytes);

    private void OnGames(DownloadResult result)
    {
        // The download can outlast the component, so nothing is touched once it is gone.
        if (!this.Exists()) return;
        if (!result.Succeeded)
        {
            Log.Warning("Load json file error: " + result.Error);
            Finished = true;
            return;
        }
        // The pattern rejects an unreadable document and an empty list alike, so games[^1] below
        // has an entry to read.
        if (PromotedGames.Read(result.Bytes!) is not { Games: { Count: > 0 } games })
        {
            Log.Warning("Cannot serialize json to object");
            Finished = true;
            return;
        }
        // Kept as received; Pick clamps its own copy to 0–100. With 30, draws 0 to 29 out of 0 to
        // 99 give the newest candidate.
        Percentage = featured ?? games[^1].Percentage;
        var game = PromotionPick.Pick(games, Percentage, OwnGameId, Engine.Current.Random);
        if (game is null || !PromotionPick.IsStoreId(game.StoreId))
        {
            Log.Info(game is null ? "No other game to promote" : $"Not a store id: '{game.StoreId}'");
            Finished = true;
            return;
        }
        IsNewGame = ReferenceEquals(game, games[^1]);
        Log.Info("Parsed game id: " + game.Id);
        storeId = game.StoreId;
        if (game.Images.Count == 0)
        {
            Show(game.Name, null);
            return;
        }
        var image = game.Images[Engine.Current.Random.Next(game.Images.Count)];
        // A failed picture does not cancel the offer: the panel opens with the name and whatever
        // picture it already had.
        Download.Start(image.Url, picture =>
        {
            if (!picture.Succeeded) Log.Warning("Cannot load image: " + picture.Error);
            Show(game.Name, picture.Succeeded ? DecodedPicture.Decode("Promotion." + game.Id, picture.Bytes!) : null);
        }, MaxPictureBytes);
    }

    private void Show(string name, Sprite? picture)
    {
        if (!this.Exists()) return;
        if (picture is not null && Picture is not null) Picture.Sprite = picture;
        if (GameName is not null) GameName.Text = name;
        PlayButton?.SetActive(Download.IsWebAddress(Settings.Get(SettingNames.StorePage)));
        Panel?.SetActive(true);
    }
}
