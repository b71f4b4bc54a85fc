using Trundel.Content;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Bench;

/// <summary>
/// A five-shot level played headless into a meter instead of a sound device: how loud the mix of
/// kicks, saves, goals, crowd and music gets with every layer sounding at once.
/// </summary>
public static class SoundBench
{
    private const int Shots = 5;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(Engine running) =>
        BenchGame.Measure(running, "sound-bench", (bench, results) =>
        {
            var engine = bench.Engine;
            var meter = new PeakMeter();
            engine.Audio.Sink = meter;
            var voices = 0;
            var driver = new GameDriver(engine, () =>
            {
                bench.Frame();
                voices = Math.Max(voices, engine.Audio.VoiceCount);
            });
            DebugLevels.Carry(new DebugLevels.Entry("Sound", 0, Shots, Wall: true));
            engine.Scenes.Load(SceneNames.Level);
            LevelBench.PlayToEnd(driver);
            driver.Wait(2f);
            results.Add(("level of 5 shots loudest mixed sample", meter.Peak, "of full scale"));
            results.Add(("level of 5 shots mixed samples at full scale", meter.ClippedSamples, "samples"));
            results.Add(("level of 5 shots most sounds at once", voices, "voices"));
        });
}
