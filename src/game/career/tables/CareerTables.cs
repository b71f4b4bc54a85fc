using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tables;

/// <summary>
/// Every table of the classic career: the levels, the difficulty classes and skill steps that
/// set their star requirements, the gifts, missions, star chests and their prizes, and the
/// stages. Beyond each table's schema, <see cref="Check"/> holds what only the tables together
/// can say: every level's stars ask distinct, rising points of at least 25 at every skill level.
/// </summary>
public sealed class CareerTables
{
    /// <summary>Skill levels run from 0 to this.</summary>
    public const int TopSkill = 9;

    /// <summary>The least a star may ask for.</summary>
    public const int LeastRequirement = 25;

    public static readonly Table<LevelRow> LevelsTable = new("career/levels.csv");
    public static readonly Table<DifficultyClassRow> DifficultyTable = new("career/difficulty.csv");
    public static readonly Table<SkillStepRow> SkillTable = new("career/skill.csv");
    public static readonly Table<GiftRow> GiftsTable = new("career/gifts.csv");
    public static readonly Table<MissionRow> MissionsTable = new("career/missions.csv");
    public static readonly Table<StarChestRow> StarChestsTable = new("career/star-chests.csv");
    public static readonly Table<ChestPrizeRow> ChestPrizesTable = new("career/chest-prizes.csv");
    public static readonly Table<StageRow> StagesTable = new("career/stages.csv");
    public static readonly Table<ContinueOffer> ContinueOfferTable = new("career/continue-offer.csv");

    /// <summary>The career's tables, for the game's registry of every table.</summary>
    public static IReadOnlyList<DataTable> All { get; } =
        [LevelsTable, DifficultyTable, SkillTable, GiftsTable, MissionsTable, StarChestsTable, ChestPrizesTable, StagesTable, ContinueOfferTable];

    public required IReadOnlyList<LevelRow> Levels { get; init; }

    public required IReadOnlyList<DifficultyClassRow> DifficultyClasses { get; init; }

    public required IReadOnlyList<SkillStepRow> SkillSteps { get; init; }

    public required IReadOnlyList<GiftRow> Gifts { get; init; }

    public required IReadOnlyList<MissionRow> Missions { get; init; }

    public required IReadOnlyList<StarChestRow> StarChests { get; init; }

    public required IReadOnlyList<ChestPrizeRow> ChestPrizes { get; init; }

    public required IReadOnlyList<StageRow> Stages { get; init; }

    /// <summary>The tables as the game loaded them.</summary>
    public static CareerTables Loaded() => new()
    {
        Levels = LevelsTable.Rows,
        DifficultyClasses = DifficultyTable.Rows,
        SkillSteps = SkillTable.Rows,
        Gifts = GiftsTable.Rows,
        Missions = MissionsTable.Rows,
        StarChests = StarChestsTable.Rows,
        ChestPrizes = ChestPrizesTable.Rows,
        Stages = StagesTable.Rows,
    };

    /// <summary>The difficulty settings of the level map, made afresh for each map.</summary>
    public DifficultySettings NewSettings() => new()
    {
        LevelingDifficulty = [0, .. Levels.Select(l => l.Difficulty)],
        DifficultyModifiers = [.. DifficultyClasses.Select(d => d.Factor)],
        StarsModifiers = [.. DifficultyClasses.SelectMany(d => new[] { d.Star1Factor, d.Star2Factor, d.Star3Factor })],
        LearningCurveModifiers = [.. SkillSteps.Select(s => s.Curve)],
        SkillLevelUpRequirements = [.. SkillSteps.Select(s => s.LevelUp)],
    };

    /// <summary>
    /// Requirement of each mission by its number, with one entry before the first and one past the
    /// last: no count ever reaches the entry past the last, so a finished list has nothing to collect.
    /// </summary>
    public int[] MissionRequirements() => [0, .. Missions.Select(m => m.Requirement), int.MaxValue];

