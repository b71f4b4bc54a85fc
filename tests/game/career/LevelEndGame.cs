using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Career;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>A classic level entered from Home and played with the mouse to its end.</summary>
internal static class LevelEndGame
{
    /// <summary>Two penalties that score 25 and 100 against the level's keeper.</summary>
    public static (Vector2 From, Vector2 To, float Seconds)[] Scoring { get; } =
    [
        (new(270, 850), new(200, 560), 0.2f),
        (new(270, 850), new(350, 560), 0.2f),
    ];

    /// <summary>A level of the first stage past the tutorial's, entered as the next one to play.</summary>
    public const int PastTutorial = 3;

    /// <summary>A kick far wide of the goal.</summary>
    public static (Vector2 From, Vector2 To, float Seconds) Miss { get; } = (new(270, 850), new(20, 600), 0.2f);

    /// <summary>Starts at Home and enters a level of the player's first stage.</summary>
    /// <param name="fromStart">Starts from the start scene, so that the game's ads run as they would for a player.</param>
    public static TestGame Enter(DebugLevels.Entry entry, int levelNumber, Action<PlayerRecord>? prepare = null, Action<LevelData>? carry = null,
        bool fromStart = false, int seed = 1)
    {
        var game = fromStart ? TestGame.AtHome(seed: seed) : TestGame.Start(SceneNames.Home, seed);
        game.Frames(2);
        var saver = game.Record;
        saver.CurrentStage = 0;
        // The levels before it are passed, so the level is the next one to play.
        saver.PassedLevelsStars = [[0, .. Enumerable.Repeat(3, Math.Max(0, levelNumber - 1))]];
        saver.PassedLevelsSkillLevel = [[0, .. Enumerable.Repeat(0, Math.Max(0, levelNumber - 1))]];
        prepare?.Invoke(saver);
        var carrier = DebugLevels.Carry(entry, levelNumber);
        carry?.Invoke(carrier);
        game.Engine.Scenes.LoadAsync(SceneNames.Level);
        game.UntilScene(SceneNames.Level).Wait(1f);
        return game;
    }

    /// <summary>Kicks once, from a ready ball, and waits for the next turn or the level's end.</summary>
    public static void Kick(TestGame game, (Vector2 From, Vector2 To, float Seconds) swipe)
    {
        var ball = game.Engine.Services.Find<ShootAI>()!;
        game.Until(() => ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f);
        game.Wait(0.3f).Swipe(swipe.From, swipe.To, swipe.Seconds);
        game.Until(() => !ball.IsShoot() || game.Run.GameDone, "the next turn", 10f);
        game.Frames(2);
    }

    /// <summary>Clicks a widget twice in two frames, as a quick double click does.</summary>
    public static void DoubleClick(TestGame game, string name)
    {
        var rect = game.Engine.Ui.FindTappable(name)!.Value;
        var at = new Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2);
        game.Driver.TapAt(at).TapAt(at);
    }

    public static bool Shown(TestGame game, string name) => game.Engine.Scenes.FindObject(name)?.ActiveInHierarchy == true;
}
