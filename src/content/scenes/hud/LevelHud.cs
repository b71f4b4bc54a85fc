/*
 * Builds the interface of a level and ties it to the LevelManager. Build first makes the
 * LevelHudView, because MatchBar and PauseWindow create the labels and pictures that the view then
 * updates every frame. The level receives the two hidden windows, while its StarLit event drives
 * the view's stars. Windows go on a canvas of their own, and the canvas with the match bar is
 * returned to the caller.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Scenes.Hud;

/// <summary>
/// The match bar over the level: shots or seconds left, the score over its bar with the three
/// stars at their thresholds, and the pause button; and the pause window with retry and exit.
/// </summary>
public static class LevelHud
{
    private const float BarWidth = 250f;
    private const float StarSize = 34f;
    private const int PauseSortOrder = 30;

    public static SceneObject Build(LevelManager level)
    {
        Home.SceneTexts.Ensure();
        level.Owner.AddComponent<Platform.Audio.AudioSource>().Clip = SoundManager.GetSound(SoundName.Whistle);
        // The view sits on an object of its own, not on the canvas or the bar it updates, and
        // needs Level set before it does any work in a frame.
        var view = new SceneObject("LevelHud").AddComponent<LevelHudView>();
        view.Level = level;
        var top = MatchBar(view, level);
        var pause = PauseWindow(view, level, out var cost).Hidden();
        // The button's handler reads level.Carrusel when clicked, not when built, so it works
        // although the property is only assigned below.
        var shortLives = Ui.Window("NoLives", "Pause.NoLivesTitle",
            Ui.Text("Pause.NoLives", name: "NoLivesText"),
            Ui.Button("NoLivesOk", "Pause.Ok", ButtonTone.Go, () => level.Carrusel?.SetActive(false)).GoesBack()).Hidden();
        level.PauseScreen = pause;
        level.Carrusel = shortLives;
        view.PauseCost = cost;
        // The pause window stands over the tutorial's lesson card and hand, under the level's end.
        Ui.Canvas("PauseCanvas", PauseSortOrder, pause, shortLives);
        // Sort order 10 keeps the bar and the mission counter beneath the pause canvas at 30.
        return Ui.Canvas("LevelCanvas", 10, top, MissionCounterView());
    }

    private static SceneObject MatchBar(LevelHudView view, LevelManager level)
    {
        var panel = Ui.Picture("MatchBar", Panels.Window, Color.White, blocks: true).At(Place.Top, 0, 14, 510, 84);
        // Both icons share one spot; the timer starts hidden, and LevelHudView then shows the one
        // that fits the run, or neither in the tutorial's level.
        var shotsIcon = Ui.Icon(Icons.Ball, 46, "ShotsIcon").At(Place.TopLeft, 20, 19);
        var timerIcon = Ui.Icon(HudIcons.Stopwatch, 46, "TimerIcon").At(Place.TopLeft, 20, 19).Hidden();
        var shots = Ui.Number(out var shotsLabel, "ShotsLeft", TextStyles.Number with { Size = 38 }).At(Place.TopLeft, 70, 22, 80, 40);
        var score = Ui.Number(out var scoreLabel, "Score", TextStyles.Number with { Fill = TextStyles.Gold, Size = 26, Align = Platform.Ui.Text.TextAlign.Left })
            .At(Place.TopLeft, 150, 8, 140, 32);
        var bar = Ui.Bar(out var fill, "ScoreBar", ButtonTone.Gold, BarWidth, 20).At(Place.TopLeft, 150, 44);
        var stars = new Image[3];
        var starObjects = new SceneObject[3];
        // Running sums of the segments, so each star stands where its segment ends. With segments
        // of 0.5, 0.3 and 0.2 the stars would stand at 0.5, 0.8 and 1 of the bar.
        float[] at = [ScoreBar.FirstSegment, ScoreBar.FirstSegment + ScoreBar.SecondSegment, ScoreBar.FirstSegment + ScoreBar.SecondSegment + ScoreBar.ThirdSegment];
        for (var i = 0; i < 3; i++)
        {
            // The 150 is the bar's left edge, so a star at half the bar lands on 150 + 125 = 275.
            // Its centre is at 37 + 17 = 54, the middle of a bar that starts at 44 and is 20 high.
            // Both hold only with the pivot set to the middle on the next line, and must follow
            // the bar if it moves.
            starObjects[i] = Ui.Icon(Icons.StarEmpty, StarSize, $"Star{i + 1}").At(Place.TopLeft, 150 + BarWidth * at[i], 37 + StarSize / 2);
            starObjects[i].Rect().Pivot = Place.Middle;
            stars[i] = starObjects[i].GetComponent<Image>()!;
        }
        // Pause and the window's Resume button call the same PauseGame, so that method has to
        // serve both directions.
        var pauseButton = Ui.IconButton("Pause", Icons.Pause, ButtonTone.Sky, level.PauseGame, 54).At(Place.TopRight, -16, 14).GoesBack(closesWindow: false);
        (view.Shots, view.ScoreText, view.BarFill, view.Stars) = (shotsLabel, scoreLabel, fill, stars);
        (view.ShotsIcon, view.TimerIcon) = (shotsIcon, timerIcon);
        // Subscribed after Stars is filled, so a star lit from here on finds its picture.
        level.StarLit += view.Light;
        return Ui.Adopt(panel, [shotsIcon, timerIcon, shots, score, bar, .. starObjects, pauseButton]);
    }

    /// <summary>The current mission's progress under the match bar, in a classic level.</summary>
    private static SceneObject MissionCounterView()
    {
        var text = Ui.Label("MissionCounter", TextStyles.Number with { Size = 20 }, out var label, text: "").At(Place.TopLeft, 44, 0, 70, 28);
        var pill = Ui.Picture("MissionProgress", Panels.Pill, Color.White).At(Place.TopRight, -20, 104, 120, 32);
        // With the pivot at the top right, the pill's right edge stays 20 in from the screen's
        // edge and a wider pill would grow to the left.
        pill.Rect().Pivot = new System.Numerics.Vector2(1, 0);
        Ui.Adopt(pill, Ui.Icon(Icons.Check, 24, "MissionIcon").At(Place.TopLeft, 22, 16), text);
        var pop = pill.AddComponent<Platform.Ui.Animation.UiAnimation>();
        // Starts at a quarter over full size and settles to 1 in 0.3 seconds. DefaultClip below
        // refers to the clip by this name, so rename both together.
        pop.Add(new Platform.Ui.Animation.UiClip("Pop", 0.3f).Scale("", Platform.Ui.Tweening.Ease.OutBack, (0f, 1.25f), (0.3f, 1f)));
        pop.DefaultClip = "Pop";
        pill.AddComponent<Game.Career.Missions.MissionCounter>().Text = label;
        return pill;
    }

    private static SceneObject PauseWindow(LevelHudView view, LevelManager level, out Platform.Ui.Label cost)
    {
        // Must start empty: LevelHudView takes an empty text as the sign that the cost is still to
        // be written.
        var costLine = Ui.Plain("PauseCost", "", TextStyles.Body);
        cost = costLine.GetComponent<Platform.Ui.Label>()!;
        return Ui.Window("PauseWindow", "Pause.Title",
            costLine,
            Ui.Button("Resume", "Pause.Resume", ButtonTone.Go, level.PauseGame, 300).GoesBack(),
            Ui.Button("Retry", "Pause.Retry", ButtonTone.Sky, () => level.ReloadLevel(false), 300),
            Ui.Button("Settings", "Settings.Title", ButtonTone.Sky, () => Settings.SettingsWindow.Open(), 300),
            Ui.Button("Exit", "Pause.Exit", ButtonTone.Red, level.PauseLoadHome, 300));
    }
}
