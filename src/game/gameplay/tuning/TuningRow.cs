using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>One value of the tuning form: its label and the range a value must lie in.</summary>
[RowCount(TestingScript.KeeperRow + 1)]
public sealed record TuningRow([RowKey] string Label, float Min, float Max)
{
    /// <summary>True when the value is a finite number inside the row's range.</summary>
    public bool Accepts(float value) => float.IsFinite(value) && value >= Min && value <= Max;
}
