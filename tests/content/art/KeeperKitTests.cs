/*
 * Starts the level with two seeds and checks that the keeper's kit matches the current stadium
 * set, on both the near figure's shirt texture and the far body's mesh.
 */
using Trundel.Content;
using Trundel.Content.Art;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Rendering;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Art;

public sealed class KeeperKitTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void In_the_level_the_keeper_wears_the_kit_of_the_stadium_set_near_and_far(int seed)
    {
        using var game = TestGame.Start(SceneNames.Level, seed);
        game.Wait(1f);
        var set = game.Engine.Scenes.Find<StageManager>()!.CurrStage;
        var keeper = game.Engine.Scenes.Find<GoalKeeper>()!.GetComponent<FootballerFigure>()!;

        Assert.Same(KeeperKits.For(set), keeper.Material(BodyPiece.Shirt).Texture);
        var far = keeper.Owner.Transform.FindDeep("Far Body")!.Owner.GetComponent<SkinnedMeshRenderer>()!;
        Assert.True(far.Enabled);
        var kit = StadiumSets.Get(set).KeeperKit;
        // The far body is checked by its vertex colours: one must lie near the kit's colour, with
        // channel differences summing below 0.12. Differences of 0.05, 0.04 and 0.02 make 0.11 and
        // pass.
        Assert.Contains(far.Mesh!.Colors!, c => MathF.Abs(c.R - kit.R) + MathF.Abs(c.G - kit.G) + MathF.Abs(c.B - kit.B) < 0.12f);
    }
}
