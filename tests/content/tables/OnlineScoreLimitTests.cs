/*
 * Works out the most points one shot can earn from the game's own tables and mode props, and holds
 * that against the protocol's limit. New points, rings or multipliers in the data therefore reach
 * this check by themselves.
 */
using Trundel.Content.Scenes.Modes;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Scenes;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Tables;

/// <summary>The server refuses an online score above the protocol's limit, so that limit must hold the best shot the game's data allows.</summary>
public sealed class OnlineScoreLimitTests
{
    [Fact]
    public void The_most_one_shot_can_score_is_within_the_protocols_limit()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("Props");
        var level = new SceneObject("LevelManager").AddComponent<LevelManager>();
        // The props are built only to count the circles; Single fails unless exactly one activator
        // comes out.
        ModeProps.Build(parent, level, new SceneObject("Keeper"));
        var rings = parent.GetComponentsInChildren<CircleModeActivator>().Single().Circles.Length;

        var bestHit = new[]
        {
            ModeTables.Areas.Rows.Max(r => r.Points),
            ModeTables.BoardRings.Rows.Max(r => r.Points),
            ModeTables.Points.Rows.Max(r => r.Points),
        }.Max();
        // The cast drops a fraction before the ring and room factors apply: 25 points at 1.5 would
        // go on as 37.
        var best = (long)(bestHit * Shoot.SuperShotMultiplier) * (rings + 1) * RoomLimits.HighestMultiplier;

        Assert.True(best <= RoomLimits.MostPointsOneShot, $"a shot can score {best}, above the limit of {RoomLimits.MostPointsOneShot}");
    }
}
