using Trundel.Game.Economy;
using Trundel.Platform.Analytics;

namespace Trundel.Game.Shell.Analytics;

/// <summary>
/// Every analytics event the game reports, with its parameters, so that all screens speak one
/// vocabulary. The names are the reports' own and are kept as they are, spelling included.
/// </summary>
public static class AnalyticsEvents
{
    public const string Purchase = "Compras";
    public const string LevelsInfo = "LevelsInfo";
    public const string FreeWheel = "RuletinNormal";
    public const string PremiumWheel = "RuletinPremium";
    public const string PremiumKitBought = "PremiumEquipPurchased";
    public const string DanceBought = "BailePurchased";
    public const string TutorialStepPrefix = "step0";
    public const string TutorialSkipPrefix = "skip_tutorial0";
    public const string Team = "Team";
    public const string WorldCup = "WorldCup";
    public const string WorldCupRetry = "WorldCup_Match_Retry";

    /// <summary>The rewarded-video events by the reason's number; other reasons send nothing.</summary>
    private static readonly string[] videoEvents =
        ["Video_for_lives", "Video_for_diamonds", "Roulette_spin_again", "Roulette_collectX2", "Video_coinsX2", "Video_for_fireball", "Video_for_diamonds", "Video_for_500Coins"];

    /// <summary>A classic level that won at least one star returns to Home.</summary>
    public static void LevelDone(int level, int stars, int attempts, int sessionNumber, int daysPlaying) =>
        AnalyticsLog.Send(LevelsInfo,
            AnalyticsParameter.Of("LevelDone", level),
            AnalyticsParameter.Of("Stars", stars),
            AnalyticsParameter.Of("Intentos", attempts),
            AnalyticsParameter.Of("SessionNumber", sessionNumber),
            AnalyticsParameter.Of("DaysPlaying", daysPlaying));

    /// <summary>A rewarded video was watched and its grant given.</summary>
    public static void VideoWatched(VideoReason reason, int completedLevels, string scene, int previousPurchases)
    {
        if (VideoEventName(reason) is not { } name) return;
        AnalyticsLog.Send(name,
            AnalyticsParameter.Of("Completed_levels", completedLevels),
            AnalyticsParameter.Of("Scene", scene),
            AnalyticsParameter.Of("Previous_purchases", previousPurchases));
    }

    public static string? VideoEventName(VideoReason reason) => (int)reason >= 0 && (int)reason < videoEvents.Length ? videoEvents[(int)reason] : null;

    /// <summary>A tutorial phase was shown (its index from 0).</summary>
    public static void TutorialStep(int phaseIndex) => AnalyticsLog.Send(TutorialStepPrefix + PhaseNumber(phaseIndex));

    /// <summary>The player skipped the tutorial in a phase (its index from 0).</summary>
    public static void TutorialSkipped(int phaseIndex) => AnalyticsLog.Send(TutorialSkipPrefix + PhaseNumber(phaseIndex));

    /// <summary>A national team was played, first chosen, bought or picked for the online cup.</summary>
    public static void TeamChosen(TeamChoice choice, string team) =>
        AnalyticsLog.Send(Team, AnalyticsParameter.Of(choice switch
        {
            TeamChoice.Played => "WorldCup_Team_Played",
            TeamChoice.FirstChoice => "WorldCup_Team_FirstChoice",
            TeamChoice.Bought => "WorldCup_Team_Bought",
            _ => "WorldCup_Online_Team_Played",
        }, team));

    /// <summary>The cup ended for the player at a stage ("Liguilla" … "Final", or "Winner").</summary>
    public static void WorldCupEnded(string stage) => AnalyticsLog.Send(WorldCup, AnalyticsParameter.Of("Round_eliminted", stage));

    public static void WorldCupRetried(string stage, int diamondsSpent) =>
        AnalyticsLog.Send(WorldCupRetry, AnalyticsParameter.Of("Round_Lose", stage), AnalyticsParameter.Of("Diamonds_Spent", diamondsSpent));

    /// <summary>
    /// An online match ended with a result: "Win" or "Lose", against a person or a bot, and an
    /// easy or a hard bot says so ("Lose_Against_BotHard"); a normal bot adds nothing.
    /// </summary>
    public static void OnlineMatchEnded(bool won, bool againstBot, bool easyBot, bool hardBot) =>
        AnalyticsLog.Send((won ? "Win" : "Lose") + "_Against_" + (againstBot ? "Bot" + (easyBot ? "Easy" : hardBot ? "Hard" : "") : "Player"));

    public static void Send(string name) => AnalyticsLog.Send(name);

    private static string PhaseNumber(int phaseIndex) => (phaseIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