    /// <summary>Faults that only the career's tables together show, from the rows as read.</summary>
    public static void Check(IReadOnlyList<(DataTable Table, TableRead Read)> reads, List<TableFault> faults)
    {
        IReadOnlyList<T> RowsOf<T>(Table<T> table) where T : class =>
            [.. reads.FirstOrDefault(r => r.Table == table).Read?.Rows.Cast<T>() ?? []];
        int LineOf(DataTable table, int index) =>
            reads.FirstOrDefault(r => r.Table == table).Read is { } read && index < read.RowNumbers.Count ? read.RowNumbers[index] : 0;

        var tables = new CareerTables
        {
            Levels = RowsOf(LevelsTable),
            DifficultyClasses = RowsOf(DifficultyTable),
            SkillSteps = RowsOf(SkillTable),
            Gifts = RowsOf(GiftsTable),
            Missions = RowsOf(MissionsTable),
            StarChests = RowsOf(StarChestsTable),
            ChestPrizes = RowsOf(ChestPrizesTable),
            Stages = RowsOf(StagesTable),
        };
        if (tables.SkillSteps.Count != TopSkill + 1)
            faults.Add(new TableFault(SkillTable.File, 0, "Skill", $"there must be a row for each skill level 0 to {TopSkill}"));
        for (var i = 0; i < tables.Gifts.Count; i++)
            if (tables.Gifts[i].Level > tables.Levels.Count)
                faults.Add(new TableFault(GiftsTable.File, LineOf(GiftsTable, i), "Level", $"there is no level {tables.Gifts[i].Level}"));
        for (var i = 0; i < tables.DifficultyClasses.Count; i++)
            if (tables.DifficultyClasses[i] is var d && !(d.Star1Factor < d.Star2Factor && d.Star2Factor < d.Star3Factor))
                faults.Add(new TableFault(DifficultyTable.File, LineOf(DifficultyTable, i), nameof(DifficultyClassRow.Star3Factor), "the stars' factors must rise from the first star to the third"));
        // A chest that asks fewer stars than the one before could count as reached ahead of it.
        for (var i = 1; i < tables.StarChests.Count; i++)
            if (tables.StarChests[i].Stars < tables.StarChests[i - 1].Stars)
                faults.Add(new TableFault(StarChestsTable.File, LineOf(StarChestsTable, i), "Stars", "a chest asks fewer stars than the one before it"));
        for (var i = 0; i < tables.ChestPrizes.Count; i++)
            if (tables.ChestPrizes[i] is { Coins: 0, Diamonds: 0, Fireballs: 0 })
                faults.Add(new TableFault(ChestPrizesTable.File, LineOf(ChestPrizesTable, i), "Coins", "the prize gives nothing"));
        if (tables.SkillSteps.Count == 0 || tables.DifficultyClasses.Count == 0) return;
        var settings = tables.NewSettings();
        for (var i = 0; i < tables.Levels.Count; i++)
            if (RequirementProblem(tables.Levels[i], settings) is { } fault)
                faults.Add(new TableFault(LevelsTable.File, LineOf(LevelsTable, i), fault.Column, fault.Problem));
    }

    private static (string Column, string Problem)? RequirementProblem(LevelRow level, DifficultySettings settings)
    {
        if (level.Mode == MapGameMode.Tournament) return null;
        var column = StarRequirements.IsComputed(level.Mode) ? "Difficulty" : "Star1Requirement";
        for (var skill = 0; skill <= TopSkill; skill++)
        {
            settings.SkillLevel = skill;
            var needs = Enumerable.Range(0, 3).Select(star => StarRequirements.For(level, settings, star)).ToArray();
            if (needs[0] < LeastRequirement) return (column, $"the first star asks {needs[0]} at skill level {skill}");
            if (needs[0] >= needs[1] || needs[1] >= needs[2]) return (column, $"the stars ask {needs[0]}, {needs[1]} and {needs[2]} at skill level {skill}");
        }
        return null;
    }
}
