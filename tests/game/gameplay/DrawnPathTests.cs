/*
 * Plays one drawn shot from end to end in the testing scene. A mouse drag becomes way points, the
 * relay's simulation carries the ball along them, and the ball returns to the physics with the
 * speed of its flight.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Path;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class DrawnPathTests
{
    [Fact]
    public void A_drawn_line_flies_the_ball_along_it_and_hands_it_on_at_its_speed()
    {
        using var game = TestGame.Start(SceneNames.Testing);
        game.Wait(1.5f);
        var relay = game.Engine.Scenes.Find<DrawnPathRelay>()!;
        relay.Enabled = true;
        var simulation = relay.Simulation!;
        var ball = LevelGame.Ball;
        var kicks = 0;
        LevelGame.Ball.Kicked += () => kicks++;
        // The stroke climbs from (270, 700) to (312, 322), since the last of the 22 points has
        // index 21.
        var points = Enumerable.Range(0, 22).Select(i => new Vector2(270f + 2f * i, 700f - 18f * i)).ToList();
        game.Driver.Drag(points);
        game.Until(() => simulation.IsShot, "the drawn flight", 2f);
        Assert.Equal(1, kicks);
        var knots = simulation.WayPointsIn3D;
        Assert.True(knots.Count >= 2);
        Assert.All(knots.Skip(1), p => Assert.True(p.Y >= 0.2f));
        Assert.Equal(0f, knots[^1].Z, 2);
        game.Frames(2);
        // Read while the simulation still drives the ball, so the speed must come from the flight
        // and not from the release.
        Assert.True(ball.Ball.Velocity.Z > 1f, "the flight reports its speed");
        game.Until(() => !simulation.IsShot, "the release", 5f);
        Assert.False(ball.Ball.IsKinematic);
        Assert.True(ball.Ball.Velocity.Z > 5f, $"released at {ball.Ball.Velocity}");
        Assert.True(ball.Transform.Position.Z > -1.5f);
    }
}
