using System.Text.RegularExpressions;

namespace Trundel.Game.Career.Tables;

/// <summary>
/// Every table of the classic career, read and checked together: the levels, the difficulty
/// classes and skill steps that set their star requirements, the gifts, missions, star chests
/// and their prizes, and the stages. A fault names its file, row and column.
/// </summary>
public sealed partial class CareerTables
{
    public const string LevelsFile = "levels.csv";
    public const string DifficultyFile = "difficulty.csv";
    public const string SkillFile = "skill.csv";
    public const string GiftsFile = "gifts.csv";
    public const string MissionsFile = "missions.csv";
    public const string StarChestsFile = "star-chests.csv";
    public const string ChestPrizesFile = "chest-prizes.csv";
    public const string StagesFile = "stages.csv";

    /// <summary>Skill levels run from 0 to this.</summary>
    public const int TopSkill = 9;

    /// <summary>The least a star may ask for.</summary>
    public const int LeastRequirement = 25;

    public static IReadOnlyList<string> Files { get; } =
        [LevelsFile, DifficultyFile, SkillFile, GiftsFile, MissionsFile, StarChestsFile, ChestPrizesFile, StagesFile];

    public required IReadOnlyList<LevelRow> Levels { get; init; }

    public required IReadOnlyList<DifficultyClassRow> DifficultyClasses { get; init; }

    public required IReadOnlyList<SkillStepRow> SkillSteps { get; init; }

    public required IReadOnlyList<GiftRow> Gifts { get; init; }

    public required IReadOnlyList<MissionRow> Missions { get; init; }

    public required IReadOnlyList<StarChestRow> StarChests { get; init; }

    public required IReadOnlyList<ChestPrizeRow> ChestPrizes { get; init; }

    public required IReadOnlyList<StageRow> Stages { get; init; }

    /// <summary>Reads and checks every table; <paramref name="read"/> gives a file's text, or null when it is missing.</summary>
    public static CareerTables Parse(Func<string, string?> read)
    {
        Table Open(string file, params string[] columns) =>
            Table.Parse(file, read(file) ?? throw new TableException(file, 0, "-", "the file is missing"), columns);

        var difficulty = ReadDifficulty(Open(DifficultyFile, "Class", "Factor", "Star1", "Star2", "Star3"));
        var skill = ReadSkill(Open(SkillFile, "Skill", "Curve", "LevelUp"));
        var levelsTable = Open(LevelsFile, "Level", "Mode", "Limit", "Score", "Shots", "Cost", "Keeper", "Wall",
            "GoldReward", "SilverReward", "BronzeReward", "Star3", "Star2", "Star1", "Checkpoint", "Difficulty");
        var levels = ReadLevels(levelsTable, difficulty.Count);
        var prizes = ReadPrizes(Open(ChestPrizesFile, "Prize", "Coins", "Diamonds", "Fireballs"));
        var tables = new CareerTables
        {
            Levels = levels,
            DifficultyClasses = difficulty,
            SkillSteps = skill,
            Gifts = ReadGifts(Open(GiftsFile, "Level", "Diamonds", "Rating"), levels.Count),
            Missions = ReadMissions(Open(MissionsFile, "Mission", "Requirement", "Reward")),
            StarChests = ReadChests(Open(StarChestsFile, "Chest", "Stars", "Prize"), prizes),
            ChestPrizes = prizes,
            Stages = ReadStages(Open(StagesFile, "Stage", "Cups", "FlagTop", "FlagMiddle", "FlagBottom", "Stadium")),
        };
        tables.CheckRequirements(levelsTable);
        return tables;
    }

    /// <summary>The difficulty settings of the level map, made afresh for each build.</summary>
    public DifficultySettings NewSettings() => new()
    {
        LevelingDifficulty = [0, .. Levels.Select(l => l.Difficulty)],
        DifficultyModifiers = [.. DifficultyClasses.Select(d => d.Factor)],
        StarsModifiers = [.. DifficultyClasses.SelectMany(d => new[] { d.Star1, d.Star2, d.Star3 })],
        LearningCurveModifiers = [.. SkillSteps.Select(s => s.Curve)],
        SkillLevelUpRequirements = [.. SkillSteps.Select(s => s.LevelUpRequirement)],
    };

    /// <summary>
    /// Requirement of each mission by its number, with one entry before the first and one past the
    /// last: no count ever reaches the entry past the last, so a finished list has nothing to collect.
    /// </summary>
    public int[] MissionRequirements() => [0, .. Missions.Select(m => m.Requirement), int.MaxValue];

    private static List<DifficultyClassRow> ReadDifficulty(Table table)
    {
        var rows = new List<DifficultyClassRow>();
        foreach (var row in table.Rows)
        {
            var number = row.Int("Class", rows.Count, rows.Count);
            var s1 = row.Float("Star1", 0.01f, 10f);
            var s2 = row.Float("Star2", s1, 10f);
            var s3 = row.Float("Star3", s2, 10f);
            rows.Add(new DifficultyClassRow(number, row.Float("Factor", 0.01f, 10f), s1, s2, s3));
        }
        return rows.Count > 0 ? rows : throw new TableException(table.File, 2, "Class", "no difficulty class");
    }

    private static List<SkillStepRow> ReadSkill(Table table)
    {
        var rows = table.Rows.Select((row, i) =>
            new SkillStepRow(row.Int("Skill", i, i), row.Float("Curve", 0.01f, 10f), row.Int("LevelUp", 1, 30))).ToList();
        return rows.Count == TopSkill + 1 ? rows : throw new TableException(table.File, rows.Count + 1, "Skill", $"there must be skill levels 0 to {TopSkill}");
    }

