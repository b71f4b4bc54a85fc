using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Chests;
using Trundel.Game.Career.Map;
using Trundel.Game.Career.Missions;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Home;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy.Collect;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>
/// The classic career's screen in Home: the level map on a pitch that scrolls from level 1 at
/// the bottom, the star chest at the top, the stages and missions at the bottom, and the windows
/// of a level's details, the missions, the travels and a gift.
/// </summary>
internal sealed class LevelMapScreen : Component, IModeScreen
{
    public const string MapName = "Levels";
    public const string StagesName = "MapStages";
    public const string MissionsName = "MapMissions";
    public const string StatisticsName = "MapStatistics";
    public const string StatisticsContentName = "CareerStatistics";
    public const string TrainingName = "Training";
    public const string ChallengesName = "Challenges";
    private const float BottomButtonWidth = 164f;
    private const float BottomButtonGap = 8f;
    private const float BottomButtonHeight = 62f;
    private const float ModeButtonWidth = 200f;
    private const float ModeButtonHeight = 46f;
    private const float BottomCaptionMargin = 6f;
    private const float ScrollTop = 136f;
    private const float ScrollBottom = 150f;
    private const int DotsBetween = 3;
    private static readonly Color grassLight = Color.Hex("#3FA34D");
    private static readonly Color grassDark = Color.Hex("#37944A");
    private static readonly Color chalk = new(1f, 1f, 1f, 0.55f);
    private static readonly Color dot = new(1f, 1f, 1f, 0.8f);

    private PlayerRecord Record => Services.Get<PlayerRecord>();


    private bool chestChecked;

    public LevelMap Map { get; private set; } = null!;

    public ScrollView Scroll { get; private set; } = null!;

    public StarChest Chest { get; private set; } = null!;

    public CareerTables Tables { get; private set; } = null!;

    private HomeButtonAction? Navigation => Services.Find<HomeButtonAction>();

    private HomeState Home => Services.Get<HomeState>();

