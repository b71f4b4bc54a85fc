using System.Globalization;
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Progress;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Progress;

/// <summary>
/// The player's level and season rank as one strip: a gold ring round the level's number, and
/// beside it the rank's badge over the season bar with its points. The online result animates
/// it; the online home shows it as it stands.
/// </summary>
public static class LevelBarView
{
    public const string Name = "LevelBar";
    public const string LevelName = "PlayerLevel";
    public const string RankName = "SeasonRank";
    public const string PointsName = "SeasonPoints";
    public const float Width = 470f;
    public const float Height = 120f;
    private const float RingSize = 112f;

    /// <summary>What the ring and the edges leave of the strip's width to the season bar.</summary>
    private const float BarMargin = 154f;

    /// <summary>Builds the strip, <paramref name="width"/> wide (the season bar takes what the ring leaves); its component runs the result's animations, and <see cref="ShowNow"/> sets it at once.</summary>
    public static ExperienceBars Build(string name = Name, float width = Width)
    {
        var strip = Ui.Picture(name, Panels.Window, Platform.Rendering.Color.White).Sized(width, Height);
        var ring = Ui.Picture("LevelRing", ProgressArt.RingTrack, Platform.Rendering.Color.White).At(Place.TopLeft, 6, 4, RingSize, RingSize);
        var fillObj = Ui.Picture("LevelRingFill", ProgressArt.RingFill, Platform.Rendering.Color.White).Fill();
        var fill = fillObj.GetComponent<Image>()!;
        fill.Mode = ImageMode.Radial;
        var number = Ui.Label(LevelName, TextStyles.Number with { Size = 40 }, out var level, text: "1").Fill(0, 12, 0, 30);
        var caption = Ui.Label("LevelCaption", TextStyles.Small with { Fill = TextStyles.Gold }, out _, key: "Level.Name").At(Place.Bottom, 0, -26, 80, 20);
        var levelUp = Pulse(ring, "LevelUp");
        Ui.Adopt(ring, fillObj, number, caption);

        var rankCaption = Ui.Label("RankCaption", TextStyles.Title with { Size = 22, Align = Platform.Ui.Text.TextAlign.Left }, out _, key: "Rank.Name")
            .At(Place.TopLeft, 134, 14, 120, 30);
        var badge = Ui.Picture("RankBadge", Icons.Disc(ButtonTone.Violet), Platform.Rendering.Color.White).At(Place.TopRight, -16, 6, 56, 56);
        var rank = Ui.Label(RankName, TextStyles.Number with { Size = 26 }, out var rankLabel, text: "1").Fill(0, 0, 0, 6);
        Ui.Adopt(badge, rank);
        var rankUp = Pulse(badge, "RankUp");
        var bar = Ui.Bar(out var seasonFill, "SeasonBar", ButtonTone.Gold, width - BarMargin, 30).At(Place.TopLeft, 134, 66);
        bar.Rect().Pivot = Vector2.Zero;
        var points = Ui.Label(PointsName, TextStyles.Number with { Size = 18 }, out var pointsLabel, text: "0 / 0").Fill();
        var glow = Ui.Picture("SeasonGlow", null, new Platform.Rendering.Color(1f, 0.9f, 0.4f, 0.25f)).Fill(-4, -4, -4, -4).Hidden();
        var flash = Ui.Picture("RankFlash", Wheel.WheelArt.GlowRing, Platform.Rendering.Color.White).At(Place.TopRight, 20, -30, 130, 130).Hidden();
        Ui.Adopt(bar, glow, points);
        Ui.Adopt(strip, ring, rankCaption, bar, flash, badge);

        var bars = strip.AddComponent<ExperienceBars>();
        (bars.SeasonFill, bars.SeasonPoints, bars.SeasonRank) = (seasonFill, pointsLabel, rankLabel);
        (bars.LevelRing, bars.PlayerLevel) = (fill, level);
        (bars.FillFeedback, bars.RankUpFeedback) = (glow, flash);
        (bars.RankUpAnimation, bars.LevelUpAnimation) = (rankUp, levelUp);
        bars.Audio = strip.AddComponent<Platform.Audio.AudioSource>();
        bars.RankUpSound = Platform.Core.Engine.Current.Resources.Load<Platform.Audio.AudioClip>(Sounds.SoundNames.Folder + Sounds.SoundNames.Fanfare);
        return bars;
    }

    /// <summary>Sets the strip to the record as it stands, without animation.</summary>
    public static void ShowNow(ExperienceBars bars, ExpDetails exp)
    {
        if (bars.LevelRing is { } ring) ring.FillAmount = exp.PercentageExpPlayer();
        if (bars.PlayerLevel is { } level) level.Text = exp.Level.ToString(CultureInfo.InvariantCulture);
        if (bars.SeasonRank is { } rank) rank.Text = exp.SeasonLevel.ToString(CultureInfo.InvariantCulture);
        if (bars.SeasonFill is { } fill) fill.FillAmount = exp.PercentageSeasonExp();
        if (bars.SeasonPoints is { } points) points.Text = string.Create(CultureInfo.InvariantCulture, $"{exp.SeasonExp:N0} / {exp.GetNeededSeasonExp():N0}");
    }

    private static UiAnimation Pulse(SceneObject target, string clip)
    {
        var animation = target.AddComponent<UiAnimation>();
        animation.Add(new UiClip(clip, 0.6f).Scale("", Ease.OutBack, (0f, 1f), (0.25f, 1.3f), (0.6f, 1f)));
        return animation;
    }
}
