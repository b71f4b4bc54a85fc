/*
 * Checks what surrounds the pitch: the choice and dressing of a stadium set, the ball's spin, the
 * crowd's frames and the advert board. StageManager picks an index into Stages once frames run and
 * hands that set's pictures and colours to the crowd, smoke and materials. Most tests build small
 * scenes by hand, finish wiring them before the first frame, then step time with Frames or Wait
 * and read the result.
 */
using System.Numerics;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Online;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay.Dressing;

public sealed class StadiumDressingTests
{
    /// <summary>
    /// Without roulette the result is v - 1, but not below 0, so both 0 and 1 give set 0. Roulette
    /// overrides v: 3 gives 1 instead of 2.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2)] // the third online cup
    [InlineData(4, false, 3)] // the fourth online cup: the only way to the last set
    [InlineData(1, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(3, true, 1)] // a roulette level, whatever was drawn
    [InlineData(0, true, 1)]
    public void The_set_is_the_one_below_the_draw_and_a_roulette_level_plays_in_set_one(int v, bool roulette, int expected) =>
        Assert.Equal(expected, StageManager.ChooseStage(v, roulette));

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void An_online_match_dresses_the_set_below_the_current_online_cup(int cup, int expected)
    {
        using var game = TestGame.Empty();
        // The cup has to be set before the scene loads and its frames run, because the stage is
        // chosen from it then.
        WorldCupOnlineHome.CurrentCup = cup;
        game.Engine.Scenes.Register(SceneNames.OnlineMatch, () => new OnlineMatch());
        game.Engine.Scenes.Load(SceneNames.OnlineMatch);
        game.Frames(2);
        Assert.Equal(expected, game.Engine.Scenes.Find<StageManager>()!.CurrStage);
    }

    [Fact]
    public void Offline_play_never_dresses_the_last_set()
    {
        // The set is drawn at random, so one game proves little; forty seeds each get a fresh
        // game. InRange includes both ends, which leaves out only index 3 of the four sets.
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = TestGame.Empty(seed);
            var stages = StadiumWithSets(4, out _);
            game.Frames(1);
            Assert.InRange(stages.CurrStage, 0, 2);
        }
    }

    [Fact]
    public void Dressing_a_set_gives_the_crowd_its_frames_the_smoke_its_colours_and_the_keeper_his_kit()
    {
        using var game = TestGame.Empty();
        // Wheel fixes the choice at set 1, so the checks below don't depend on a draw.
        game.Run.Wheel = true;
        var stages = StadiumWithSets(4, out var crowd);
        game.Frames(1);
        Assert.Equal(1, stages.CurrStage);
        var set = stages.Stages[1];
        Assert.Equal(set.CrowdFrames, crowd.Sprites);
        // The crowd has to hold its own array with the same pictures; were it shared, a change to
        // the crowd's frames would also change the set.
        Assert.NotSame(set.CrowdFrames, crowd.Sprites);
        // The helper derives colours from the index: set 1 has green smoke with R 0.1 and yellow
        // smoke with G 0.2, while set 0 has 0 for both.
        Assert.Equal(set.GreenSmokeColor.R, stages.GreenSmoke[0].StartColor.R);
        Assert.Equal(set.YellowSmokeColor.G, stages.YellowSmoke[0].StartColor.G);
        Assert.Same(set.GoalkeeperTexture, stages.GoalKeeperMaterial!.GetTexture("_MainTex"));
    }

    [Fact]
    public void Only_the_dressed_set_has_its_pictures_painted_and_each_only_once()
    {
        using var game = TestGame.Empty();
        game.Run.Wheel = true;
        var painted = new List<int>();
        var stages = StadiumWithSets(4, out var crowd);
        // The sets are swapped before the first frame, while nothing has been dressed yet. Each
        // painter notes its set's index, plus 10 for the keeper and 20 for the sky, so the list
        // tells which picture of which set was painted.
        stages.Stages = [.. Enumerable.Range(0, 4).Select(i => new StageManager.StageValues
        {
            PaintCrowdFrames = () => { painted.Add(i); return [new Texture2D(1, 1)]; },
            PaintGoalkeeperTexture = () => { painted.Add(10 + i); return new Texture2D(1, 1); },
            PaintSkyTexture = () => { painted.Add(20 + i); return new Texture2D(1, 1); },
        })];
        stages.SkyMaterial = new Material();
        game.Frames(1);
        // Reading the frames again has to return the picture already made; a second painting would
        // add another 1 to the list.
        _ = stages.Stages[1].CrowdFrames;

        Assert.Equal(1, stages.CurrStage);
        // Sorted first, because the order in which the three pictures are painted doesn't matter.
        Assert.Equal([1, 11, 21], painted.Order());
        Assert.Same(stages.Stages[1].CrowdFrames[0], crowd.Sprites[0]);
        Assert.Same(stages.Stages[1].SkyTexture, stages.SkyMaterial.Texture);
    }

