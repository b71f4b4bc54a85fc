using System.Globalization;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Progress;
using Trundel.Game.Online.Backend;
using Trundel.Platform.Backend;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Online.Leaderboard;

/// <summary>
/// One row of the leaderboard: place, points, nick, player level, season rank and picture; a tap
/// opens that player's profile. The level and statistics come with the player's public record.
/// </summary>
public sealed class LeaderboardRowView : Component
{
    public const string RankKey = "Rank.Name";

    public Label? Position { get; set; }

    public Label? Level { get; set; }

    public Label? Rank { get; set; }

    public Label? Score { get; set; }

    public Label? Nick { get; set; }

    public Image? PositionIcon { get; set; }

    public Image? Picture { get; set; }

    public LeaderboardRow? Data { get; private set; }

    /// <summary>The season rank of the row's points.</summary>
    public int SeasonRank { get; private set; }

    public bool PictureLoaded { get; private set; }

    public PlayerProfile? Profile { get; set; }

    public void UpdatePositionIcon(Sprite? icon)
    {
        if (PositionIcon is { } image) image.Sprite = icon;
    }

    public void UpdateData(LeaderboardRow data)
    {
        Data = data;
        SeasonRank = ExpDetails.GetSeasonLevel(data.PlayerScore);
        data.Exp.UpdateSeasonLevel(data.PlayerScore);
        UpdateNow();
        if (!PictureLoaded && Owner.ActiveInHierarchy) LoadPicture();
    }

    public void UpdateNow()
    {
        if (Data is not { } data) return;
        Set(Position, Number(data.LeaderboardPosition + 1));
        Set(Score, Number(data.PlayerScore));
        Set(Nick, NickText.Clean(data.DisplayName));
        Set(Level, Number(data.Exp.Level));
        Set(Rank, $"{Localization.Get(RankKey)}: {Number(SeasonRank)}");
    }

    /// <summary>The row's tap: the other player's profile with what the row knows of them.</summary>
    public void OnClick()
    {
        if (Data is not { } data || Profile is null) return;
        Profile.SetOtherPlayerData(NickText.Clean(data.DisplayName), data.Stats, data.Exp, data.LeaderboardPosition + 1, Picture?.Sprite);
    }

    protected override void OnEnable()
    {
        if (Data is not null && !PictureLoaded) LoadPicture();
    }

    /// <summary>Tried once: a picture not on the game server, a failed one or none at all leaves the template's.</summary>
    private void LoadPicture()
    {
        PictureLoaded = true;
        if (Data is not { AvatarUrl.Length: > 0 } data || Services.Find<IBackend>() is not { } backend) return;
        PlayerPicture.Fetch(backend.Address, data.AvatarUrl, "Leaderboard." + data.PlayerId, sprite =>
        {
            if (sprite is not null && Picture is { } image && !IsDestroyed) image.Sprite = sprite;
        });
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
