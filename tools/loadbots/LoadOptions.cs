using System.Globalization;
using System.Net;

namespace Trundel.LoadBots;

/// <summary>
/// The load's options: the servers (loopback only), how many bots and for how long, and the seed.
/// Both counts are bounded, so that a run can't be turned on a real service or left running.
/// </summary>
internal sealed record LoadOptions(IReadOnlyList<Uri> Servers, int Bots, TimeSpan Length, int Seed)
{
    public const int MostBots = 8000;
    public const int MostSeconds = 1800;

    /// <summary>A bot's backend, pushes and room connections.</summary>
    private const int SocketsPerBot = 3;

    /// <summary>The echo clients', the watch's and the runtime's own files.</summary>
    private const int SocketsBesides = 500;

    public static (LoadOptions? Options, string? Error) Read(string[] args)
    {
        var servers = new List<Uri>();
        var (bots, seconds, seed) = (200, 60, 1);
        for (var i = 0; i < args.Length; i++)
        {
            if (i + 1 >= args.Length) return (null, $"{args[i]} needs a value");
            var value = args[++i];
            switch (args[i - 1])
            {
                case "--server":
                    if (!Uri.TryCreate(value, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttp) return (null, $"--server '{value}' is no http address");
                    if (!IsLoopback(address)) return (null, $"--server '{value}' is refused: the bots play on this machine's loopback only");
                    servers.Add(address);
                    break;
                case "--bots" when Whole(value, 2, MostBots) is { } count:
                    bots = count - count % 2;
                    break;
                case "--seconds" when Whole(value, 10, MostSeconds) is { } count:
                    seconds = count;
                    break;
                case "--seed" when Whole(value, 0, int.MaxValue) is { } number:
                    seed = number;
                    break;
                default:
                    return (null, $"'{args[i - 1]} {value}' is refused; it accepts --server URL (repeated), --bots 2-{MostBots}, --seconds 10-{MostSeconds}, --seed N");
            }
        }
        if (servers.Count == 0) return (null, "--server URL is needed (a game server on 127.0.0.1)");
        if (OpenFileLimit() is { } limit && SocketsPerBot * bots + SocketsBesides > limit)
            return (null, $"--bots {bots} is refused: each bot holds {SocketsPerBot} sockets and this process may open {limit} files; at most {(limit - SocketsBesides) / SocketsPerBot} bots");
        return (new LoadOptions(servers, bots, TimeSpan.FromSeconds(seconds), seed), null);
    }

    /// <summary>How many files this process may open (Linux), or null where that is not known.</summary>
    private static int? OpenFileLimit()
    {
        const string Limits = "/proc/self/limits";
        if (!File.Exists(Limits)) return null;
        var line = File.ReadLines(Limits).FirstOrDefault(text => text.StartsWith("Max open files", StringComparison.Ordinal));
        var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return int.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit : null;
    }

    private static bool IsLoopback(Uri address) =>
        address.IsLoopback && (address.Host == "localhost" || IPAddress.TryParse(address.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));

    private static int? Whole(string text, int lowest, int highest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= lowest && value <= highest ? value : null;
}
