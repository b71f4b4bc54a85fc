using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The choice of national team: the entry fee once per cup, a continent, then one of its teams;
/// an owned team starts the cup, another can be bought for coins.
/// </summary>
internal sealed class TeamChoice : Component
{
    public const string ObjectName = "TeamChoice";
    public const string ListName = "Teams";
    public const float ButtonHeight = 64f;
    private const float ListWidth = 460f;

    private Continent continent;
    private int pendingTeam = -1;
    private Action<int>? onlineChosen;

    public CupScreen Cup { get; set; } = null!;

    public Label Heading { get; set; } = null!;

    public SceneObject Continents { get; set; } = null!;

    public SceneObject List { get; set; } = null!;

    public ScrollView Scroll { get; set; } = null!;

    public SceneObject ListContent { get; set; } = null!;

    public SceneObject FeeNotice { get; set; } = null!;

    public SceneObject Fee { get; set; } = null!;

    public Button PayButton { get; set; } = null!;

    public SceneObject Purchase { get; set; } = null!;

    public Label PurchaseQuestion { get; set; } = null!;

    public Button BuyButton { get; set; } = null!;

    public SceneObject Short { get; set; } = null!;

    /// <summary>The confirmation of an online team.</summary>
    public SceneObject OnlineConfirm { get; set; } = null!;

    public Label OnlineQuestion { get; set; } = null!;

    /// <summary>The screen serves the online cup: no entry fee, no draw, a confirmed team becomes the online team.</summary>
    public bool OnlineMode { get; private set; }

    public Label ShortText { get; set; } = null!;

    /// <summary>
    /// The shop's shortcuts: opens the diamond shop at a section (diamonds for the fee, coins for a
    /// team); without a shop the screen says what is missing.
    /// </summary>
    public Action<ShopSection>? OpenShop { get; set; }

    private CupSession Session => Services.Get<CupSession>();

    private CupFlow Flow => Services.Get<CupFlow>();

    /// <summary>Opens the continent choice behind the fee notice while the fee is unpaid, and makes the draw of a new cup.</summary>
    public void Show()
    {
        OnlineMode = false;
        onlineChosen = null;
        Owner.SetActive(true);
        Heading.Key = WorldCupNames.ChooseContinentKey;
        Continents.SetActive(true);
        List.SetActive(false);
        FeeNotice.SetActive(!CupFlow.FeePaid);
        if (!CupSession.HasStoredRecord) Session.Record = Session.FirstRecord();
        Session.Draw();
    }

