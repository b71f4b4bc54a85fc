/*
 * Collects delays under one lock, so threads may add while another asks for a percentile.
 */
namespace Trundel.LoadBots;

/// <summary>Delays in milliseconds, from every thread at once, and their percentiles.</summary>
internal sealed class Latencies
{
    private readonly Lock gate = new();
    private readonly List<double> times = [];

    public void Add(double milliseconds)
    {
        lock (gate) times.Add(milliseconds);
    }

    public int Count
    {
        get
        {
            lock (gate) return times.Count;
        }
    }

    public double Percentile(double share)
    {
        lock (gate)
        {
            if (times.Count == 0) return 0;
            times.Sort();
            // Nearest rank: of five times, share 0.5 gives ceil(2.5) - 1 = 2, the middle one. The
            // share must be above 0.
            return times[Math.Min(times.Count - 1, (int)Math.Ceiling(share * times.Count) - 1)];
        }
    }
}
