using System.Collections.Concurrent;
using System.Diagnostics;
using Trundel.Platform.Hosting;

namespace Trundel.LoadBots;

/// <summary>
/// A frame loop of its own thread, as a game has, driving a share of the bots: each frame hands
/// them what the server sent and lets each do what fell due. It runs until every bot is done or
/// the hard stop comes.
/// </summary>
internal sealed class BotLoop(int index, IReadOnlyList<(Uri Server, int Seed, Hostility Hostility, double Start)> share, LoadOptions options, LoadFigures figures,
    ConcurrentDictionary<string, LoadBot> everyone, Stopwatch clock, string folder)
{
    /// <summary>A match started just before the end is played out; nothing runs past this much more.</summary>
    private static readonly TimeSpan overtime = TimeSpan.FromSeconds(150);

    private static readonly TimeSpan frame = TimeSpan.FromMilliseconds(2);

    public Task Run()
    {
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            try
            {
                Loop();
                done.SetResult();
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        })
        { IsBackground = true, Name = "Bot loop " + index };
        thread.Start();
        return done.Task;
    }

    private void Loop()
    {
        using var game = new HeadlessGame(new HeadlessHost(Path.Combine(folder, "loop" + index)));
        var deadline = options.Length.TotalSeconds;
        var bots = share.Select(bot => new LoadBot(bot.Server, bot.Seed, bot.Hostility, bot.Start, deadline, figures, everyone)).ToList();
        using var pace = new ManualResetEventSlim();
        var stop = (options.Length + overtime).TotalSeconds;
        while (clock.Elapsed.TotalSeconds < stop && bots.Any(bot => !bot.IsDone))
        {
            game.Frame();
            var now = clock.Elapsed.TotalSeconds;
            foreach (var bot in bots) bot.Step(now);
            pace.Wait(frame);
        }
        game.Engine.Enter();
        foreach (var bot in bots) bot.Stop();
        // The last leaves and closes go out before the loop is gone.
        for (var i = 0; i < 500; i++)
        {
            game.Frame();
            pace.Wait(frame);
        }
    }
}
