using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform.Ui;

/// <summary>A game with one scene whose canvas the test builds.</summary>
internal sealed class UiScene(Action<SceneObject> build) : SceneDefinition
{
    public override string Name => "Test/Ui";

    public override void Build()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        build(canvas);
    }

    public static TestGame Start(Action<SceneObject> build)
    {
        var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Ui", () => new UiScene(build));
        game.Engine.Scenes.Load("Test/Ui");
        game.Frames(1);
        return game;
    }

    /// <summary>A widget of a size at a canvas point (its centre), under a parent.</summary>
    public static SceneObject Widget(SceneObject parent, string name, float x, float y, float width = 100, float height = 60)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<UiRect>().Anchor(System.Numerics.Vector2.Zero, new(x, y), new(width, height));
        obj.GetComponent<UiRect>()!.Pivot = new(0.5f, 0.5f);
        return obj;
    }
}
