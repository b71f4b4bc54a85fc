using System.Collections;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Home;
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Collect;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The World Cup screen: the group tables with their fixtures, or the current knock-out round,
/// the bracket, the coming match and the play button; it records each match as it opens after
/// one, announces a new cup, qualification, elimination and the title, and pays the champion's prize.
/// </summary>
internal sealed class CupScreen : Component, IModeScreen
{
    public const string CanvasName = "CupScreen";
    public const int SortOrder = 30;

    /// <summary>The veil between Home's stadium and the cup's screens.</summary>
    public static readonly Color Veil = new(0.03f, 0.07f, 0.2f, 0.6f);
    private const float ChestOpenSeconds = 1.2f;

    private int shownGroup;
    private int shownPart;
    private bool bracketShown;
    private bool playing;

    public TeamChoice Teams { get; set; } = null!;

    public GroupTable Table { get; set; } = null!;

    public FixtureCards Fixtures { get; set; } = null!;

    public KnockoutPanel Knockout { get; set; } = null!;

    public BracketView Bracket { get; set; } = null!;

    public NextMatchCard Next { get; set; } = null!;

    public ChampionWindow Champion { get; set; } = null!;

    public SceneObject Groups { get; set; } = null!;

    public Label GroupTitle { get; set; } = null!;

    public Button Play { get; set; } = null!;

    public SceneObject BracketButton { get; set; } = null!;

    public Label BracketCaption { get; set; } = null!;

    public SceneObject NewCup { get; set; } = null!;

    public SceneObject Qualified { get; set; } = null!;

    public SceneObject Eliminated { get; set; } = null!;

    public SceneObject LeaveQuestion { get; set; } = null!;

    /// <summary>Finds the mode menu the screen goes back to (none when Home has no menu); it is made after the screen.</summary>
    public Func<MainMenuSelect?>? Menu { get; set; }

    private CupSession Session => Services.Get<CupSession>();

    private CupFlow Flow => Services.Get<CupFlow>();

    private CupRecord Record => Session.Record;

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    private SceneBursts Bursts => Services.Get<SceneBursts>();

    /// <summary>Home's player stands aside while the cup's screens are over the stadium.</summary>
    protected override void OnEnable()
    {
        if (Menu?.Invoke()?.Player is { } player) player.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (Menu?.Invoke()?.Player is { } player) player.SetActive(true);
    }

    /// <summary>Where the team choice's back leads in its online mode: the online cup's home.</summary>
    private Action? onlineBack;

    /// <summary>The team choice in the online cup's mode, over a hidden cup screen.</summary>
    public void ShowTeamsForOnline(Action<int>? chosen, Action? back = null)
    {
        onlineBack = back;
        Owner.SetActive(true);
        ShowStage(hidden: true);
        Teams.ShowForOnline(chosen);
    }

    /// <summary>
    /// Opens the screen: with no cup running it hands over to the team choice; otherwise it records
    /// the match just played, shows the stage and announces what happened.
    /// </summary>
    public void Show()
    {
        Owner.SetActive(true);
        playing = false;
        Play.Busy = false;
        var (running, news) = Flow.Open();
        if (!running)
        {
            ShowStage(hidden: true);
            Teams.Show();
            return;
        }
        Teams.Hide();
        ShowStage(hidden: false);
        switch (news)
        {
            case CupNews.Qualified: Open(Qualified); break;
            case CupNews.Eliminated: Open(Eliminated); break;
            case CupNews.Champion: ShowChampion(); break;
        }
    }

    /// <summary>Starts a cup with a team the player owns (from the team choice).</summary>
    public void StartCup(int team)
    {
        Flow.Start(team);
        if (!Record.Running) return;
        Teams.Hide();
        ShowStage(hidden: false);
        Open(NewCup);
    }

    private static void Open(SceneObject window) => window.GetComponent<Popup>()!.Open();

    private static void Close(SceneObject window, Action? then = null) => window.GetComponent<Popup>()!.Close(then);

    /// <summary>Shows the panels of the record's stage: groups with fixtures, or the knock-out round, and the coming match.</summary>
    private void ShowStage(bool hidden)
    {
        var round = Record.Round;
        var inGroups = round == CupRound.Groups;
        Groups.SetActive(!hidden && inGroups && !bracketShown);
        Knockout.Root.SetActive(!hidden && !inGroups && round != CupRound.None && !bracketShown);
        Bracket.Root.SetActive(!hidden && bracketShown && !inGroups);
        BracketButton.SetActive(!hidden && !inGroups && round != CupRound.None);
        Next.Root.SetActive(!hidden && Record.Running);
        Play.Owner.SetActive(!hidden && Record.Running);
        if (hidden) return;
        if (inGroups)
        {
            bracketShown = false;
            ShowGroup(GroupStage.PlayerGroup(Record));
        }
        else if (round != CupRound.None) Knockout.Fill(Record, round);
        Bracket.Fill(Record);
        BracketCaption.Key = bracketShown ? CupText.RoundKey(round) : "Cup.Bracket";
        FillNextMatch();
    }

    private void ShowGroup(int group)
    {
        shownGroup = (group + CupRecord.GroupCount) % CupRecord.GroupCount;
        if (Record.Group(shownGroup) is not { } teams) return;
        Table.Fill(teams, Record.PlayerTeam);
        Fixtures.Fill(Record, shownGroup);
        GroupTitle.Text = Localization.Get(WorldCupNames.GroupTitleKey) + " " + GroupStage.Letter(shownGroup);
    }

