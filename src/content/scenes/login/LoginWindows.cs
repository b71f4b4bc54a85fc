/*
 * Builds the login canvas and wires it to an InitController, which decides what is shown and when.
 * The controller is added to the owner first, because the buttons take its methods as their
 * handlers; the windows are then built, put on the canvas and hidden, and finally handed to the
 * controller through its properties. Two delegates let the controller reword the save choice and
 * show a window without knowing how either is built.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Locker;
using Trundel.Game.Online;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;
using ImageWidget = Trundel.Platform.Ui.Image;

namespace Trundel.Content.Scenes.Login;

/// <summary>
/// The start scene's login screens over its backdrop: the status line, the login options, the
/// no-connection warning, the converted-data window, the notice of two saves, the choice
/// between them and its confirmation. They are handed to the login flow by their roles.
/// </summary>
public static class LoginWindows
{
    public const string CanvasName = "Login Canvas";
    public const string OptionsName = "LoginOptions";
    public const string GuestName = "LoginGuest";
    public const string ClubName = "LoginClub";
    public const string ProfileName = "LoginProfile";
    public const string NoInternetName = "NoInternetWarning";
    public const string ConvertedName = "ConvertedWindow";
    public const string ConflictWarningName = "ConflictWarning";
    public const string ConflictPanelName = "ConflictPanel";
    public const string SaveWarningName = "SaveWarning";
    public const string StatusName = "LoginStatus";
    private const int SortOrder = 400;

    /// <summary>
    /// The returned controller has its widgets and delegates set, but no login step is started
    /// here; that is left to the caller or to the controller itself.
    /// </summary>
    public static InitController Build(SceneObject owner)
    {
        var flow = owner.AddComponent<InitController>();
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        // Left out of the hiding loop below, so the ball and the status line are visible from the
        // start while the six windows wait.
        var loading = Ui.Group("Loading",
            Ui.Icon(Icons.Ball, 72, "LoadingBall").At(Place.Bottom, 0, -210),
            Ui.Label(StatusName, TextStyles.Body with { Size = 24 }, out var status, text: "").At(Place.Bottom, 0, -140, 460, 40)).Fill();
        // The three ways to log in go straight to the controller; the window does not close itself
        // in these handlers.
        var options = Ui.Window(OptionsName, "Login.Title",
            Ui.Text("Login.Body", TextStyles.Body with { Size = 22 }, "LoginBody").Sized(410, 70),
            Ui.Button(GuestName, "Login.Guest", ButtonTone.Go, flow.LogInAsGuest, 360),
            Ui.Button(ClubName, "Login.Club", ButtonTone.Violet, flow.LoginWithSocialAccount, 360),
            Ui.Button(ProfileName, "Login.Profile", ButtonTone.Sky, flow.LoginWithGamesService, 360));
        var offline = Ui.Window(NoInternetName, "Login.OfflineTitle",
            Ui.Icon(Icons.Clock, 84, "OfflineIcon"),
            Ui.Text("Login.OfflineBody", TextStyles.Body with { Size = 21 }, "OfflineBody").Sized(410, 150),
            Ui.Button("PlayOffline", "Login.PlayOffline", ButtonTone.Go, flow.OnInternetWarningAccepted, 320));
        var converted = Ui.Window(ConvertedName, "Login.ConvertedTitle",
            Ui.Text("Login.ConvertedBody", TextStyles.Body with { Size = 21 }, "ConvertedBody").Sized(410, 110),
            Ui.Row(12f, Ui.Icon(Icons.Coin, 56), Ui.Number(out var coins, "ConvertedCoins", TextStyles.Number with { Size = 44 }).Sized(260, 60)),
            Ui.Button("ConvertedAccept", "Login.Collect", ButtonTone.Go, flow.OnDataConvertedAccept, 300));
        var warning = Ui.Window(ConflictWarningName, "Login.ConflictTitle",
            Ui.Text("Login.ConflictBody", TextStyles.Body with { Size = 21 }, "ConflictBody").Sized(410, 120),
            Ui.Button("ConflictAccept", "Login.Choose", ButtonTone.Go, flow.OnConflictWarningAccept, 300));
        // Both sides share one catalogue, so the items of the two saves are read against the same
        // list.
        var catalogue = Game.Economy.Locker.CharacterDresser.Catalogue;
        var localSide = ConflictSideView.Build("Local", "Login.Local", flow.OnSelectLocalSave, out var local, out var localBar);
        var cloudSide = ConflictSideView.Build("Cloud", "Login.Cloud", flow.OnSelectCloudSave, out var cloud, out var cloudBar);
        local.ItemList = catalogue;
        cloud.ItemList = catalogue;
        // Two columns of 200 with a gap of 22 need 422 across; a change to the column's width
        // changes this window's content too.
        var choice = Ui.Window(ConflictPanelName, "Login.ChoiceTitle", Ui.Row(22f, localSide, cloudSide));
        // Picking a side and confirming it are separate handlers: the keep buttons call the select
        // methods, and Yes or No here accepts or cancels that selection.
        var confirm = Ui.Window(SaveWarningName, "Login.ConfirmTitle",
            Ui.Text("Login.ConfirmBody", TextStyles.Body with { Size = 22 }, "ConfirmBody").Sized(410, 80),
            Ui.Row(16f,
                Ui.Button("ConfirmYes", "Login.Yes", ButtonTone.Go, flow.OnAcceptSaveSelected, 180),
                Ui.Button("ConfirmNo", "Login.No", ButtonTone.Red, flow.OnCancelSaveSelected, 180)));
        Ui.Adopt(canvas, loading, options, offline, converted, warning, choice, confirm);
        foreach (var window in new[] { options, offline, converted, warning, choice, confirm }) window.SetActive(false);

        flow.LoginStatus = status;
        flow.Loading = loading;
        flow.LoginOptions = options;
        // Kept on its own so that the controller can reach this one button apart from the rest of
        // the options. The path relies on the button lying directly in the window's panel.
        flow.GamesServiceButton = options.Child("Panel/" + ProfileName);
        flow.NoInternetWarning = offline;
        flow.FirstWindow = converted;
        flow.CoinsText = coins;
        flow.ConflictWarning = warning;
        flow.ConflictPanel = choice;
        flow.SaveWarningWindow = confirm;
        flow.LocalTitleBar = localBar;
        flow.CloudTitleBar = cloudBar;
        flow.Local = local;
        flow.Cloud = cloud;
        // The account linking compares with the account that holds the club account: the same choice, told as such.
        var conflictBody = warning.Child("Panel/ConflictBody")!.GetComponent<Label>()!;
        // Both labels are looked up once by path and captured by the delegate below, so renaming
        // "ConflictBody", "TitleBar" or "Title" where they are built breaks the lookup here.
        var cloudTitle = cloudSide.Child("TitleBar/Title")!.GetComponent<Label>()!;
        // Both keys are set in either case, so a choice shown for linking leaves nothing behind:
        // true gives the linking body and the club title, and a later false puts back the ordinary
        // conflict body and the cloud title.
        flow.ShowLinkChoice = link =>
        {
            conflictBody.Key = link ? "Login.LinkConflictBody" : "Login.ConflictBody";
            cloudTitle.Key = link ? "Club.Title" : "Login.Cloud";
        };
        // A window that carries a Popup is opened through it; an object without one is simply made
        // active, so the controller can pass either kind.
        flow.ShowWindow = window =>
        {
            if (window.GetComponent<Popup>() is { } popup) popup.Open();
            else window.SetActive(true);
        };
        return flow;
    }
}
