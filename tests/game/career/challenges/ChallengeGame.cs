using System.Numerics;
using Trundel.Content;
using Trundel.Game.Career.Challenges;

using Trundel.Game.Core.Names;
using Trundel.Playtest.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career.Challenges;

/// <summary>A player with the first levels passed, on the career map, who opens the challenges' list and plays from it.</summary>
internal static class ChallengeGame
{
    public const string ListButton = "Challenges";
    public const string ListWindow = "ChallengeList";

    /// <summary>The top corners, aimed a little inside the posts and under the bar.</summary>
    public static readonly Vector3 LeftCorner = new(-3.1f, 2.05f, 0f);
    public static readonly Vector3 RightCorner = new(3.1f, 2.05f, 0f);

    /// <summary>Well wide of the left post.</summary>
    public static readonly Vector3 Wide = new(-7f, 1f, 0f);

    public static TestGame OnList(int diamonds = 0)
    {
        var game = CareerGame.AtHome(saver =>
        {
            saver.PassedLevelsStars = [[0, 3, 2]];
            saver.Diamonds = diamonds;
        });
        CareerGame.OpenToDetails(game);
        game.Tap("LevelDetailsClose").Wait(0.5f).Tap(ListButton).UntilShown(ListWindow).Wait(0.5f);
        return game;
    }

    /// <summary>Plays the challenge of the list's row (counted from 1), scrolling the list to it first.</summary>
    public static TestGame Play(TestGame game, int challenge)
    {
        var button = $"Challenge{challenge}";
        for (var i = 0; i < 20 && game.Engine.Ui.FindTappable(button) is null; i++)
            game.Driver.Wheel(new Vector2(270, 500), -1f);
        game.Wait(0.3f).Tap(button).UntilScene(SceneNames.Challenge, 20f);
        return game.Until(() => game.Engine.Services.Find<Trundel.Game.Gameplay.Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot()
            && game.Engine.Scenes.Find<ChallengeLevelManager>() is { PreparedPhase: 0 }, "the challenge's first shot", 10f);
    }

    /// <summary>Two clicks on the same widget within a few frames, as a quick double click.</summary>
    public static void DoubleTap(TestGame game, string name)
    {
        var rect = game.Engine.Ui.FindTappable(name) ?? throw new InvalidOperationException($"no '{name}' to tap");
        var centre = new Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2);
        game.Driver.TapAt(centre).TapAt(centre);
    }

    /// <summary>One kick at a point of the goal, then waits for the judge and the next phase.</summary>
    public static void Shoot(TestGame game, Vector3 target)
    {
        var phase = game.Service<ChallengeLevelSettings>().CurrentPhase;
        game.Until(() => game.Engine.Services.Find<Trundel.Game.Gameplay.Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f).Wait(0.3f);
        var swipe = ShotPlan.Swipe(target) ?? throw new InvalidOperationException("no swipe reaches the target");
        game.Swipe(swipe.From, swipe.To, Trundel.Platform.Time.GameClock.FrameStep);
        game.Until(() => game.Service<ChallengeLevelSettings>().CurrentPhase > phase, "the next phase", 15f).Frames(2);
    }
}
