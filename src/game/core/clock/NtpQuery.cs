/*
 * Asks a time server for the time with a single UDP packet and turns the answer into seconds since
 * 1900. Ask resolves the host, sends a request carrying eight random bytes and blocks until a
 * reply or the limit; Decode then checks the reply against those bytes before Seconds converts its
 * transmit field. Failures surface as exceptions, so a returned number has passed the checks in
 * Decode.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Trundel.Game.Core.Clock;

/// <summary>
/// One client-mode network-time request over UDP, with the name lookup and the reply sharing one
/// time limit. Only a reply that answers our own request is believed.
/// </summary>
internal static class NtpQuery
{
    public const int PacketSize = 48;
    private const byte ClientRequest = 0x1B; // leap 0, version 3, mode 3 (client)
    private const int ServerMode = 4;
    private const int ModeMask = 0x07;
    private const int StratumOffset = 1;
    private const int MinStratum = 1;
    private const int MaxStratum = 15;
    private const int OriginOffset = 24;
    private const int TransmitOffset = 40;
    private const int TimestampSize = 8;
    private const int ReceiveBufferSize = 1024;
    /// <summary>
    /// A clear top bit means the 32-bit seconds counter has wrapped, which Seconds makes good by
    /// adding EraSeconds.
    /// </summary>
    private const uint EraBit = 0x8000_0000;
    private const ulong EraSeconds = 1UL << 32;

    /// <summary>Seconds since 1900-01-01 UTC as the server tells them; throws when it cannot be trusted.</summary>
    public static double Ask(string host, int port, TimeSpan limit)
    {
        // Started before the lookup, so time spent in Resolve is taken off the wait for the reply.
        var clock = Stopwatch.StartNew();
        var address = Resolve(host, limit);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // No packet goes out here; connecting a UDP socket fixes the peer, so Receive ignores
        // datagrams from other addresses or ports.
        socket.Connect(new IPEndPoint(address, port));
        socket.ReceiveTimeout = RemainingMilliseconds(limit, clock);
        var request = new byte[PacketSize];
        request[0] = ClientRequest;
        // A server copies this field into the origin field of its reply, so random bytes let
        // Decode match the two.
        RandomNumberGenerator.Fill(request.AsSpan(TransmitOffset, TimestampSize));
        socket.Send(request);
        var reply = new byte[ReceiveBufferSize];
        var length = socket.Receive(reply);
        return Decode(reply.AsSpan(0, length), request.AsSpan(TransmitOffset, TimestampSize));
    }

    /// <summary>The transmit time of a reply to the request whose transmit field was <paramref name="sent"/>.</summary>
    public static double Decode(ReadOnlySpan<byte> reply, ReadOnlySpan<byte> sent)
    {
        // Must come first: the later checks index and slice within these 48 bytes.
        if (reply.Length < PacketSize) throw new InvalidDataException($"Time reply of {reply.Length} bytes");
        if ((reply[0] & ModeMask) != ServerMode) throw new InvalidDataException("Time reply is not from a server");
        var stratum = reply[StratumOffset];
        if (stratum is < MinStratum or > MaxStratum) throw new InvalidDataException($"Time reply of stratum {stratum}");
        if (!reply.Slice(OriginOffset, TimestampSize).SequenceEqual(sent)) throw new InvalidDataException("Time reply answers another request");
        var transmit = reply.Slice(TransmitOffset, TimestampSize);
        // Without this check Seconds would read zero as the start of the next era, 4294967296, a
        // date in 2036.
        if (BinaryPrimitives.ReadUInt64BigEndian(transmit) == 0) throw new InvalidDataException("Time reply without a time");
        return Seconds(transmit);
    }

    /// <summary>Seconds since 1900 of a timestamp; one whose top bit is clear belongs to the era from 2036.</summary>
    public static double Seconds(ReadOnlySpan<byte> timestamp)
    {
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(timestamp);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(timestamp[4..]);
        if ((seconds & EraBit) == 0) seconds += EraSeconds;
        // Whole milliseconds in integer arithmetic, the rest cut off: a fraction of 0x80000000 is
        // half of 2^32 and gives 500.
        var milliseconds = seconds * GlobalDateTime.MillisecondInASecond + (fraction * GlobalDateTime.MillisecondInASecond >> 32);
        return (double)milliseconds / GlobalDateTime.MillisecondInASecond;
    }

    private static IPAddress Resolve(string host, TimeSpan limit)
    {
        if (IPAddress.TryParse(host, out var literal))
            return literal.AddressFamily == AddressFamily.InterNetwork ? literal : throw new InvalidDataException($"'{host}' is not an IPv4 address");
        using var cancel = new CancellationTokenSource(limit);
        var lookup = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, cancel.Token);
        // Bounds the wait even when the lookup is slow to react to its cancellation.
        if (!((IAsyncResult)lookup).AsyncWaitHandle.WaitOne(limit)) throw new TimeoutException($"No address for '{host}' in time");
        var addresses = lookup.GetAwaiter().GetResult();
        return addresses.FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork)
            ?? throw new InvalidDataException($"No IPv4 address for '{host}'");
    }

    private static int RemainingMilliseconds(TimeSpan limit, Stopwatch clock)
    {
        // A remainder under one millisecond truncates to 0 and throws, because a socket takes a
        // receive timeout of 0 as waiting forever.
        var left = (int)(limit - clock.Elapsed).TotalMilliseconds;
        return left > 0 ? left : throw new TimeoutException("No time left for the time reply");
    }
}
