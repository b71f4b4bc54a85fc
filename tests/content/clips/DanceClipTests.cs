/*
 * Tests the dance clips on their own and then the controller that plays them in the locker room.
 * The first test samples each DanceMove's clip over the rig's bones and measures the turns with
 * Degrees. The second follows the catalogue and victory dance ids to their triggers, and requires
 * a parameter and a state for each.
 */
using System.Numerics;
using Trundel.Content.Catalogue;
using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Look;
using Trundel.Game.Economy.Locker;

namespace Trundel.Tests.Content.Clips;

/// <summary>The dances: clean loops that really move, one on each catalogue and victory trigger of the locker room's model.</summary>
public sealed class DanceClipTests
{
    /// <summary>A dance that swings no bone this far from the start is not a dance.</summary>
    private const float LeastSwingDegrees = 20f;

    [Fact]
    public void Every_dance_ends_in_the_pose_it_starts_in_and_swings_the_body_in_between()
    {
        foreach (var move in Enum.GetValues<DanceMove>())
        {
            var clip = DanceClips.For(move);
            Assert.True(clip.Loop, $"{move} loops");
            var widest = 0f;
            foreach (var (bone, _, _) in FootballerRig.Bones)
            {
                // Value throws when the clip gives no rotation for a bone, so a dance has to pose
                // the whole rig.
                var start = clip.RotationAt(bone, 0f)!.Value;
                var end = clip.RotationAt(bone, clip.Length)!.Value;
                Assert.True(Degrees(start, end) < 0.5f, $"{move}: {bone} jumps where the loop closes");
                // The widest turn is kept across all bones and times, so one strongly moving bone
                // is enough to pass.
                for (var t = 0f; t < clip.Length; t += 0.05f) widest = MathF.Max(widest, Degrees(start, clip.RotationAt(bone, t)!.Value));
            }
            Assert.True(widest > LeastSwingDegrees, $"{move} barely moves ({widest:0} degrees)");
            // The hips are checked for position too, since a matching rotation would not reveal a
            // body that has shifted sideways or in height.
            var (hipsStart, hipsEnd) = (clip.PositionAt(FootballerRig.Hips, 0f)!.Value, clip.PositionAt(FootballerRig.Hips, clip.Length)!.Value);
            Assert.True(Vector3.Distance(hipsStart, hipsEnd) < 0.002f, $"{move}: the hips jump where the loop closes");
        }
    }

    [Fact]
    public void The_locker_models_controller_has_a_trigger_for_each_dance_id_and_idle()
    {
        var controller = LockerController.Shared;
        var dances = CatalogueLooks.Items(CustomizationPart.Dance);
        foreach (var trigger in dances.Select(d => LockerController.DanceTrigger(d.Id))
            .Concat(CatalogueTables.VictoryDances.Select(v => LockerController.VictoryTrigger(v.Id))).Append(CustomizationManager.IdleTrigger))
        {
            Assert.True(controller.Parameters.ContainsKey(trigger), trigger);
            // The state is looked up by the trigger's own name, so the two names must stay equal.
            Assert.NotNull(controller.Find(trigger));
        }
        // Each catalogue dance has moves of its own.
        Assert.Equal(dances.Count, dances.Select(d => CatalogueLooks.Dance(d.Id)).Distinct().Count());
    }

    /// <summary>
    /// Angle of the rotation between two poses. The absolute value is needed because q and -q are
    /// the same rotation, and the clamp because rounding above 1 would make Acos return NaN. A dot
    /// product of 0.9848 gives 2 × 10° = 20°.
    /// </summary>
    private static float Degrees(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0f, 1f)) * 180f / MathF.PI;
}
