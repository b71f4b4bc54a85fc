/*
 * Tests the footballer's visible body: how Dress changes its pieces, how it switches between
 * detailed and coarse meshes with distance, and how its eyes behave. Start gives each test an
 * empty scene. The distance tests add a tagged main camera, leave it at the origin and move the
 * figure along +z, then let half a second pass so the figure can react before its renderers are
 * read. The eye test moves the camera instead and watches 600 frames.
 */
using System.Numerics;
using Trundel.Content.Models.Footballer;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Models;

public sealed class FootballerFigureTests
{
    private sealed class Stage : SceneDefinition
    {
        public override string Name => "Test/Figure";

        public override void Build() { }
    }

    private static TestGame Start()
    {
        var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Figure", () => new Stage());
        game.Engine.Scenes.Load("Test/Figure");
        return game;
    }

    [Fact]
    public void Dressing_changes_each_piece_in_place_and_a_shirt_carries_its_own_number()
    {
        using var game = Start();
        var figure = Footballers.Kicker(null, FootballerLook.Striker).GetComponent<FootballerFigure>()!;
        // Mesh and texture are kept before Dress, because the figure is changed in place and the
        // old ones could not be read afterwards.
        var hair = figure.Piece(BodyPiece.Hair).Mesh;
        var shirt = figure.Material(BodyPiece.Shirt).Texture;
        // The look differs from the striker's in these four values, and each is checked below by
        // its effect on a piece.
        figure.Dress(FootballerLook.Striker with { HairStyle = HairStyle.Afro, BeardStyle = BeardStyle.None, Number = 7, Shorts = Color.Red });
        game.Frames(1);
        Assert.NotSame(hair, figure.Piece(BodyPiece.Hair).Mesh);
        Assert.False(figure.Piece(BodyPiece.Beard).Enabled);
        Assert.NotSame(shirt, figure.Material(BodyPiece.Shirt).Texture);
        // The shorts as drawn, material over texture, halfway down a leg.
        var shorts = figure.Material(BodyPiece.Shorts);
        var (texture, tint) = (shorts.Texture!, shorts.Color);
        // Index of the middle pixel's first byte, with four bytes to a pixel. In a 64 by 64
        // texture that is (32 × 64 + 32) × 4 = 8320.
        var at = (texture.Height / 2 * texture.Width + texture.Width / 2) * 4;
        // The drawn colour is the texture byte times the tint, so red may come from either one:
        // 255 × 1 passes, and so does any other pair that rounds to 255.
        Assert.Equal((255, 0, 0), ((int)MathF.Round(texture.Pixels[at] * tint.R), (int)MathF.Round(texture.Pixels[at + 1] * tint.G), (int)MathF.Round(texture.Pixels[at + 2] * tint.B)));
        // A bone index past the end of the piece's bone list would have no bone to follow, so both
        // indices of each vertex are held within it.
        Assert.All(figure.Pieces.Values, p => Assert.True(p.Mesh!.BoneIndices!.All(b => b.X < p.Bones.Length && b.Y < p.Bones.Length)));
    }

    [Fact]
    public void Near_the_camera_only_the_detailed_pieces_are_drawn()
    {
        using var game = Start();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        var figure = Footballers.Kicker(null, FootballerLook.Striker).GetComponent<FootballerFigure>()!;
        figure.Transform.Position = new Vector3(0, 0, 3);
        game.Wait(0.5f);
        var far = figure.Owner.Transform.FindDeep("Far Body")?.Owner.GetComponent<SkinnedMeshRenderer>();
        // The pattern also accepts a missing far body, as one that does not exist cannot be drawn.
        Assert.False(far is { Enabled: true });
        Assert.True(figure.Piece(BodyPiece.Shirt).Enabled);
    }

