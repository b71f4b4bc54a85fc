using Trundel.Game.Core.Tables;
using Trundel.Game.Gameplay;

namespace Trundel.Game.Career.Tutorial;

/// <summary>The tutorial's table: the phases of the first level, in order.</summary>
public static class TutorialTables
{
    public static readonly Table<TutorialPhase> Phases = new("career/tutorial.csv", Check);

    /// <summary>Every phase puts the ball on a spot a turn may use, and there is at least one phase.</summary>
    private static IEnumerable<RuleFault> Check(IReadOnlyList<TutorialPhase> phases)
    {
        if (phases.Count == 0) yield return new RuleFault(-1, nameof(TutorialPhase.Phase), "the tutorial has no phase");
        for (var i = 0; i < phases.Count; i++)
        {
            var spot = phases[i].ShootingPosition;
            if (!Shoot.IsValidSpot(spot.X, spot.Z))
                yield return new RuleFault(i, nameof(TutorialPhase.ShootingPosition), $"({spot.X}, {spot.Z}) is not a spot the ball may stand on");
        }
    }
}
