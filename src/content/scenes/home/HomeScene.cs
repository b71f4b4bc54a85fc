/*
 * Assembles Home in one pass: first the 3D backdrop with the player and ball, then the canvas with
 * the mode menu, then the links between screens. ModeMenuView.Build returns the built screens by
 * mode name, and the rest of Build looks each one up and connects it to HomeButtonAction, which
 * handles moves between the menu, shop, wheel and locker room. A mode with no screen, or one of
 * another type, is skipped. The top bar comes after the links because it needs the navigation and
 * the shop.
 */
using Trundel.Game.Core.Save;
using System.Numerics;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Home;

/// <summary>
/// Home: the floodlit stadium behind the mode menu, the top bar with the settings gear, the exit
/// question on the back key, and, with the debug setting, the developer's panel.
/// </summary>
public sealed class HomeScene : SceneDefinition
{
    public const string CanvasName = "HomeCanvas";

    private static readonly Vector3 backdropEye = new(0f, 1.0f, -26.6f);
    private static readonly Vector3 backdropTarget = new(0f, 0.62f, -21.5f);

    /// <summary>Where the player stands on the menu, facing the camera, with a ball at the feet.</summary>
    private static readonly Vector3 playerSpot = new(0f, 0f, -21.5f);
    /// <summary>
    /// A turn of 180 would face the camera squarely; 160 leaves the player 20 degrees aside.
    /// </summary>
    private const float PlayerTurn = 160f;
    /// <summary>
    /// Raised by the ball's radius so that it rests on the ground, and 0.55 nearer the camera than
    /// the player.
    /// </summary>
    private static readonly Vector3 ballSpot = new(0.42f, Models.BallModel.Radius, -22.05f);

    public override string Name => SceneNames.Home;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = backdropEye;
        // The direction is worked out from the camera's position, so the position has to be set
        // first.
        camera.Transform.LookAt(backdropTarget);
        camera.AddComponent<Camera>().FieldOfView = 50f;
        Art.Stadium.Build(new SceneObject("World"), Art.StadiumSets.Night);
        Models.GoalModel.Build(new SceneObject("Goal"));
        var player = Models.Footballer.Footballers.Kicker(null, Models.Footballer.FootballerLook.Striker);
        player.Transform.Position = playerSpot;
        player.Transform.Rotation = Rotations.Euler(0f, PlayerTurn, 0f);
        var figure = player.GetComponent<Platform.Animation.Animator>()!;
        figure.Controller = Models.Footballer.Preview.PreviewStage.Only(Clips.KickerClips.Idle);
        player.AddComponent<Game.Shell.Effects.DelayAnimatorOnStart>().AnimatorToDelay = figure;
        var ball = new SceneObject("MenuBall");
        ball.Transform.Position = ballSpot;
        Models.BallModel.Build(ball);
        // The player on the menu wears the player's look, and the headgear over it.
        Catalogue.CatalogueDresser.DressAsPlayer(player, ball.Transform.FindDeep("Ball Mesh")?.Owner.GetComponent<MeshRenderer>());
        var headgear = new SceneObject("Headgear").AddComponent<Game.Economy.Locker.HeadgearDresser>();
        // The headgear hangs from the top anchor of the head bone, so both names must exist in the
        // rig.
        headgear.PlayersHeadEnd.Add(player.Transform.FindDeep(Models.Footballer.FootballerRig.Head)!.Find("Anchor.Top")!);
        Settings.AudioSwitches.AddTo(camera);
        // Home's own holder hands over to the start scene's, or holds the state when Home is opened first.
        new SceneObject(PlayerStateHolder.ObjectName).AddComponent<PlayerStateHolder>();
        SceneTexts.Ensure();
        var canvas = Widgets.Ui.Canvas(CanvasName, 0);
        // The sky goes in before the menu and the twinkles after it, which puts the sky behind the
        // menu and the lights in front.
        HomeEffects.Sky(canvas);
        var menu = ModeMenuView.Build(canvas, out var screens);
        HomeEffects.Build(canvas, camera.GetComponent<Camera>()!);
        menu.Player = player;
        var navigation = new SceneObject(nameof(HomeButtonAction)).AddComponent<HomeButtonAction>();
        navigation.MainMenu = [menu.Owner];
        // Looked up first because the cup, the online cup and the top bar all open the shop
        // through it. When it is null their links are left unset.
        var shop = screens.GetValueOrDefault(HomeModes.Shop) as Game.Economy.ShopScript;
        navigation.Shop = shop?.Owner;
        if (screens.GetValueOrDefault(HomeModes.WorldCup) is WorldCup.CupScreen cup && shop is not null) cup.Teams.OpenShop = shop.GoToVerticalPosition;
        if (screens.GetValueOrDefault(HomeModes.OnlineCup) is Game.Online.Cup.OnlineCupHome online)
        {
            navigation.BackFromOnline = online.Hide;
            // The search stage reuses the menu's own player and ball, and gets the spot and turn
            // they stand at.
            Online.SearchStage.Build(online, player, ball, playerSpot, PlayerTurn);
            if (shop is not null) online.OpenShop = shop.GoToVerticalPosition;
        }
        if (screens.GetValueOrDefault(HomeModes.DailyWheel) is Game.Economy.HomeWheel wheel)
        {
            navigation.Wheel = wheel.Owner;
            wheel.HiddenWhileOpen = [menu.Owner];
            // The wheel's button is found among the menu's children by its mode name, so the menu
            // must keep naming its buttons that way.
            navigation.WheelButton = menu.Owner.Child(HomeModes.DailyWheel)?.GetComponent<Platform.Ui.Button>();
        }
        if (screens.GetValueOrDefault(HomeModes.LockerRoom) is Locker.LockerRoomEntry locker)
        {
            navigation.LockerRoom = [locker.Group];
            navigation.LockerRoomChain = locker.Chain;
        }
        // The top bar's shop link goes straight to the diamonds section; without a shop it gets
        // null instead of a handler.
        var bar = TopBarView.Build(navigation.DoAction, shop is null ? null : () => shop.GoToVerticalPosition(ShopSection.Diamonds));
        Widgets.CollectBursts.ForTopBar(bar);
        TopBarHighlights.AddTo(bar);
        Settings.SettingsWindow.AddOpener();
        new SceneObject(nameof(Game.Online.Social.AccountLinker)).AddComponent<Game.Online.Social.AccountLinker>();
        // The count of right-hand buttons serves as the index of the next free corner. With the
        // shop alone there it is 1, and a button added to Right moves this one along.
        Progress.ProgressScreens.AddToHome(menu.Owner, ModeMenuView.CornerSpot(HomeModes.Right.Length));
        ExitWindow.Build();
        CrossPromotionView.Build();
        // Details comes from the classic mode's map screen and is null when that screen is absent,
        // which DebugPanel.Build accepts.
        if (Platform.Core.Debug.IsOn) DebugPanel.Build(menu.Owner, (screens.GetValueOrDefault(HomeModes.Classic) as Career.Map.LevelMapScreen)?.Details);
    }
}
