using System.Diagnostics;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Models.Footballer.Preview;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;
using Trundel.Platform.Rendering;

namespace Trundel.Bench;

/// <summary>
/// Fourteen footballers animated headless, states, blends and all: the frame's cost of their
/// motion, without drawing (the window's share, bending the meshes, shows in the window's figures).
/// </summary>
public static class FootballerBench
{
    private const int WarmFrames = 60;
    private const int Frames = 600;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(Engine running) =>
        BenchGame.Measure(running, "footballer-bench", (bench, results) =>
        {
            var engine = bench.Engine;
            var built = Stopwatch.StartNew();
            engine.Scenes.Load(new SquadPreview().Name);
            bench.Frames(1);
            results.Add(($"{SquadPreview.Figures} footballers built", built.Elapsed.TotalMilliseconds, "ms"));
            bench.Frames(WarmFrames);
            var clock = Stopwatch.StartNew();
            bench.Frames(Frames);
            results.Add(($"{SquadPreview.Figures} footballers animated, headless frame", clock.Elapsed.TotalMilliseconds / Frames, "ms"));
            var pieces = engine.Scenes.FindAll<SkinnedMeshRenderer>();
            results.Add(($"{SquadPreview.Figures} footballers skinned vertices", pieces.Sum(p => p.Mesh!.VertexCount), "vertices"));
            results.Add(("kicker up close, skinned vertices", NearVertices(FootballerLook.Striker), "vertices"));
            results.Add(("keeper up close, skinned vertices", NearVertices(FootballerLook.Keeper), "vertices"));
        });

    /// <summary>What the window bends each frame for one figure drawn in detail (the kicker in front of the camera).</summary>
    private static int NearVertices(FootballerLook look) =>
        Enum.GetValues<BodyPiece>().Where(p => p != BodyPiece.Beard || look.BeardStyle != BeardStyle.None)
            .Sum(p => FootballerMeshes.For(p, look).VertexCount);
}
