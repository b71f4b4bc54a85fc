using Trundel.Content;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career;

/// <summary>A normal start to Home, with the player's career set up as a test needs, then into the classic map.</summary>
internal static class CareerGame
{
    /// <summary>Starts the game and waits at Home; <paramref name="prepare"/> sets the player state before the map is opened.</summary>
    public static TestGame AtHome(Action<DataSaver>? prepare = null, int seed = 1)
    {
        var game = TestGame.Start(seed: seed);
        game.UntilScene(SceneNames.Home, 20f).Wait(0.5f);
        prepare?.Invoke(DataSaver.Instance!);
        return game;
    }

    /// <summary>Stars of the first stage's levels 1 to n, as a stage list (entry 0 is the placeholder).</summary>
    public static List<int> Passed(params int[] stars) => [3, .. stars];

    /// <summary>The named object, or the path below it ("MapLevel12/Cup"), is active and in an active parent.</summary>
    public static bool Shown(TestGame game, string path)
    {
        var parts = path.Split('/', 2);
        var obj = game.Engine.Scenes.FindObject(parts[0]);
        if (parts.Length > 1) obj = obj?.Child(parts[1]);
        return obj?.ActiveInHierarchy == true;
    }
}
