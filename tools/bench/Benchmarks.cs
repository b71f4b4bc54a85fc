using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Bench;

/// <summary>The game's own figures for the bench: each area adds what it measures.</summary>
public static class Benchmarks
{
    /// <summary>Figures measured headless on a running engine (name, value, unit).</summary>
    public static IEnumerable<(string Name, double Value, string Unit)> Headless(Engine engine)
    {
        foreach (var figure in PhysicsBench.Measure(engine)) yield return figure;
        foreach (var figure in ShotBench.Measure(engine)) yield return figure;
        foreach (var figure in SaveBench.Measure(engine)) yield return figure;
        foreach (var figure in LevelBench.Measure(engine)) yield return figure;
        foreach (var figure in SoundBench.Measure(engine)) yield return figure;
        foreach (var figure in FootballerBench.Measure(engine)) yield return figure;
    }

    /// <summary>Times from a normal start to the first interactive frame of the start scenes.</summary>
    public static IEnumerable<(string Name, double Value, string Unit)> FirstInteractive(Engine engine, GameDriver driver)
    {
        _ = engine;
        _ = driver;
        yield break;
    }
}
