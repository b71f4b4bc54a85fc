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
        PrizeCheck?.Check();
    }

    /// <summary>The leaderboard button.</summary>
    public void OpenLeaderboard() => Leaderboard?.SetActive(true);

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
        if (Menu?.Invoke() is { } menu) menu.Owner.SetActive(true);
        Services.Get<HomeState>().Screen = ScreenState.Home;
    }

    /// <summary>The team button: the team choice in its online mode, back here once a team is chosen.</summary>
    public void PickTeam() => ChooseTeam?.Invoke(_ => Show());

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
