using Trundel.Game.Core.Names;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>
/// A box of the pyramid: the first time it touches the ground it scores its points, once, with no
/// multiplier, and disappears a second later. Steel boxes never score.
/// </summary>
public sealed class BoxScript : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>The player's counters the level advances.</summary>
    private LevelCounters LevelCounts => field ??= new(Services);
    private const float VanishDelay = 1f;

    /// <summary>The box does not score, or no longer scores.</summary>
    public bool GroundObject { get; set; }

    /// <summary>Raised when a box falls and scores (the box's fall animation plays).</summary>
    public event Action? Fell;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != Tags.Ground || GroundObject) return;
        Fell?.Invoke();
        Run.TotalGoals += ModeTables.PointsOf(ModeHit.Box);
        LevelCounts.CountMission(LevelCounters.BoxMission);
        GroundObject = true;
        Run.Level?.UpdateBar();
        SceneObject.Destroy(Owner, VanishDelay);
    }
}
