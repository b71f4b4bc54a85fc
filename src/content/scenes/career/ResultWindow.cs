/*
 * Builds the hidden window that closes a classic level and wires it to the script that runs it.
 * Build makes the pieces from the leaves up, adopts them into the panel and the root, then gives
 * AfterGameScript its labels, images and callbacks. LevelEnd passes the script's Open to the level
 * and to the declined continue offer, so both ways of ending reach the same window. When the
 * window opens, ResultView fills in the chest rewards and chooses between the coins won and the
 * lives lost. The script decides when things happen; the callbacks set here decide how they look.
 */
using System.Numerics;
using Trundel.Content.Sounds;
using Trundel.Content.Scenes.Wheel;
using Trundel.Content.Widgets;
using Trundel.Game.Career;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Audio;
using Trundel.Platform.Rendering;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Career;

/// <summary>
/// The result window of a classic level: a cup over the panel, the title ribbon, three stars, the
/// score bar, a chest for each star with its coins, the coins won, and the final buttons.
/// </summary>
internal static class ResultWindow
{
    public const string Name = "ResultWindow";
    public const string VideoCoverName = "VideoCover";
    private const float PanelWidth = 480f;
    private const float PanelHeight = 530f;
    /// <summary>
    /// Measured from the top of the screen; the cup and the double button are placed from it, while
    /// everything adopted by the panel is measured from the panel's own top.
    /// </summary>
    private const float PanelTop = 215f;
    private const float ChestSize = 88f;
    private const float ChestGap = 132f;
    private const float ButtonWidth = 184f;
    private const float ButtonsTop = 432f;
    /// <summary>How fast a chest's coin or a lost heart homes, in world units per second.</summary>
    private const float ItemSpeed = 45f;
    /// <summary>
    /// Half the distance between the centres of two paired buttons: at 184 wide they span 28 to 212
    /// on either side of the middle, which leaves a gap of 56 and fits the panel's half width of
    /// 240.
    /// </summary>
    private const float PairX = 120f;
    private const float LossGrey = 0.5f;
    /// <summary>
    /// The tint of a star not yet won; the one below does the same for a chest.
    /// </summary>
    private static readonly Color unlit = new(0.55f, 0.62f, 0.8f, 0.75f);
    private static readonly Color shut = new(0.5f, 0.55f, 0.7f, 0.55f);

