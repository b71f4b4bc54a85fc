using Trundel.Content;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Bench;

/// <summary>
/// A fresh headless game of its own for one bench, with the game's content and a data folder of
/// its own; the running engine is current again once it has been measured.
/// </summary>
internal static class BenchGame
{
    public static List<(string Name, double Value, string Unit)> Measure(
        Engine running, string folder, Action<HeadlessGame, List<(string Name, double Value, string Unit)>> measure)
    {
        var results = new List<(string, double, string)>();
        using (var bench = new HeadlessGame(new HeadlessHost(Path.Combine(running.Host.DataFolder, folder))))
        {
            bench.Engine.Enter();
            GameContent.Install(bench.Engine);
            measure(bench, results);
        }
        running.Enter();
        return results;
    }
}
