using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Game.Core;

/// <summary>Small scenes built from a lambda, for tests that only need objects in a named scene.</summary>
internal sealed class TestScene(string name, Action build) : SceneDefinition
{
    public override string Name => name;

    public override void Build() => build();

    public static void Register(Engine engine, string name, Action? build = null) =>
        engine.Scenes.Register(name, () => new TestScene(name, build ?? (() => { })));
}
