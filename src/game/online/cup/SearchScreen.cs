using System.Collections;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Texts;
using Trundel.Game.Online.Login;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// The opponent search: the player's nick beside a rival's that changes every 0.05 s among
/// invented nicks until the rival is known; then the rival's nick and outfit, and the count to
/// the match's start.
/// </summary>
public sealed class SearchScreen : Component
{
    public const float NickSeconds = 0.05f;
    public const string FoundKey = "Busqueda.Finish";
    public const string SearchingKey = "Search.Searching";

    /// <summary>The longest nick shown; a longer one is cut.</summary>
    public const int NickCap = RoomLimits.NickLength;

    /// <summary>Above this draw an invented nick is a first name, else a guest's nick.</summary>
    private const float FirstNameShare = 0.7f;

    public Label? PlayerNick { get; set; }

    public Label? RivalNick { get; set; }

    public Label? Status { get; set; }

    public Label? CupName { get; set; }

    /// <summary>The seconds left before the match loads, shown once a rival is known.</summary>
    public Label? StartCount { get; set; }

    /// <summary>Shows the rival dressed in its look beside the player; null hides it.</summary>
    public Action<CustomizationPackage?>? ShowRivalOutfit { get; set; }

    /// <summary>Sets the search's stage (true) while it is open: the player's footballer, and the rival's once known; false puts things back.</summary>
    public Action<bool>? ShowStage { get; set; }

    /// <summary>Shows two flags of random teams beside the rival.</summary>
    public Action<int, int>? ShowRivalFlags { get; set; }

    public bool RivalFound { get; private set; }

    public string RivalName { get; private set; } = "";

    private Routine? cycling;

    /// <summary>Opens the search for a cup: the player's nick, random flags, and invented nicks until a rival comes.</summary>
    public void Open(int cup)
    {
        Owner.SetActive(true);
        ShowStage?.Invoke(true);
        RivalFound = false;
        RivalName = "";
        if (PlayerNick is not null) PlayerNick.Text = Cap(Services.Find<BackendLogin>()?.GetUserNick() ?? "");
        if (CupName is not null) CupName.Key = CupNameKey(cup);
        if (Status is not null) Status.Key = SearchingKey;
        if (StartCount is not null) StartCount.Text = "";
        ShowRivalOutfit?.Invoke(null);
        var random = Engine.Current.Random;
        ShowRivalFlags?.Invoke(random.Next(0, 32), random.Next(0, 32));
        StopRoutine(cycling);
        cycling = StartRoutine(Cycle());
    }

    public void Close()
    {
        StopRoutine(cycling);
        cycling = null;
        if (Owner.ActiveSelf) ShowStage?.Invoke(false);
        Owner.SetActive(false);
    }

    /// <summary>The rival is known: its nick as plain text, capped, and its outfit; the nicks stop.</summary>
    public void ShowRival(string nick, CustomizationPackage look)
    {
        StopRoutine(cycling);
        cycling = null;
        RivalFound = true;
        RivalName = Cap(nick);
        if (RivalNick is not null) RivalNick.Text = RivalName;
        if (Status is not null) Status.Key = FoundKey;
        ShowRivalOutfit?.Invoke(look);
    }

    public void ShowStartCount(int seconds)
    {
        if (StartCount is not null) StartCount.Text = seconds > 0 ? seconds.ToString() : "";
    }

    /// <summary>The text key of a cup's name: "OnlineCup.1" for the first.</summary>
    public static string CupNameKey(int cup) => CupNamePrefix + cup.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private const string CupNamePrefix = "OnlineCup.";

    /// <summary>A nick fit to show as plain text: control characters and markup brackets dropped, trimmed, cut to <see cref="NickCap"/>.</summary>
    public static string Cap(string? nick) => RoomLimits.PlainText(nick, NickCap);

    /// <summary>An invented nick: a first name three times in ten, else a guest's nick.</summary>
    public static string InventedNick(Random random)
    {
        if (random.NextSingle() > FirstNameShare)
        {
            var names = FirstNames.All;
            return names[random.Next(0, names.Count)];
        }
        return BackendLogin.GetRandomGuestNick();
    }

    private IEnumerator Cycle()
    {
        var random = Engine.Current.Random;
        while (!RivalFound)
        {
            if (RivalNick is not null) RivalNick.Text = InventedNick(random);
            yield return Wait.RealSeconds(NickSeconds);
        }
    }
}