    /// <summary>Builds the screen, hidden, with its windows above it in the canvas given.</summary>
    public static LevelMapScreen Build(SceneObject canvas, CareerTables tables)
    {
        var noLives = Ui.Window("NoLives", "Pause.NoLivesTitle",
            Ui.Text("LevelDetails.NoLives", name: "NoLivesText").Sized(410, 60)).Hidden();
        Ui.Adopt(noLives.Child("Panel")!, Ui.Button("NoLivesOk", "Pause.Ok", ButtonTone.Go, () => noLives.GetComponent<Popup>()!.Close(), 200, 60).GoesBack());
        var root = Ui.Node(MapName).Fill();
        var map = root.AddComponent<LevelMap>();
        map.Tables = tables;
        map.NewCarrier = () => Game.Career.LevelData.Create(_ => { });
        var screen = root.AddComponent<LevelMapScreen>();
        screen.Map = map;
        screen.Tables = tables;
        var content = Ui.Node("MapContent");
        var scroll = Scroller(content, tables.Levels.Count, out var view);
        screen.Scroll = view;
        Pitch(content, tables.Levels.Count);
        Path(content, tables.Levels.Count);
        foreach (var gift in map.Gifts) Place(content, GiftNode.Build(gift), GiftSpot(gift.RewardLevel, tables.Levels.Count));
        var gate = NextStageGate(tables, map, () => screen.OpenTravels?.Invoke(), Platform.Core.Engine.Current.Services);
        Place(content, gate, new Vector2(MapLayout.Width / 2, MapLayout.TopRoom / 2));
        foreach (var level in map.Levels)
            Place(content, LevelNode.Build(map, level.Number, level.Row.Mode == Game.Career.MapGameMode.Tournament), MapLayout.Level(level.Number, tables.Levels.Count));
        var chestPanel = StarChestPanel.Build(tables, out var chest).At(Widgets.Place.TopLeft, 84, 66);
        chestPanel.Rect().Pivot = Vector2.Zero;
        screen.Chest = chest;
        var details = DetailsWindow.Build(tables, noLives);
        details.LevelsRect = view;
        var memory = scroll.AddComponent<MapScrollMemory>();
        memory.View = view;
        details.ScrollMemory = memory;
        map.Details = details;
        var flights = Ui.Group("Flights").Fill();
        var contentHeight = BottomWindowView.ContentHeight(ScrollBottom);
        var missions = MissionsWindow.Build(tables, contentHeight, flights, () => Platform.Core.Engine.Current.Services.Get<SceneBursts>().Coins?.Destination, out var missionsBusy);
        var travels = TravelsWindow.Build(tables);
        var statistics = Statistics();
        SceneObject[] contents = [travels.Owner, missions, statistics];
        Platform.Ui.Painting.Sprite[] icons = [Icons.Trophy, Icons.Check, Icons.Ball];
        var window = BottomWindowView.Build(ScrollBottom, contents, icons, out var title, out var icon);
        var gifts = GiftRewardWindow.Build();
        var sequence = root.AddComponent<HomeEntrySequence>();
        sequence.Map = map;
        sequence.ClassicOpened = () => Platform.Core.Engine.Current.Services.Get<HomeState>().ClassicMapOpened;
        map.Sequence = sequence;
        chest.Sequence = sequence;
        sequence.ChestLeads = true;
        gifts.Sequence = sequence;
        foreach (var gift in map.Gifts)
        {
            gift.Window = gifts;
            gift.FlyDiamonds = () => Platform.Core.Engine.Current.Services.Get<SceneBursts>().Diamonds?.Play(false, false);
        }
        chest.ShowPrize = prize =>
            (prize.Diamonds > 0 ? Platform.Core.Engine.Current.Services.Get<SceneBursts>().Diamonds : prize.Fireballs > 0 ? Platform.Core.Engine.Current.Services.Get<SceneBursts>().Fireballs : Platform.Core.Engine.Current.Services.Get<SceneBursts>().Coins)?.PlayFrom(false, chestPanel.Rect(), false);
        var challengesButton = Ui.Button(ChallengesName, "Map.Challenges", ButtonTone.Gold, null, ModeButtonWidth, ModeButtonHeight);
        var challenges = Challenges.ChallengeListWindow.Build(challengesButton, out var challengeList);
        challengesButton.GetComponent<Platform.Ui.Button>()!.Clicked += challengeList.Open;
        var bottom = BottomBand(challengesButton, out var tabs);
        var bar = bottom.AddComponent<BottomBar>();
        bar.Window = window.Owner;
        bar.Content = [null, .. contents];
        bar.Icons = [null, .. icons];
        (bar.Title, bar.IconImage) = (title, icon);
        window.Bar = bar;
        window.BarButtons = tabs;
        travels.Window = window;
        BindTabs(tabs, bar);
        // The walk opens the missions as the player would, by their button; it goes on when the window closes.
        sequence.OpenMissions = tabs[Game.Shell.Home.BottomBar.Missions - 1].Click;
        bar.Closed += sequence.CloseBotWindow;
        sequence.OpenRating = () => Shell.RatingWindow.Open() is not null;
        // The gift's window goes with the map: one the entry sequence opens after the player left
        // waits for the next visit instead of opening over the mode menu.
        Ui.Adopt(root, Ui.Picture("Grass", null, grassDark).Fill(), scroll, TopShade(), chestPanel, window.Owner, bottom, missionsBusy, gifts.Owner);
        Ui.Adopt(canvas, root, details.Owner, noLives, challenges, flights);
        travels.GoToStage = map.GoHome;
        screen.OpenTravels = () => bar.Show(Game.Shell.Home.BottomBar.Travels);
        map.ShowClassicScreen = screen.ShowClassicScreen;
        screen.Details = details;
        screen.Sequence = sequence;
        screen.windows = [noLives, challenges];
        screen.BottomWindow = window;
        // Back from a level, or on another stage, Home opens on the map.
        root.SetActive(Platform.Core.Engine.Current.Services.Get<HomeState>().ClassicMapOpen);
        return screen;
    }

    /// <summary>Builds the map into Home's canvas, for the mode menu's career button.</summary>
    public static IModeScreen BuildInto(SceneObject canvas)
    {
        var mapCanvas = Ui.Canvas("MapCanvas", MapSortOrder);
        return Build(mapCanvas, CareerTables.Loaded());
    }

    private const int MapSortOrder = 4;

    public LevelDetails? Details { get; private set; }

    /// <summary>Opens the travels window.</summary>
    public Action? OpenTravels { get; private set; }

    public HomeEntrySequence? Sequence { get; private set; }

    /// <summary>The window above the bottom bar: the travels, the missions or the statistics.</summary>
    public BottomWindow? BottomWindow { get; private set; }

    /// <summary>The map's own windows, which close when the player leaves the map.</summary>
    private SceneObject[] windows = [];

