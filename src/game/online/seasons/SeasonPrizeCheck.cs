using System.Collections;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Online.Login;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Network;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;
using Trundel.Protocol;

namespace Trundel.Game.Online.Seasons;

/// <summary>
/// The end-of-season check of the online cup's home, once per opening: the server notes the season
/// seen and, the first time in a new season, where the player finished the last one, recorded
/// before anything is paid. A high enough rank inside the prize places pays that place's prize in
/// one paying step with dropping the claim's token; skipped seasons greet the new one.
/// </summary>
public sealed class SeasonPrizeCheck : Component
{
    /// <summary>The preference that holds the token of a check not yet settled.</summary>
    public const string ClaimKey = "SeasonPrizeClaim";

    /// <summary>How long the check waits for the season to come from the login.</summary>
    public const float SeasonWaitSeconds = 10f;

    private bool checking;

    public SeasonPrizePanel? Panel { get; set; }

    /// <summary>The prize table; the content's by default.</summary>
    public IReadOnlyList<LeaderboardPrize>? Prizes { get; set; }

    /// <summary>Starts the check, unless one is under way.</summary>
    public void Check()
    {
        if (checking) return;
        checking = true;
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        var asked = GameTime.RealTimeSinceStartup;
        while (Services.Find<BackendLogin>() is not { ScoreVersion: not -1 } && GameTime.RealTimeSinceStartup - asked < SeasonWaitSeconds) yield return null;
        if (!Reachability.IsReachable || Services.Find<BackendLogin>() is not { IsUserLogged: true, ScoreVersion: not -1 } || Services.Find<IBackend>() is not { IsSignedIn: true } backend)
        {
            checking = false;
            yield break;
        }
        if (ClaimTokens.Pending(ClaimKey) is not { } token)
        {
            checking = false;
            yield break;
        }
        backend.ClaimSeasonPrize(new SeasonPrizeRequest(token), OnAnswer);
    }

    private void OnAnswer(BackendAnswer<SeasonPrizeReply> answer)
    {
        checking = false;
        if (answer.Value is not { } reply)
        {
            // The token stays: the next opening asks again and gets the same answer.
            Log.Error("The end of the season could not be checked: " + answer.Report);
            return;
        }
        Log.Info($"Season {reply.Season}: {reply.Outcome}");
        var prizes = Prizes ?? SeasonTables.LeaderboardPrizes.Rows;
        var index = reply.Position is { } position ? SeasonTables.IntervalOf(position, prizes) : -1;
        var due = reply.Outcome == SeasonPrizeOutcomes.Finished && index >= 0 && ExpDetails.GetSeasonLevel(reply.Score) >= SeasonTables.MinRankReward;
        if (due && Pay(prizes[index])) Panel?.ShowPrize(reply.Position!.Value, prizes[index]);
        else if (!due) Settle(reply.Outcome is SeasonPrizeOutcomes.Finished or SeasonPrizeOutcomes.NewSeason);
    }

    /// <summary>Credits the prize and drops the token in one paying step: once on disk, it is never asked for again.</summary>
    private bool Pay(LeaderboardPrize prize)
    {
        var store = Services.Get<PlayerStore>();
        var record = store.Record;
        var lives = Services.Get<PlayerLives>();
        return store.Pay(() =>
        {
            lives.AddLives(prize.Lives);
            record.Coins += prize.Coins;
            record.Diamonds += prize.Diamonds;
            ClaimTokens.Drop(ClaimKey);
        });
    }

    private void Settle(bool greet)
    {
        ClaimTokens.Drop(ClaimKey);
        Preferences.Save();
        if (greet) Panel?.ShowNewSeason();
    }
}
