/*
 * Tests Home's navigation, animation chains, bottom bar, level locks and group buttons, for the
 * most part on a few bare objects in an empty game. The nested Home wires a HomeButtonAction to
 * such objects and counts its callbacks. Ring joins animation chains in a circle, and IconRing
 * adds the events and waits by which top-bar icons hand the turn on. Several tests wire everything
 * first and run one frame before they act.
 */
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Animation;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

public sealed class HomeNavigationTests
{
    /// <summary>
    /// Holds one object per screen, so a test can read from their active flags what the navigation
    /// switched on or off. The objects start active, which is why an untouched one still reads as
    /// active.
    /// </summary>
    private sealed class Home
    {
        public readonly SceneObject Menu = new("Menu");
        public readonly SceneObject Classic = new("Classic");
        public readonly SceneObject Locker = new("Locker");
        public readonly SceneObject Shop = new("Shop");
        public readonly SceneObject Details = new("Details");
        public readonly HomeButtonAction Navigation;
        /// <summary>
        /// Counts calls, so a callback made twice would show as well as one left out.
        /// </summary>
        public int BackFromClassic;
        public int BackFromOnline;

        public Home()
        {
            Navigation = new SceneObject("Navigation").AddComponent<HomeButtonAction>();
            Navigation.MainMenu = [Menu];
            Navigation.ClassicMode = [Classic];
            Navigation.LockerRoom = [Locker];
            Navigation.Shop = Shop;
            Navigation.LevelDetails = Details;
            Navigation.BackFromClassic = () => BackFromClassic++;
            Navigation.BackFromOnline = () => BackFromOnline++;
        }
    }

    [Theory]
    [InlineData(ScreenState.Home)]
    [InlineData(ScreenState.Online)]
    [InlineData(ScreenState.Classic)]
    [InlineData(ScreenState.Shop)]
    public void The_home_button_steps_back_to_the_mode_menu_from_any_screen(ScreenState state)
    {
        using var game = TestGame.Empty();
        var home = new Home();
        game.Frames(1);
        // Opens the classic screen first in each row, so the return has objects to switch back
        // even when the state set next is another one.
        home.Navigation.ActivateClassicMode();
        // Sets the state by hand without opening that screen, so the differences between the rows
        // come from the state alone.
        game.Service<HomeState>().Screen = state;

        home.Navigation.DoAction();
        Assert.Equal(ScreenState.Home, game.Service<HomeState>().Screen);
        Assert.Equal((true, false, false), (home.Menu.ActiveSelf, home.Classic.ActiveSelf, home.Locker.ActiveSelf));
        // Each callback belongs to one screen: leaving Classic calls the first once, leaving
        // Online the second, and the other states neither.
        Assert.Equal(state == ScreenState.Classic ? 1 : 0, home.BackFromClassic);
        Assert.Equal(state == ScreenState.Online ? 1 : 0, home.BackFromOnline);
        // The details are closed only on the way out of Classic and the shop only on the way out
        // of Shop; otherwise they stay active as they were created.
        Assert.Equal(state != ScreenState.Classic, home.Details.ActiveSelf);
        Assert.Equal(state != ScreenState.Shop, home.Shop.ActiveSelf);
    }

    [Fact]
    public void From_the_locker_room_the_mode_menu_shows_only_once_the_exit_clip_has_played()
    {
        using var game = TestGame.Empty();
        var home = new Home();
        var exit = new SceneObject("LockerExit");
        exit.AddComponent<Trundel.Platform.Ui.UiRect>();
        // The exit clip lasts half a second, so the wait of 0.6 seconds below just outlasts it.
        var clip = exit.AddComponent<UiAnimation>().Add(new UiClip(AnimationChain.LockerRoomOutClip, 0.5f));
        exit.AddComponent<AnimationChain>();
        var chain = new SceneObject("Chain").AddComponent<AnimationChain>();
        // The navigation starts this chain, which plays the exit clip on another object through
        // its link.
        chain.NextAnim = clip;
        home.Navigation.LockerRoomChain = chain;
        game.Frames(1);
        home.Navigation.ActivateLockerRoom();
        game.Service<HomeState>().Screen = ScreenState.LockerRoom;

        home.Navigation.DoAction();
        // The state changes at once, while the menu's objects wait for the clip to end.
        Assert.Equal(ScreenState.Home, game.Service<HomeState>().Screen);
        Assert.False(home.Menu.ActiveSelf);
        game.Wait(0.6f);
        Assert.True(home.Menu.ActiveSelf);
        Assert.False(home.Locker.ActiveSelf);
    }

