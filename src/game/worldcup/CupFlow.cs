using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Analytics;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;
using Trundel.Game.Core.Save;

namespace Trundel.Game.WorldCup;

/// <summary>
/// The cup screen's rules: opening records the match just played, starting and leaving a cup,
/// the play button's next match or the step out of the group stage, the entry fee, buying a
/// team and paying the champion's reward part by part. The game holds one, among its services.
/// </summary>
public sealed class CupFlow(Engine engine)
{
    public static int EntryFee => WorldCupTables.Prices.Rows[0].EntryFee;

    public static int TeamPrice => WorldCupTables.Prices.Rows[0].TeamPrice;

    /// <summary>Shots per side in a knock-out match (a group match has five).</summary>
    public const int KnockoutShots = 5;

    private CupSession Session => engine.Services.Get<CupSession>();

    private CupRecord Record => Session.Record;

    private Random Random => engine.Random;

    private TopBarControl? TopBar => engine.Services.Find<TopBarControl>();

    public static int ShotsFor(CupRound round) => round == CupRound.Groups ? CupSession.GroupShots : KnockoutShots;

    public static bool FeePaid => Preferences.GetInt(PreferenceKeys.CupFeePaid) == 1;

    /// <summary>
    /// Opens the screen: reads the cup record and, when a match was launched from it, records its
    /// result. Returns whether a cup is running (else the team choice opens) and what to announce.
    /// </summary>
    public (bool Running, CupNews News) Open()
    {
        if (!CupSession.HasStoredRecord) return (false, CupNews.None);
        Session.LoadRecord();
        var news = CupNews.None;
        if (Session.AfterMatch)
        {
            news = Session.RecordedNews ?? RecordAndStore();
            (Session.AfterMatch, Session.RecordedNews) = (false, null);
        }
        else if (Record.Running && ChampionReward.IsPending(Record)) news = CupNews.Champion;
        engine.Services.Get<PlayerStore>().SaveData();
        return (Record.Running || news == CupNews.Eliminated, news);
    }

    /// <summary>
    /// Records the match just played in the cup record and puts it on disk at once. The match
    /// scene calls it as the player leaves the match, before an ad or a load can end the game, so
    /// that quitting then never erases the result; the cup screen tells its news as it opens.
    /// </summary>
    public void RecordPlayedMatch()
    {
        if (!Session.AfterMatch || Session.RecordedNews is not null || !CupSession.HasStoredRecord) return;
        Session.LoadRecord();
        Session.RecordedNews = RecordAndStore();
    }

    private CupNews RecordAndStore()
    {
        if (!Record.Running) return CupNews.None;
        var news = RecordMatch(new MatchResult(Session.PlayerPoints, Session.RivalPoints, Session.Rival));
        Session.SaveRecord();
        engine.Preferences.Save();
        return news;
    }

    private CupNews RecordMatch(MatchResult result)
    {
        switch (Record.Round)
        {
            case CupRound.Groups:
                Record.Matchday += 1;
                return GroupStage.RecordMatchday(Record, Random, result) switch
                {
                    true => CupNews.Qualified,
                    false => Eliminated("Liguilla"),
                    null => CupNews.None,
                };
            case CupRound.RoundOf16 or CupRound.QuarterFinals or CupRound.SemiFinals:
                var stage = Record.Round switch { CupRound.RoundOf16 => "Octavos", CupRound.QuarterFinals => "Cuartos", _ => "Semis" };
                return KnockoutRound.Resolve(Record, Random, result, key => Session.Team(key).Strength) ? Eliminated(stage) : CupNews.None;
            case CupRound.Final:
                if (result.Won)
                {
                    ChampionReward.NextPart(Record, Random);
                    AnalyticsEvents.WorldCupEnded("Winner");
                    return CupNews.Champion;
                }
                Record.Running = false;
                return Eliminated("Final");
            default:
                return CupNews.None;
        }
    }

    private CupNews Eliminated(string stage)
    {
        Record.Running = false;
        AnalyticsEvents.WorldCupEnded(stage);
        return CupNews.Eliminated;
    }

    private void SendTeam(TeamChoice choice, int team) => AnalyticsEvents.TeamChosen(choice, Session.Team(team).NameKey);

    /// <summary>Starts a new cup with an owned team; the groups come from the draw made as the team choice opened.</summary>
    public void Start(int team)
    {
        if (!Record.OwnedTeams.Contains(team) || !Record.HasGroups) return;
        Record.PlayerTeam = team;
        Record.GroupResults = [.. Enumerable.Repeat("", CupRecord.GroupMatches)];
        (Record.RoundOf16Teams, Record.QuarterFinalTeams, Record.SemiFinalTeams, Record.FinalTeams) = (new int[16], new int[8], new int[4], new int[2]);
        Record.SetRound(CupRound.Groups);
        (Record.Matchday, Record.Finish, Record.Running) = (1, false, true);
        (Record.PendingReward, Record.PendingRewardPart) = (ChampionReward.None, 0);
        // A resume record of an earlier cup must never carry its score into this one.
        CupSession.DeleteResume();
        Session.SaveRecord();
        SendTeam(TeamChoice.Played, team);
    }