    [Fact]
    public void Far_from_the_camera_a_figure_is_one_coarse_body_and_near_it_is_whole_again_and_a_coarser_one_casts_its_shadow()
    {
        using var game = Start();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        var figure = Footballers.Keeper(null, 0, FootballerLook.Keeper).GetComponent<FootballerFigure>()!;
        figure.Transform.Position = new Vector3(0, 0, 30);
        game.Wait(0.5f);
        var far = figure.Owner.Transform.FindDeep("Far Body")!.Owner.GetComponent<SkinnedMeshRenderer>()!;
        var shadow = figure.Owner.Transform.FindDeep("Shadow Body")!.Owner.GetComponent<SkinnedMeshRenderer>()!;
        Assert.True(far.Enabled);
        // Far away the shadow comes from a body of its own that is not itself visible, so the far
        // body must not cast a second one.
        Assert.True(shadow.Enabled && shadow.ShadowOnly && shadow.CastShadows && !far.CastShadows);
        // The lower bound of 1 rules out an empty mesh, which would meet the limit of half the far
        // body's vertices without casting anything.
        Assert.InRange(shadow.Mesh!.VertexCount, 1, far.Mesh!.VertexCount / 2);
        Assert.All(figure.Pieces.Values, piece => Assert.False(piece.Enabled));
        // The vertices of all the detailed pieces together, as the measure for how coarse the far
        // body is.
        var nearVertices = figure.Pieces.Keys.Sum(piece => FootballerMeshes.For(piece, FootballerLook.Keeper).VertexCount);
        Assert.InRange(far.Mesh!.VertexCount, 1, nearVertices / 2);
        figure.Transform.Position = new Vector3(0, 0, 3);
        game.Wait(0.5f);
        // Coming near swaps the visible body only; the shadow body stays on, and the pieces that
        // are shown again cast no shadow.
        Assert.True(!far.Enabled && shadow.Enabled);
        Assert.All(figure.Pieces.Values, piece => Assert.False(piece.CastShadows));
        Assert.True(figure.Piece(BodyPiece.Eyes).Enabled);
        Assert.True(figure.Piece(BodyPiece.Beard).Enabled);
        Assert.True(figure.Piece(BodyPiece.Shirt).Enabled);
    }

    [Fact]
    public void A_figure_just_past_the_detail_distance_keeps_whichever_look_it_had()
    {
        using var game = Start();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        var figure = Footballers.Keeper(null, 0, FootballerLook.Keeper).GetComponent<FootballerFigure>()!;
        // Lies 0.3 beyond the switching distance, inside the band where the figure keeps its
        // current look. Without such a band, one standing at the limit could flicker between the
        // two.
        var edge = new Vector3(0, 0, FootballerFigure.DetailDistance + 0.3f);
        bool Detailed() => figure.Piece(BodyPiece.Shirt).Enabled;

        figure.Transform.Position = new Vector3(0, 0, 3);
        game.Wait(0.5f);
        // The same spot is reached first from near and then from far, and the result must differ:
        // detailed in the first case, coarse in the second.
        figure.Transform.Position = edge;
        game.Wait(0.5f);
        Assert.True(Detailed());

        figure.Transform.Position = new Vector3(0, 0, 30);
        game.Wait(0.5f);
        figure.Transform.Position = edge;
        game.Wait(0.5f);
        Assert.False(Detailed());
    }

    /// <summary>
    /// In the first case the camera is 2.5 in front of the figure, in the second 2.5 behind it and
    /// a little to the side.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.5f, true)]
    [InlineData(0.6f, -2.5f, false)]
    public void The_eyes_blink_and_look_at_a_camera_in_front_but_never_turn_round_to_one_behind(float side, float ahead, bool seen)
    {
        using var game = Start();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(side, 1.75f, ahead);
        var root = Footballers.Kicker(null, FootballerLook.Striker);
        var eyes = root.GetComponent<FootballerEyes>()!;
        var eye = root.Transform.FindDeep(FootballerRig.EyeLeft)!;
        var head = root.Transform.FindDeep(FootballerRig.Head)!;
        var shut = 0f;
        var nearest = 180f;
        var widest = 0f;
        // The extremes are gathered over many frames, since a blink is short and the gaze moves.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames(1);
            shut = MathF.Max(shut, eyes.Closure);
            var toCamera = Vector3.Normalize(camera.Transform.Position - eye.Position);
            // Angle between the eye's direction and the line to the camera. The clamp keeps
            // rounding just outside -1 to 1 from making Acos return NaN.
            nearest = MathF.Min(nearest, MathF.Acos(Math.Clamp(Vector3.Dot(eye.Forward, toCamera), -1f, 1f)) * 180f / MathF.PI);
            widest = MathF.Max(widest, MathF.Acos(Math.Clamp(Vector3.Dot(eye.Forward, head.Forward), -1f, 1f)) * 180f / MathF.PI);
        }
        // At some frame the lids must have been nearly shut, which shows that a blink took place.
        Assert.InRange(shut, 0.9f, 1f);
        // Only a camera in front has to be met, to within 2°; for the one behind, the limit below
        // is what counts.
        if (seen) Assert.InRange(nearest, 0f, 2f);
        // Measured against the head and not the camera, so it holds in both cases: the eyes turn
        // at most 30° away from where the head points.
        Assert.InRange(widest, 0f, 30f);
    }
}
