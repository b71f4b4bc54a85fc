using Trundel.Platform.Core;
using System.Collections;
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>
/// The steel wall in front of the goal with two holes: rebuilt with new holes every turn, so that
/// the ball reaches the goal only through a hole. In the post mode it only hides the keeper.
/// </summary>
public sealed class GoalSpotMode : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private const int Rows = 3;
    private const float BoxSize = 0.8f;
    private const float BoxDepth = 0.2f;
    private const float RowDelay = 0.2f;

    /// <summary>Boxes in each row.</summary>
    public int Boxes { get; set; } = 8;

    public Template? Box { get; set; }

    public Material? SteelMaterial { get; set; }

    public SceneObject? GoalKeeper { get; set; }

    public int ToDestroyA { get; private set; }

    public int ToDestroyLineA { get; private set; }

    public int ToDestroyB { get; private set; }

    public int ToDestroyLineB { get; private set; }

    private Routine? building;

    protected override void OnStart()
    {
        DrawHoles();
        if (Run.LevelGameMode == GameMode.GoalSpot)
        {
            building = StartRoutine(Build());
            GoalKeeper?.SetActive(false);
        }
        else if (Run.LevelGameMode == GameMode.Post) GoalKeeper?.SetActive(false);
    }

    /// <summary>Rebuilds the wall with new holes; a build still under way is dropped first.</summary>
    public void ResetWall()
    {
        StopRoutine(building);
        foreach (var child in Transform.Children.ToArray()) SceneObject.Destroy(child.Owner);
        DrawHoles();
        if (Run.LevelGameMode == GameMode.GoalSpot) building = StartRoutine(Build());
    }

    /// <summary>Holes are drawn among the columns that exist, so each draw opens one.</summary>
    private void DrawHoles()
    {
        var random = Engine.Current.Random;
        var columns = Math.Max(1, Boxes);
        (ToDestroyA, ToDestroyLineA) = (random.Next(columns), random.Next(Rows));
        (ToDestroyB, ToDestroyLineB) = (random.Next(columns), random.Next(Rows));
    }

    private IEnumerator Build()
    {
        var bodies = new List<Rigidbody>();
        for (var row = 0; row < Rows; row++)
        {
            if (row > 0) yield return Wait.Seconds(RowDelay);
            for (var column = 0; column < Boxes; column++)
            {
                if (IsHole(column, row)) continue;
                if (MakeBox(column, row)?.GetComponent<Rigidbody>() is { } body) bodies.Add(body);
            }
        }
        foreach (var body in bodies) Component.Destroy(body);
    }

    private bool IsHole(int column, int row) =>
        (column == ToDestroyA && row == ToDestroyLineA) || (column == ToDestroyB && row == ToDestroyLineB);

    private SceneObject? MakeBox(int column, int row)
    {
        if (Box is null) return null;
        var box = SceneObject.Instantiate(Box, Owner);
        var origin = Transform.Position;
        box.Transform.Position = new Vector3((origin.X + column - Boxes / 2) * BoxSize, BoxSize * row + BoxSize / 2f, origin.Z);
        box.Transform.Rotation = Quaternion.Identity;
        box.Transform.LocalScale = new Vector3(BoxSize, BoxSize, BoxDepth);
        // Held still while the rows go up, so the wall never settles into the holes.
        if (SteelBox.Harden(box, SteelMaterial) is { } body) body.IsKinematic = true;
        return box;
    }
}