    /// <summary>Opens the map from the mode menu.</summary>
    public void Show()
    {
        Home.ClassicMapOpen = true;
        ShowClassicScreen();
        Owner.SetActive(true);
    }

    /// <summary>Leaves the map for the mode menu.</summary>
    public void Hide()
    {
        Home.ClassicMapOpen = false;
        Owner.SetActive(false);
    }

    /// <summary>Home shows the classic screen: the map in place of the mode menu, with the top bar's Home button.</summary>
    private void ShowClassicScreen()
    {
        if (Navigation is not { } navigation) return;
        if (!navigation.ClassicMode.Contains(Owner)) navigation.ClassicMode = [.. navigation.ClassicMode, Owner];
        navigation.LevelDetails = Details?.Owner;
        navigation.BottomWindow = BottomWindow;
        navigation.BottomWindowClosed = Sequence is { } sequence ? sequence.CloseBotWindow : null;
        navigation.BackFromClassic = () =>
        {
            Home.ClassicMapOpen = false;
            foreach (var window in windows) window.SetActive(false);
        };
        navigation.ActivateClassicMode();
    }

    protected override void OnEnable()
    {
        Home.ClassicMapOpen = true;
        Home.ClassicMapOpened = true;
        Map.Built += AfterBuild;
    }

    protected override void OnDisable() => Map.Built -= AfterBuild;

    private void AfterBuild()
    {
        // The map opens where the player left it, moved on only as far as the next level needs.
        var restored = Scroll.GetComponent<MapScrollMemory>()!.Restore();
        if (!restored || !NextInView()) ScrollToNext();
        if (chestChecked) return;
        chestChecked = true;
        Chest.CheckStars();
    }

    private const float ViewHeight = 960f - ScrollTop - ScrollBottom;
    private const float NextLevelAt = 0.55f;

    /// <summary>Scrolls so that the next level to play sits in the middle of the view.</summary>
    public void ScrollToNext() => Scroll.Offset = new Vector2(0, NextLevelY() - ViewHeight * NextLevelAt);

    private bool NextInView()
    {
        var y = NextLevelY() - Scroll.Offset.Y;
        return y > LevelNode.Size && y < ViewHeight - LevelNode.Size;
    }

    private float NextLevelY()
    {
        var saver = Record;
        if (saver.PassedLevelsStars.Count == 0) return 0f;
        var stage = Math.Clamp(saver.CurrentStage, 0, saver.PassedLevelsStars.Count - 1);
        var next = Math.Clamp(saver.PassedLevelsStars[stage].Count, 1, Tables.Levels.Count);
        return MapLayout.Level(next, Tables.Levels.Count).Y;
    }

    private static SceneObject Scroller(SceneObject content, int levels, out ScrollView view)
    {
        var obj = Ui.Node("LevelsScroll").Fill(0, ScrollTop, 0, ScrollBottom);
        obj.AddComponent<Mask>();
        view = obj.AddComponent<ScrollView>();
        var rect = content.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = Vector2.Zero;
        rect.Size = new Vector2(0, MapLayout.Height(levels));
        view.Content = rect;
        return Ui.Adopt(obj, content);
    }

    /// <summary>
    /// Mown stripes under a pitch for every cup: touchlines along both sides, a goal line with its
    /// penalty areas where one cup meets the next, and the halfway line with its circle in the
    /// middle of each cup.
    /// </summary>
    private static void Pitch(SceneObject content, int levels)
    {
        var height = MapLayout.Height(levels);
        var stripe = MapLayout.Spacing;
        var count = (int)MathF.Ceiling(height / stripe);
        for (var i = 0; i < count; i++)
        {
            var band = Ui.Picture($"Stripe{i}", null, i % 2 == 0 ? grassLight : grassDark).At(Widgets.Place.TopLeft, 0, i * stripe, MapLayout.Width, stripe);
            band.Rect().Pivot = Vector2.Zero;
            Ui.Adopt(content, band);
        }
        foreach (var x in new[] { TouchLineInset, MapLayout.Width - TouchLineInset })
            Chalk(content, "TouchLine", new Vector2(x, 0), new Vector2(ChalkWidth, height));
        var cups = (levels + LevelMap.LevelsPerCup - 1) / LevelMap.LevelsPerCup;
        var lines = new float[cups + 1];
        lines[0] = height - EndLineInset;
        lines[cups] = EndLineInset;
        for (var cup = 1; cup < cups; cup++) lines[cup] = MapLayout.Between(cup * LevelMap.LevelsPerCup, 0.5f, levels).Y;
        for (var i = 0; i <= cups; i++) GoalLine(content, i, lines[i], above: i < cups, below: i > 0);
        for (var cup = 0; cup < cups; cup++)
        {
            var y = (lines[cup] + lines[cup + 1]) / 2;
            Chalk(content, $"Halfway{cup + 1}", new Vector2(TouchLineInset, y - ChalkWidth / 2), new Vector2(MapLayout.Width - 2 * TouchLineInset, ChalkWidth));
            var circle = Ui.Picture($"Circle{cup + 1}", MapArt.CentreCircle, Color.White).At(Widgets.Place.TopLeft, MapLayout.Width / 2, y, CircleSize, CircleSize);
            circle.Rect().Pivot = Widgets.Place.Middle;
            Ui.Adopt(content, circle);
        }
    }

