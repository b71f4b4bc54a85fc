/*
 * Follows Home's chained animations in the real scenes, frame by frame. The curtain tests compare
 * the clip being played with the active scene, the screen state and the menu at set moments on the
 * way to the locker room and back. The top bar tests watch which icon's highlight starts when:
 * Turns records the order, and Round gives the length of one turn, from which the waiting times
 * are worked out.
 */
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Ui.Animation;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

/// <summary>Home's chained animations: the locker room's curtain on the way in and out, and the top bar's icons taking turns.</summary>
public sealed class HomeChainTests
{
    private const string Curtain = "LockerRoomCurtain";
    private const string Group = "LockerRoomGroup";

    /// <summary>
    /// Looks the curtain up at each call, so after a change of scene it finds the one in the scene
    /// now loaded.
    /// </summary>
    private static UiAnimation CurtainClips(TestGame game) => game.Engine.Scenes.FindObject(Curtain)!.GetComponent<UiAnimation>()!;

    private static bool MenuShown(TestGame game) => CareerGame.Shown(game, "ModeMenu");

    [Fact]
    public void The_locker_rooms_button_draws_the_curtain_then_opens_the_locker_room_whose_home_button_draws_it_away_to_the_menu()
    {
        using var game = TestGame.AtHome().Wait(1f);
        game.Tap("LockerRoom").Frames(2);
        Assert.True(CurtainClips(game).IsPlayingClip(AnimationChain.LockerRoomInClip));
        // Two frames after the tap only the curtain has begun to move: the scene has not changed
        // and the menu is still shown.
        Assert.Equal(SceneNames.Home, game.Engine.Scenes.ActiveScene?.Name);
        Assert.True(MenuShown(game));

        game.UntilScene(SceneNames.LockerRoom, 10f).UntilHidden("Loading Screen").Wait(0.5f);
        Assert.Equal(ScreenState.LockerRoom, game.Service<HomeState>().Screen);

        game.Tap(TopBarView.HomeButtonName).UntilScene(SceneNames.Home, 10f).Frames(2);
        // Home opens under the curtain, already on the mode menu's state, and shows the menu once the exit has played.
        Assert.Equal(ScreenState.Home, game.Service<HomeState>().Screen);
        Assert.True(CurtainClips(game).IsPlayingClip(AnimationChain.LockerRoomOutClip));
        Assert.False(MenuShown(game));
        game.Wait(0.6f);
        Assert.True(MenuShown(game));
        Assert.False(CareerGame.Shown(game, Group));
        // Being shown is not enough; the menu's button must also be tappable, with nothing left of
        // the curtain in its way.
        Assert.NotNull(game.Engine.Ui.FindTappable("Classic"));
    }

    [Fact]
    public void The_exit_played_during_the_entrance_stops_it_and_ends_on_the_menu()
    {
        using var game = TestGame.AtHome().Wait(1f);
        // Stops 0.2 seconds into the entrance, before it has led to the locker room scene.
        game.Tap("LockerRoom").Wait(0.2f);
        game.Service<HomeButtonAction>().LockerRoomChain!.Chain(AnimationChain.LockerRoomOutClip);
        // Waits well beyond the exit, so a change of scene still pending from the entrance would
        // have time to show.
        game.Wait(1.5f);
        Assert.Equal(SceneNames.Home, game.Engine.Scenes.ActiveScene?.Name);
        Assert.False(CareerGame.Shown(game, Group));
        Assert.True(MenuShown(game));
        Assert.NotEqual(ScreenState.LockerRoom, game.Service<HomeState>().Screen);
    }

    /// <summary>The icons that start their highlight, in order, over the seconds given.</summary>
    private static List<string> Turns(TestGame game, float seconds)
    {
        // Includes inactive objects, so the Home button is watched even while it is hidden;
        // animations without the highlight clip are left out.
        var clips = game.Engine.Scenes.FindObject(TopBarView.Name)!.GetComponentsInChildren<UiAnimation>(includeInactive: true)
            .Where(a => a.Clip(TopBarHighlights.Clip) is not null).ToArray();
        var turns = new List<string>();
        // Icons already playing are entered first, so a turn under way at the start is not
        // recorded.
        var playing = new HashSet<UiAnimation>(clips.Where(c => c.IsPlaying));
        for (var t = 0f; t < seconds; t += Trundel.Platform.Time.GameClock.FrameStep)
        {
            game.Frames(1);
            foreach (var clip in clips)
            {
                // Add succeeds only on the first frame of a highlight, so each turn is recorded
                // once. Taking the icon out when it stops lets its next turn count again.
                if (clip.IsPlaying && playing.Add(clip)) turns.Add(clip.Owner.Name);
                else if (!clip.IsPlaying) playing.Remove(clip);
            }
        }
        return turns;
    }

    /// <summary>
    /// One turn lasts the highlight plus the gap before the next icon starts.
    /// </summary>
    private const float Round = TopBarHighlights.Seconds + TopBarHighlights.Gap;

    [Fact]
    public void On_the_menu_the_top_bars_icons_take_turns_round_and_round_and_the_hidden_home_button_passes_its_turn()
    {
        using var game = TestGame.AtHome();
        // Starts the watch during the lives icon's turn, which is therefore not recorded, so the
        // coins icon comes first in the list.
        game.Until(() => game.Engine.Scenes.FindObject("LivesCounter")?.GetComponent<UiAnimation>()?.IsPlaying == true, "the first highlight", 5f);
        // Nine turns are the lives icon's current one and the eight checked below; stopping 0.2
        // seconds short keeps clear of the edge of the tenth.
        var turns = Turns(game, Round * 9 - 0.2f);
        string[] ring = ["CoinsCounter", "DiamondsCounter", "FireballsCounter", "LivesCounter"];
        Assert.Equal([.. ring, .. ring], turns.Take(8));
        Assert.DoesNotContain(TopBarView.HomeButtonName, turns);
    }

    [Fact]
    public void On_the_map_the_home_button_takes_its_turn_and_hiding_it_in_its_turn_hands_the_turn_on_at_once()
    {
        using var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3)]);
        CareerGame.OpenToDetails(game).Tap("LevelDetailsClose");
        var home = game.Engine.Scenes.FindObject(TopBarView.HomeButtonName)!;
        // The ring has five icons with the Home button, so six turns are enough for its turn to
        // come.
        game.Until(() => home.GetComponent<UiAnimation>()!.IsPlaying, "the Home button's turn", Round * 6);
        Assert.True(home.GetComponent<AnimationChain>()!.IsPlaying);

        // The click leads back to the menu, where this button is hidden, in the middle of its own
        // turn.
        home.GetComponent<Trundel.Platform.Ui.Button>()!.Click();
        game.Frames(1);
        Assert.False(home.ActiveInHierarchy);
        // Only one frame has passed, so the lives icon, next in the ring, got the turn without the
        // usual gap.
        Assert.True(game.Engine.Scenes.FindObject("LivesCounter")!.GetComponent<UiAnimation>()!.IsPlaying);
    }
}
