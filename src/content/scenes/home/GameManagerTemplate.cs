using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Home;

/// <summary>The template the cup state is made from on its first use; it is kept across scenes.</summary>
internal static class GameManagerTemplate
{
    public static void Register(Engine engine) =>
        engine.Resources.Register(GameManager.TemplateName, () => new Template(GameManager.TemplateName, o => o.AddComponent<GameManager>()));
}
