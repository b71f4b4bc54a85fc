using System.Collections;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Career.Map;

/// <summary>The window of an opened gift: it shows the diamonds, and its collect button closes it and lets the entry sequence go on.</summary>
public sealed class GiftWindow : Component
{
    private bool collected = true;

    public Label? Amount { get; set; }

    public HomeEntrySequence? Sequence { get; set; }

    /// <summary>Plays the window's closing and hides it.</summary>
    public Action? Close { get; set; }

    public int Diamonds { get; private set; }

    /// <summary>The gift asked for the rating request to follow.</summary>
    public bool AskRating { get; private set; }

    public void Show(int diamonds, bool askRating)
    {
        Owner.SetActive(true);
        Diamonds = diamonds;
        AskRating = askRating;
        collected = false;
        if (Amount is not null) Amount.Text = diamonds.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The collect button: acts once per gift.</summary>
    public void StartCollect()
    {
        if (!collected) StartRoutine(CloseAndGoOn());
        collected = true;
    }

    private IEnumerator CloseAndGoOn()
    {
        yield return null;
        if (Close is { } close) close();
        else Owner.SetActive(false);
        Sequence?.NextPhase();
    }
}
