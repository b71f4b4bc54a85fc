using Trundel.Content.Art;
using Trundel.Content.Scenes;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Core.Tables;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Modes;
using Trundel.Game.Gameplay.Tuning;
using Trundel.Game.Online;

namespace Trundel.Content.Tables;

/// <summary>
/// Every data table of the game, one line each. Start-up loads them all and stops on any fault;
/// the lint test checks them with the same code, references between them and text keys included.
/// </summary>
public static class DataTables
{
    /// <summary>The tables in load order; a new table is declared where its rules live and added here.</summary>
    public static readonly IReadOnlyList<DataTable> All =
    [
        GameplayTables.KeeperLevels,
        GameplayTables.ComputerShots,
        GameplayTables.RunUps,
        GameplayTables.Sounds,
        ModeTables.MapModes,
        ModeTables.Areas,
        ModeTables.BoardRings,
        ModeTables.BoardPaths,
        ModeTables.BoardSpeeds,
        ModeTables.Points,
        ModeTables.Places,
        DebugLevels.Levels,
        DebugLevels.Prizes,
        StadiumTables.Sets,
        StadiumTables.Kits,
        TuningTables.Rows,
        TuningTables.DuelLevels,
        WorldCupOnlineHome.CupTable,
        .. Game.Online.Seasons.SeasonTables.All,
        Scenes.Online.SeasonHeadgear.Table,
        EconomyTables.ShopPacks,
        EconomyTables.HomeWheel,
        EconomyTables.RouletteLevel,
        EconomyTables.VideoGrants,
        EconomyTables.PremiumPrices,
        EconomyTables.BonusWheelPrizes,
        EconomyTables.VideoLadder,
        Game.Shell.Effects.AttentionMark.Thresholds,
        .. Catalogue.CatalogueTables.All,
        Scenes.Progress.ProgressTables.RankPrizes,
        .. Game.Career.Tables.CareerTables.All,
        .. Game.Career.Tournament.TournamentTables.All,
        Game.Career.Tutorial.TutorialTables.Phases,
        .. Game.Career.Challenges.ChallengeTables.All,
        .. Game.WorldCup.WorldCupTables.All,
    ];

    private static readonly Lock loading = new();

    /// <summary>Loads every table once per process from the content's data files; a missing or damaged one throws, naming each fault.</summary>
    public static void Load()
    {
        lock (loading)
        {
            if (!All.All(t => t.IsLoaded)) Load(DataFiles.Read);
        }
    }

    /// <summary>Loads every table from the files that <paramref name="read"/> gives; on any fault none is kept and the faults are thrown.</summary>
    internal static void Load(Func<string, string?> read)
    {
        lock (loading)
        {
            var reads = ReadAll(read, out var faults);
            faults.AddRange(Check(reads));
            if (faults.Count > 0) throw new TableException(faults);
            foreach (var (table, rows) in reads) table.Keep(rows);
        }
    }

    /// <summary>Every fault of the tables as <paramref name="read"/> gives their files (null for a missing one).</summary>
    public static List<TableFault> Check(Func<string, string?> read)
    {
        var reads = ReadAll(read, out var faults);
        faults.AddRange(Check(reads));
        return faults;
    }

    private static List<(DataTable Table, TableRead Read)> ReadAll(Func<string, string?> read, out List<TableFault> faults)
    {
        var found = new List<TableFault>();
        var reads = All.Select(t => (t, t.Read(read(t.File), found))).ToList();
        faults = found;
        return reads;
    }

    private static List<TableFault> Check(List<(DataTable Table, TableRead Read)> reads)
    {
        var faults = new List<TableFault>();
        Game.WorldCup.WorldCupTables.Check(reads, faults);
        var texts = LocalizationTable.Texts();
        TableChecks.CheckReferences(reads, Localization.Languages,
            (key, language) => texts.TryGetValue(key, out var row) && row.TryGetValue(language, out var text) && text.Trim().Length > 0, faults);
        Game.Career.Tables.CareerTables.Check(reads, faults);
        Game.Career.Challenges.ChallengeTables.Check(reads, faults);
        Scenes.Progress.ProgressTables.Check(reads, faults);
        Scenes.Online.SeasonHeadgear.Check(reads, faults);
        return faults;
    }
}
