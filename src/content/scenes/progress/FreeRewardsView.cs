/*
 * Builds the free rewards window and its opener button, and wires both to one TimedRewards
 * component on the parent. GiftRow makes the timed gift, Card one step of the video ladder, Opener
 * the button with its small clock; their live parts are gathered in Build and handed to the
 * component, which writes the clocks and steps. The buttons are built before the component exists,
 * so their lambdas look it up at the press. Open needs a component that came from Build, as it
 * finds the window by name under the component's owner.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Gifts;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Progress;

/// <summary>
/// The online cup's free rewards window: the timed gift of coins with its countdown on top, and
/// under it the ladder of rewarded videos, one card a step, the current one playing.
/// </summary>
public static class FreeRewardsView
{
    public const string Name = "FreeRewards";
    /// <summary>The online home's button that opens the window, and under it the gift's time left.</summary>
    public const string GiftName = "FreeCoins";
    public const string TimerName = "FreeCoinsTimer";

    /// <summary>The window's button that takes the gift, and its countdown.</summary>
    public const string TakeName = "TakeFreeCoins";
    public const string CountdownName = "FreeCoinsCountdown";
    public const string CloseName = "FreeRewardsClose";
    public const string StepName = "VideoStep";
    private const float CardWidth = 96f;
    private const float CardHeight = 176f;

    /// <summary>
    /// Builds the window, hidden, under <paramref name="parent"/>, and the button that opens it;
    /// their component, on <paramref name="parent"/>, runs the gift and the ladder, so the
    /// button's timer runs while the window is closed.
    /// </summary>
    public static TimedRewards Build(SceneObject parent, out SceneObject opener)
    {
        // Captured by the lambdas of the cards and of the opener before it has a value. They read
        // it when pressed, by which time the component below has been assigned.
        TimedRewards rewards = null!;
        var gift = GiftRow(out var button, out var countdown, out var alert, out var halo);
        var steps = new List<LadderStepView>();
        // ToArray makes the cards at once and in order, and each adds its own view to steps as it
        // is made. So steps is complete before the component gets it, and steps[0] belongs to card
        // 0.
        var cards = Enumerable.Range(0, TimedRewards.Ladder.Count).Select(i => Card(i, steps, () => rewards)).ToArray();
        var ladder = Ui.Row(8f, cards);
        SceneObject window = null!;
        var close = Ui.Button(CloseName, "Rewards.Close", ButtonTone.Sky, () => window.GetComponent<Popup>()!.Close(), 220, 60);
        window = Ui.Window(Name, "Rewards.Title", gift, Ui.Text("Rewards.Videos", TextStyles.Body with { Size = 20 }, "LadderTitle").Sized(420, 30), ladder, close);
        // The opener is handed out without being adopted here, so placing it is up to the caller.
        // Its clock goes to the component as the copy of the window's countdown.
        opener = Opener(() => Open(rewards), out var timer);
        rewards = parent.AddComponent<TimedRewards>();
        rewards.GiftButton = button;
        // The panel is found as the countdown label's direct parent, the "GiftWaiting" pill of
        // GiftRow. Putting another object between the two would make this pick the wrong one.
        rewards.WaitingPanel = countdown.Owner.Transform.Parent?.Owner;
        (rewards.WaitingClock, rewards.WaitingClockCopy) = (countdown, timer);
        (rewards.TakeMeAlert, rewards.Halo, rewards.Claim) = (alert, halo, alert);
        rewards.Steps = steps;
        (rewards.CoinIcon, rewards.DiamondIcon, rewards.HeartIcon) = (Icons.Coin, Icons.Diamond, Icons.Heart);
        // GiftRow makes the take button with no action, as the component is not there yet; this is
        // where the press gets its handler.
        button.Clicked += rewards.GetRewardPressed;
        Ui.Adopt(parent, window);
        window.SetActive(false);
        return rewards;
    }

    /// <summary>Opens the window; each opening redraws the gift and the ladder.</summary>
    public static void Open(TimedRewards rewards)
    {
        // Relies on Build having adopted the window under the same object that carries the
        // component, and under this name; without that child the lookup fails with a null
        // reference.
        rewards.Owner.Child(Name)!.GetComponent<Popup>()!.Open();
        rewards.CheckIfDayPassed();
    }

    /// <summary>The gift button: a gift with the time left under it, or "Ready!" once the coins can be taken.</summary>
    private static SceneObject Opener(Action open, out Label timer)
    {
        // The pill hangs at the bottom of the button as its child, so it moves and hides along
        // with it. The clock inside starts empty and is written by the component.
        var button = Ui.IconButton(GiftName, Icons.Gift, ButtonTone.Gold, open, 52f);
        var pill = Ui.Picture("FreeCoinsPill", Panels.Pill, Platform.Rendering.Color.White).At(Place.Bottom, 0, 14, 74, 24);
        var clock = Ui.Label(TimerName, TextStyles.Number with { Size = 14 }, out timer, text: "").Fill(4, 0, 4, 0);
        Ui.Adopt(pill, clock);
        return Ui.Adopt(button, pill);
    }

    /// <summary>
    /// Makes the gift's row and sends out the four parts the component works with: the take button,
    /// the countdown, the alert and the halo. Build uses the alert twice, as TakeMeAlert and as
    /// Claim, so whatever the component does to either happens to the same badge.
    /// </summary>
    private static SceneObject GiftRow(out ButtonWidget button, out Label countdown, out SceneObject alert, out SceneObject halo)
    {
        var row = Ui.Picture("Gift", Panels.Window, new Platform.Rendering.Color(0.75f, 0.85f, 1f, 1f)).Sized(420, 150);
        halo = Ui.Picture("GiftHalo", Wheel.WheelArt.GlowRing, Platform.Rendering.Color.White).At(Place.TopLeft, -14, -14, 160, 160);
        var icon = Ui.Icon(Icons.Gift, 96, "GiftIcon").At(Place.TopLeft, 18, 18);
        var coin = Ui.Icon(Icons.Coin, 36, "GiftCoin").At(Place.TopLeft, 158, 30);
        coin.Rect().Pivot = Place.Middle;
        // The text is written once from TimedRewards.GiftCoins, so it follows that constant and
        // nothing has to update it later.
        var amount = Ui.Label("GiftAmount", TextStyles.Number with { Size = 34, Fill = TextStyles.Gold, Align = Platform.Ui.Text.TextAlign.Left }, out _,
            text: "+" + CountFormat.Write(TimedRewards.GiftCoins)).At(Place.TopLeft, 182, 10, 190, 40);
        amount.Rect().Pivot = System.Numerics.Vector2.Zero;
        var take = Ui.Button(TakeName, "Rewards.Take", ButtonTone.Go, null, 230, 60).At(Place.TopLeft, 140, 56);
        take.Rect().Pivot = System.Numerics.Vector2.Zero;
        button = take.GetComponent<ButtonWidget>()!;
        // PlayOnEnable lets this pulse start by itself whenever the button is enabled, so it is
        // not handed to the component, unlike the cards' pulses.
        Ui.Pulse(take, "Ready", 0.9f, 1f, 1.06f).PlayOnEnable = true;
        alert = Ui.Badge("GiftAlert", "!", ButtonTone.Red, 30).At(Place.TopLeft, 96, 12);
        // Over the gift while it waits: a clock with the time left.
        var pill = Ui.Picture("GiftWaiting", Panels.Pill, Platform.Rendering.Color.White).At(Place.TopLeft, 10, 96, 120, 36);
        pill.Rect().Pivot = System.Numerics.Vector2.Zero;
        var time = Ui.Label(CountdownName, TextStyles.Number with { Size = 18 }, out countdown, text: "").Fill(30, 0, 6, 0);
        Ui.Adopt(pill, Ui.Icon(Icons.Clock, 30).At(new System.Numerics.Vector2(0, 0.5f), 2, 0), time);
        // The order of adoption is the order of layers: the halo comes first to lie behind the
        // gift, and the waiting pill last to lie over it.
        return Ui.Adopt(row, halo, icon, coin, amount, take, alert, pill);
    }

    /// <summary>
    /// Makes one step's card and adds its view to steps. The index counts from 0 and the number
    /// shown from 1: index 0 gives the name "VideoStep0" and the text "1". The component comes as a
    /// function because it does not exist yet when the cards are made.
    /// </summary>
    private static SceneObject Card(int index, List<LadderStepView> steps, Func<TimedRewards> rewards)
    {
        var card = Ui.Picture(StepName + index, Panels.Window, Platform.Rendering.Color.White).Sized(CardWidth, CardHeight);
        // A half transparent dark sheet, 3 in from each edge of the card; the component gets it as
        // the step's Background.
        var backing = Ui.Picture("Taken", Panels.Window, new Platform.Rendering.Color(0.05f, 0.08f, 0.2f, 0.5f)).Fill(3, 3, 3, 3);
        var badge = Ui.Picture("Badge", Icons.Disc(ButtonTone.Violet), Platform.Rendering.Color.White).At(Place.Top, 0, -12, 34, 34);
        var number = Ui.Label("StepNumber", TextStyles.Number with { Size = 20 }, out var numberLabel, text: (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)).Fill();
        Ui.Adopt(badge, number);
        var prize = Ui.Picture("Prize", Icons.Coin, Platform.Rendering.Color.White).At(Place.Top, 0, 26, 46, 46);
        var bob = Ui.Pulse(prize, "Current", 1f, 1f, 1.15f);
        var amount = Ui.Label("StepAmount", TextStyles.Number with { Size = 22 }, out var amountLabel, text: "").At(Place.Top, 0, 72, CardWidth - 8, 26);
        // The step's own index goes to ShowRewardedAd, counted from 0. It is a parameter of this
        // call, so each card's lambda keeps its own value.
        var play = Ui.IconButton("Play" + index, Icons.Play, ButtonTone.Violet, () => rewards().ShowRewardedAd(index), 58).At(Place.Bottom, 0, -8);
        play.Rect().Pivot = new System.Numerics.Vector2(0.5f, 1f);
        var pop = Ui.Pulse(play, "Ready", 0.8f, 1f, 1.08f);
        var obtained = Ui.Label("Obtained", TextStyles.Small with { Fill = TextStyles.Gold }, out _, key: "Rewards.Obtained").At(Place.Bottom, 0, -22, CardWidth - 6, 24);
        var check = Ui.Icon(Icons.Check, 30, "ObtainedCheck").At(Place.Top, 0, -26);
        // The tick is a child of the "Obtained" label, so switching that one object shows or hides
        // both.
        Ui.Adopt(obtained, check);
        // The backing comes after the prize and the amount but before the button, the label and
        // the badge, so it dims the first two and leaves the others bright.
        Ui.Adopt(card, prize, amount, backing, play, obtained, badge);
        // The card keeps its position in the list equal to its index, which holds as long as cards
        // are made in order and each adds exactly one view. The amount is empty and the coin just
        // a first picture until the component sets them.
        steps.Add(new LadderStepView
        {
            Button = play.GetComponent<ButtonWidget>(),
            ButtonAnimation = pop,
            Background = backing,
            Number = numberLabel,
            Badge = badge.GetComponent<Image>(),
            PlayIcon = play.Child(Icons.Play.Name)?.GetComponent<Image>(),
            PrizeIcon = prize.GetComponent<Image>(),
            PrizeAnimation = bob,
            Obtained = obtained,
            Amount = amountLabel,
        });
        return card;
    }
}
