/*
 * Builds one window layout for two uses, the player's own profile and another player's, told apart
 * by object names, a flag and whether a statistics action is given. Build collects every changing
 * label and image through out parameters from Header and Row, then hands them to a PlayerProfile
 * component on the window. No player data is read here: the texts start empty, or at 1 for the
 * level, and it is for the component to fill them. The window is hidden last, and callers show it
 * through the profile's Open delegate.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Progress;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Progress;

/// <summary>
/// The profile window: the name and id under a gold title, the level ring and season bar, and the
/// online cup statistics in rows, with a way to the classic statistics and a way back.
/// </summary>
public static class ProfileView
{
    public const string Name = "Profile";
    public const string OtherName = "OtherProfile";
    public const string OpenerName = "ProfileButton";
    public const string StatisticsButtonName = "StatisticsButton";
    public const string CloseName = "ProfileClose";
    public const string OtherCloseName = "OtherProfileClose";
    public const string PlayerNameName = "ProfileName";
    public const string LevelName = "ProfileLevel";
    public const string RankName = "ProfileRank";
    public const string WinsName = "ProfileWins";
    public const string BestPositionName = "ProfileBestPosition";
    /// <summary>
    /// Shared by the name, the id, the header and the rows so their edges line up; the fixed
    /// offsets in Header and Row are chosen to fit inside it.
    /// </summary>
    private const float RowWidth = 420f;

    /// <summary>Builds the window, hidden; <paramref name="statistics"/> opens the classic statistics (none for another player's profile).</summary>
    public static PlayerProfile Build(SceneObject parent, bool otherPlayer, Action? statistics)
    {
        // Declared before it has a value because the close button's action captures the variable,
        // while the window itself needs the finished button. The action reads it on a click, by
        // which time it is assigned.
        SceneObject window = null!;
        var name = Ui.Label(PlayerNameName, TextStyles.Title with { Size = 28 }, out var nameLabel, text: "").Sized(RowWidth, 34);
        var id = Ui.Label("ProfileId", TextStyles.Small with { Fill = TextStyles.Muted }, out var idLabel, text: "").Sized(RowWidth, 20);
        var header = Header(out var ring, out var level, out var rank, out var seasonFill, out var points);
        var rows = Ui.Column(6f,
            Row("Profile.Earnings", "ProfileEarnings", out var earnings),
            Row("Profile.WinRate", WinsName, out var wins),
            Row("Profile.Streak", "ProfileStreak", out var streak),
            Row("Profile.Record", "ProfileRecord", out var record),
            Row("Profile.BestPosition", BestPositionName, out var best));
        // The two uses get different close names, so a search by name can tell the buttons apart
        // when both windows exist.
        var close = Ui.Button(otherPlayer ? OtherCloseName : CloseName, "Profile.Close", ButtonTone.Sky, () => window.GetComponent<Popup>()!.Close(), 200, 60);
        // With no statistics action the row holds the close button alone.
        var buttons = statistics is null ? Ui.Row(12f, close)
            : Ui.Row(12f, Ui.Button(StatisticsButtonName, "Profile.Statistics", ButtonTone.Go, statistics, 220, 60), close);
        window = Ui.Window(otherPlayer ? OtherName : Name, "Profile.Title", name, id, header, rows, buttons);
        var profile = window.AddComponent<PlayerProfile>();
        profile.IsOtherPlayer = otherPlayer;
        (profile.PlayerName, profile.Id, profile.LevelRing, profile.LevelText) = (nameLabel, idLabel, ring, level);
        (profile.SeasonLevelText, profile.SeasonFill, profile.SeasonPointsText) = (rank, seasonFill, points);
        (profile.EarningsText, profile.WinRateText, profile.BestStreakText) = (earnings, wins, streak);
        (profile.RecordPointsText, profile.BestPositionText) = (record, best);
        // Opening goes through the window's Popup, not a bare SetActive, just as closing does.
        profile.Open = () => window.GetComponent<Popup>()!.Open();
        Ui.Adopt(parent, window);
        window.SetActive(false);
        return profile;
    }

    /// <summary>
    /// The ring takes the left 106 units and the rank text and season bar start at 124. Both are
    /// 290 wide, so the bar ends at 414, inside the row's 420. The four parts that change are
    /// handed out; the "Level.Name" caption is fixed by its key.
    /// </summary>
    private static SceneObject Header(out Image ring, out Label level, out Label rank, out Image seasonFill, out Label points)
    {
        var header = Ui.Node("ProfileHeader").Sized(RowWidth, 110);
        var track = Ui.Picture("ProfileRing", ProgressArt.RingTrack, Platform.Rendering.Color.White).At(Place.TopLeft, 0, 0, 106, 106);
        var fillObj = Ui.Picture("ProfileRingFill", ProgressArt.RingFill, Platform.Rendering.Color.White).Fill();
        ring = fillObj.GetComponent<Image>()!;
        // The sprite is a whole gold ring, so radial mode is what lets the image show just a part
        // of it over the track.
        ring.Mode = ImageMode.Radial;
        var number = Ui.Label(LevelName, TextStyles.Number with { Size = 38 }, out level, text: "1").Fill(0, 10, 0, 28);
        var caption = Ui.Label("ProfileLevelCaption", TextStyles.Small with { Fill = TextStyles.Gold }, out _, key: "Level.Name").At(Place.Bottom, 0, -24, 80, 20);
        Ui.Adopt(track, fillObj, number, caption);
        var rankText = Ui.Label(RankName, TextStyles.Title with { Size = 24, Align = TextAlign.Left }, out rank, text: "").At(Place.TopLeft, 124, 14, 290, 30);
        var bar = Ui.Bar(out seasonFill, "ProfileSeasonBar", ButtonTone.Gold, 290, 28).At(Place.TopLeft, 124, 56);
        // Makes the offset of 124 and 56 place the bar's top-left corner, not its centre.
        bar.Rect().Pivot = Vector2.Zero;
        var pointsText = Ui.Label("ProfileSeasonPoints", TextStyles.Number with { Size = 16 }, out points, text: "").Fill();
        Ui.Adopt(bar, pointsText);
        return Ui.Adopt(header, track, rankText, bar);
    }

    /// <summary>
    /// The plain name goes to the value label, while the pill and the caption add a suffix. A
    /// lookup by WinsName therefore finds the number itself, not its row.
    /// </summary>
    private static SceneObject Row(string key, string name, out Label value)
    {
        var row = Ui.Picture(name + "Row", Panels.Pill, Platform.Rendering.Color.White).Sized(RowWidth, 46);
        var caption = Ui.Label(name + "Caption", TextStyles.Body with { Size = 18, Align = TextAlign.Left, Wrap = false }, out _, key: key).At(Place.TopLeft, 18, 0, 200, 46);
        caption.Rect().Pivot = Vector2.Zero;
        var number = Ui.Label(name, TextStyles.Number with { Size = 20, Align = TextAlign.Right }, out value, text: "").At(Place.TopRight, -18, 0, 200, 46);
        // Hangs the value from its top-right corner, so it ends 18 from the pill's right edge,
        // matching the caption's 18 on the left.
        number.Rect().Pivot = new Vector2(1, 0);
        return Ui.Adopt(row, caption, number);
    }
}
