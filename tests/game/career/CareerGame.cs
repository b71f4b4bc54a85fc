using Trundel.Content.Scenes.Shell;
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Playtest.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>A normal start to Home, with the player's career set up as a test needs, then into the classic map.</summary>
internal static class CareerGame
{
    /// <summary>Starts the game and waits at Home; <paramref name="prepare"/> sets the player state before the map is opened.</summary>
    public static TestGame AtHome(Action<PlayerRecord>? prepare = null, int seed = 1)
    {
        var game = TestGame.AtHome(seed: seed);
        game.Wait(0.5f);
        prepare?.Invoke(game.Engine.Services.Get<PlayerRecord>());
        return game;
    }

    /// <summary>Stars of a stage's levels 1 to n, as a stage list (entry 0 is the placeholder).</summary>
    public static List<int> Passed(params int[] stars) => [3, .. stars];

    /// <summary>The named object, or the path below it ("MapLevel12/Cup"), is active and in an active parent.</summary>
    public static bool Shown(TestGame game, string path)
    {
        var parts = path.Split('/', 2);
        var obj = game.Engine.Scenes.FindObject(parts[0]);
        if (parts.Length > 1) obj = obj?.Child(parts[1]);
        return obj?.ActiveInHierarchy == true;
    }

    /// <summary>Opens the career and waits for the next level's details to open by themselves and stand still.</summary>
    public static TestGame OpenToDetails(TestGame game) =>
        game.Tap("Classic").Until(() => Shown(game, "LevelDetails"), "the next level's details", 10f).Wait(0.5f);

    /// <summary>One kick, aimed with the mouse at a point of the goal mouth, then the next turn.</summary>
    public static void ShootAt(TestGame game, Vector3 target)
    {
        game.Until(() => game.Engine.Services.Find<Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f).Wait(0.3f);
        var swipe = ShotPlan.Swipe(target) ?? throw new InvalidOperationException("no swipe reaches the target");
        game.Swipe(swipe.From, swipe.To, Trundel.Platform.Time.GameClock.FrameStep);
        game.Until(() => !(game.Engine.Services.Find<Shoot>()?.IsShoot() ?? false) || game.Run.GameDone, "the next turn", 10f).Frames(2);
    }

    /// <summary>Declines the continue offer when it shows, collects the result and waits for Home.</summary>
    public static void FinishLevel(TestGame game)
    {
        game.Until(() => game.Run.GameDone, "the level's end", 30f).Wait(0.5f);
        if (Shown(game, "ContinueOffer")) game.Tap("ContinueNo");
        var result = game.Engine.Scenes.FindObject("ResultWindow")!.GetComponent<Trundel.Game.Career.AfterGameScript>()!;
        // A first three stars spin the bonus wheel, whose own button leads on to the result's.
        game.Until(() => result.ButtonsShown || WheelCollectable(game), "the result's buttons", 30f);
        if (!result.ButtonsShown) game.Tap("WheelCollect");
        game.Until(() => result.ButtonsShown, "the result's buttons", 30f).Wait(0.5f);
        game.Tap(Shown(game, "ResultCollect") ? "ResultCollect" : "ResultHome");
        game.Until(() => game.Driver.SceneName == SceneNames.Home || Shown(game, "HouseAd"), "Home", 20f);
        if (Shown(game, "HouseAd")) game.Wait(0.5f).Tap("AdCard");
        game.UntilScene(SceneNames.Home, 20f).Wait(0.5f);
    }

    /// <summary>Waits for the top bar to count to the wallet's coins and diamonds.</summary>
    public static void UntilTopBarShows(TestGame game, PlayerRecord wallet)
    {
        static string Shown(float value) => ((long)value).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        game.Until(() => game.Text(TopBarView.CoinsName) == Shown(wallet.Coins) && game.Text(TopBarView.DiamondsName) == Shown(wallet.Diamonds),
            $"the top bar to show {Shown(wallet.Coins)} coins and {Shown(wallet.Diamonds)} diamonds", 5f);
    }

    private static bool WheelCollectable(TestGame game) =>
        game.Engine.Scenes.FindObject("WheelCollect") is { ActiveInHierarchy: true } obj && obj.GetComponent<Trundel.Platform.Ui.Button>() is { CanClick: true };
}