    /// <summary>A ring of links, each on an object of its own with a one-second clip.</summary>
    private static AnimationChain[] Ring(int count)
    {
        var links = Enumerable.Range(0, count).Select(i =>
        {
            var obj = new SceneObject($"Link{i}");
            obj.AddComponent<Trundel.Platform.Ui.UiRect>();
            var clip = obj.AddComponent<UiAnimation>().Add(new UiClip("Turn", 1f));
            clip.DefaultClip = "Turn";
            return obj.AddComponent<AnimationChain>();
        }).ToArray();
        // The remainder closes the circle: with three links, link 2 leads to (2 + 1) % 3 = 0.
        for (var i = 0; i < count; i++) links[i].NextAnim = links[(i + 1) % count].GetComponent<UiAnimation>();
        return links;
    }

    [Fact]
    public void Passing_the_turn_round_a_ring_of_hidden_links_plays_nothing_and_ends()
    {
        using var game = TestGame.Empty();
        var links = Ring(3);
        foreach (var link in links) link.Owner.SetActive(false);

        // With every link hidden there is nobody to take the turn, so the call has to stop by
        // itself and not circle for ever.
        links[0].PassTurn();
        Assert.All(links, link => Assert.False(link.GetComponent<UiAnimation>()!.IsPlaying));
    }

    [Fact]
    public void A_hidden_link_passes_the_turn_on_every_round_not_only_the_first()
    {
        using var game = TestGame.Empty();
        var links = Ring(3);
        // Hides the middle link, so a turn handed on by link 0 has to land on link 2.
        links[1].Owner.SetActive(false);
        game.Frames(1);
        for (var round = 0; round < 2; round++)
        {
            // The link before the hidden one hands on: the turn skips it to the one after.
            links[0].Chain("Turn");
            game.Frames(1);
            Assert.True(links[2].GetComponent<UiAnimation>()!.IsPlaying, $"round {round + 1}");
            // Lets the one-second clip finish, so that link 2 playing in the second round is due
            // to the second handover.
            game.Wait(1.1f);
        }
    }

    /// <summary>A ring of top-bar icons: each hands the turn on half a second after its clip ends.</summary>
    private static AnimationChain[] IconRing(int count)
    {
        var links = Ring(count);
        foreach (var link in links)
        {
            (link.TopBarIcon, link.TimeToWait) = (true, 0.5f);
            var animation = link.GetComponent<UiAnimation>()!;
            // Places the event at the very end of the one-second clip, where it makes the icon's
            // own link hand the turn on after its wait.
            animation.Clip("Turn")!.Event(1f, "End");
            animation.On("End", () => link.Chain("Turn"));
        }
        return links;
    }

    /// <summary>
    /// One turn in the ring shows as 1, a lost or resting turn as 0, and a doubled turn as 2 once
    /// they overlap.
    /// </summary>
    private static int Playing(AnimationChain[] links) => links.Count(l => l.GetComponent<UiAnimation>()!.IsPlaying);

    [Fact]
    public void An_icon_hidden_while_it_waits_to_hand_the_turn_on_hands_it_on_at_once()
    {
        using var game = TestGame.Empty();
        var links = IconRing(3);
        game.Frames(1);
        links[0].Chain("Turn");
        // Stops 0.2 seconds into the half-second wait, so link 0 still holds the turn when it is
        // hidden.
        game.Wait(0.2f);
        links[0].Owner.SetActive(false);
        // No frame runs after the hiding, so the next icon must have been started by the hiding
        // itself.
        Assert.True(links[1].GetComponent<UiAnimation>()!.IsPlaying);
    }

