/*
 * Builds a level's button with the parts for its different looks in place, then shows or hides
 * them to match what the map says of that level. Build wires the click to the map and subscribes
 * Refresh to the map's Built event, which makes Refresh read Map.Level(Number) and set the disc,
 * icons, stars, clicks and pulse. Until Built first fires, the node keeps the look Build gave it,
 * with the lock showing.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Career;
using Trundel.Game.Career.Map;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>A level's button on the map, showing what the last build made of it: locked, its stars, or the next to play.</summary>
internal sealed class LevelNode : Component
{
    public const float Size = 74f;
    private const float StarSize = 24f;
    private const float NextGlow = 0.9f;
    private const float HaloScale = 2.1f;

    public int Number { get; set; }

    public LevelMap? Map { get; set; }

    public Image? Face { get; set; }

    public SceneObject? NumberText { get; set; }

    /// <summary>The light round the next level to play.</summary>
    public SceneObject? Halo { get; set; }

    public SceneObject? LockIcon { get; set; }

    public SceneObject? TrophyIcon { get; set; }

    public SceneObject? Cup { get; set; }

    public Image[] Stars { get; set; } = [];

    public SceneObject? StarsRow { get; set; }

    public static SceneObject Build(LevelMap map, int number, bool tournament)
    {
        var node = Ui.Node($"MapLevel{number}").Sized(Size, Size);
        var button = node.AddComponent<ButtonWidget>();
        button.Tone = null;
        button.Clicked += () => map.SendData(number);
        var halo = Ui.Picture("Halo", MapArt.Halo, Platform.Rendering.Color.White).At(Place.Middle, 0, 0, Size * HaloScale, Size * HaloScale).Hidden();
        var face = Ui.Picture("Face", Icons.Disc(ButtonTone.Off), Platform.Rendering.Color.White).Fill();
        var label = Ui.Label("Number", TextStyles.Number with { Size = Size * 0.44f }, out _, text: number.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Fill(4, 0, 4, Size * 0.1f);
        var lockIcon = Ui.Icon(Icons.Lock, Size * 0.46f, "Lock").At(Place.Middle, 0, -2);
        var trophy = Ui.Icon(Icons.Trophy, Size * 0.58f, "Trophy").At(Place.Middle, 0, -2);
        var cup = Ui.Icon(Icons.Trophy, 30, "Cup").At(Place.TopRight, -2, 2).Hidden();
        var stars = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The stars sit at x -22, 0 and 22, so neighbours 24 wide overlap by 2; the middle one
            // gets y -1 instead of 6.
            var lift = i == 1 ? 7f : 0f;
            stars[i] = Ui.Icon(Icons.StarEmpty, StarSize, $"Star{i + 1}").At(Place.Bottom, (i - 1) * (StarSize - 2), 6 - lift);
        }
        var starsRow = Ui.Group("Stars", stars).Fill();
        Ui.Adopt(node, halo, face, label, lockIcon, trophy, starsRow, cup);
        var view = node.AddComponent<LevelNode>();
        view.Number = number;
        view.Map = map;
        view.Face = face.GetComponent<Image>();
        view.Halo = halo;
        view.NumberText = label;
        view.LockIcon = lockIcon;
        // Doubles as the tournament mark: Refresh takes a non-null TrophyIcon to mean a tournament
        // level, so an ordinary level must leave it null, and its trophy is hidden just below.
        view.TrophyIcon = tournament ? trophy : null;
        if (!tournament) trophy.SetActive(false);
        view.Cup = cup;
        view.StarsRow = starsRow;
        view.Stars = [.. stars.Select(s => s.GetComponent<Image>()!)];
        var pulse = node.AddComponent<UiAnimation>();
        // The scale peaks at 1.1 halfway and is back at 1 by the end, so the loop has no jump.
        pulse.Add(new UiClip("Pulse", 1.2f) { Loop = true }.Scale("", Ease.InOutSine, (0f, 1f), (0.6f, 1.1f), (1.2f, 1f)));
        map.Built += view.Refresh;
        return node;
    }

    public void Refresh()
    {
        // A number equal to Length is skipped too: with a Length of 10, level 9 is the last one
        // refreshed.
        if (Map is null || Number >= Map.Length) return;
        var level = Map.Level(Number);
        // Unchanged leaves the node exactly as the previous refresh, or Build, left it.
        if (level.Look == LevelLook.Unchanged) return;
        var locked = level.Look == LevelLook.Locked;
        if (Face is not null)
        {
            Face.Sprite = Icons.Disc(level.Look switch
            {
                LevelLook.Locked => ButtonTone.Off,
                LevelLook.Next => ButtonTone.Go,
                LevelLook.Gold => ButtonTone.Gold,
                _ => ButtonTone.Sky,
            });
            Face.Glow = level.Look == LevelLook.Next ? NextGlow : 0f;
        }
        Halo?.SetActive(level.Look == LevelLook.Next);
        LockIcon?.SetActive(locked);
        var tournament = TrophyIcon is not null;
        TrophyIcon?.SetActive(!locked);
        // An unlocked tournament level shows its trophy in place of the number; a locked level
        // shows neither.
        NumberText?.SetActive(!locked && !tournament);
        Cup?.SetActive(level.ShowsCup);
        var passed = level.Look is LevelLook.OneStar or LevelLook.TwoStars or LevelLook.Gold;
        StarsRow?.SetActive(passed);
        // A grade of 2 fills the first two stars and leaves the third empty; a grade of 0 empties
        // the whole row.
        for (var i = 0; i < Stars.Length; i++) Stars[i].Sprite = i < level.Grade ? Icons.Star : Icons.StarEmpty;
        if (GetComponent<ButtonWidget>() is { } button) button.Interactable = level.Interactable;
        var pulse = GetComponent<UiAnimation>();
        if (level.Look == LevelLook.Next) pulse?.Play("Pulse");
        else
        {
            pulse?.Stop();
            // The pulse may stop partway, with the node at up to 1.1, so the size is put back by
            // hand.
            Owner.Rect().Scale = System.Numerics.Vector2.One;
        }
    }
}
