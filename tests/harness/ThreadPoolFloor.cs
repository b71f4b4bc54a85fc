using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Trundel.Tests.Harness;

/// <summary>
/// Starts the thread pool with room to spare. The suite runs its classes side by side, and some
/// of them wait on child processes and sockets; without a floor, the continuation of a loopback
/// answer can queue behind them until a game's network limit has run out.
/// </summary>
internal static class ThreadPoolFloor
{
    private const int Threads = 64;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The pool must be wide before the first test starts.")]
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(ports, Threads));
    }
}
