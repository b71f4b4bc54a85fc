using System.Text.Json.Serialization;

namespace Trundel.Game.WorldCup;

/// <summary>
/// The record of the offline cup, stored as JSON in the preferences: the eight groups, every group
/// result, the knock-out brackets, the round flags, the player's team and the teams they own.
/// </summary>
public sealed class CupRecord
{
    public const int GroupCount = 8;
    public const int GroupSize = 4;
    public const int GroupMatches = 48;
    public const int NoTeam = -1;

    [JsonPropertyName("A")] public TeamInfo[]? A { get; set; }

    [JsonPropertyName("B")] public TeamInfo[]? B { get; set; }

    [JsonPropertyName("C")] public TeamInfo[]? C { get; set; }

    [JsonPropertyName("D")] public TeamInfo[]? D { get; set; }

    [JsonPropertyName("E")] public TeamInfo[]? E { get; set; }

    [JsonPropertyName("F")] public TeamInfo[]? F { get; set; }

    [JsonPropertyName("G")] public TeamInfo[]? G { get; set; }

    [JsonPropertyName("H")] public TeamInfo[]? H { get; set; }

    /// <summary>Each group match's result by fixture number: the lower slot's score, " - ", the higher slot's.</summary>
    [JsonPropertyName("PlayerGroupResults")] public string[] GroupResults { get; set; } = [.. Enumerable.Repeat("", GroupMatches)];

    [JsonPropertyName("octavosTeams")] public int[] RoundOf16Teams { get; set; } = [];

    [JsonPropertyName("cuartosTeams")] public int[] QuarterFinalTeams { get; set; } = [];

    [JsonPropertyName("semisTeams")] public int[] SemiFinalTeams { get; set; } = [];

    [JsonPropertyName("finalTeams")] public int[] FinalTeams { get; set; } = [];

    [JsonPropertyName("liguilla")] public bool InGroups { get; set; }

    /// <summary>1 to 3: the group matchday to play; 4 after the third; 0 after a cup was left.</summary>
    [JsonPropertyName("jornada")] public int Matchday { get; set; }

    [JsonPropertyName("octavos")] public bool InRoundOf16 { get; set; }

    [JsonPropertyName("cuartos")] public bool InQuarterFinals { get; set; }

    [JsonPropertyName("semis")] public bool InSemiFinals { get; set; }

    [JsonPropertyName("final")] public bool InFinal { get; set; }

    [JsonPropertyName("finish")] public bool Finish { get; set; }

    [JsonPropertyName("keyPlayer")] public int PlayerTeam { get; set; }

    [JsonPropertyName("mundialEmpezado")] public bool Running { get; set; }

    [JsonPropertyName("paisesComprados")] public List<int> OwnedTeams { get; set; } = [];

    [JsonPropertyName("keyPlayerOnline")] public int OnlineTeam { get; set; } = NoTeam;

    /// <summary>
    /// The champion's bundle still being paid (its index), or -1: kept in the record so that a
    /// reward cut short by closing the game is resumed, never lost or paid again.
    /// </summary>
    [JsonPropertyName("premioPendiente")] public int PendingReward { get; set; } = ChampionReward.None;

    /// <summary>The part of the pending bundle to pay next: 0 coins, 1 hearts, 2 fireballs.</summary>
    [JsonPropertyName("premioParte")] public int PendingRewardPart { get; set; }

    /// <summary>The group of index 0 (A) to 7 (H), or null before the draw.</summary>
    public TeamInfo[]? Group(int index) => index switch
    {
        0 => A,
        1 => B,
        2 => C,
        3 => D,
        4 => E,
        5 => F,
        6 => G,
        7 => H,
        _ => null,
    };

    public void SetGroup(int index, TeamInfo[] teams)
    {
        switch (index)
        {
            case 0: A = teams; break;
            case 1: B = teams; break;
            case 2: C = teams; break;
            case 3: D = teams; break;
            case 4: E = teams; break;
            case 5: F = teams; break;
            case 6: G = teams; break;
            case 7: H = teams; break;
            default: throw new ArgumentOutOfRangeException(nameof(index), index, "a group is 0 to 7");
        }
    }

    [JsonIgnore] public bool HasGroups => Enumerable.Range(0, GroupCount).All(g => Group(g) is { Length: GroupSize } teams && teams.All(t => t is not null));

    /// <summary>The first round flag that is set, in the order groups, round of 16, quarter-finals, semi-finals, final.</summary>
    [JsonIgnore]
    public CupRound Round =>
        InGroups ? CupRound.Groups
        : InRoundOf16 ? CupRound.RoundOf16
        : InQuarterFinals ? CupRound.QuarterFinals
        : InSemiFinals ? CupRound.SemiFinals
        : InFinal ? CupRound.Final
        : CupRound.None;

    /// <summary>The key array of a knock-out round (an empty one for the groups).</summary>
    public int[] Bracket(CupRound round) => round switch
    {
        CupRound.RoundOf16 => RoundOf16Teams,
        CupRound.QuarterFinals => QuarterFinalTeams,
        CupRound.SemiFinals => SemiFinalTeams,
        CupRound.Final => FinalTeams,
        _ => [],
    };

    public void SetRound(CupRound round) =>
        (InGroups, InRoundOf16, InQuarterFinals, InSemiFinals, InFinal) =
            (round == CupRound.Groups, round == CupRound.RoundOf16, round == CupRound.QuarterFinals, round == CupRound.SemiFinals, round == CupRound.Final);

    /// <summary>The group index (0 to 7) holding the team, or -1.</summary>
    public int GroupOf(int key)
    {
        for (var g = 0; g < GroupCount; g++)
            if (Group(g) is { } teams && Array.Exists(teams, t => t?.Key == key)) return g;
        return -1;
    }

    public IEnumerable<TeamInfo> AllGroupTeams() =>
        Enumerable.Range(0, GroupCount).SelectMany(g => Group(g) ?? []).Where(t => t is not null);
}
