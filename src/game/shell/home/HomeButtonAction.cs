using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Shell.TopBar;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Home;

/// <summary>
/// Which screen of Home the player is on, and the on-screen Home button that steps back from any
/// of them to the mode menu. At Home's start outside a game it shows the mode menu and offers the
/// free daily wheel once a day.
/// </summary>
public sealed class HomeButtonAction : Component
{
    public const string FreeWheelLogLine = "free";

    /// <summary>Which screen of Home the player is on.</summary>
    public ScreenState CurrentState { get => State.Screen; set => State.Screen = value; }

    /// <summary>Leaves the online cup's screen, as its own back button does.</summary>
    public Action? BackFromOnline { get; set; }

    /// <summary>Leaves the level map, as its own back button does.</summary>
    public Action? BackFromClassic { get; set; }

    /// <summary>The classic mode's bottom window, closed at once when the player steps back.</summary>
    public BottomWindow? BottomWindow { get; set; }

    /// <summary>Tells the entry sequence that the bottom window closed.</summary>
    public Action? BottomWindowClosed { get; set; }

    /// <summary>The locker room's animation chain, which leaves it with its exit clip.</summary>
    public AnimationChain? LockerRoomChain { get; set; }

    public SceneObject? Shop { get; set; }

    /// <summary>The daily wheel's screen, closed by the Home button from wherever it was opened.</summary>
    public SceneObject? Wheel { get; set; }

    public SceneObject? LevelDetails { get; set; }

    /// <summary>The button that opens the daily wheel.</summary>
    public Button? WheelButton { get; set; }

    public SceneObject[] MainMenu { get; set; } = [];

    private ConnectionState Connection => Services.Get<ConnectionState>();

    public SceneObject[] ClassicMode { get; set; } = [];

    public SceneObject[] LockerRoom { get; set; } = [];

    private HomeState State => Services.Get<HomeState>();

    private bool GameOpen => Services.Find<GameManager>() is { } cup && cup.GameOpen;

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    /// <summary>The on-screen Home button: back to the mode menu from wherever the player is.</summary>
    public void DoAction()
    {
        var state = CurrentState;
        switch (state)
        {
            case ScreenState.Online:
                BackFromOnline?.Invoke();
                break;
            case ScreenState.Classic:
                BackFromClassic?.Invoke();
                BottomWindow?.CloseWindowWithoutAnim();
                BottomWindowClosed?.Invoke();
                LevelDetails?.SetActive(false);
                break;
            case ScreenState.LockerRoom:
                LockerRoomChain?.Chain(AnimationChain.LockerRoomOutClip);
                break;
            case ScreenState.Shop:
                TopBar?.ShowMainMenuBar();
                Shop?.SetActive(false);
                break;
        }
        Wheel?.SetActive(false);
        if (state != ScreenState.LockerRoom || LockerRoomChain is null) ActivateMainMenu();
        CurrentState = ScreenState.Home;
    }

    public void ActivateMainMenu()
    {
        Show(MainMenu, ClassicMode, LockerRoom);
        foreach (var obj in MainMenu) obj.GetComponent<MainMenuSelect>()?.ShowAgain();
        TopBar?.ShowMainMenuBar();
    }

    public void ActivateClassicMode()
    {
        Show(ClassicMode, MainMenu, LockerRoom);
        TopBar?.ClassicModeTopBar();
    }

    public void ActivateLockerRoom()
    {
        Show(LockerRoom, MainMenu, ClassicMode);
        TopBar?.ShowMainMenuBar();
    }

    protected override void OnCreate()
    {
        CurrentState = GameOpen ? ScreenState.Classic : ScreenState.Home;
        Services.Register(this);
    }

    protected override void OnStart()
    {
        if (State.LockerRoomOpen) LeaveLockerRoom();
        else if (GameOpen)
        {
            CurrentState = ScreenState.Classic;
            return;
        }
        else ActivateMainMenu();
        TopBar?.UpdateTopBar(true);
        OfferFreeWheel();
    }

    /// <summary>Back from the locker room's scene: Home opens on the locker room, and its exit leads to the mode menu.</summary>
    private void LeaveLockerRoom()
    {
        ActivateLockerRoom();
        CurrentState = ScreenState.LockerRoom;
        DoAction();
        State.LockerRoomOpen = false;
    }

    /// <summary>The free daily wheel opens by itself once a whole day has passed since the last one, when online.</summary>
    private void OfferFreeWheel()
    {
        if (!Connection.InternetAvailable) return;
        if (!HomeWheel.IsDue(Services.Get<PlayerRecord>())) return;
        Log.Info(FreeWheelLogLine);
        WheelButton?.Click();
    }

    private static void Show(SceneObject[] shown, SceneObject[] hidden, SceneObject[] alsoHidden)
    {
        foreach (var obj in hidden) obj.SetActive(false);
        foreach (var obj in alsoHidden) obj.SetActive(false);
        foreach (var obj in shown) obj.SetActive(true);
    }
}
