/*
 * Shows a card for each stage and sends the player to the chosen one. Build makes the cards and
 * keeps each TravelCard together with the widgets that display it; the content starts hidden. Each
 * time it is enabled, Refresh reads the PlayerRecord and updates those widgets. A press on a
 * card's button runs Go, which either calls GoToStage or closes the window, so the owner should
 * set both properties after Build.
 */
using System.Globalization;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Stages;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>
/// The travels, one content of the map's bottom window: a card for each stage with its flag, its
/// cups and stars against their goal, and the way there.
/// </summary>
internal sealed class TravelsWindow : Component
{
    public const string WindowName = "Travels";
    private const float CardWidth = 420f;
    private const float CardHeight = 150f;

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    /// <summary>
    /// One entry per stage, in table order, tying the card's state to the widgets that Refresh
    /// writes to.
    /// </summary>
    private readonly List<(TravelCard Card, SceneObject Locked, ButtonWidget Go, Image CupsBar, Label Cups, Image StarsBar, Label Stars)> cards = [];

    /// <summary>Reloads Home on the chosen stage.</summary>
    public Action? GoToStage { get; set; }

    /// <summary>The bottom window, which the stage already shown closes.</summary>
    public BottomWindow? Window { get; set; }

    /// <summary>Builds the content, hidden.</summary>
    public static TravelsWindow Build(CareerTables tables)
    {
        // The click lambdas are made before the component exists. They read this variable when
        // pressed, by which time it has been assigned below.
        TravelsWindow travels = null!;
        var cardObjects = new List<SceneObject>();
        var parts = new List<(TravelCard, SceneObject, ButtonWidget, Image, Label, Image, Label)>();
        for (var i = 0; i < tables.Stages.Count; i++)
        {
            // Declared inside the loop, so each button's lambda keeps its own card. The index is
            // the stage's place in the table, which Refresh compares with CurrentStage.
            var card = new TravelCard(tables.Stages[i], i);
            cardObjects.Add(Card(card, () => travels.Go(card), out var part));
            parts.Add(part);
        }
        var content = Ui.Node(WindowName).Fill();
        var column = Ui.Column(14f, [.. cardObjects]).At(Place.Top, 0, 0);
        column.Rect().Pivot = new System.Numerics.Vector2(0.5f, 0f);
        Ui.Adopt(content, column);
        travels = content.AddComponent<TravelsWindow>();
        travels.cards.AddRange(parts);
        // Hidden only once the cards are in place; the next activation then runs OnEnable and
        // fills them with real values.
        content.SetActive(false);
        return travels;
    }

    protected override void OnEnable() => Refresh();

    /// <summary>Sets every card up from the player's stages.</summary>
    public void Refresh()
    {
        var saver = Record;
        foreach (var (card, locked, go, cupsBar, cups, starsBar, stars) in cards)
        {
            // SetUp must come first, since the lines below read the card's unlocked state and
            // counts.
            card.SetUp(saver);
            locked.SetActive(!card.Unlocked);
            go.Owner.SetActive(card.Unlocked);
            go.Interactable = card.Unlocked;
            // A locked stage is Off, the stage already shown is Sky, and other unlocked stages are
            // Go.
            go.Tone = card.Unlocked ? (card.Index == saver.CurrentStage ? ButtonTone.Sky : ButtonTone.Go) : ButtonTone.Off;
            // The cast prevents integer division: 3 cups of 12 fill 0.25 of the bar, where whole
            // numbers would give 0.
            cupsBar.FillAmount = card.Cups / (float)card.RequiredCups;
            cups.Text = Count(card.Cups) + "/" + Count(card.RequiredCups);
            starsBar.FillAmount = card.Stars / (float)card.StarGoal;
            stars.Text = Count(card.Stars) + "/" + Count(card.StarGoal);
        }
    }

    /// <summary>
    /// The card decides whether the stage changes. On true, Home is reloaded through GoToStage; on
    /// false for an unlocked card, the window just closes to reveal the map; on false for a locked
    /// card, nothing happens.
    /// </summary>
    private void Go(TravelCard card)
    {
        var saver = Record;
        if (card.Go(saver)) GoToStage?.Invoke();
        else if (card.Unlocked) Window?.CloseWindow();
    }

    /// <summary>
    /// Builds one card and returns through part the widgets that Refresh needs later. The order in
    /// part must match the field order of cards, because two Image and Label pairs could be swapped
    /// without a compile error.
    /// </summary>
    private static SceneObject Card(TravelCard card, Action go, out (TravelCard, SceneObject, ButtonWidget, Image, Label, Image, Label) part)
    {
        var number = card.Stage.Stage;
        var flag = Ui.Icon(StageFlags.For(card.Stage), 84, $"StageFlag{number}").At(Place.TopLeft, 16, 12);
        flag.Rect().Pivot = System.Numerics.Vector2.Zero;
        var title = Ui.Label($"StageTitle{number}", TextStyles.Title with { Size = 26, Align = TextAlign.Left }, out _, key: card.Stage.Title)
            .At(Place.TopLeft, 112, 12, 180, 34);
        title.Rect().Pivot = System.Numerics.Vector2.Zero;
        var cupsRow = Meter($"StageCups{number}", Icons.Trophy, ButtonTone.Gold, out var cupsBar, out var cups).At(Place.TopLeft, 112, 56);
        var starsRow = Meter($"StageStars{number}", Icons.Star, ButtonTone.Sky, out var starsBar, out var stars).At(Place.TopLeft, 112, 96);
        cupsRow.Rect().Pivot = System.Numerics.Vector2.Zero;
        starsRow.Rect().Pivot = System.Numerics.Vector2.Zero;
        var goButton = Ui.Button($"Stage{number}", "Travels.Go", ButtonTone.Go, go, 104, 56).At(Place.TopRight, -12, 16);
        // The pivot sits on the same corner as the anchor, here the top right, as it does on the
        // top left for the parts above.
        goButton.Rect().Pivot = new System.Numerics.Vector2(1, 0);
        var lockIcon = Ui.Icon(Icons.Lock, 54, "StageLock").At(Place.TopRight, -40, 60);
        var locked = Ui.Picture($"StageLocked{number}", Panels.Window, new Platform.Rendering.Color(0.05f, 0.08f, 0.2f, 0.6f)).Fill(2, 2, 2, 2);
        Ui.Adopt(locked, lockIcon);
        var back = Ui.Picture($"StageCard{number}", Panels.Window, Platform.Rendering.Color.White).Sized(CardWidth, CardHeight);
        // The locked cover is adopted last so that it lies over the flag, title and meters;
        // Refresh switches it on or off.
        Ui.Adopt(back, flag, title, cupsRow, starsRow, goButton, locked);
        part = (card, locked, goButton.GetComponent<ButtonWidget>()!, cupsBar, cups, starsBar, stars);
        return back;
    }

    /// <summary>
    /// Makes an icon with a bar beside it and the count laid over the bar. The fill and text are
    /// handed back because Refresh sets them; 0/0 only stands until then.
    /// </summary>
    private static SceneObject Meter(string name, Platform.Ui.Painting.Sprite icon, ButtonTone tone, out Image fill, out Label text)
    {
        var bar = Ui.Bar(out fill, name + "Bar", tone, 160, 22);
        var label = Ui.Label(name, TextStyles.Number with { Size = 16 }, out text, text: "0/0").Fill();
        Ui.Adopt(bar, label);
        return Ui.Row(8f, Ui.Icon(icon, 30, name + "Icon"), bar);
    }

    /// <summary>
    /// The invariant culture keeps the counts the same whatever the device's regional settings.
    /// </summary>
    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
