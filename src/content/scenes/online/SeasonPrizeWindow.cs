/*
 * Builds two popups, a season's prize and the greeting of a new season, and one SeasonPrizePanel
 * component that drives both. The panel sits on the prize window and knows the popups just through
 * the callbacks set here, OpenPrize, ClosePrize and OpenNewSeason. It also gets the body label and
 * the three amount slots to fill, as their texts start empty. The collect button leads back to the
 * panel's Collect.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Online.Seasons;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Online;

/// <summary>
/// The end-of-season windows of the online home: the prize of the last season's place over a
/// glowing trophy, with its amounts and the collect button; and the new season's greeting.
/// </summary>
internal static class SeasonPrizeWindow
{
    public const string Name = "SeasonPrize";
    public const string CollectName = "SeasonPrizeCollect";
    public const string NewSeasonName = "SeasonNew";
    public const string NewSeasonOkName = "SeasonNewOk";

    /// <summary>Builds both windows, hidden, under <paramref name="parent"/>, and the panel that shows them.</summary>
    public static SeasonPrizePanel Build(SceneObject parent)
    {
        var glow = Progress.PrizeGlow.Build("SeasonPrize", 200, 110, out _);
        var body = Ui.Label("SeasonPrizeText", TextStyles.Body with { Size = 20 }, out var bodyLabel, text: "").Sized(400, 130);
        var lives = Slot("SeasonPrizeLives", Icons.Heart, out var livesAmount);
        var coins = Slot("SeasonPrizeCoins", Icons.Coin, out var coinsAmount);
        var diamonds = Slot("SeasonPrizeDiamonds", Icons.Diamond, out var diamondsAmount);
        // Made without an action, because the panel that handles the press is added to the window,
        // and the window needs this button first; Clicked is joined to Collect further down.
        var collect = Ui.Button(CollectName, "LevelUp.Collect", ButtonTone.Go, null, 260, 70);
        var prize = Ui.Window(Name, "Rewards.Individual.Title", glow, body, Ui.Row(8f, lives, coins, diamonds).Named("SeasonPrizeAmounts"), collect);
        var greeting = Ui.Notice(NewSeasonName, "Rewards.NewSeason.Title", NewSeasonOkName, "OnlineCup.Ok", goesBack: false,
            Ui.Icon(Icons.Star, 96, "SeasonNewIcon"),
            Ui.Text("Rewards.NewSeason.Body", TextStyles.Body, "SeasonNewText").Sized(400, 120));
        var panel = prize.AddComponent<SeasonPrizePanel>();
        panel.Body = bodyLabel;
        // Each slot pairs the whole pill with its amount label, so the panel can reach the pill as
        // well as the number. The order, lives, coins, diamonds, matches the row on screen; keep
        // the two in step.
        panel.Slots = [(lives, livesAmount), (coins, coinsAmount), (diamonds, diamondsAmount)];
        panel.OpenPrize = () => prize.GetComponent<Popup>()!.Open();
        panel.ClosePrize = () => prize.GetComponent<Popup>()!.Close();
        panel.OpenNewSeason = () => greeting.GetComponent<Popup>()!.Open();
        collect.GetComponent<ButtonWidget>()!.Clicked += panel.Collect;
        Ui.Adopt(parent, prize, greeting);
        prize.SetActive(false);
        greeting.SetActive(false);
        return panel;
    }

    /// <summary>
    /// One pill with an icon and an empty amount, whose label goes out for the panel to write. The
    /// 40 wide icon starts at 6 and ends at 46, so the number's area starts at 48 to stay clear of
    /// it.
    /// </summary>
    private static SceneObject Slot(string name, Platform.Ui.Painting.Sprite icon, out Label amount)
    {
        var pill = Ui.Picture(name, Panels.Pill, Color.White).Sized(130, 52);
        var iconObj = Ui.Icon(icon, 40, name + "Icon").At(Place.TopLeft, 6, 6);
        var number = Ui.Label(name + "Amount", TextStyles.Number with { Size = 24, Fill = TextStyles.Gold }, out amount, text: "").Fill(48, 0, 8, 0);
        return Ui.Adopt(pill, iconObj, number);
    }
}