    private static List<LevelRow> ReadLevels(Table table, int classes)
    {
        var rows = new List<LevelRow>();
        foreach (var row in table.Rows)
        {
            var number = row.Int("Level", rows.Count + 1, rows.Count + 1);
            var level = new LevelRow(number, row.Enum<MapGameMode>("Mode"), row.Enum<GameLimit>("Limit"), row.Enum<ScoreType>("Score"),
                row.Int("Shots", 1, 99), row.Int("Cost", 0, 10), row.Int("Keeper", 0, 12), row.Bool("Wall"),
                row.Int("GoldReward", 0, 10_000), row.Int("SilverReward", 0, 10_000), row.Int("BronzeReward", 0, 10_000),
                row.Int("Star3", 0, 99_999), row.Int("Star2", 0, 99_999), row.Int("Star1", 0, 99_999),
                row.Int("Checkpoint", 0, 999), row.Int("Difficulty", 0, classes - 1));
            rows.Add(level);
        }
        return rows.Count > 0 ? rows : throw new TableException(table.File, 2, "Level", "no level");
    }

    private static List<GiftRow> ReadGifts(Table table, int levels)
    {
        var rows = new List<GiftRow>();
        foreach (var row in table.Rows)
        {
            var after = rows.Count == 0 ? 2 : rows[^1].RewardLevel + 1;
            rows.Add(new GiftRow(row.Int("Level", after, levels), row.Int("Diamonds", 1, 1000), row.Bool("Rating")));
        }
        return rows;
    }

    private static List<MissionRow> ReadMissions(Table table)
    {
        var rows = table.Rows.Select((row, i) =>
            new MissionRow(row.Int("Mission", i + 1, i + 1), row.Int("Requirement", 1, 10_000), row.Int("Reward", 1, 100_000))).ToList();
        return rows.Count > 0 ? rows : throw new TableException(table.File, 2, "Mission", "no mission");
    }

    private static List<ChestPrizeRow> ReadPrizes(Table table)
    {
        var rows = new List<ChestPrizeRow>();
        foreach (var row in table.Rows)
        {
            var name = row.Text("Prize");
            if (rows.Any(p => p.Name == name)) throw row.Fault("Prize", $"'{name}' is named twice");
            var prize = new ChestPrizeRow(name, row.Int("Coins", 0, 100_000), row.Int("Diamonds", 0, 10_000), row.Int("Fireballs", 0, 100));
            if (prize.Coins + prize.Diamonds + prize.Fireballs == 0) throw row.Fault("Coins", "the prize gives nothing");
            rows.Add(prize);
        }
        return rows;
    }

    private static List<StarChestRow> ReadChests(Table table, List<ChestPrizeRow> prizes)
    {
        var rows = new List<StarChestRow>();
        foreach (var row in table.Rows)
        {
            // Chests that ask fewer stars than the one before could count as reached ahead of it.
            var least = rows.Count == 0 ? 1 : rows[^1].Stars;
            var chest = new StarChestRow(row.Int("Chest", rows.Count + 1, rows.Count + 1), row.Int("Stars", least, 1000), row.Text("Prize"));
            if (prizes.All(p => p.Name != chest.Prize)) throw row.Fault("Prize", $"no chest prize is named '{chest.Prize}'");
            rows.Add(chest);
        }
        return rows.Count > 0 ? rows : throw new TableException(table.File, 2, "Chest", "no chest");
    }

    private static List<StageRow> ReadStages(Table table)
    {
        var rows = new List<StageRow>();
        foreach (var row in table.Rows)
        {
            var number = row.Int("Stage", rows.Count + 1, rows.Count + 1);
            var stage = new StageRow(number, row.Int("Cups", 1, 9),
                Colour(row, "FlagTop"), Colour(row, "FlagMiddle"), Colour(row, "FlagBottom"), row.Text("Stadium"));
            rows.Add(stage);
        }
        return rows.Count > 0 ? rows : throw new TableException(table.File, 2, "Stage", "no stage");
    }

    private static string Colour(TableRow row, string column)
    {
        var text = row.Text(column);
        return ColourPattern().IsMatch(text) ? text : throw row.Fault(column, $"'{text}' is not a colour like #1B3C7A");
    }

    /// <summary>Every level's three requirements are distinct, rising and at least the least, at every skill level.</summary>
    private void CheckRequirements(Table levelsTable)
    {
        var settings = NewSettings();
        foreach (var level in Levels)
        {
            if (level.Mode == MapGameMode.Tournament) continue;
            var row = levelsTable.Rows[level.Number - 1];
            for (var skill = 0; skill <= TopSkill; skill++)
            {
                settings.SkillLevel = skill;
                var needs = Enumerable.Range(0, 3).Select(star => StarRequirements.For(level, settings, star)).ToArray();
                var column = StarRequirements.IsComputed(level.Mode) ? "Difficulty" : "Star1";
                if (needs[0] < LeastRequirement) throw row.Fault(column, $"the first star asks {needs[0]} at skill level {skill}");
                if (needs[0] >= needs[1] || needs[1] >= needs[2])
                    throw row.Fault(column, $"the stars ask {needs[0]}, {needs[1]} and {needs[2]} at skill level {skill}");
            }
        }
    }

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex ColourPattern();
}
