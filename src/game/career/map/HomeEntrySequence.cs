using System.Collections;
using Trundel.Game.Shell.Home;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;

namespace Trundel.Game.Career.Map;

/// <summary>
/// What Home does when the player comes back from a classic level: it walks a few steps, each of
/// which may open one window and wait for it: the map, the missions window when the current
/// mission is complete, a gift earned on the map, a rating request after a gift, and the details
/// of the next level. A new player's first level starts at once.
/// </summary>
public sealed class HomeEntrySequence : Component
{
    private const float AfterMissions = 0.5f;

    private const int MapPhase = 0;
    private const int MissionsPhase = 1;
    private const int GiftPhase = 2;
    private const int RatingPhase = 3;
    private const int NextLevelPhase = 4;

    /// <summary>The walk goes on shortly after the missions window closed.</summary>
    private bool continuing;

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private HomeState Home => Services.Get<HomeState>();

    /// <summary>The next step of the sequence.</summary>
    public int Phase { get; set; }

    public LevelMap? Map { get; set; }

    /// <summary>Opens the missions window (the missions button's click).</summary>
    public Action? OpenMissions { get; set; }

    public bool IsGift { get; set; }

    public MapGift? Gift { get; set; }

    /// <summary>Opens the rating request; false when the game may not ask (no store page to rate on), and the walk goes on.</summary>
    public Func<bool>? OpenRating { get; set; }

    public SceneObject? TutorialBlocker { get; set; }

    public SceneObject? TutorialHidden { get; set; }

    /// <summary>The in-level tutorial teaches the first levels, so the older blocker over level 2's details is not used.</summary>
    public bool NewTutorial { get; set; } = true;

    /// <summary>The classic mode was opened in this run: only then do the steps run.</summary>
    public Func<bool> ClassicOpened { get; set; } = () => true;

    public SceneObject? FreeLifeVideo { get; set; }

    /// <summary>
    /// The map's star chest moves the walk on once its stars have flown in; with one, the start
    /// leaves the first step to it, so that one visit never opens two windows at once.
    /// </summary>
    public bool ChestLeads { get; set; }

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    protected override void OnEnable() => CheckLifeVideo();

    /// <summary>The free-life video is offered exactly while lives are recharging.</summary>
    public void CheckLifeVideo() => FreeLifeVideo?.SetActive(Record.Energy.IsRecharging());

    /// <summary>Starts the sequence once the map has set its gifts.</summary>
    public IEnumerator StartActions()
    {
        if (Map is { } map && !map.Owner.ActiveSelf) map.Owner.SetActive(true);
        yield return Wait.Until(() => Home.GiftsDiscovered);
        var saver = Record;
        if (Map is null) yield break;
        var stage = saver.CurrentStage;
        // The placeholder is not a level: the levels passed decide how a new player starts.
        var passed = stage >= 0 && stage < saver.PassedLevelsStars.Count ? Math.Max(0, saver.PassedLevelsStars[stage].Count - 1) : 0;
        if (stage <= 0 && passed == 0)
        {
            Map.SendData(1);
            Loader?.LoadScene(SceneNames.Level, true);
            TutorialHidden?.SetActive(false);
            TutorialBlocker?.SetActive(true);
            yield break;
        }
        if (stage <= 0 && passed == 1 && !NewTutorial)
        {
            Map.SendData(2);
            TutorialHidden?.SetActive(false);
            TutorialBlocker?.SetActive(true);
            yield break;
        }
        if (ClassicOpened() && !ChestLeads) NextPhase();
    }

    /// <summary>Performs the next step that has something to do, then stops (the map step goes straight on).</summary>
    public void NextPhase()
    {
        while (true)
        {
            var phase = Phase;
            Phase += 1;
            switch (phase)
            {
                case MapPhase:
                    if (Map is { } map) map.Owner.SetActive(true);
                    continue;
                case MissionsPhase when MissionComplete():
                    OpenMissions?.Invoke();
                    return;
                case GiftPhase when IsGift && Gift is not null:
                    Gift.StartWindow();
                    return;
                case RatingPhase when IsGift && !Preferences.HasKey(PreferenceKeys.HasRated) && OpenRating is { } rating && rating():
                    return;
                case NextLevelPhase:
                    // Back from a challenge the player is on the challenges' list, with the card he closed to reach it closed.
                    if (Map is not null && !BackFromChallenge() && NextLevel(Record) is { } next && next < Map.Length) Map.SendData(next);
                    return;
                case MissionsPhase or GiftPhase or RatingPhase:
                    continue;
                default:
                    return;
            }
        }
    }

    private static bool BackFromChallenge() => Engine.Current.Scenes.ActiveScene?.Name == SceneNames.HomeAfterChallenge;

    /// <summary>The missions window was left: while the sequence waits on it, it goes on shortly after.</summary>
    public void CloseBotWindow()
    {
        // The window and the Home button may both tell of one close: the walk goes on once.
        if (Phase != GiftPhase || continuing) return;
        continuing = true;
        Invoke(NextPhase, AfterMissions);
    }

    private bool MissionComplete()
    {
        var saver = Record;
        var mission = saver.CurrMission;
        return mission >= 0 && mission < Session.MissionReqs.Length && Session.MissionReqs[mission] <= saver.CurrMissionCounter;
    }

    private static int? NextLevel(PlayerRecord saver) =>
        saver.CurrentStage >= 0 && saver.CurrentStage < saver.PassedLevelsStars.Count ? saver.PassedLevelsStars[saver.CurrentStage].Count : null;
}
