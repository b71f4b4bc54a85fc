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
/// Builds the pyramid of boxes to knock down, on a steel base that never scores, at one of its
/// places, turned to face the shooting camera.
/// </summary>
public sealed class BoxInstantiator : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private const float Spacing = 1.1f;
    private const float BaseHeight = 0.6f;
    private const float RowDelay = 0.05f;
    private static readonly Vector3 steelScale = new(0.8f, 0.3f, 0.8f);

    /// <summary>Boxes of the bottom row.</summary>
    public int Boxes { get; set; } = 4;

    /// <summary>World places the pyramid may stand at.</summary>
    public Vector3[] Positions { get; set; } = [];

    public Template? Box { get; set; }

    public Material? SteelMaterial { get; set; }

    /// <summary>The pyramid is complete.</summary>
    public bool Built { get; private set; }

    protected override void OnStart()
    {
        if (Run.LevelGameMode != GameMode.BoxTakeDown || Run.Wheel) return;
        if (Positions.Length > 0) Transform.Position = Positions[Engine.Current.Random.Next(Positions.Length)];
        StartRoutine(Build());
    }

    private IEnumerator Build()
    {
        var origin = Transform.Position;
        for (var row = 0; row < Boxes; row++)
        {
            if (row > 0) yield return Wait.Seconds(RowDelay);
            for (var i = 0; i < Boxes - row; i++)
            {
                var x = (origin.X + i - Boxes / 2 + 0.5f * row) * Spacing;
                MakeBox(new Vector3(x, Spacing * row + BaseHeight, origin.Z), steel: row == 0);
            }
        }
        if (Camera.Main is { } camera)
        {
            var toCamera = camera.Transform.Position - Transform.Position;
            toCamera.Y = 0f;
            if (toCamera.LengthSquared() > 1e-6f) Transform.Forward = Vector3.Normalize(toCamera);
        }
        Built = true;
    }

    private void MakeBox(Vector3 position, bool steel)
    {
        if (Box is null) return;
        var box = SceneObject.Instantiate(Box, Owner);
        box.Transform.Position = position;
        box.Transform.Rotation = Quaternion.Identity;
        if (!steel) return;
        box.Transform.LocalScale = steelScale;
        SteelBox.Harden(box, SteelMaterial);
    }
}
