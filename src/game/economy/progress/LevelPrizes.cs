using System.Collections;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Login;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Economy.Progress;

/// <summary>
/// Pays, when Home opens, every level-up prize not yet paid, oldest first and one panel at a time;
/// then, once the season and the player's rank in it are known, any rank prize that a result
/// screen could not pay. Levels that pay nothing are passed without a panel.
/// </summary>
public sealed class LevelPrizes : Component
{
    /// <summary>How long the rank prizes wait for the season; after it they stay for the next visit.</summary>
    public const float SeasonWaitSeconds = 10f;

    public PrizePanel? Panel { get; set; }

    public IReadOnlyList<RankPrize> RankPrizes { get; set; } = [];

    /// <summary>Shows the level and the rank as they stand (Home's own numbers); decoration only.</summary>
    public Action<ExpDetails>? ShowProgress { get; set; }

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private PlayerStore Store => Services.Get<PlayerStore>();

    private PlayerLives Lives => Services.Get<PlayerLives>();

    protected override void OnStart()
    {
        ShowProgress?.Invoke(Record.ExpDetails);
        StartRoutine(PayPending());
    }

    private IEnumerator PayPending()
    {
        var exp = Record.ExpDetails;
        var paid = PrizeLedger.LastLevelPaid(exp);
        for (var level = paid + 1; level <= exp.Level; level++)
        {
            if (!ProgressPrizes.Pays(level)) continue;
            if (!ProgressPrizes.PayLevel(Store, Record, level)) yield break;
            exp.LvlUpPlayer = Math.Max(0, exp.Level - level);
            Services.Find<TopBarControl>()?.UpdateTopBar(true);
            if (Panel is null) continue;
            Panel.ShowLevel(level, ProgressPrizes.LevelCoins(level), ProgressPrizes.LevelDiamonds(level));
            while (Panel.IsOpen) yield return null;
        }
        if (paid < exp.Level)
        {
            PrizeLedger.SetLevelPaid(exp.Level);
            Preferences.Save();
        }
        exp.LvlUpPlayer = 0;
        yield return PayPendingRanks(exp);
    }

    private IEnumerator PayPendingRanks(ExpDetails exp)
    {
        var asked = GameTime.RealTimeSinceStartup;
        while (!RankKnown() && GameTime.RealTimeSinceStartup - asked < SeasonWaitSeconds) yield return null;
        if (!RankKnown()) yield break;
        var season = Services.Find<BackendLogin>()!.ScoreVersion;
        var paid = PrizeLedger.LastRankPaid(season, otherwise: exp.SeasonLevel - exp.SeasonLevelUp);
        for (var rank = paid + 1; rank <= exp.SeasonLevel; rank++)
        {
            var prize = ProgressPrizes.ForRank(RankPrizes, season, rank);
            if (!ProgressPrizes.PayRank(Store, Record, Lives, season, rank, prize)) yield break;
            if (prize is null || Panel is null) continue;
            Services.Find<TopBarControl>()?.UpdateTopBar(true);
            Panel.ShowRank(rank, prize);
            while (Panel.IsOpen) yield return null;
        }
        if (paid >= exp.SeasonLevel && PrizeLedger.LastRankPaid(season, PrizeLedger.NoSeason) == PrizeLedger.NoSeason)
        {
            PrizeLedger.SetRankPaid(season, exp.SeasonLevel);
            Preferences.Save();
        }
        exp.SeasonLevelUp = 0;
    }

    /// <summary>The season and the player's place in it have both come from the login.</summary>
    private bool RankKnown() => Services.Find<BackendLogin>() is { ScoreVersion: not -1, CurrentPosition: not -1 };
}
