/*
 * Assembles the team-choice screen as a tree of scene objects and wires it to a TeamChoice
 * component. Build makes the widgets first, groups them under one root, then adds the component
 * and hands it references to the parts it drives, so the button handlers reach it through a local
 * that is filled late. The continent buttons take their team counts and flags from the session's
 * team table, which means CupSession must be available from the engine's services before Build
 * runs. The root comes back inactive, with the list and the four windows hidden.
 */
using Trundel.Platform.Core;
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Builds the team choice: four continent buttons behind the fee notice, the team list, and the fee, purchase and shortfall windows.</summary>
internal static class TeamChoiceBuilder
{
    /// <summary>
    /// Row order is the order in which the buttons enter the column, and a continent without a row
    /// here gets no button.
    /// </summary>
    private static readonly (Continent Continent, string Key, ButtonTone Tone)[] continentButtons =
    [
        (Continent.Europe, "Europa", ButtonTone.Sky),
        (Continent.Asia, "Asia.Oceania", ButtonTone.Violet),
        (Continent.America, "America", ButtonTone.Go),
        (Continent.Africa, "Africa", ButtonTone.Gold),
    ];

    private static CupSession Session => Engine.Current.Services.Get<CupSession>();

    public static SceneObject Build(out TeamChoice choice)
    {
        // The handlers capture this variable rather than its value, so they can be created now and
        // still find the component assigned near the end. Do must not run before that assignment,
        // because screen is null until then.
        TeamChoice? screen = null;
        void Do(Action<TeamChoice> act) => act(screen!);

        var buttons = continentButtons.Select(c =>
        {
            var button = Ui.MenuButton(c.Continent.ToString(), c.Key, "Cup.Continent.Teams", ContinentFlag(c.Continent), c.Tone,
                () => Do(s => s.PickContinent(c.Continent)), out var line, 440, 96);
            // The caption key given to the button stands for a text with a placeholder, so the
            // line is overwritten with the real count.
            CountTeams(line, c.Continent);
            return button;
        }).ToArray();
        var continents = Ui.Column(18, buttons).At(Place.Top, 0, 270);
        var feeNotice = Ui.Group("FeeNotice",
            Ui.Picture("FeeBand", Panels.Pill, Color.White).Fill(),
            Ui.Icon(Icons.Diamond, 34, "FeeIcon").At(Place.TopLeft, 18, 8),
            Ui.Text("Cup.Fee.Title", TextStyles.Title with { Size = 24 }, "FeeNoticeText").At(Place.TopLeft, 60, 6, 220, 38),
            Ui.Label("FeeNoticePrice", TextStyles.Number with { Size = 26, Fill = TextStyles.Gold }, out _, text: CupText.Number(CupFlow.EntryFee))
                .At(Place.TopRight, -18, 6, 80, 38))
            .At(Place.Top, 0, 760, 360, 50);
        var list = Ui.ScrollList(TeamChoice.ListName, 470, 640, out var scroll).At(Place.Top, 0, 250);
        var content = list.Child("Content")!;
        var fee = Ui.Window("Fee", "Cup.Fee.Title",
            Ui.Icon(Icons.Trophy, 100, "FeeCup"),
            Ui.Text("Cup.Fee.Text", name: "FeeText").Sized(400, 70),
            Ui.PriceButton("PayFee", Icons.Diamond, out var feePrice, () => Do(s => s.PayFee()), width: 240),
            Ui.Button("FeeCancel", "Cup.Cancel", ButtonTone.Sky, () => Do(s => s.Fee.GetComponent<Popup>()!.Close()), 240).GoesBack());
        // The price is set from CupFlow.EntryFee, the same value the notice shows, so a change to
        // the fee reaches both.
        feePrice.Text = CupText.Number(CupFlow.EntryFee);
        // The question starts empty because the team is not known yet; its label goes to the
        // component as PurchaseQuestion.
        var purchase = Ui.Window("Purchase", "Cup.Buy.Title",
            Ui.Label("PurchaseQuestion", TextStyles.Body, out var question, text: "").Sized(400, 70),
            Ui.PriceButton("TeamBuy", Icons.Coin, out var price, () => Do(s => s.Buy()), width: 240),
            Ui.Button("BuyCancel", "Cup.Cancel", ButtonTone.Sky, () => Do(s => s.CancelPurchase()), 240).GoesBack());
        price.Text = NumberCounter.Format(CupFlow.TeamPrice);
        var shortfall = Ui.Window("Shortfall", null,
            Ui.Label("ShortfallText", TextStyles.Title with { Size = 26 }, out var shortText, key: "Cup.NoCoins").Sized(400, 60),
            Ui.Button("ShortfallOk", "Cup.Ok", ButtonTone.Go, () => Do(s => s.Short.GetComponent<Popup>()!.Close()), 240).GoesBack());
        var online = Ui.Window("OnlineConfirm", "Cup.Online.Title",
            Ui.Text("Cup.Online.Text", name: "OnlineText").Sized(400, 60),
            Ui.Label("OnlineTeamName", TextStyles.Title with { Size = 30, Fill = TextStyles.Gold }, out var onlineName, text: "").Sized(400, 44),
            Ui.Row(16,
                Ui.Button("OnlineCancel", "Cup.Cancel", ButtonTone.Sky, () => Do(s => s.OnlineConfirm.GetComponent<Popup>()!.Close()), 190).GoesBack(),
                Ui.Button("OnlineAccept", "Cup.Ok", ButtonTone.Go, () => Do(s => s.AcceptOnlineTeam()), 190)));
        var root = Ui.Group(TeamChoice.ObjectName,
            Ui.Picture("ChoiceBackdrop", null, CupScreen.Veil, blocks: true).Fill(),
            Ui.BackButton(() => Do(s => s.Back()), "TeamsBack").At(Place.TopLeft, 16, 118),
            Ui.Ribbon("ChoiceTitle", "Cup.Title", ButtonTone.Gold, 300, 58).At(Place.Top, 0, 114),
            Ui.Label("ChoiceHeading", TextStyles.Title with { Size = 28 }, out var heading, key: WorldCupNames.ChooseContinentKey).At(Place.Top, 0, 196, 460, 44),
            continents, list.Hidden(), feeNotice,
            fee.Hidden(), purchase.Hidden(), shortfall.Hidden(), online.Hidden()).Fill(0, 104, 0, 0);
        // The component can only be added once the root exists, and from here on the handlers have
        // a target. The pay and buy buttons are then found by object name, and First throws when
        // none matches, so "PayFee" and "TeamBuy" must stay the same here and where the buttons
        // are made.
        screen = root.AddComponent<TeamChoice>();
        (screen.Heading, screen.Continents, screen.List, screen.Scroll, screen.ListContent) = (heading, continents, list, scroll, content);
        (screen.FeeNotice, screen.Fee, screen.PayButton) = (feeNotice, fee, fee.GetComponentsInChildren<Button>(true).First(b => b.Owner.Name == "PayFee"));
        (screen.Purchase, screen.PurchaseQuestion, screen.BuyButton) = (purchase, question, purchase.GetComponentsInChildren<Button>(true).First(b => b.Owner.Name == "TeamBuy"));
        (screen.Short, screen.ShortText) = (shortfall, shortText);
        (screen.OnlineConfirm, screen.OnlineQuestion) = (online, onlineName);
        // Switched off only after the wiring is complete; the caller has to activate the root to
        // show the screen.
        root.SetActive(false);
        choice = screen;
        return root;
    }

    /// <summary>The line under a continent's name: how many teams it has.</summary>
    private static void CountTeams(Label line, Continent continent)
    {
        // The label now carries literal text, so it gives up its key. The count and the language
        // are those of the moment of building.
        line.Key = null;
        line.Text = Localization.Get("Cup.Continent.Teams")
            .Replace("XXX", CupText.Number(Session.Tables.Teams.Of(continent).Count()), StringComparison.Ordinal);
    }

    /// <summary>A continent's button shows the flag of its team that a new player owns.</summary>
    private static Platform.Ui.Painting.Sprite ContinentFlag(Continent continent)
    {
        var teams = Session.Tables.Teams;
        // Falls back to the continent's first team when none is owned at the start. A continent
        // with no teams at all makes First throw, and Build fails with it.
        var team = teams.Of(continent).FirstOrDefault(t => t.OwnedAtStart) ?? teams.Of(continent).First();
        return TeamFlags.For(team);
    }
}