    private const float TouchLineInset = 20f;
    private const float EndLineInset = 24f;
    private const float ChalkWidth = 4f;
    private const float CircleSize = 146f;
    private const float AreaWidth = 296f;
    private const float AreaDepth = 150f;

    /// <summary>A goal line across the pitch, with the penalty area of the pitch above it, below it, or both.</summary>
    private static void GoalLine(SceneObject content, int index, float y, bool above, bool below)
    {
        Chalk(content, $"GoalLine{index}", new Vector2(TouchLineInset, y - ChalkWidth / 2), new Vector2(MapLayout.Width - 2 * TouchLineInset, ChalkWidth));
        if (below) Area(content, $"AreaBelow{index}", y, 0f);
        if (above) Area(content, $"AreaAbove{index}", y, 180f);
    }

    private static void Area(SceneObject content, string name, float goalLine, float rotation)
    {
        var area = Ui.Picture(name, MapArt.PenaltyArea, Color.White).At(Widgets.Place.TopLeft, MapLayout.Width / 2, goalLine, AreaWidth, AreaDepth);
        var rect = area.Rect();
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.Rotation = rotation;
        Ui.Adopt(content, area);
    }

    private static void Chalk(SceneObject content, string name, Vector2 at, Vector2 size)
    {
        var line = Ui.Picture(name, null, chalk).At(Widgets.Place.TopLeft, at.X, at.Y, size.X, size.Y);
        line.Rect().Pivot = Vector2.Zero;
        Ui.Adopt(content, line);
    }

    /// <summary>Dotted chalk between the levels.</summary>
    private static void Path(SceneObject content, int levels)
    {
        for (var n = 1; n < levels; n++)
            for (var d = 1; d <= DotsBetween; d++)
                Place(content, Ui.Picture($"dot{n}.{d}", MapArt.Dot, dot).Sized(11, 11), MapLayout.Between(n, d / (DotsBetween + 1f), levels));
    }

    /// <summary>The next-stage button at the top of the path: locked, with the stars it asks, until the stage's stars reach them.</summary>
    private static SceneObject NextStageGate(CareerTables tables, LevelMap map, Action open, Platform.Core.Services services)
    {
        var record = services.Get<PlayerRecord>();
        var session = services.Get<PlayerSession>();
        var button = Ui.Button(NextStageName, "Map.NextStage", ButtonTone.Gold, open, 260, 64, Icons.Trophy);
        var lockIcon = Ui.Icon(Icons.Lock, 40, "NextStageLock").At(Widgets.Place.TopRight, -4, -10);
        var count = Ui.Label("NextStageStars", TextStyles.Number with { Size = 20 }, out var countLabel, text: "")
            .At(Widgets.Place.Bottom, 0, 22, 200, 26);
        Ui.Adopt(button, lockIcon, count);
        var widget = button.GetComponent<Platform.Ui.Button>()!;
        map.Built += () =>
        {
            var stage = Math.Clamp(record.CurrentStage, 0, tables.Stages.Count - 1);
            var gateStars = tables.Stages[stage].GateStars;
            button.SetActive(gateStars > 0);
            var gate = new Game.Career.Stages.StarGate(gateStars);
            var open = gate.IsOpen(session);
            widget.Interactable = open;
            widget.Tone = open ? ButtonTone.Gold : ButtonTone.Off;
            lockIcon.SetActive(!open);
            count.SetActive(!open);
            countLabel.Text = gate.Text(session);
        };
        return button;
    }

    private const string NextStageName = "MapNextStage";