    /// <summary>
    /// The level is handed to both the script and the ResultView, so the two always describe the
    /// same run.
    /// </summary>
    public static AfterGameScript Build(LevelManager level)
    {
        var root = Ui.Node(Name).Fill();
        root.AddComponent<CanvasGroup>();
        var panel = Ui.Picture("Panel", Widgets.Panels.Window, Color.White, blocks: true).At(Place.Top, 0, PanelTop, PanelWidth, PanelHeight);
        var title = Ui.Ribbon("Title", AfterGameScript.LevelTitle, ButtonTone.Gold, PanelWidth - 60, 62).At(Place.Top, 0, -24);
        var trophy = Ui.Icon(Icons.Trophy, 118, "Cup").At(Place.Top, 0, PanelTop - 112);
        var stars = Stars(out var starImages);
        var bar = Ui.Bar(out var barFill, "ResultBar", ButtonTone.Go, 400, 24).At(Place.Top, 0, 174);
        var chests = Chests(out var chestImages, out var rewardLabels);
        var total = Ui.Counter("CoinsWon", Icons.Coin, out var totalLabel, 190, 48).At(Place.Top, 0, 344);
        totalLabel.Style = totalLabel.Style with { Fill = TextStyles.Gold, Align = Platform.Ui.Text.TextAlign.Center };
        // Shares its place with the coins won, so only one of the two may be visible; ResultView
        // switches them by whether the run earned a star.
        var lives = Ui.Counter("LivesLost", Icons.Heart, out var costLabel, 150, 48).At(Place.Top, 0, 344).Hidden();
        var home = Ui.Button("ResultHome", "AfterGame.Home", ButtonTone.Sky, null, ButtonWidth, 64, Icons.Back);
        var retry = Ui.Button("ResultRetry", "AfterGame.Retry", ButtonTone.Sky, null, ButtonWidth, 64);
        var collect = Ui.Button("ResultCollect", "AfterGame.Collect", ButtonTone.Go, null, ButtonWidth, 64);
        SceneObject[] inPanel = [home, retry, collect];
        // The three buttons start on the same spot, hidden; PlaceButtons later spreads them for
        // the number of stars.
        foreach (var button in inPanel) button.At(Place.Top, 0, ButtonsTop).Hidden();
        var twice = Ui.Button("ResultDouble", "AfterGame.Double", ButtonTone.Violet, null, 250, 62, Icons.Video)
            .At(Place.Top, 0, PanelTop + PanelHeight + 26).Hidden();
        foreach (var button in (SceneObject[])[.. inPanel, twice]) AddPop(button);
        Ui.Adopt(panel, title, stars, bar, chests, total, lives, home, retry, collect);
        // The strip and the video component have to exist before the wheel, which takes the
        // diamond counter and the videos as arguments. No shop action is passed, so the diamonds
        // are not a button here.
        var wallet = WalletStrip.Build(out var strip);
        var video = root.AddComponent<VideoAds>();
        var wheel = BonusWheelView.Build(root, strip.DiamondTarget, video, out var doubleOffer, out var respinOffer);
        // Nothing on the screen takes a click while a video is under way.
        var cover = Ui.Picture(VideoCoverName, null, Color.Clear, blocks: true).Fill().Hidden();
        // The dimmer goes first, behind the window, and the cover last, because it must lie over
        // everything it keeps from being clicked.
        Ui.Adopt(root, Ui.Dimmer(), trophy, panel, twice, wheel.Owner, wallet, doubleOffer, respinOffer, cover);
        AddWindowClips(root);

        var script = root.AddComponent<AfterGameScript>();
        script.LvlManager = level;
        script.LevelCompletedText = title.Child("Text")!.GetComponent<Label>();
        script.LevelCompletedText!.Key = null;
        (script.TotalCoinsAmountText, script.LivesCostText) = (totalLabel, costLabel);
        (script.Star, script.Chest) = (starImages, chestImages);
        (script.StarOn, script.ChestOn) = (Icons.Star, CareerIcons.OpenChest);
        script.BarFiller = barFill;
        // Has to be set before EndGameButtons below, which is made from this array.
        script.FinalButtons = [home, retry, collect, twice];
        script.Wheel = wheel;
        // An unwatched video gives the final buttons back as it closes; a refused request at once.
        script.DoubleVideo = () => video.ShowVideo(VideoReason.DoubleCoins);
        // Closes the circle of the double button: the script asks for the video through
        // DoubleVideo, and the video component answers through this callback.
        video.DoubleCoins = script.CollectDoubled;
        video.Covers = [cover];
        video.EndGameButtons = [.. script.FinalButtons.Select(b => b!.GetComponent<Platform.Ui.Button>()!)];
        script.BindButtons();
        var coinsWon = total.GetComponentInChildren<Image>();
        // The lives counter is still hidden at this point, so a search without inactive objects
        // would miss its icon and no heart would have a starting place.
        var livesLost = lives.GetComponentInChildren<Image>(includeInactive: true);
        script.Fly = (flight, index, arrive) =>
        {
            var (sprite, from, to) = flight == ResultFlight.ChestCoin
                ? (Icons.Coin, index < chestImages.Length ? chestImages[index] : null, coinsWon)
                : (Icons.Heart, livesLost, strip.HeartTarget);
            // Every flight must end in arrive, whether or not an icon can fly. With both ends
            // known the icon calls it on landing; with one missing, such as for a chest index of 3
            // or more, it is called at once so that the script is not left waiting.
            if (from is not null && to is not null)
                FlyingIcon.Spawn(CollectBursts.IconTemplate(sprite), root, from.Rect, to.Rect, FlightStyles.Target, arrive).Speed = ItemSpeed;
            else arrive();
        };
        // The strip keeps its values as lives, coins, diamonds, but the counters are wanted as
        // coins, diamonds, lives, hence the indices 1, 2, 0.
        CollectBursts.Build(new CollectBursts.Counters(CollectBursts.Counter(strip.Values[1]), CollectBursts.Counter(strip.Values[2]),
            CollectBursts.Counter(strip.Values[0]), null));
        // The bursts are looked up when the animation plays, not while the window is built, and
        // without a coin burst nothing is played.
        script.CollectAnimation = () => Platform.Core.Engine.Current.Services.Get<SceneBursts>().Coins?.PlayFrom(false, totalLabel.Rect, false);
        var (cup, background) = (trophy.GetComponent<Image>()!, panel.GetComponent<Image>()!);
        // Greys the window through the two images captured above: the cup gets another sprite, and
        // the panel a half-bright tint that stays opaque.
        script.ShowLoss = () =>
        {
            cup.Sprite = CareerIcons.GreyCup;
            background.Color = new Color(LossGrey, LossGrey, LossGrey, 1f);
        };
        // ButtonPlaces returns ResultButtons slots that index this array directly, so its order
        // must agree with those constants.
        SceneObject[] finalButtons = [home, retry, collect, twice];
        // Moves buttons across only and does not show them. No stars put home at -120 and retry at
        // 120; one or two put retry and collect there with double in the middle; three leave
        // collect and double both at 0, one in the panel and one below it.
        script.PlaceButtons = stars =>
        {
            foreach (var (slot, x) in ButtonPlaces(stars))
                if (finalButtons[slot].GetComponent<UiRect>() is { } rect) rect.Position = rect.Position with { X = x };
        };
        AddSounds(root, script);
        var view = root.AddComponent<ResultView>();
        (view.Level, view.CoinsWon, view.LivesLost, view.Rewards) = (level, total, lives, rewardLabels);
        // Hidden only after the view has its level and counters, so the first opening finds them
        // in place.
        root.SetActive(false);
        return script;
    }