    public void PreviousGroup() => ShowGroup(shownGroup - 1);

    public void NextGroup() => ShowGroup(shownGroup + 1);

    /// <summary>The coming match as the play button will set it up, without setting anything.</summary>
    private void FillNextMatch()
    {
        var round = Record.Round;
        if (!Record.Running || round == CupRound.None) return;
        if (round == CupRound.Groups && Record.Matchday > GroupStage.Matchdays)
        {
            Next.Fill(Localization.Get(CupText.RoundKey(CupRound.RoundOf16)), Record.PlayerTeam, KnockoutRound.Opponent(Record.RoundOf16Teams, Record.PlayerTeam),
                Session.Tables.Calendar.Find(CupRound.RoundOf16, KnockoutRound.PlayerIndex(Record.RoundOf16Teams, Record.PlayerTeam)));
            return;
        }
        if (round == CupRound.Groups)
        {
            var group = Record.Group(GroupStage.PlayerGroup(Record))!;
            var heading = Localization.Get("Cup.Matchday").Replace("XXX", CupText.Number(Record.Matchday), StringComparison.Ordinal);
            // The card reads as the fixtures list the match: whichever team they name first is on the left.
            Next.Fill(heading, Record.PlayerTeam, GroupStage.Opponent(group, Record.PlayerTeam, Record.Matchday),
                Session.Tables.Calendar.Find(round, GroupStage.PlayerFixture(Record)), FixtureCards.ListsFirst(group, Record.Matchday, Record.PlayerTeam));
            return;
        }
        var teams = Record.Bracket(round);
        Next.Fill(Localization.Get(CupText.RoundKey(round)), Record.PlayerTeam, KnockoutRound.Opponent(teams, Record.PlayerTeam),
            Session.Tables.Calendar.Find(round, KnockoutRound.PlayerIndex(teams, Record.PlayerTeam)));
    }

    /// <summary>The play button: the next match loads behind the stadium's loading screen; a second press does nothing.</summary>
    public void PlayMatch()
    {
        if (playing) return;
        switch (Flow.Play())
        {
            case CupFlow.PlayStep.LeftGroups:
                ShowStage(hidden: false);
                break;
            case CupFlow.PlayStep.Match:
                playing = true;
                Play.Busy = true;
                Services.Find<StadiumInfo>()?.Fill(Session.Stadium, Session.Date);
                if (Loader is { } loader) loader.LoadScene(SceneNames.WorldCupMatch, true);
                else Engine.Current.Scenes.LoadAsync(SceneNames.WorldCupMatch);
                break;
        }
    }

    public void ToggleBracket()
    {
        bracketShown = !bracketShown;
        ShowStage(hidden: false);
    }

    public void AskLeave() => Open(LeaveQuestion);

    /// <summary>Closes the cup and goes back to the menu.</summary>
    public void LeaveCup()
    {
        Flow.Leave();
        foreach (var window in (SceneObject[])[LeaveQuestion, Eliminated])
            if (window.ActiveSelf) window.SetActive(false);
        Back();
    }

    /// <summary>Back to the mode menu, which hides the screen a moment later.</summary>
    public void Back()
    {
        if (Teams.OnlineMode && onlineBack is { } back)
        {
            Hide();
            back();
            return;
        }
        if (Menu?.Invoke() is { } menu) menu.BackFromWorldCup();
        else Hide();
    }

    public void Hide()
    {
        Teams.Hide();
        Owner.SetActive(false);
    }

    private void ShowChampion()
    {
        if (ChampionReward.NextPart(Record, Engine.Current.Random) is not { } part)
        {
            LeaveCup();
            return;
        }
        ShowPart(part);
        Champion.Collect.Interactable = true;
        Open(Champion.Root);
    }

    private void ShowPart(int part)
    {
        shownPart = part;
        Champion.PartIcon.Sprite = PartSprite(part);
        Champion.Amount.Text = NumberCounter.Format(ChampionReward.PendingAmount(Record));
    }

    private static Platform.Ui.Painting.Sprite PartSprite(int part) => part switch
    {
        ChampionReward.Hearts => Icons.Heart,
        ChampionReward.Fireballs => Icons.Fireball,
        _ => Icons.Coin,
    };

    /// <summary>The collect button: the chest opens and the part shown is paid once; the button waits until it is.</summary>
    public void CollectPrize()
    {
        if (!Champion.Collect.Interactable) return;
        Champion.Collect.Interactable = false;
        StartRoutine(PayPart());
    }

    private IEnumerator PayPart()
    {
        Champion.Chest.Play(ChampionWindow.OpenChestClip);
        yield return Wait.Seconds(ChestOpenSeconds);
        var paid = shownPart;
        var next = Flow.PayRewardPart();
        Bursts.For(paid switch
        {
            ChampionReward.Hearts => BurstInstance.Hearts,
            ChampionReward.Fireballs => BurstInstance.Fireballs,
            _ => BurstInstance.Coins,
        })?.PlayFrom(false, Champion.PartIcon.Rect, false);
        if (next is { } part)
        {
            ShowPart(part);
            Champion.Collect.Interactable = true;
            yield break;
        }
        Close(Champion.Root, Back);
    }
}
