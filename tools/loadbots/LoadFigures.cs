using System.Collections.Concurrent;

namespace Trundel.LoadBots;

/// <summary>What the bots counted and timed, from every loop at once.</summary>
internal sealed class LoadFigures
{
    private readonly ConcurrentDictionary<string, long> counts = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Protocol.FinalScore> finals = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> endedMatches = new();
    private readonly Latencies relay = new();
    private int playing;

    public void Count(string what, long by = 1) => counts.AddOrUpdate(what, by, (_, count) => count + by);

    public long this[string what] => counts.GetValueOrDefault(what);

    public IEnumerable<KeyValuePair<string, long>> Counts => counts.OrderBy(pair => pair.Key, StringComparer.Ordinal);

    /// <summary>Matches being played now, counted by their hosts.</summary>
    public int Playing => Volatile.Read(ref playing);

    public int MostPlaying { get; private set; }

    public void PlayingChanged(int by) => Interlocked.Add(ref playing, by);

    public void Sample() => MostPlaying = Math.Max(MostPlaying, Playing);

    /// <summary>A touch sample's trip from its sender's call to its rival's handler, in milliseconds.</summary>
    public void Relayed(double milliseconds) => relay.Add(milliseconds);

    public int RelayCount => relay.Count;

    public double RelayPercentile(double share) => relay.Percentile(share);

    /// <summary>The matches whose end the hosts heard, however they ended.</summary>
    public long MatchesEnded => counts.Where(pair => pair.Key.StartsWith("matches ended", StringComparison.Ordinal)).Sum(pair => pair.Value);

    /// <summary>A member's final score: the second of a match is compared with the first.</summary>
    public void Final(Protocol.FinalScore score)
    {
        if (finals.TryRemove(score.MatchId, out var other)) Count(other == score ? "final scores alike on both sides" : "final scores that differ between the sides");
        else if (!finals.TryAdd(score.MatchId, score)) Final(score);
        endedMatches.Enqueue(score.MatchId);
    }

    /// <summary>Some ended match's id, to be asked for by a player who did not play it.</summary>
    public string? SomeEndedMatch() => endedMatches.TryPeek(out var id) ? id : null;
}
