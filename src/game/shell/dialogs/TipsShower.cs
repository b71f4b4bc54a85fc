using System.Globalization;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>Shows a random playing tip each time its text is shown; the first tip is for players without a club account.</summary>
public sealed class TipsShower : Component
{
    public const string KeyPrefix = "Tips.";
    public const int LastTip = 6;

    /// <summary>Whether the player is signed in to a club account; none exists yet, so every tip can show.</summary>
    public static Func<bool> IsSignedIn { get; set; } = () => false;

    protected override void OnEnable()
    {
        if (GetComponent<Label>() is not { } label) return;
        var first = IsSignedIn() ? 1 : 0;
        var tip = Engine.Current.Random.Next(first, LastTip + 1);
        label.Text = Localization.Get(KeyPrefix + tip.ToString(CultureInfo.InvariantCulture));
    }
}
