/*
 * Assembles the cup canvas from its panels, buttons and message windows, then adds the CupScreen
 * component and hands it the pieces it drives. The buttons are made before that component exists,
 * so their handlers go through a local helper that looks the screen up when pressed. The canvas is
 * left switched off, and the screen appears when CupScreen.Show runs, for instance from the
 * CupReturn object made at the end. The screen and the team choice hold references to each other,
 * so both must exist before they are linked.
 */
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Shell.Home;
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Builds the World Cup screen and its team choice, hidden, for Home to open.</summary>
internal static class CupScreenBuilder
{
    /// <summary>
    /// Vertical offsets are tuned to the panel heights: the groups block runs from 186 to 656, just
    /// above the match card at 664, and the play button from 778 to 858, above the toggle at 872.
    /// Changing one height means checking the offsets below it.
    /// </summary>
    private const float ContentTop = 186f;
    private const float NextTop = 664f;
    private const float PlayTop = 778f;
    private const float ToggleTop = 872f;

    /// <summary>Builds the screen for Home, whose mode menu it goes back to.</summary>
    public static IModeScreen Build(SceneObject homeCanvas)
    {
        var table = new GroupTable("Standings");
        var fixtures = new FixtureCards("Fixtures");
        var knockout = new KnockoutPanel("Round");
        var bracket = new BracketView("CupBracket");
        var next = new NextMatchCard("NextMatch");
        CupScreen? screen = null;
        // Captures the variable, not its present null, so a handler sees the screen assigned
        // further down. Running one before that assignment would pass null.
        void Do(Action<CupScreen> act) => act(screen!);

        var groupHeader = Ui.Group("GroupHeader",
            Ui.IconButton("GroupPrevious", Icons.Back, ButtonTone.Sky, () => Do(s => s.PreviousGroup()), 48).At(Place.TopLeft, 20, 0),
            Ui.Label("GroupTitle", TextStyles.Title with { Size = 30 }, out var groupTitle, text: "").At(Place.Top, 0, 0, 300, 48),
            Turned(Ui.IconButton("GroupNext", Icons.Back, ButtonTone.Sky, () => Do(s => s.NextGroup()), 48)).At(Place.TopRight, -20, 0))
            .At(Place.Top, 0, 0, 540, 48);
        // Inner offsets follow the same arithmetic: the header is 48 high, the table starts at 58,
        // and the fixtures start at 310 and are 150 high, which ends them at 460 of 470.
        var groups = Ui.Group("Groups",
            groupHeader,
            table.Root.At(Place.Top, 0, 58),
            fixtures.Root.At(Place.Top, 0, 310))
            .At(Place.Top, 0, ContentTop, 540, 470);
        var play = Ui.Button("PlayMatch", "Cup.Play", ButtonTone.Go, () => Do(s => s.PlayMatch()), 360, 80, Icons.Play).At(Place.Top, 0, PlayTop);
        var toggle = Ui.Button("BracketButton", "Cup.Bracket", ButtonTone.Gold, () => Do(s => s.ToggleBracket()), 260, 58).At(Place.Top, 0, ToggleTop);
        var champion = new ChampionWindow(() => Do(s => s.CollectPrize()));
        var newCup = Message("NewCup", "Cup.New.Title", "Cup.New.Text", "Cup.Ok", ButtonTone.Go, w => Close(w), goesBack: true);
        var qualified = Message("Qualified", "Cup.Qualified.Title", "Cup.Qualified.Text", "Cup.Continue", ButtonTone.Go, w => Close(w), goesBack: true);
        // Unlike the two messages above, this button does not merely close its window: LeaveCup
        // ends the cup, switches the window off and returns to the menu.
        var eliminated = Message("Eliminated", "Cup.Eliminated.Title", "Cup.Eliminated.Text", "Cup.Continue", ButtonTone.Sky, _ => Do(s => s.LeaveCup()));
        var leave = Ui.Window("LeaveQuestion", "Cup.Leave.Title",
            Ui.Text("Cup.Leave.Text", name: "LeaveText").Sized(400, 60),
            Ui.Row(16,
                Ui.Button("LeaveCancel", "Cup.Cancel", ButtonTone.Sky, () => Do(s => s.LeaveQuestion.GetComponent<Popup>()!.Close()), 190).GoesBack(),
                Ui.Button("LeaveConfirm", "Cup.Leave", ButtonTone.Red, () => Do(s => s.LeaveCup()), 190)));
        var header = Ui.Group("Header",
            Ui.BackButton(() => Do(s => s.Back()), "CupBack").At(Place.TopLeft, 16, 118),
            Ui.Ribbon("CupTitle", "Cup.Title", ButtonTone.Gold, 300, 58).At(Place.Top, 0, 114),
            Ui.IconButton("CupLeave", Icons.Close, ButtonTone.Red, () => Do(s => s.AskLeave()), 52).At(Place.TopRight, -16, 118))
            .Fill();
        var teams = TeamChoiceBuilder.Build(out var choice);
        // The veil is the first child and the message windows are the last; those start hidden
        // until CupScreen opens them.
        var canvas = Ui.Canvas(CupScreen.CanvasName, CupScreen.SortOrder,
            // Home's stadium stays in view behind the cup, under a veil, as behind every screen of Home.
            Ui.Picture("Backdrop", null, CupScreen.Veil, blocks: true).Fill(),
            header, groups,
            knockout.Root.At(Place.Top, 0, ContentTop),
            bracket.Root.At(Place.Top, 0, ContentTop),
            next.Root.At(Place.Top, 0, NextTop),
            play, toggle, teams,
            newCup.Hidden(), qualified.Hidden(), eliminated.Hidden(), leave.Hidden(), champion.Root.Hidden());
        // CupScreen's properties are null until the assignments below, so all of them must be made
        // before anything calls Show.
        screen = canvas.AddComponent<CupScreen>();
        (screen.Table, screen.Fixtures, screen.Knockout, screen.Bracket, screen.Next, screen.Champion) = (table, fixtures, knockout, bracket, next, champion);
        (screen.Groups, screen.GroupTitle, screen.Play, screen.BracketButton) = (groups, groupTitle, play.GetComponent<Button>()!, toggle);
        // Found by child name, so renaming the button's "Caption" child breaks this line.
        // CupScreen swaps the label's key between the bracket text and the round's name.
        screen.BracketCaption = toggle.Child("Caption")!.GetComponent<Label>()!;
        (screen.NewCup, screen.Qualified, screen.Eliminated, screen.LeaveQuestion) = (newCup, qualified, eliminated, leave);
        screen.Teams = choice;
        choice.Covered = header;
        // Looked up at each call because the menu is made after this screen; a search made here
        // once would miss it. Inactive objects are included so that a hidden menu is still found.
        screen.Menu = () => homeCanvas.GetComponentInChildren<MainMenuSelect>(includeInactive: true);
        choice.Cup = screen;
        canvas.SetActive(false);
        // Sits on an object of its own, so its start does not hang on the canvas that was just
        // switched off.
        new SceneObject("CupReturn").AddComponent<CupReturn>().Screen = screen;
        return screen;
    }

    /// <summary>A button whose arrow points the other way.</summary>
    private static SceneObject Turned(SceneObject button)
    {
        // Only images showing the arrow sprite are rotated; the button's other images keep their
        // orientation.
        foreach (var image in button.GetComponentsInChildren<Image>(true))
            if (image.Sprite == Icons.Back) image.Rect.Rotation = 180f;
        return button;
    }

    private static void Close(SceneObject window) => window.GetComponent<Popup>()!.Close();

    /// <summary>A small window: title, a line and one button.</summary>
    private static SceneObject Message(string name, string title, string text, string button, ButtonTone tone, Action<SceneObject> pressed, bool goesBack = false)
    {
        // Button and window need each other: the window contains the button, and the button's
        // handler receives the window. The handler reads this variable when pressed, by which time
        // it is set.
        SceneObject? window = null;
        var ok = Ui.Button(name + "Ok", button, tone, () => pressed(window!), 280);
        if (goesBack) ok.GoesBack();
        window = Ui.Window(name, title,
            Ui.Icon(Icons.Trophy, 96, name + "Cup"),
            Ui.Text(text, name: name + "Text").Sized(400, 64),
            ok);
        return window;
    }
}
