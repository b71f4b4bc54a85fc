using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Shell.Home;
using Trundel.Game.WorldCup;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Network;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// The online cup's home: the player's team view, one card per cup, and the search that a card's
/// play button starts after checking the connection, the level, the online team and the funds.
/// Nothing is charged here: the fee is taken only as a match is about to load.
/// </summary>
public sealed class OnlineCupHome : Component, IModeScreen
{
    public const string ObjectName = "OnlineHome";

    public IReadOnlyList<CupCard> Cards { get; set; } = [];

    public OnlineTeamView? TeamView { get; set; }

    public SearchScreen? Search { get; set; }

    /// <summary>The matchmaking of a search; none leaves the search cycling until it is cancelled.</summary>
    public IOnlineSearch? Matchmaking { get; set; }

    /// <summary>The window that says the online cup cannot reach the server.</summary>
    public SceneObject? ConnectionError { get; set; }

    /// <summary>Opens the shop at the currency that is short.</summary>
    public Action<ShopSection>? OpenShop { get; set; }

    /// <summary>Opens the team choice in its online mode; it calls back with the team chosen.</summary>
    public Action<Action<int>>? ChooseTeam { get; set; }

    /// <summary>The mode menu to go back to.</summary>
    public Func<MainMenuSelect?>? Menu { get; set; }

    public Action<SceneObject>? OpenWindow { get; set; }

    /// <summary>The end-of-season check, run at each opening.</summary>
    public Seasons.SeasonPrizeCheck? PrizeCheck { get; set; }

    /// <summary>The leaderboard screen that the home opens over itself.</summary>
    public SceneObject? Leaderboard { get; set; }

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    public const string OpenedLogLine = "The online cup's home opens";

    public void Show()
    {
        Log.Info(OpenedLogLine);
        // The World Cup's record holds the online team; a new run has not read it yet.
        if (Services.Find<CupSession>() is { } cup && CupSession.HasStoredRecord) cup.LoadRecord();
        Owner.SetActive(true);
        Search?.Close();
        foreach (var card in Cards) card.Refresh();
        TeamView?.Refresh();
        ShowLevel?.Invoke(Record.ExpDetails);
        UnsettledMatches.Settle(Services, (_, _) => TeamView?.Refresh());
        PrizeCheck?.Check();
    }

    /// <summary>The leaderboard button.</summary>
    public void OpenLeaderboard() => Leaderboard?.SetActive(true);

    /// <summary>Puts the player's footballer in view for a search (true), or back as it stood (false).</summary>
    public Action<bool>? ShowFigures { get; set; }

    /// <summary>Dresses the rival's footballer in its checked look and shows it beside the player's; null hides it.</summary>
    public Action<Core.Look.CustomizationPackage?>? DressRivalFigure { get; set; }

    /// <summary>Shows the player's level and season rank as they stand.</summary>
    public Action<ExpDetails>? ShowLevel { get; set; }

    public void Hide()
    {
        CancelSearch();
        Leaderboard?.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>The back button: to the mode menu, cancelling a search under way.</summary>
    public void Back()
    {
        Hide();
        // The menu may still be fading out behind this screen: its fade stops and it comes back whole.
        Menu?.Invoke()?.RestartMenu();
        Services.Get<HomeState>().Screen = ScreenState.Home;
    }

    /// <summary>What giving up the online team costs, whatever it cost to get.</summary>
    public const int TeamChangeDiamonds = 10000;

    /// <summary>The question of giving up the online team for <see cref="TeamChangeDiamonds"/> diamonds.</summary>
    public SceneObject? ChangeTeamQuestion { get; set; }

    /// <summary>Closes a window of this screen.</summary>
    public Action<SceneObject>? CloseWindow { get; set; }

    /// <summary>
    /// The team button: with an online team, the question of giving it up for diamonds; without
    /// one, the team choice in its online mode, back here once a team is chosen.
    /// </summary>
    public void PickTeam()
    {
        if (OnlineTeam() >= 0 && ChangeTeamQuestion is not null)
        {
            OpenWindow?.Invoke(ChangeTeamQuestion);
            return;
        }
        ChooseTeam?.Invoke(_ => Show());
    }

    /// <summary>
    /// The question's accept: the diamonds and the online team go together, in one durable step,
    /// and the online cup closes; its next play asks for a team. Short of diamonds, the diamond
    /// shop opens and nothing changes. A second press finds no team left to give up.
    /// </summary>
    public void ChangeTeamAccepted()
    {
        if (Services.Find<CupSession>() is not { } session || OnlineTeam() < 0) return;
        if (Record.Diamonds < TeamChangeDiamonds)
        {
            OpenShop?.Invoke(ShopSection.Diamonds);
            return;
        }
        var record = Record;
        var team = session.Record.OnlineTeam;
        if (!Services.Get<PlayerStore>().Pay(() =>
        {
            record.Diamonds -= TeamChangeDiamonds;
            session.Record.OnlineTeam = CupRecord.NoTeam;
            session.SaveRecord();
        }))
        {
            session.Record.OnlineTeam = team;
            return;
        }
        Log.Info($"Gave up the online team {team} for {TeamChangeDiamonds} diamonds");
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        if (ChangeTeamQuestion is not null) CloseWindow?.Invoke(ChangeTeamQuestion);
        Back();
    }

    /// <summary>The free rewards of the home (the timed gift and the video ladder), and how their window opens.</summary>
    public Economy.Gifts.TimedRewards? FreeRewards { get; set; }

    public Action? OpenFreeRewards { get; set; }

    private const int FirstCup = 1;

    /// <summary>A cup's play button.</summary>
    public void StartSearch(int cup)
    {
        if (cup <= 0 || cup >= WorldCupOnlineHome.Cups.Count || Search is { RivalFound: true } || Matchmaking is { IsSearching: true }) return;
        if (!Reachability.IsReachable || Services.Find<IBackend>() is not { IsSignedIn: true })
        {
            if (ConnectionError is not null) OpenWindow?.Invoke(ConnectionError);
            return;
        }
        var row = WorldCupOnlineHome.Cups[cup];
        if (Record.ExpDetails.GetLevelPlayer() < row.LevelToUnlock) return;
        if ((row.IsHardCurrency ? Record.Diamonds : Record.Coins) < row.CoinsCost)
        {
            // Short of the first cup's coins with the free gift ready: the gift, not the shop.
            if (cup == FirstCup && FreeRewards is { } rewards && rewards.IsTimedRewardAvailable())
            {
                OpenFreeRewards?.Invoke();
                return;
            }
            OpenShop?.Invoke(row.IsHardCurrency ? ShopSection.Diamonds : ShopSection.Coins);
            return;
        }
        if (OnlineTeam() < 0)
        {
            ChooseTeam?.Invoke(_ => Show());
            return;
        }
        WorldCupOnlineHome.CurrentCup = cup;
        Search?.Open(cup);
        Matchmaking?.Begin(cup);
    }

    /// <summary>The search's cancel button: leaves the room; nothing was charged.</summary>
    public void CancelSearch()
    {
        Matchmaking?.Cancel();
        Search?.Close();
    }

    /// <summary>The matchmaking failed or was refused: the error window over the cards.</summary>
    public void SearchFailed()
    {
        Search?.Close();
        if (ConnectionError is not null) OpenWindow?.Invoke(ConnectionError);
    }

    private int OnlineTeam()
    {
        return Services.Find<CupSession>()?.Record?.OnlineTeam ?? CupRecord.NoTeam;
    }
}
