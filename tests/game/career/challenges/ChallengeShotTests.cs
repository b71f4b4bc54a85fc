/*
 * Plays hand-made challenges in the real challenge scene and looks at where the wall stands,
 * whether a keeper exists and whether the end window is up. Playing passes the definition to
 * ChallengeLevelSettings, loads the scene and returns once the challenge has started or is already
 * over. The tests then shoot wide on purpose to move from one set shot to the next without
 * scoring.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Career.Challenges;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career.Challenges;

/// <summary>The set shots of a challenge as designed: the wall where the shot puts it, and the keeper gone once a shot has none.</summary>
public sealed class ChallengeShotTests
{
    /// <summary>
    /// With the first ball at z = -20 this puts the wall 9.15 in front of it, on the line to the
    /// middle of the goal.
    /// </summary>
    private static readonly Vector3 wallAt = new(0f, 0f, -10.85f);

    private static TestGame Playing(ChallengeDefinition challenge)
    {
        var game = TestGame.Empty();
        // The definition has to be in the settings before the scene loads, since the scene starts
        // its challenge from there.
        game.Service<ChallengeLevelSettings>().SetLevel(challenge);
        game.Engine.Scenes.Load(SceneNames.Challenge);
        // Either state ends the wait: a prepared shot, or the end window for a challenge that is
        // over before any shot. Waiting for a shot alone could time out on the second kind.
        return game.Until(() => game.Engine.Scenes.Find<ChallengeLevelManager>() is { PreparedPhase: >= 0 } || game.Driver.IsShown(ChallengeScreenNames.End),
            "the challenge to start", 5f).Wait(0.5f);
    }

    [Fact]
    public void The_wall_stands_where_the_shot_puts_it_and_a_shot_without_keeper_takes_him_away_for_the_rest_of_the_visit()
    {
        // The third shot asks for a keeper again after the second has none, which is the case that
        // shows he stays away. The objective of three goals cannot be met by wide shots, so the
        // challenge is not won early.
        using var game = Playing(new ChallengeDefinition(0, 1,
            [
                new ChallengePhaseDefinition(new Vector3(0f, 0f, -20f), wallAt, Vector3.Zero, GoalKeeper: true, Wall: true),
                new ChallengePhaseDefinition(new Vector3(-5f, 0f, -22f), default, default, GoalKeeper: false, Wall: false),
                new ChallengePhaseDefinition(new Vector3(5f, 0f, -22f), default, default, GoalKeeper: true, Wall: false),
            ],
            [new ChallengeObjectiveDefinition(Area.AnyArea, 3, [])]));
        var wall = game.Engine.Services.Find<Wall>()!;
        // Straight in front of goal the wall is six men, side by side through the place the shot gives.
        Assert.Equal(6, wall.Bodies.Count(b => b.ActiveSelf));
        // The mean of the positions is the wall's centre, as men standing evenly to both sides
        // cancel out. It divides by the whole Bodies list, active or not.
        var centre = wall.Bodies.Aggregate(Vector3.Zero, (sum, b) => sum + b.Transform.Position) / wall.Bodies.Count;
        Assert.True(Vector3.Distance(wallAt, centre) < 0.01f, $"the wall stands at {centre}");
        Assert.NotNull(game.Engine.Services.Find<GoalKeeper>());
        ChallengeGame.Shoot(game, ChallengeGame.Wide);
        game.Wait(0.5f);
        Assert.Null(game.Engine.Services.Find<GoalKeeper>());
        // The shot has no wall, so both lists of bodies must be without an active man.
        Assert.DoesNotContain(wall.Bodies.Concat(wall.BodiesEditor), b => b.ActiveSelf);
        ChallengeGame.Shoot(game, ChallengeGame.Wide);
        game.Wait(0.5f);
        Assert.Null(game.Engine.Services.Find<GoalKeeper>());
    }

    [Fact]
    public void A_challenge_without_objectives_is_won_before_its_first_shot()
    {
        // The empty list at the end is the objectives: with nothing left to meet, the challenge
        // counts as won, and Continue is the button a win shows.
        using var game = Playing(new ChallengeDefinition(0, 1,
            [new ChallengePhaseDefinition(new Vector3(0f, 0f, -20f), default, default, GoalKeeper: true, Wall: false)], []));
        Assert.True(game.Driver.IsShown(ChallengeScreenNames.End));
        Assert.True(game.Driver.IsShown("ChallengeContinue"));
    }
}