    /// <summary>Closes the cup: statistics back to zero, no round, not running; the owned teams stay.</summary>
    public void Leave()
    {
        foreach (var team in Record.AllGroupTeams()) team.ResetStatistics();
        Log.Info("HE PASADO POR EL RESET DATA");
        Record.Matchday = 0;
        Record.SetRound(CupRound.None);
        Record.Running = false;
        (Record.PendingReward, Record.PendingRewardPart) = (ChampionReward.None, 0);
        CupSession.DeleteResume();
        Session.SaveRecord();
    }

    /// <summary>What the play button leads to.</summary>
    public enum PlayStep
    {
        Nothing,
        LeftGroups,
        Match,
    }

    /// <summary>
    /// Prepares the next match (opponent, shots, stadium and date, the hand-over) for the match
    /// scene to load, or, after the third matchday, moves the cup on to the round of 16.
    /// </summary>
    public PlayStep Play()
    {
        if (!Record.Running || ChampionReward.IsPending(Record)) return PlayStep.Nothing;
        var round = Record.Round;
        int index;
        if (round == CupRound.Groups)
        {
            if (Record.Matchday > GroupStage.Matchdays)
            {
                Record.SetRound(CupRound.RoundOf16);
                Session.SaveRecord();
                return PlayStep.LeftGroups;
            }
            var group = Record.Group(GroupStage.PlayerGroup(Record))!;
            Session.Rival = GroupStage.Opponent(group, Record.PlayerTeam, Record.Matchday);
            index = GroupStage.PlayerFixture(Record);
        }
        else if (round == CupRound.None) return PlayStep.Nothing;
        else
        {
            var teams = Record.Bracket(round);
            Session.Rival = KnockoutRound.Opponent(teams, Record.PlayerTeam);
            index = KnockoutRound.PlayerIndex(teams, Record.PlayerTeam);
            Log.Info($"TournamentState {round}");
        }
        Session.Shots = ShotsFor(round);
        Session.SetFixture(index);
        Session.AfterMatch = true;
        return PlayStep.Match;
    }

    /// <summary>Pays the entry fee once; false, taking nothing, with too few diamonds.</summary>
    public bool PayFee()
    {
        if (FeePaid) return true;
        var player = engine.Services.Get<PlayerRecord>();
        if (player.Diamonds < EntryFee) return false;
        var paid = engine.Services.Get<PlayerStore>().Pay(() =>
        {
            Preferences.SetInt(PreferenceKeys.CupFeePaid, 1);
            player.Diamonds -= EntryFee;
        });
        TopBar?.UpdateTopBar(true);
        return paid;
    }

    /// <summary>Buys a team once; false, taking nothing, with too few coins. An owned team is never charged.</summary>
    public bool Buy(int team)
    {
        if (Record.OwnedTeams.Contains(team)) return true;
        if (!Session.Tables.Teams.IsKey(team) || engine.Services.Get<PlayerRecord>().Coins < TeamPrice) return false;
        var bought = engine.Services.Get<PlayerStore>().Pay(() =>
        {
            engine.Services.Get<PlayerRecord>().Coins -= TeamPrice;
            Record.OwnedTeams.Add(team);
            Session.SaveRecord();
        });
        if (!bought)
        {
            Session.LoadRecord();
            return false;
        }
        TopBar?.UpdateTopBar(true);
        SendTeam(TeamChoice.Bought, team);
        return true;
    }

    /// <summary>Makes an owned team the one the player plays the online cup with, and keeps it; a team not owned is refused.</summary>
    public bool ChooseOnlineTeam(int team)
    {
        if (!Record.OwnedTeams.Contains(team)) return false;
        Record.OnlineTeam = team;
        Session.SaveRecord();
        SendTeam(TeamChoice.OnlinePlayed, team);
        return true;
    }

    /// <summary>
    /// Credits the part of the champion's bundle now shown, saves both records, and returns the
    /// next part, or null once the bundle is paid and the cup closed.
    /// </summary>
    public int? PayRewardPart()
    {
        if (ChampionReward.NextPart(Record, Random) is not { } part) return null;
        var amount = ChampionReward.PendingAmount(Record);
        int? next = null;
        // The part, the place of the next one and, after the last, the closed cup go to disk in one step.
        var paid = engine.Services.Get<PlayerStore>().Pay(() =>
        {
            switch (part)
            {
                case ChampionReward.Coins: engine.Services.Get<PlayerRecord>().Coins += amount; break;
                case ChampionReward.Hearts: engine.Services.Get<PlayerLives>().AddLives(amount); break;
                case ChampionReward.Fireballs: engine.Services.Get<PlayerRecord>().SuperShots += amount; break;
            }
            Record.PendingRewardPart += 1;
            next = ChampionReward.NextPart(Record, Random);
            if (next is null) Leave();
            else Session.SaveRecord();
        });
        if (!paid)
        {
            Session.LoadRecord();
            return part;
        }
        TopBar?.UpdateTopBar(true);
        return next;
    }
}
