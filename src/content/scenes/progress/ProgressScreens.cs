using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Progress;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Progress;

/// <summary>
/// Home's progression: the prize window with the level and rank prizes not yet paid, the profile
/// button with the profile and statistics windows, and, with the debug setting, a preview of the
/// online result's bars after a won cup game.
/// </summary>
public static class ProgressScreens
{
    public const string CanvasName = "Progress Canvas";
    public const string ResultPreviewName = "ResultPreview";
    public const string CupWinName = "DebugCupWin";
    public const int SortOrder = 560;
    private const int PreviewCup = 3;
    private const int PreviewGames = 2;

    /// <summary>Builds them on Home; the profile button stands at <paramref name="buttonSpot"/> of the menu.</summary>
    public static void AddToHome(SceneObject menu, Vector2 buttonSpot)
    {
        var totalMissions = Game.Career.Tables.CareerTables.MissionsTable.Rows.Count;
        var totalLevels = Game.Career.Tables.CareerTables.LevelsTable.Rows.Count;
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        var panel = PrizeCollectView.Build();
        var prizes = canvas.AddComponent<LevelPrizes>();
        prizes.Panel = panel;
        prizes.RankPrizes = ProgressTables.RankPrizes.Rows;
        if (Debug.IsOn) ResultPreview(canvas, panel, menu);
        SceneObject statistics = null!;
        var profile = ProfileView.Build(canvas, otherPlayer: false, () => statistics.GetComponent<Popup>()!.Open());
        // Over the profile, which it is opened from.
        statistics = StatisticsView.Build(canvas, totalMissions, totalLevels);
        var button = Ui.IconButton(ProfileView.OpenerName, ProgressArt.Person, ButtonTone.Sky, () => profile.Open?.Invoke(), 66f)
            .At(new Vector2(1, 0), buttonSpot.X, buttonSpot.Y);
        button.Rect().Pivot = Vector2.Zero;
        Ui.Adopt(menu, button);
    }

    /// <summary>A developer's window: two won games of a cup added to the record, and the result's bars run over them.</summary>
    private static void ResultPreview(SceneObject canvas, PrizePanel panel, SceneObject menu)
    {
        // The opener stands with the developer's button, under the developer's windows.
        var openerCanvas = Ui.Canvas("Result Preview Opener Canvas", Home.DebugPanel.SortOrder - 1);
        var bars = LevelBarView.Build();
        bars.Panel = panel;
        bars.RankPrizes = ProgressTables.RankPrizes.Rows;
        SceneObject window = null!;
        window = Ui.Window(ResultPreviewName, "Profile.Season", bars.Owner);
        Ui.AddCloseButton(window);
        var opener = Ui.Button(CupWinName, "Debug.CupWins", ButtonTone.Violet, () =>
        {
            if (!bars.IsDone) return;
            var services = Engine.Current.Services;
            var exp = services.Get<PlayerRecord>().ExpDetails;
            var (season, level) = (exp.PercentageSeasonExp(), exp.PercentageExpPlayer());
            for (var game = 0; game < PreviewGames; game++) exp.AddSeasonExpPlayerCup(PreviewCup, win: true);
            services.Get<PlayerStore>().SaveData();
            window.GetComponent<Popup>()!.Open();
            bars.Animate(season, level);
        }, 150, 46).At(Place.TopRight, -26, 390);
        opener.Rect().Pivot = new Vector2(1, 0);
        Ui.Adopt(canvas, window);
        Ui.Adopt(openerCanvas, opener);
        var mirror = openerCanvas.AddComponent<Game.Shell.Effects.ActiveIfActive>();
        (mirror.Item, mirror.Reference) = (opener, menu);
        window.SetActive(false);
    }
}
