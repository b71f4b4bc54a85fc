using Trundel.Game.Core.Texts;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Online.Social;

/// <summary>
/// The club account's sign-in dialog: a name and a password, signing in or making the account,
/// and a way out. It answers its asker once: true when signed in, false when left. A press while
/// a sign-in is under way does nothing, so a double click signs in once.
/// </summary>
public sealed class ClubSignInDialog : Component
{
    public const string WaitKey = "Club.Wait";

    private Action<bool>? answer;
    private bool underWay;

    public InputField? NameField { get; set; }
    public InputField? PasswordField { get; set; }
    public Label? Message { get; set; }

    /// <summary>How the dialog shows and hides (its pop-in and pop-out).</summary>
    public Action<SceneObject> Open { get; set; } = window => window.SetActive(true);
    public Action<SceneObject, Action> Close { get; set; } = (window, then) =>
    {
        window.SetActive(false);
        then();
    };

    private SocialSignIn? Social => Services.Find<SocialSignIn>();

    public void Ask(Action<bool> then)
    {
        answer?.Invoke(false);
        answer = then;
        underWay = false;
        if (PasswordField is not null) PasswordField.Text = "";
        SetMessage("");
        Open(Owner);
    }

    public void OnSignIn() => Send(register: false);

    public void OnRegister() => Send(register: true);

    public void OnCancel()
    {
        if (underWay) return;
        Close(Owner, () => Finish(false));
    }

    private void Send(bool register)
    {
        if (underWay || Social is not { } social) return;
        underWay = true;
        SetMessage(Localization.Get(WaitKey));
        social.SignInWith(NameField?.Text.Trim() ?? "", PasswordField?.Text ?? "", register, problem =>
        {
            underWay = false;
            if (problem is not null)
            {
                SetMessage(problem);
                return;
            }
            Close(Owner, () => Finish(true));
        });
    }

    private void Finish(bool signedIn)
    {
        var then = answer;
        answer = null;
        then?.Invoke(signedIn);
    }

    private void SetMessage(string text)
    {
        if (Message is not null) Message.Text = text;
    }
}