    /// <summary>Where across the window each final button of a run of so many stars stands: a pair, or collect alone in the middle.</summary>
    private static IReadOnlyDictionary<int, float> ButtonPlaces(int stars) => stars switch
    {
        <= 0 => new Dictionary<int, float> { [ResultButtons.Home] = -PairX, [ResultButtons.Retry] = PairX },
        < 3 => new Dictionary<int, float> { [ResultButtons.Retry] = -PairX, [ResultButtons.Collect] = PairX, [ResultButtons.Double] = 0f },
        _ => new Dictionary<int, float> { [ResultButtons.Collect] = 0f, [ResultButtons.Double] = 0f },
    };

    /// <summary>
    /// The centres fall at 122, 240 and 358 across the panel, the middle star larger and 14 higher.
    /// The middle pivot makes each position a centre and lets the burst swell evenly.
    /// </summary>
    private static SceneObject Stars(out Image[] images)
    {
        float[] xs = [-118f, 0f, 118f];
        float[] sizes = [84f, 108f, 84f];
        float[] tops = [108f, 94f, 108f];
        images = new Image[3];
        var group = Ui.Node("ResultStars").Fill();
        for (var i = 0; i < 3; i++)
        {
            var starObj = Ui.Icon(Icons.StarEmpty, sizes[i], $"ResultStar{i + 1}").At(Place.TopLeft, PanelWidth / 2 + xs[i], tops[i]);
            starObj.Rect().Pivot = Place.Middle;
            images[i] = starObj.GetComponent<Image>()!;
            images[i].Color = unlit;
            AddBurst(starObj, 1.45f);
            Ui.Adopt(group, starObj);
        }
        return group;
    }

