using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// One cup's card on the online home: its fee, prize, experience and season points in the cup's
/// currency, and a lock with the level it opens at while the player is below it.
/// </summary>
public sealed class CupCard : Component
{
    public const string LockedKey = "OnlineCup.LockedCup";
    public const string LevelMark = "XXX";
    public const string ExperienceKey = "OnlineCup.Exp";

    public int Cup { get; set; }

    public Label? Fee { get; set; }

    public Label? Prize { get; set; }

    public Label? PlayerExperience { get; set; }

    public Label? SeasonPoints { get; set; }

    /// <summary>The season points and experience of a win on one line: "+50 Points  +50 XP".</summary>
    public Label? Gains { get; set; }

    public Label? UnlockText { get; set; }

    public SceneObject? UnlockPanel { get; set; }

    public Image? CupIcon { get; set; }

    /// <summary>The currency's icons beside the fee and the prize, and the pictures of coins and diamonds.</summary>
    public Image[] CurrencyIcons { get; set; } = [];

    public Sprite? CoinsSprite { get; set; }

    public Sprite? DiamondsSprite { get; set; }

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private WorldCupOnlineHome.OnlineCup Row => WorldCupOnlineHome.Cups[Cup];

    public bool IsLocked => Record.ExpDetails.GetLevelPlayer() < Row.LevelToUnlock;

    protected override void OnCreate() => Fill();

    protected override void OnEnable() => Refresh();

    private void Fill()
    {
        if (Cup <= 0 || Cup >= WorldCupOnlineHome.Cups.Count) return;
        var row = Row;
        if (Fee is not null) Fee.Text = row.CoinsCost.ToString("N0");
        if (Prize is not null) Prize.Text = row.CoinsReward.ToString("N0");
        if (PlayerExperience is not null) PlayerExperience.Text = row.ExpPlayerReward.ToString("N0");
        if (SeasonPoints is not null) SeasonPoints.Text = row.PointsReward.ToString("N0");
        if (Gains is not null)
            Gains.Text = $"+{row.PointsReward:N0} {Localization.Get(OnlineTeamView.PointsKey)}  +{row.ExpPlayerReward:N0} {Localization.Get(ExperienceKey)}";
        foreach (var icon in CurrencyIcons) icon.Sprite = row.IsHardCurrency ? DiamondsSprite : CoinsSprite;
    }

    /// <summary>Below the cup's level the cup's icon is dark and the lock says the level it opens at.</summary>
    public void Refresh()
    {
        if (Cup <= 0 || Cup >= WorldCupOnlineHome.Cups.Count) return;
        var locked = IsLocked;
        if (CupIcon is not null) CupIcon.Color = locked ? new Color(0f, 0f, 0f, 1f) : Color.White;
        UnlockPanel?.SetActive(locked);
        if (UnlockText is not null) UnlockText.Text = Localization.Get(LockedKey).Replace(LevelMark, Row.LevelToUnlock.ToString(), StringComparison.Ordinal);
    }
}
