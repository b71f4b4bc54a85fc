using Trundel.Content.Widgets;
using Trundel.Game.Core;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Home;

/// <summary>The plain Home's buttons: the test scene and one level of each mode.</summary>
internal static class HomeMenu
{
    private const float ButtonWidth = 230f;
    private const float ButtonHeight = 56f;

    public static void Build()
    {
        var buttons = DebugLevels.All.Select(entry =>
            Ui.Button(ButtonName(entry), "Home.Mode." + ButtonName(entry), ButtonTone.Sky, () => Play(entry), ButtonWidth, ButtonHeight));
        var grid = Ui.Grid(new System.Numerics.Vector2(ButtonWidth, ButtonHeight), 2, 14, [.. buttons]).At(Place.Top, 0, 150);
        var testing = Ui.Button("Testing", "Home.Testing", ButtonTone.Go, () => Go(SceneNames.Testing), 300).At(Place.Bottom, 0, -60);
        var title = Ui.Title("Home.Title").At(Place.Top, 0, 60);
        Ui.Canvas("HomeCanvas", 0, title, grid, testing);
    }

    /// <summary>The entry's name in one word (a script taps it by that name).</summary>
    public static string ButtonName(DebugLevels.Entry entry) => entry.Name.Replace(" ", "", StringComparison.Ordinal);

    private static void Play(DebugLevels.Entry entry)
    {
        if (Engine.Current.Scenes.FindObject(Game.Career.LevelData.ObjectName) is { } old) SceneObject.DestroyNow(old);
        DebugLevels.Carry(entry);
        Go(SceneNames.Level);
    }

    private static void Go(string scene)
    {
        if (LevelLoader.Instance is { } loader) loader.LoadMyLevel(scene, true);
        else Engine.Current.Scenes.LoadAsync(scene);
    }
}
