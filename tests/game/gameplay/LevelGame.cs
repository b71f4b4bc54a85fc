/*
 * Starts the level scene for the gameplay tests and finds its ball and judge. Both are looked up
 * afresh in the current engine, so a game must be started first, or they throw.
 */
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

/// <summary>The level scene started on its own, settled into its first turn.</summary>
internal static class LevelGame
{
    public static TestGame Start()
    {
        var game = TestGame.Start(SceneNames.Level);
        game.Wait(0.5f);
        return game;
    }

    public static ShootAI Ball => Trundel.Platform.Core.Engine.Current.Services.Find<ShootAI>() ?? throw new InvalidOperationException("no ball");

    public static GoalJudge Judge => Trundel.Platform.Core.Engine.Current.Services.Find<GoalJudge>() ?? throw new InvalidOperationException("no judge");
}
