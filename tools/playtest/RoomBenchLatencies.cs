namespace Trundel.Playtest;

/// <summary>Latencies in milliseconds, gathered from many threads while the window is open.</summary>
internal sealed class RoomBenchLatencies
{
    private readonly Lock gate = new();
    private readonly List<double> values = [];

    public bool IsOpen { get; set; }

    public int Count
    {
        get
        {
            lock (gate) return values.Count;
        }
    }

    public void Add(double milliseconds)
    {
        if (!IsOpen) return;
        lock (gate) values.Add(milliseconds);
    }

    /// <summary>The value below which the given share of the samples lie (0 when there are none).</summary>
    public double Percentile(double share)
    {
        lock (gate)
        {
            if (values.Count == 0) return 0;
            var sorted = values.Order().ToList();
            return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
        }
    }
}
