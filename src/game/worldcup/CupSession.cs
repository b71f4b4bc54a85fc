using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.WorldCup;

/// <summary>
/// What the World Cup keeps between screens and scenes for the whole run: the cup record, the
/// match's resume record, the team tables and the values the cup screen hands to the match and back.
/// </summary>
public sealed class CupSession
{
    public const int GroupShots = 5;

    private readonly GameManager owner;
    private WorldCupTables? tables;

    public WorldCupTables Tables => tables ??= WorldCupTables.Load();

    /// <summary>The kits a player may wear instead of their team's.</summary>
    public IPremiumKits PremiumKits { get; set; } = new NationalKitOnly();

    /// <summary>The cup record in use; on a fresh install the first one, owning one team of each continent.</summary>
    public CupRecord Record { get; set; } = null!;

    public MatchResumeRecord Resume { get; set; } = new();

    /// <summary>What the match just played brought, once the match scene has recorded it; the cup screen tells it as it opens.</summary>
    public CupNews? RecordedNews { get; set; }

    /// <summary>A cup match was launched and its result is still to be recorded or told.</summary>
    public bool AfterMatch { get => owner.AfterMatch; set => owner.AfterMatch = value; }

    /// <summary>A classic level or a cup match was entered in this run (Home starts on the classic screen then).</summary>
    public bool GameOpen { get => owner.GameOpen; set => owner.GameOpen = value; }

    /// <summary>Stadium index 0 to 11 and date text of the next match.</summary>
    public int Stadium { get; set; }

    public string Date { get; set; } = "";

    /// <summary>Shots per side of the next match.</summary>
    public int Shots { get; set; } = GroupShots;

    /// <summary>The key of the opponent of the next or current match.</summary>
    public int Rival { get; set; }

    /// <summary>The final points of the last match, handed back to the cup screen.</summary>
    public int PlayerPoints { get; set; }

    public int RivalPoints { get; set; }

    internal CupSession(GameManager owner)
    {
        this.owner = owner;
        Record = FirstRecord();
    }

    /// <summary>The record of a new player: no cup, the teams owned from the start.</summary>
    public CupRecord FirstRecord() => new() { OwnedTeams = [.. Tables.Teams.All.Where(t => t.OwnedAtStart).Select(t => t.Key)] };

    public TeamDefinition Team(int key) => Tables.Teams[Tables.Teams.IsKey(key) ? key : 0];

    /// <summary>The fixed group draw of a new cup: group g holds the teams of keys 4g to 4g + 3.</summary>
    public void Draw()
    {
        for (var g = 0; g < CupRecord.GroupCount; g++)
            Record.SetGroup(g, [.. Enumerable.Range(CupRecord.GroupSize * g, CupRecord.GroupSize).Select(k => Tables.Teams[k].Entry())]);
    }

    public void SaveRecord() => CupJson.Save(PreferenceKeys.CupRecord, Record);

    public static bool HasStoredRecord => Preferences.HasKey(PreferenceKeys.CupRecord);

    /// <summary>Reads the stored cup record; without one (or with an unreadable one) a fresh record keeps the owned teams of a new player.</summary>
    public void LoadRecord() => Record = CupJson.Load<CupRecord>(PreferenceKeys.CupRecord) ?? FirstRecord();

    public void SaveResume() => CupJson.Save(PreferenceKeys.MatchResume, Resume);

    public void LoadResume() => Resume = CupJson.Load<MatchResumeRecord>(PreferenceKeys.MatchResume) ?? new MatchResumeRecord();

    public static bool HasStoredResume => Preferences.HasKey(PreferenceKeys.MatchResume);

    public static void DeleteResume()
    {
        if (!HasStoredResume) return;
        Preferences.DeleteKey(PreferenceKeys.MatchResume);
        Preferences.Save();
    }

    /// <summary>Sets stadium and date of the current round's match at the index; outside the round both stay.</summary>
    public void SetFixture(int index)
    {
        if (Tables.Calendar.Find(Record.Round, index) is not { } fixture) return;
        (Stadium, Date) = (fixture.Stadium, fixture.Date);
    }

    /// <summary>The identity of the match about to be played, kept with its resume record.</summary>
    public string MatchIdentity() =>
        string.Create(CultureInfo.InvariantCulture, $"{Record.Round}/{Record.Matchday}/{Record.PlayerTeam}/{Rival}");

    /// <summary>The device's date in the calendar's form, like "June 14, 2018".</summary>
    public static string Today() => DateTime.Now.ToString("MMMM d, yyyy", CultureInfo.InvariantCulture);
}
