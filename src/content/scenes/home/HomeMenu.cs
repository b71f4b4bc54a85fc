using Trundel.Content.Widgets;
using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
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
        var buttons = DebugLevels.All.Select((entry, i) =>
            Ui.Button(ButtonName(entry), entry.Text ?? entry.Name, i == 0 ? ButtonTone.Go : ButtonTone.Sky, () => Play(entry),
                ButtonWidth, ButtonHeight));
        var grid = Ui.Grid(new System.Numerics.Vector2(ButtonWidth, ButtonHeight), 2, 14, [.. buttons]).At(Place.Top, 0, 150);
        var testing = Ui.Button("Testing", "Home.Testing", ButtonTone.Violet, () => Go(SceneNames.Testing), 300).At(Place.Bottom, 0, -60);
        var cup = WorldCup.CupScreenBuilder.Build();
        var worldCup = Ui.MenuButton("WorldCup", "Home.Mode.WorldCup", "Home.WorldCup.Line", Icons.Trophy, ButtonTone.Gold, cup.Show, out _)
            .At(Place.Bottom, 0, -150);
        var title = Ui.Title("Home.Title").At(Place.Top, 0, 60);
        var shade = Ui.Picture("Shade", Panels.Backdrop, new Platform.Rendering.Color(1f, 1f, 1f, 0.55f)).Fill();
        Ui.Canvas("HomeCanvas", 0, shade, title, grid, worldCup, testing);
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
