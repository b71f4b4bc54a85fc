using System.Collections;
using System.Globalization;
using Trundel.Game.Shell.Home;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Career.Chests;

/// <summary>
/// The star chests on the map: the stars won in classic levels fill a row of chests, each needing
/// a number of stars beyond the ones before it. Coming back with more stars than a level had, the
/// new stars fly one by one into the bar; a star that fills the chest opens it, the player taps
/// it to collect its prize, and the remaining stars go on into the next chest. An opened chest is
/// marked with the stars that filled it, in one step, so that a chest opened and not collected
/// before the game ended stands open at the next visit, its prize still to collect.
/// </summary>
public sealed partial class StarChest : Component
{
    public const string BackgroundClip = "ChestBg";
    public const string UnlockClip = "ChestUnlock";
    public const string CollectClip = "ChestCollect";

    private const float BeforeStars = 0.5f;
    private const float BetweenStars = 0.25f;
    private const float StarFlight = 2f;
    private const float ChestOpens = 2.5f;
    private const float OpenChestShows = 5f;
    private const float AfterCollect = 1f;
    private const float StarFades = 0.5f;

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();
    private HomeState Home => Services.Get<HomeState>();

    private int storyProgress;
    private int currentItem;
    private int currentStars;
    private int pointsToAdd;
    private int addedStars;
    private int openedChest = -1;
    private bool reopened;
    private bool starsCounted = true;

    public IReadOnlyList<StarChestRow> Items { get; set; } = [];

    public IReadOnlyList<ChestPrizeRow> Prizes { get; set; } = [];

    public Label? StarsText { get; set; }

    public Image? StarsBar { get; set; }

    public Image? Lid { get; set; }

    /// <summary>The chest's pictures: closed, opened.</summary>
    public Sprite[] States { get; set; } = [];

    public Map.HomeEntrySequence? Sequence { get; set; }

    /// <summary>The stars that fly into the bar, one per new star.</summary>
    public SceneObject[] Stars { get; set; } = [];

    public UiAnimation? Receiver { get; set; }

    public AudioSource? Sound { get; set; }

    /// <summary>Shows the collected prize flying to the wallet.</summary>
    public Action<ChestPrizeRow>? ShowPrize { get; set; }

    /// <summary>The chest is full and waits for the player's tap.</summary>
    public bool IsOpen => openedChest >= 0;

    /// <summary>Chests reached so far.</summary>
    public int ChestsReached => currentItem;

    /// <summary>The stars already in the current chest.</summary>
    public int StarsInChest => currentStars;

    public int NewStars => pointsToAdd;

    /// <summary>The chest being filled; none once every chest is reached.</summary>
    public StarChestRow? CurrentChest => currentItem >= 0 && currentItem < Items.Count ? Items[currentItem] : null;

    private UiAnimation? Animation => GetComponent<UiAnimation>();

    /// <summary>
    /// Takes the stars that levels gained since the last count, sets the bar and starts the stars'
    /// flight. They join the saved total in one step with what they do: at once when they open no
    /// chest, with the chest's mark when they fill one, so the game's end before then leaves
    /// them waiting for the next visit.
    /// </summary>
    public void CheckStars()
    {
        pointsToAdd = Math.Max(0, Preferences.GetInt(PreferenceKeys.ChestStarsToAdd, 0));
        starsCounted = pointsToAdd == 0;
        Home.ChosenLevelStars = 0;
        Home.PlayedLevelStars = 0;
        if (Reopen()) return;
        storyProgress = Math.Max(Session.AllStars, Record.SavedAllStars + pointsToAdd) - pointsToAdd;
        (currentItem, var counted) = Reached(storyProgress);
        currentStars = storyProgress - counted;
        if (CurrentChest is { } chest) ShowProgress(Math.Min(currentStars, chest.Stars), chest.Stars);
        else ShowAllReached();
        if (CurrentChest is not { } filling || currentStars >= filling.Stars || currentStars + pointsToAdd < filling.Stars) CountNewStars();
        StartRoutine(StarAnimation());
    }

    /// <summary>Puts the new stars into the saved total and clears them as waiting; inside the step that says what they did.</summary>
    private void AddNewStars()
    {
        if (starsCounted) return;
        starsCounted = true;
        Record.SavedAllStars += pointsToAdd;
        Preferences.DeleteKey(PreferenceKeys.ChestStarsToAdd);
    }

    private void CountNewStars()
    {
        if (!starsCounted) Store.Pay(AddNewStars);
    }

    /// <summary>The chests a total reaches, walked in order, and the stars they use.</summary>
    private (int Count, int Used) Reached(int total)
    {
        var count = 0;
        var used = 0;
        foreach (var chest in Items)
        {
            if (total < used + chest.Stars) continue;
            count += 1;
            used += chest.Stars;
        }
        return (count, used);
    }

