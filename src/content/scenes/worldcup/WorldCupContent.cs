using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Registers the template the cup's state holder is made from (its tables load with the game's others).</summary>
internal static class WorldCupContent
{
    public static void Register(Engine engine)
    {
        if (!engine.Resources.Has(GameManager.TemplateName))
            engine.Resources.Register(GameManager.TemplateName, () => new Template(GameManager.TemplateName, o => o.AddComponent<GameManager>()));
    }
}