    private static Vector2 GiftSpot(int level, int levels)
    {
        var between = MapLayout.Between(level - 1, 0.5f, levels);
        return between + new Vector2(between.X > 270 ? -86 : 86, 0);
    }

    private static void Place(SceneObject content, SceneObject obj, Vector2 centre)
    {
        obj.At(Widgets.Place.TopLeft, centre.X, centre.Y);
        obj.Rect().Pivot = Widgets.Place.Middle;
        Ui.Adopt(content, obj);
    }

    private static SceneObject TopShade()
    {
        var shade = Ui.Picture("MapTop", MapArt.TopBand, Color.White, blocks: true).At(Widgets.Place.Top, 0, 0, 540, ScrollTop + 8);
        shade.Rect().Pivot = new Vector2(0.5f, 0);
        return shade;
    }

    /// <summary>
    /// The band at the foot of the map: training and the challenges over the bar's three buttons,
    /// which open the window above it on the travels, the missions or the statistics.
    /// </summary>
    private static SceneObject BottomBand(SceneObject challenges, out Platform.Ui.Button[] tabs)
    {
        var band = Ui.Picture("MapBottom", MapArt.BottomBand, Color.White, blocks: true).At(Widgets.Place.Bottom, 0, 0, 540, ScrollBottom);
        band.Rect().Pivot = new Vector2(0.5f, 1);
        var training = Ui.Button(TrainingName, "Map.Training", ButtonTone.Go, null, ModeButtonWidth, ModeButtonHeight);
        var practice = training.AddComponent<Game.Career.TrainingScript>();
        training.GetComponent<Platform.Ui.Button>()!.Clicked += practice.SendData;
        var modes = Ui.Row(BottomButtonGap * 2, training, challenges).At(Widgets.Place.Top, 0, 14);
        modes.Rect().Pivot = new Vector2(0.5f, 0);
        SceneObject[] buttons =
        [
            Ui.Button(StagesName, "Map.Stages", ButtonTone.Sky, null, BottomButtonWidth, BottomButtonHeight),
            Ui.Button(MissionsName, "Map.Missions", ButtonTone.Sky, null, BottomButtonWidth, BottomButtonHeight),
            Ui.Button(StatisticsName, "Map.Statistics", ButtonTone.Sky, null, BottomButtonWidth, BottomButtonHeight),
        ];
        var row = Ui.Row(BottomButtonGap, buttons).At(Widgets.Place.Bottom, 0, -14);
        row.Rect().Pivot = new Vector2(0.5f, 1);
        // The captions take the buttons' whole width, and share the size the longest fits at.
        foreach (var line in new[] { modes, row })
        {
            var lip = Platform.Ui.Painting.ButtonSkin.LipHeight(line == row ? BottomButtonHeight : ModeButtonHeight);
            foreach (var caption in line.GetComponentsInChildren<Platform.Ui.Label>(includeInactive: true))
                caption.Owner.Fill(BottomCaptionMargin, 4, BottomCaptionMargin, 4 + lip);
        }
        Widgets.MatchedCaptions.AddTo(row);
        Widgets.MatchedCaptions.AddTo(modes);
        tabs = [.. buttons.Select(b => b.GetComponent<Platform.Ui.Button>()!)];
        return Ui.Adopt(band, modes, row);
    }

    /// <summary>
    /// Each of the bar's buttons asks for its content by number (1 travels, 2 missions, 3
    /// statistics), and the button of the content shown stands out in gold.
    /// </summary>
    private static void BindTabs(Platform.Ui.Button[] tabs, BottomBar bar)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            var content = i + 1;
            tabs[i].Clicked += () => bar.CallMe(content);
        }
        bar.Changed += () =>
        {
            for (var i = 0; i < tabs.Length; i++)
                tabs[i].Tone = bar.WindowOn && bar.ActualContent == i + 1 ? ButtonTone.Gold : ButtonTone.Sky;
        };
    }

    /// <summary>The player's statistics, the window's third content.</summary>
    private static SceneObject Statistics()
    {
        var totalMissions = CareerTables.MissionsTable.Rows.Count;
        var totalLevels = CareerTables.LevelsTable.Rows.Count;
        var rows = Progress.StatisticsView.Counters(out _, totalMissions, totalLevels).At(Widgets.Place.Top, 0, 0);
        rows.Rect().Pivot = new Vector2(0.5f, 0);
        var content = Ui.Node(StatisticsContentName).Fill();
        Ui.Adopt(content, rows);
        content.SetActive(false);
        return content;
    }
}
