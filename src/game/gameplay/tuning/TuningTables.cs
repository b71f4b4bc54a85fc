using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>The test scene's data tables: the tuning form's rows and the duel's computer levels.</summary>
public static class TuningTables
{
    /// <summary>The form's rows in order, named by the value they tune; the last is the keeper level.</summary>
    public static readonly Table<TuningRow> Rows = new("tuning/form-rows.csv");

    public static readonly Table<DuelLevelRow> DuelLevels = new("tuning/duel-levels.csv");
}