    /// <summary>
    /// The animator's parameter is the speed divided by 15: 30 / 15 = 2 and 7.5 / 15 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 2f)]
    [InlineData(7.5f, 0.5f)]
    public void The_ball_spins_with_its_speed(float metresPerSecond, float ballSpeed)
    {
        using var game = TestGame.Empty();
        var ball = new SceneObject("Ball");
        var body = ball.AddComponent<Rigidbody>();
        body.UseGravity = false;
        // The animation sits on a child while the Rigidbody is on its parent, so the speed has to
        // be found up the hierarchy. Gravity is off so that the velocity set below stays as given.
        var spinner = new SceneObject("Ball Spin", ball);
        var animator = spinner.AddComponent<Animator>();
        spinner.AddComponent<BallRotationAnim>();
        game.Frames(1);
        body.Velocity = new Vector3(0, 0, metresPerSecond);
        game.Frames(1);
        Assert.Equal(ballSpeed, animator.GetFloat(BallRotationAnim.SpeedParameter), 3);
    }

    [Fact]
    public void The_crowd_cycles_its_frames_and_with_ping_pong_stays_on_the_last()
    {
        using var game = TestGame.Empty();
        var frames = new[] { new Texture2D(1, 1), new Texture2D(1, 1), new Texture2D(1, 1) };
        var looping = Crowd(frames, pingPong: false);
        var holding = Crowd(frames, pingPong: true);
        var seen = new List<Texture2D?>();
        // Each round reads the picture and then waits one frame time, so round i shows frame i %
        // 3: rounds 3 and 4 are back at frames 0 and 1.
        for (var i = 0; i < 5; i++)
        {
            game.Frames(1);
            seen.Add(looping.MainMat!.Texture);
            game.Wait(CrowdAnimation.DefaultSpeed);
        }
        Assert.Equal([frames[0], frames[1], frames[2], frames[0], frames[1]], seen);
        Assert.Same(frames[2], holding.MainMat!.Texture);
        Assert.Equal(CrowdAnimation.DefaultSpeed, looping.Speed);
    }

    [Fact]
    public void The_board_rests_a_second_then_slides_one_advert_in_a_second()
    {
        using var game = TestGame.Empty();
        var board = new SceneObject("Board");
        board.AddComponent<MeshRenderer>().Material = new Material(ShaderKind.Unlit);
        var scroll = board.AddComponent<AdvertAnimation>();
        // The waits add up to 0.9, 1.6 and 2.2 seconds: still resting, about 0.6 s into the slide,
        // and in the rest after it.
        game.Wait(0.9f);
        Assert.Equal(0f, scroll.Mat!.TextureOffset.Y);
        game.Wait(0.7f);
        // A steady slide would be near 0.2 here; the wide range leaves room for easing and frame
        // length.
        Assert.InRange(scroll.Mat.TextureOffset.Y, 0.05f, 0.3f);
        game.Wait(0.6f);
        // One advert is a third of the texture's height, so a finished slide ends at 0.3333 and
        // counts as one iteration.
        Assert.Equal(0.3333f, scroll.Mat.TextureOffset.Y, 3);
        Assert.Equal(1, scroll.Iteration);
        var advert = new Texture2D(1, 1);
        scroll.ChangeTexture(advert);
        Assert.Same(advert, scroll.Mat.Texture);
    }

    private static CrowdAnimation Crowd(Texture2D[] frames, bool pingPong)
    {
        var crowd = new SceneObject("Crowd").AddComponent<CrowdAnimation>();
        crowd.MainMat = new Material(ShaderKind.Unlit);
        crowd.Sprites = frames;
        crowd.PingPong = pingPong;
        return crowd;
    }

    /// <summary>A stand-in for the online match scene: only its name and a stadium of four sets.</summary>
    private sealed class OnlineMatch : SceneDefinition
    {
        public override string Name => SceneNames.OnlineMatch;

        public override void Build() => StadiumWithSets(4, out _);
    }

    /// <summary>
    /// Builds a stadium whose sets differ by index and returns it before any frame has run, so a
    /// caller can still replace Stages or add a SkyMaterial. The crowd comes back separately
    /// because the tests read its Sprites.
    /// </summary>
    private static StageManager StadiumWithSets(int count, out CrowdAnimation crowd)
    {
        var root = new SceneObject("Stadium");
        crowd = new SceneObject("Crowd", root).AddComponent<CrowdAnimation>();
        crowd.MainMat = new Material(ShaderKind.Unlit);
        var green = new SceneObject("Green", root).AddComponent<ParticleSystem>();
        var yellow = new SceneObject("Yellow", root).AddComponent<ParticleSystem>();
        var stages = root.AddComponent<StageManager>();
        stages.Stages = [.. Enumerable.Range(0, count).Select(i => new StageManager.StageValues
        {
            CrowdFrames = [new Texture2D(1, 1), new Texture2D(1, 1)],
            GreenSmokeColor = new Color(0.1f * i, 1, 0),
            YellowSmokeColor = new Color(1, 0.2f * i, 0),
            GoalkeeperTexture = new Texture2D(1, 1),
        })];
        stages.CrowdMaterial = crowd;
        stages.GreenSmoke = [green];
        stages.YellowSmoke = [yellow];
        stages.GoalKeeperMaterial = new Material();
        return stages;
    }
}