    [Fact]
    public void An_icon_hidden_in_its_turn_and_shown_again_leaves_one_turn_going_round()
    {
        using var game = TestGame.Empty();
        var links = IconRing(3);
        game.Frames(1);
        links[2].Chain("Turn");
        // Half a second of waiting and half of link 0's one-second clip have passed, so link 0 is
        // in the middle of its turn.
        game.Wait(1f);
        Assert.True(links[0].IsPlaying);
        links[0].Owner.SetActive(false);
        // Hiding link 0 has already handed the turn to the next icon, so exactly one is playing.
        Assert.Equal(1, Playing(links));
        game.Wait(0.3f);
        // Comes back while the turn it gave up is still being played elsewhere; if it took up its
        // old turn again, two would go round.
        links[0].Owner.SetActive(true);
        var most = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames(1);
            // Keeps the highest count over all frames, since two turns might overlap only for a
            // short while.
            most = Math.Max(most, Playing(links));
        }
        // Exactly 1 rules out both a second turn and a turn that was lost.
        Assert.Equal(1, most);
    }

    [Fact]
    public void The_bottom_bar_switches_contents_and_the_same_button_again_closes_the_window()
    {
        using var game = TestGame.Empty();
        var window = new SceneObject("BottomWindow");
        window.AddComponent<Trundel.Platform.Ui.UiRect>();
        var bar = new SceneObject("BottomBar").AddComponent<BottomBar>();
        bar.Window = window;
        bar.Content = [.. Enumerable.Range(0, 4).Select(i => new SceneObject($"Content{i}"))];
        // Starts with window and contents closed, so whatever is active later was opened by the
        // bar.
        foreach (var content in bar.Content) content!.SetActive(false);
        window.SetActive(false);
        game.Frames(1);

        bar.CallMe(BottomBar.Missions);
        bar.CallMe(BottomBar.Statistics);
        Assert.True(bar.WindowOn && window.ActiveSelf);
        // Missions opened content 2 and Statistics then replaced it with content 3, while the
        // window stayed open.
        Assert.Equal((false, true), (bar.Content[2]!.ActiveSelf, bar.Content[3]!.ActiveSelf));

        bar.CallMe(BottomBar.Statistics);
        // Fails if any of the three is still on: the bar's flag, the window or the content.
        Assert.False(bar.WindowOn || window.ActiveSelf || bar.Content[3]!.ActiveSelf);
    }

    /// <summary>
    /// With the unlock level at 5, four completed levels open the lock and three do not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_lock_holds_until_the_level_before_its_own_is_completed(int completed, bool locked)
    {
        using var game = TestGame.AtHome().Wait(1f);
        game.Session.CompletedLevels = completed;
        var control = new SceneObject("Control");
        control.AddComponent<Trundel.Platform.Ui.UiRect>();
        var button = control.AddComponent<Trundel.Platform.Ui.Button>();
        // The padlock hangs under the button it blocks, and the mark under the padlock.
        var padlock = new SceneObject("Lock", control).AddComponent<LockerScript>();
        padlock.UnlockLevel = 5;
        var mark = new SceneObject("Mark", padlock.Owner);
        // The mark starts hidden, so finding it active in the locked row shows that the script
        // turned it on.
        mark.SetActive(false);
        // The lock takes effect only after its delay, so the checks wait slightly longer than
        // that.
        game.Wait(LockerScript.Delay + 0.1f);

        Assert.Equal(locked, padlock.IsLocked);
        Assert.Equal(locked, mark.ActiveSelf);
        Assert.Equal(!locked, button.Interactable);
    }

    [Fact]
    public void A_group_button_with_no_items_never_opens()
    {
        using var game = TestGame.Empty();
        var empty = new SceneObject("Empty").AddComponent<MainButtonScript>();
        // Items is left unset here, and the click must neither fail nor mark the group as open.
        empty.Click();
        Assert.False(empty.IsOpen);
        var item = new SceneObject("Item");
        var group = new SceneObject("Group").AddComponent<MainButtonScript>();
        group.Items = [item];
        group.Click();
        Assert.True(group.IsOpen && item.ActiveSelf);
        group.Click();
        // A second click has to undo both, the open flag and the item's visibility.
        Assert.False(group.IsOpen || item.ActiveSelf);
    }
}
