/*
 * Plays the real level scene through mouse swipes and reads what the player would see. One test
 * kicks until the shots run out and checks the counter, the whistle and the continue offer. The
 * other follows the distance label over two turns.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

/// <summary>A level of the level scene played with the mouse from its carrier to its end.</summary>
public sealed class LevelPlayTests
{
    [Fact]
    public void A_five_shot_level_counts_down_to_zero_and_ends_with_the_whistle_and_the_continue_offer()
    {
        using var game = TestGame.Empty();
        // The level's data must be carried before the scene loads, since the scene takes its five
        // shots from it.
        DebugLevels.Carry(new DebugLevels.Entry("Five", 0, 5));
        game.Engine.Scenes.Load(SceneNames.Level);
        var level = game.Run.Level!;
        // A stand-alone window that starts hidden, so its being active at the end shows that the
        // level opened it.
        var offer = new SceneObject("ContinueOffer");
        offer.SetActive(false);
        level.ContinueWindow = offer;
        game.Wait(1.5f);
        var shown = new List<string?> { game.Text("ShotsLeft") };
        for (var kick = 0; kick < 5; kick++)
        {
            Assert.False(game.Run.GameDone);
            game.Until(() => LevelGame.Ball.IsShooting() && !LevelGame.Ball.IsShoot(), "a turn ready", 10f);
            game.Wait(0.3f).Swipe(new Vector2(270f, 820f), new Vector2(285f, 420f), 0.2f);
            // The last kick brings no new turn, so the end of the game must also end this wait.
            game.Until(() => !LevelGame.Ball.IsShoot() || game.Run.GameDone, "the next turn", 10f);
            game.Frames(2);
            shown.Add(game.Text("ShotsLeft"));
        }
        // Six readings for five kicks: one before the first kick and one after each.
        Assert.Equal(["5", "4", "3", "2", "1", "0"], shown);
        Assert.True(game.Run.GameDone);
        Assert.True(offer.ActiveSelf);
        Assert.True(level.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_distance_under_the_ball_reads_its_whole_metres_to_the_goal_and_goes_while_the_ball_flies()
    {
        using var game = LevelGame.Start();
        // The second round shows that the label comes back, with the distance from the new spot.
        for (var kick = 0; kick < 2; kick++)
        {
            game.Until(() => LevelGame.Ball.IsShooting() && !LevelGame.Ball.IsShoot(), "a turn ready", 10f);
            game.Wait(1f);
            // Using the ball's resting height for the goal point keeps the distance level along
            // the ground.
            var goalMiddle = new Vector3(0f, Shoot.BallRestHeight, 0f);
            var metres = BallDistance.WholeMetres(Vector3.Distance(LevelGame.Ball.Transform.Position, goalMiddle));
            Assert.Equal($"{metres}m", game.Text("DistanceText"));
            Assert.Equal(metres, BallDistance.Metres);
            Assert.Contains($"{metres}m", game.Driver.VisibleTexts());
            // The text is looked for 0.4 s after the swipe, while the ball is in the air.
            game.Swipe(new Vector2(270f, 820f), new Vector2(285f, 420f), 0.2f).Wait(0.4f);
            Assert.DoesNotContain($"{metres}m", game.Driver.VisibleTexts());
            game.Until(() => !LevelGame.Ball.IsShoot(), "the next turn", 10f);
        }
    }
}