    /// <summary>
    /// Opens the choice for the online cup: no fee and no draw; an owned team, once confirmed,
    /// becomes the online team and is handed to <paramref name="chosen"/>.
    /// </summary>
    public void ShowForOnline(Action<int>? chosen)
    {
        OnlineMode = true;
        onlineChosen = chosen;
        Owner.SetActive(true);
        Heading.Key = WorldCupNames.ChooseContinentKey;
        Continents.SetActive(true);
        List.SetActive(false);
        FeeNotice.SetActive(false);
        if (CupSession.HasStoredRecord) Session.LoadRecord();
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>What of the cup's screen the choice stands over (its header): hidden while the choice shows, so that nothing of it shows through.</summary>
    public SceneObject? Covered { get; set; }

    protected override void OnEnable() => Covered?.SetActive(false);

    protected override void OnDisable() => Covered?.SetActive(true);

    /// <summary>A continent button: behind the unpaid fee it asks for the fee first.</summary>
    public void PickContinent(Continent picked)
    {
        continent = picked;
        if (!OnlineMode && !CupFlow.FeePaid)
        {
            PayButton.Interactable = true;
            Fee.GetComponent<Popup>()!.Open();
            return;
        }
        ListTeams(picked);
    }

    /// <summary>The fee window's pay button: pays once, then lists the continent asked for.</summary>
    public void PayFee()
    {
        if (!PayButton.Interactable) return;
        PayButton.Interactable = false;
        if (!Flow.PayFee())
        {
            PayButton.Interactable = true;
            ShortOf(ShopSection.Diamonds, "Cup.NoDiamonds");
            return;
        }
        FeeNotice.SetActive(false);
        Fee.GetComponent<Popup>()!.Close(() => ListTeams(continent));
    }

    private void ListTeams(Continent picked)
    {
        continent = picked;
        foreach (var child in ListContent.Transform.Children.ToArray()) SceneObject.DestroyNow(child.Owner);
        foreach (var team in Session.Tables.Teams.Of(picked)) Ui.Adopt(ListContent, TeamButton(team));
        Heading.Key = WorldCupNames.ChooseTeamKey;
        Continents.SetActive(false);
        List.SetActive(true);
        Scroll.Offset = System.Numerics.Vector2.Zero;
    }

    /// <summary>Team N is the team of key N − 1: its flag and name, and a lock with the price until it is owned.</summary>
    private SceneObject TeamButton(TeamDefinition team)
    {
        var owned = Session.Record.OwnedTeams.Contains(team.Key);
        var button = Ui.Button($"Team{team.Key + 1}", team.NameKey, owned ? ButtonTone.Go : ButtonTone.Off, () => PickTeam(team.Key), ListWidth, ButtonHeight);
        var caption = button.Child("Caption")!;
        caption.Rect().Fill(86, 4, 150, 4 + Platform.Ui.Painting.ButtonSkin.LipHeight(ButtonHeight));
        caption.GetComponent<Label>()!.Style = TextStyles.ButtonText with { Size = 24, Align = TextAlign.Left };
        var flag = TeamBadge.Flag(team.Key, 52).At(Place.TopLeft, 18, 2);
        var status = owned
            ? Ui.Label("Owned", TextStyles.Small with { Fill = Color.White }, out _, key: "Cup.Owned").At(Place.TopRight, -18, 0, 120, ButtonHeight - 8)
            : Ui.Group("Locked",
                Ui.Icon(Icons.Lock, 30, "Lock").At(Place.TopLeft, 0, 14),
                Ui.Icon(Icons.Coin, 26, "Coin").At(Place.TopLeft, 36, 16),
                Ui.Label("Price", TextStyles.Number with { Size = 22 }, out _, text: NumberCounter.Format(CupFlow.TeamPrice)).At(Place.TopLeft, 64, 10, 70, 36))
                .At(Place.TopRight, -12, 0, 140, ButtonHeight - 8);
        return Ui.Adopt(button, flag, status);
    }

    /// <summary>An owned team starts the cup; another opens the purchase.</summary>
    public void PickTeam(int key)
    {
        if (Session.Record.OwnedTeams.Contains(key) && OnlineMode)
        {
            pendingTeam = key;
            OnlineQuestion.Text = CupText.Team(key);
            OnlineConfirm.GetComponent<Popup>()!.Open();
            return;
        }
        if (Session.Record.OwnedTeams.Contains(key))
        {
            Cup.StartCup(key);
            return;
        }
        pendingTeam = key;
        PurchaseQuestion.Text = Localization.Get(WorldCupNames.BuyQuestionKey) + " " + CupText.Team(key) + " " + Localization.Get(WorldCupNames.BuyQuestionEndKey);
        BuyButton.Interactable = true;
        Purchase.GetComponent<Popup>()!.Open();
    }

    /// <summary>The purchase's buy button: charged once; the team is then owned and pressed again to play.</summary>
    public void Buy()
    {
        if (!BuyButton.Interactable || pendingTeam < 0) return;
        BuyButton.Interactable = false;
        if (!Flow.Buy(pendingTeam))
        {
            BuyButton.Interactable = true;
            ShortOf(ShopSection.Coins, "Cup.NoCoins");
            return;
        }
        Purchase.GetComponent<Popup>()!.Close(() => ListTeams(continent));
    }

    public void CancelPurchase() => Purchase.GetComponent<Popup>()!.Close();

    /// <summary>The online confirmation's accept button: the team becomes the online team.</summary>
    public void AcceptOnlineTeam()
    {
        if (!OnlineMode || pendingTeam < 0) return;
        var key = pendingTeam;
        OnlineConfirm.GetComponent<Popup>()!.Close(() =>
        {
            if (Flow.ChooseOnlineTeam(key)) onlineChosen?.Invoke(key);
        });
    }

    /// <summary>Back: from a team list to the continents, from the continents to the menu.</summary>
    public void Back()
    {
        if (List.ActiveSelf)
        {
            List.SetActive(false);
            Continents.SetActive(true);
            Heading.Key = WorldCupNames.ChooseContinentKey;
            return;
        }
        Cup.Back();
    }

    /// <summary>Short of a currency: the shop at its section, the window asking stays open behind it.</summary>
    private void ShortOf(ShopSection section, string key)
    {
        if (OpenShop is { } open) open(section);
        else Tell(key);
    }

    private void Tell(string key)
    {
        ShortText.Key = key;
        Short.GetComponent<Popup>()!.Open();
    }
}