    private IEnumerator StarAnimation()
    {
        if (pointsToAdd <= 0)
        {
            Finish();
            yield break;
        }
        yield return Wait.Seconds(BeforeStars);
        addedStars = 0;
        for (var i = 0; i < pointsToAdd; i++)
        {
            if (CurrentChest is not { } chest || currentStars + i + 1 > chest.Stars)
            {
                // No room in this chest (every chest reached, or one already full): the rest of
                // the stars are counted in the total and the sequence goes on once.
                Finish();
                yield break;
            }
            StartRoutine(Arrive(i, chest, last: i + 1 == pointsToAdd, fills: currentStars + i + 1 == chest.Stars));
            yield return Wait.Seconds(i * BetweenStars);
            ShowStar(i);
            addedStars += 1;
            if (currentStars + i + 1 != chest.Stars) continue;
            StartRoutine(OpenChest());
            yield return Wait.Seconds(OpenChestShows);
            currentStars += i - chest.Stars + 1;
            var before = currentItem;
            yield return Wait.Until(() => currentItem != before);
            if (CurrentChest is not { } next) yield break;
            ShowProgress(0, next.Stars);
            var rest = pointsToAdd - addedStars;
            for (var j = 0; j < rest; j++)
            {
                StartRoutine(ArriveInNext(j, next));
                yield return Wait.Seconds(i * BetweenStars);
                ShowStar(j + 1);
                i += 1;
            }
            yield break;
        }
    }

    private IEnumerator Arrive(int i, StarChestRow chest, bool last, bool fills)
    {
        yield return Wait.Seconds(StarFlight);
        yield return Wait.Seconds(i * BetweenStars);
        Land(i, currentStars + i + 1, chest.Stars);
        if (!last) yield break;
        Animation?.Play(BackgroundClip);
        if (!fills) Sequence?.NextPhase();
    }

    private IEnumerator ArriveInNext(int j, StarChestRow chest)
    {
        yield return Wait.Seconds(StarFlight);
        yield return Wait.Seconds(j * BetweenStars);
        Land(j + 1, currentStars + j + 1, chest.Stars);
        if (j + 1 == pointsToAdd)
        {
            Animation?.Play(BackgroundClip);
            Sequence?.NextPhase();
        }
    }

    private void Land(int star, int value, int of)
    {
        Receiver?.Play();
        if (star < Stars.Length && Stars[star] is { } obj) Invoke(() => obj.SetActive(false), StarFades);
        ShowProgress(value, of);
    }

    /// <summary>
    /// A chest opened at an earlier visit and never collected stands open again, its prize to
    /// collect; the stars of this visit, counted in the total already, need no flight then.
    /// </summary>
    private bool Reopen()
    {
        var opened = Preferences.GetInt(PreferenceKeys.OpenedChest, -1);
        if (opened < 0 || opened >= Items.Count) return false;
        CountNewStars();
        storyProgress = Math.Max(Session.AllStars, Record.SavedAllStars);
        pointsToAdd = 0;
        (currentItem, openedChest, reopened) = (opened, opened, true);
        ShowProgress(Items[opened].Stars, Items[opened].Stars);
        SwitchSprite(1);
        Finish();
        return true;
    }

    private IEnumerator OpenChest()
    {
        yield return Wait.Seconds(ChestOpens);
        // The stars that filled the chest and its mark reach the disk together.
        var opened = currentItem;
        Store.Pay(() =>
        {
            AddNewStars();
            Preferences.SetInt(PreferenceKeys.OpenedChest, opened);
        });
        Sound.OrNull()?.Play();
        openedChest = currentItem;
        SwitchSprite(1);
        Animation?.Play(UnlockClip);
    }

    /// <summary>The player tapped the opened chest: its prize is paid and saved once, and the bar moves to the next chest.</summary>
    public void CollectChest()
    {
        if (openedChest < 0) return;
        var chest = openedChest < Items.Count ? Items[openedChest] : null;
        openedChest = -1;
        var prize = chest is null ? null : Prizes.FirstOrDefault(p => p.Prize == chest.Prize);
        // The prize and the end of the chest's mark reach the disk in one step.
        if (Store.Pay(() =>
        {
            Preferences.DeleteKey(PreferenceKeys.OpenedChest);
            if (prize is null) return;
            Record.Coins += prize.Coins;
            Record.Diamonds += prize.Diamonds;
            Record.SuperShots += prize.Fireballs;
        }) && prize is not null)
        {
            ShowPrize?.Invoke(prize);
            Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        }
        (currentItem, _) = Reached(storyProgress + pointsToAdd);
        if (CurrentChest is { } next) ShowProgress(0, next.Stars);
        else ShowAllReached();
        SwitchSprite(0);
        Animation?.Play(CollectClip);
        // A chest opened again at this visit came after the sequence had moved on.
        if (!reopened) Invoke(() => Sequence?.NextPhase(), AfterCollect);
        reopened = false;
    }

    /// <summary>Shows one of the chest's pictures on its lid.</summary>
    public void SwitchSprite(int state)
    {
        if (Lid is not null && state >= 0 && state < States.Length) Lid.Sprite = States[state];
    }

    private void Finish()
    {
        Animation?.Play(BackgroundClip);
        Sequence?.NextPhase();
    }

    private void ShowStar(int index)
    {
        if (index < Stars.Length) Stars[index]?.SetActive(true);
    }

    private void ShowProgress(int stars, int of)
    {
        if (StarsText is not null) StarsText.Text = Count(stars) + "/" + Count(of);
        if (StarsBar is not null) StarsBar.FillAmount = of > 0 ? stars / (float)of : 1f;
    }

    private void ShowAllReached()
    {
        var last = Items.Count > 0 ? Items[^1].Stars : 0;
        ShowProgress(last, last);
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