    /// <summary>
    /// Chests stand at 108, 240 and 372, and each reward label starts 60 to the left with a width
    /// of 120, which centres it under its chest. Image and label share an index, which is also the
    /// star's.
    /// </summary>
    private static SceneObject Chests(out Image[] images, out Label[] rewards)
    {
        images = new Image[3];
        rewards = new Label[3];
        var group = Ui.Node("ResultChests").Fill();
        for (var i = 0; i < 3; i++)
        {
            var x = PanelWidth / 2 + (i - 1) * ChestGap;
            var chestObj = Ui.Icon(Icons.Chest, ChestSize, $"ResultChest{i + 1}").At(Place.TopLeft, x, 258);
            chestObj.Rect().Pivot = Place.Middle;
            images[i] = chestObj.GetComponent<Image>()!;
            images[i].Color = shut;
            AddBurst(chestObj, 1.3f);
            var reward = Ui.Plain($"ChestReward{i + 1}", "", TextStyles.Number with { Size = 22 })
                .At(Place.TopLeft, x - 60, 300, 120, 28);
            rewards[i] = reward.GetComponent<Label>()!;
            Ui.Adopt(group, chestObj, reward);
        }
        return group;
    }

    /// <summary>A star or chest swells and settles as it is won.</summary>
    private static void AddBurst(SceneObject obj, float peak)
    {
        // Begins and ends at scale 1, so the picture keeps its size afterwards; a side star of 84
        // peaks at about 122.
        var animation = obj.AddComponent<UiAnimation>();
        animation.Add(new UiClip("Burst", 0.32f).Scale("", Ease.OutQuad, (0f, 1f), (0.12f, peak), (0.32f, 1f)));
        animation.DefaultClip = "Burst";
    }

    /// <summary>
    /// Sets no default clip, unlike the burst; the clip is known by the name the script declares.
    /// </summary>
    private static void AddPop(SceneObject button)
    {
        var animation = button.AddComponent<UiAnimation>();
        animation.Add(new UiClip(AfterGameScript.PopClip, 0.28f).Scale("", Ease.OutBack, (0f, 0.3f), (0.28f, 1f)));
    }

    /// <summary>
    /// The fade works on the whole root, but the scaling only on the child named "Panel", so that
    /// name must match the one given in Build. Opening reaches full opacity at 60 percent of the
    /// time, which keeps the panel's overshoot visible.
    /// </summary>
    private static void AddWindowClips(SceneObject root)
    {
        var animation = root.AddComponent<UiAnimation>();
        animation.Add(new UiClip("ResultOpen", Popup.PopSeconds)
            .Alpha("", Ease.OutQuad, (0f, 0f), (Popup.PopSeconds * 0.6f, 1f))
            .Scale("Panel", Ease.OutBack, (0f, 0.72f), (Popup.PopSeconds, 1f)));
        animation.Add(new UiClip(AfterGameScript.OutClip, Popup.PopSeconds)
            .Alpha("", Ease.InQuad, (0f, 1f), (Popup.PopSeconds, 0f))
            .Scale("Panel", Ease.InBack, (0f, 1f), (Popup.PopSeconds, 0.75f)));
        animation.DefaultClip = "ResultOpen";
    }

    /// <summary>
    /// The two sources given to the script have no clip of their own; the coin and heart sounds are
    /// handed over beside them.
    /// </summary>
    private static void AddSounds(SceneObject root, AfterGameScript script)
    {
        var bar = root.AddComponent<AudioSource>();
        bar.Clip = Clip(SoundNames.BarFill);
        script.Sources = [root.AddComponent<AudioSource>(), root.AddComponent<AudioSource>()];
        (script.CoinSound, script.HeartSound) = (Clip(SoundNames.Coin), Clip(SoundNames.Heart));
    }

    private static AudioClip? Clip(string sound) => Assets.Load<AudioClip>(SoundNames.Path(sound));
}
