using System.Collections.Concurrent;

namespace Trundel.Server.Accounts;

/// <summary>
/// Counts failed sign-ins by name and by address: past the allowed number within the window,
/// more tries are refused until the oldest failure leaves the window.
/// </summary>
public sealed class SignInAttempts(ServerSettings settings, TimeProvider clock)
{
    private readonly ConcurrentDictionary<string, Queue<DateTimeOffset>> failures = new(StringComparer.Ordinal);

    public bool IsBlocked(params string[] keys) => keys.Any(key => Recent(key) >= settings.SignInAttempts);

    public void Failed(params string[] keys)
    {
        foreach (var key in keys)
        {
            var times = failures.GetOrAdd(key, _ => new Queue<DateTimeOffset>());
            lock (times) times.Enqueue(clock.GetUtcNow());
        }
    }

    private int Recent(string key)
    {
        if (!failures.TryGetValue(key, out var times)) return 0;
        lock (times)
        {
            var since = clock.GetUtcNow() - settings.SignInWindow;
            while (times.Count > 0 && times.Peek() < since) times.Dequeue();
            return times.Count;
        }
    }
}
