/*
 * Builds the club sign-in window once, hidden, and registers an instance of this class as the
 * engine's IClubSignInPrompt. A caller then reaches the window through Ask, which passes its
 * callback straight to the ClubSignInDialog on the window. That component holds the sign-in logic;
 * the code here supplies its fields, its ways to open and close, and its button handlers.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Online.Social;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Login;

/// <summary>
/// The club account's sign-in dialog, in the look of the game's windows, on a canvas of its own
/// that is kept across loads; the game asks for it through <see cref="IClubSignInPrompt"/>.
/// </summary>
public sealed class ClubSignInView(ClubSignInDialog dialog) : IClubSignInPrompt
{
    public const string CanvasName = "Club Sign-In Canvas";
    public const string WindowName = "ClubSignIn";
    public const string NameFieldName = "ClubName";
    public const string PasswordFieldName = "ClubPassword";
    public const string SignInName = "ClubSignInButton";
    public const string RegisterName = "ClubRegisterButton";
    public const string MessageName = "ClubMessage";
    /// <summary>
    /// Higher than the login canvas's 400, so that the dialog lies over the login windows.
    /// </summary>
    private const int SortOrder = 900;

    public void Ask(Action<bool> answer) => dialog.Ask(answer);

    /// <summary>Builds the dialog, hidden, and makes it the game's club sign-in prompt.</summary>
    public static void Build(Engine engine)
    {
        var root = Ui.Canvas(CanvasName, SortOrder);
        root.KeepAcrossLoads();
        var window = Ui.Window(WindowName, "Club.Title",
            Ui.Text("Club.Body", TextStyles.Body with { Size = 21 }, "ClubBody").Sized(410, 60),
            Ui.InputBox(NameFieldName, "Club.Name", out var name, Protocol.Limits.ClubNameLongest),
            Ui.InputBox(PasswordFieldName, "Club.Password", out var password, Protocol.Limits.PasswordLongest, masked: true),
            Ui.Label(MessageName, TextStyles.Small with { Fill = TextStyles.Gold, Wrap = true }, out var message, text: "").Sized(410, 44),
            Ui.Row(14f,
                Ui.Button(SignInName, "Club.SignIn", ButtonTone.Go, null, 196),
                Ui.Button(RegisterName, "Club.Register", ButtonTone.Violet, null, 196)));
        Ui.Adopt(root, window);
        window.SetActive(false);
        // The dialog component sits on the finished window, so the two buttons above are built
        // with no handler and get theirs below.
        var dialog = window.AddComponent<ClubSignInDialog>();
        dialog.NameField = name;
        dialog.PasswordField = password;
        dialog.Message = message;
        // The dialog opens and closes its window through these two delegates, so the window must
        // carry a Popup; the follow-up action goes to the popup's Close.
        dialog.Open = shown => shown.GetComponent<Popup>()!.Open();
        dialog.Close = (shown, then) => shown.GetComponent<Popup>()!.Close(then);
        // Found by path: the names of the panel, the row and the button must match the tree built
        // above, or the lookup fails here.
        window.Child("Panel/Row/" + SignInName)!.GetComponent<Button>()!.Clicked += dialog.OnSignIn;
        window.Child("Panel/Row/" + RegisterName)!.GetComponent<Button>()!.Clicked += dialog.OnRegister;
        Ui.AddCloseButton(window, dialog.OnCancel);
        engine.Services.Register<IClubSignInPrompt>(new ClubSignInView(dialog));
    }
}
