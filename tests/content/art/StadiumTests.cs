/*
 * Tests the built stadium both as geometry and as dressing. The view test casts rays from fixed
 * camera places at the world-space triangles that StandTriangles gathers, and Hits decides whether
 * a ray meets one of them. The other tests read what the build leaves behind: the stage manager
 * with its crowd frames, the roof's texture and the advert texts. Tests that build a stadium first
 * start an empty TestGame, which is disposed when the test ends.
 */
using System.Numerics;
using Trundel.Content.Art;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Art;

public sealed class StadiumTests
{
    /// <summary>Where the match camera stands: behind the spots, at the penalty, the far spots, the glide and behind the goal.</summary>
    public static TheoryData<float, float, float> CameraPlaces => new()
    {
        { -15f, 2.5f, -21.5f }, { 0f, 2.5f, -21.5f }, { 15f, 2.5f, -21.5f }, { -15f, 2.5f, -35f }, { 15f, 2.5f, -35f },
        { 0f, 2.5f, -16f }, { 10f, 2.5f, -44f }, { 0f, 2.5f, -53f }, { 0f, 5f, -12f }, { 0f, 1f, 10f },
    };

    /// <summary>Words that report what a shot did; a board that scrolls on its own timer would tell it wrong.</summary>
    private static readonly string[] resultWords = ["GOAL", "SCORE", "SAVE", "MISS", "WIN", "LOSE"];

    [Fact]
    public void No_advert_on_the_boards_claims_a_result()
    {
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(BoardTextures.Adverts);
        foreach (var advert in BoardTextures.Adverts)
            Assert.DoesNotContain(resultWords, word => advert.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [MemberData(nameof(CameraPlaces))]
    public void The_stands_close_the_view_all_the_way_round(float x, float y, float z)
    {
        using var game = TestGame.Empty();
        var triangles = StandTriangles(Stadium.Build(new SceneObject("World")));
        var eye = new Vector3(x, y, z);
        // The cameras in front of the goal face it, the one behind faces the pitch; beyond their
        // view, low rays must still meet the stands (no gap at the corners).
        var facing = MathF.Atan2(-x, z > 0 ? -z - 50f : -z) * 180f / MathF.PI;
        // Azimuth 0 looks along +z and 90 along +x, so 72 bearings in steps of 5° circle the
        // camera. For the place (-15, 2.5, -21.5) the facing is Atan2(15, 21.5), about 35°.
        for (var azimuth = 0; azimuth < 360; azimuth += 5)
            foreach (var elevation in new[] { 0f, 4f, 8f })
            {
                // The smallest angle between two bearings, wrapped where 0° and 360° meet. Azimuth
                // 350 with facing 10 gives 340, then 880 % 360 = 160, then -20, so off is 20.
                // Adding 540 makes the value positive first, because a C# remainder keeps the sign
                // of its left side.
                var off = MathF.Abs(((azimuth - facing) % 360 + 540) % 360 - 180);
                // Only the 8° rays are dropped, and only beyond 40° to either side of the facing;
                // those at 0° and 4° must hit all the way round.
                if (elevation > 4f && off > 40f) continue;
                var (sa, ca) = MathF.SinCos(azimuth * MathF.PI / 180f);
                var (se, ce) = MathF.SinCos(elevation * MathF.PI / 180f);
                var direction = new Vector3(sa * ce, se, ca * ce);
                Assert.True(Hits(triangles, eye, direction), $"from {eye} the sky shows at azimuth {azimuth}°, {elevation}° up");
            }
    }

    [Fact]
    public void The_stadium_carries_every_set_and_dresses_the_one_asked_for()
    {
        using var game = TestGame.Empty();
        var stadium = Stadium.Build(new SceneObject("World"), StadiumSets.Sunset);
        var stages = stadium.GetComponent<StageManager>()!;
        Assert.Equal(StadiumSets.All.Length, stages.Stages.Length);
        Assert.Equal(StadiumSets.Sunset, stages.CurrStage);
        // The chosen set has to reach the crowd's material as well, not just the stage index.
        Assert.Equal(stages.Stages[StadiumSets.Sunset].CrowdFrames, stages.CrowdMaterial!.Sprites);
        Assert.All(stages.Stages, s => Assert.Equal(CrowdFrames.FrameCount, s.CrowdFrames.Length));
    }

    [Fact]
    public void The_roof_a_high_ball_shows_is_steelwork_not_a_flat_surface()
    {
        using var game = TestGame.Empty();
        var stadium = Stadium.Build(new SceneObject("World"));
        var roof = stadium.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Single(r => r.Owner.Name == "Roof");
        var texture = roof.Material!.Texture;
        Assert.NotNull(texture);
        var shades = new List<int>();
        // Samples the red channel on a grid over the whole texture, so that light and dark parts
        // are both met wherever they lie.
        for (var u = 0f; u < 1f; u += 0.01f)
            for (var v = 0f; v < 1f; v += 0.02f)
                shades.Add(texture!.PixelAt(u, v).R);
        Assert.True(shades.Max() - shades.Min() > 60, "the roof's texture is one flat shade");
    }

    /// <summary>
    /// Gathers the triangles of the named parts in world space, so rays can be tested without
    /// further transforms. Parts are matched by exact object name: one renamed in the build drops
    /// out here and shows up as a gap in the view test. Inactive parts count too.
    /// </summary>
    private static List<(Vector3 A, Vector3 B, Vector3 C)> StandTriangles(SceneObject stadium)
    {
        string[] parts = ["Crowd", "Front Wall", "Back Wall", "Band", "Roof", "Roof Edge"];
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var r in stadium.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (!parts.Contains(r.Owner.Name) || r.Mesh is not { } mesh) continue;
            var world = r.Transform.LocalToWorld;
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
                triangles.Add((Vector3.Transform(mesh.Vertices[mesh.Indices[i]], world),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]], world),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]], world)));
        }
        return triangles;
    }

    /// <summary>
    /// Ray against triangle by the Möller–Trumbore method: u and v are the hit's barycentric
    /// coordinates, and it lies inside when both are at least 0 and their sum is at most 1. The
    /// sign of det is not tested, so a triangle counts from both sides.
    /// </summary>
    private static bool Hits(List<(Vector3 A, Vector3 B, Vector3 C)> triangles, Vector3 origin, Vector3 direction)
    {
        foreach (var (a, b, c) in triangles)
        {
            var e1 = b - a;
            var e2 = c - a;
            var p = Vector3.Cross(direction, e2);
            var det = Vector3.Dot(e1, p);
            // A ray parallel to the triangle, or a triangle without area, would divide by nearly
            // zero.
            if (MathF.Abs(det) < 1e-9f) continue;
            var t0 = origin - a;
            var u = Vector3.Dot(t0, p) / det;
            // The small slack on both bounds keeps a ray from slipping through the seam between
            // two neighbouring triangles.
            if (u < -1e-4f || u > 1.0001f) continue;
            var q = Vector3.Cross(t0, e1);
            var v = Vector3.Dot(direction, q) / det;
            if (v < -1e-4f || u + v > 1.0001f) continue;
            // The distance along the ray must be positive, otherwise a wall behind the camera
            // would count as a hit.
            if (Vector3.Dot(e2, q) / det > 0) return true;
        }
        return false;
    }
}
