using System.Diagnostics;
using Trundel.Protocol;

namespace Trundel.LoadBots;

/// <summary>The nodes' readings over the run, from the one before the first bot: what each used and wrote meanwhile.</summary>
internal sealed class NodeReadings
{
    private readonly List<(long At, LoadReading[] Nodes)> taken = [];

    public NodeReadings(LoadReading[] first) => Add(first);

    /// <summary>The newest reading, as the progress line shows it.</summary>
    public string Latest => string.Join("; ", taken[^1].Nodes.Select((node, i) =>
        $"node {i}: {node.Rooms} rooms, {node.Connections} connections, {node.ResidentBytes / 1e6:0} MB"));

    public LoadReading[] Add(LoadReading[] nodes)
    {
        taken.Add((Stopwatch.GetTimestamp(), nodes));
        return nodes;
    }

    /// <summary>The matches and results the nodes wrote from the first reading to <paramref name="last"/>.</summary>
    public (long Matches, long Results) Written(LoadReading[] last) =>
        (last.Select((node, i) => node.MatchesWritten - taken[0].Nodes[i].MatchesWritten).Sum(),
         last.Select((node, i) => node.ResultsWritten - taken[0].Nodes[i].ResultsWritten).Sum());

    /// <summary>Each node's cores, messages and memory, from the first reading to <paramref name="last"/> (taken last).</summary>
    public IEnumerable<string> Summary(LoadReading[] last)
    {
        var (startedAt, first) = taken[0];
        var seconds = Stopwatch.GetElapsedTime(startedAt, taken[^1].At).TotalSeconds;
        for (var i = 0; i < last.Length; i++)
        {
            var node = last[i];
            var cores = (node.ProcessorSeconds - first[i].ProcessorSeconds) / seconds;
            var messages = (node.MessagesIn + node.MessagesOut - first[i].MessagesIn - first[i].MessagesOut) / seconds;
            var peak = taken.Max(reading => reading.Nodes[i].ResidentBytes);
            yield return $"node {i}: {cores:0.00} cores on average over the run; room messages a second: {messages:0} on average (in and out), {BusiestSpan(i):0} in the busiest 10 s; resident memory {node.ResidentBytes / 1e6:0} MB at the end of play, {peak / 1e6:0} MB at most";
        }
    }

    /// <summary>Room messages a second of node <paramref name="i"/> between the two readings that saw the most.</summary>
    private double BusiestSpan(int i) => taken.Zip(taken.Skip(1), (a, b) =>
        (b.Nodes[i].MessagesIn + b.Nodes[i].MessagesOut - a.Nodes[i].MessagesIn - a.Nodes[i].MessagesOut) / Stopwatch.GetElapsedTime(a.At, b.At).TotalSeconds)
        .DefaultIfEmpty(0).Max();
}
