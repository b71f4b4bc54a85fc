/*
 * Sets up the pitch once, at start, according to the level's mode. Outside the box mode it
 * switches off this object's children and stops there; in it, it hides the listed objects and
 * shifts two others.
 */
using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>Clears the pitch for the box pyramid, or hides the pyramid's set in any other mode.</summary>
public sealed class BoxMain : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private static readonly Vector3 outOfPlay = new(-333f, 0f, 0f);
    private static readonly Vector3 secondPlace = new(0f, -6.367555f, -58.9f);

    public SceneObject[] HiddenInBoxMode { get; set; } = [];

    public SceneObject? MovedOutOfPlay { get; set; }

    public SceneObject? MovedToSecondPlace { get; set; }

    protected override void OnStart()
    {
        if (Run.LevelGameMode != GameMode.BoxTakeDown)
        {
            // Loops over a copy of the child list, so switching children off cannot disturb the
            // enumeration.
            foreach (var child in Transform.Children.ToArray()) child.Owner.SetActive(false);
            return;
        }
        foreach (var o in HiddenInBoxMode) o.SetActive(false);
        if (MovedOutOfPlay is not null) MovedOutOfPlay.Transform.Position = outOfPlay;
        // Relative to its parent, whereas the object above is placed in world space.
        if (MovedToSecondPlace is not null) MovedToSecondPlace.Transform.LocalPosition = secondPlace;
    }
}
