using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Pellowick.Framework;

/// <summary>Asks an NTP server for the time (RFC 5905). It blocks, so keep it off the main thread.</summary>
internal static class NtpClient
{
    public static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private const int DefaultPort = 123;
    private const int PacketBytes = 48;
    private const byte Version3Client = 0x1B;
    private const int TransmitTimestampAt = 40;
    private const int TimeoutMilliseconds = 1000;

    /// <summary>Milliseconds since <see cref="Epoch"/>.</summary>
    /// <param name="server">"host" or "host:port".</param>
    /// <exception cref="SocketException">No usable answer came.</exception>
    public static long NetTime(string server)
    {
        var packet = new byte[PacketBytes];
        packet[0] = Version3Client;

        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(Resolve(server));
        socket.ReceiveTimeout = TimeoutMilliseconds;
        socket.Send(packet);
        var received = socket.Receive(packet);

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimestampAt));
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimestampAt + 4));
        // Taking a reply without a timestamp at its word would set the clock to 1900.
        if (received < PacketBytes || seconds == 0)
            throw new SocketException((int)SocketError.NoData);
        return (long)(seconds * 1000 + ((fraction * 1000) >> 32));
    }

    private static IPEndPoint Resolve(string server) =>
        Uri.TryCreate($"ntp://{server}", UriKind.Absolute, out var uri)
        && uri.HostNameType is UriHostNameType.Dns or UriHostNameType.IPv4
        && Dns.GetHostAddresses(uri.Host, AddressFamily.InterNetwork) is [var address, ..]
            ? new IPEndPoint(address, uri.Port > 0 ? uri.Port : DefaultPort)
            : throw new SocketException((int)SocketError.HostNotFound);
}
