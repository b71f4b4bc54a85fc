namespace Trundel.Game.Shell.Effects;

/// <summary>Where a result bar's slider stopped.</summary>
public enum BarResult
{
    Perfect = 0,
    Good = 1,
    Fail = 2,
}
