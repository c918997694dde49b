/*
 * Checks how ZozizoTime numbers its days and how it takes the time from a network server. Serve
 * opens UDP servers on loopback for the two configured addresses, one with a usable timestamp and
 * one with a useless answer or none, and the drivers must end up with the good one.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Pellowick.Framework.Tests;

public sealed class NetworkClockTests : FrameworkTest
{
    [Theory]
    [InlineData(7, 59, 45355)]
    [InlineData(8, 0, 45356)]
    [InlineData(23, 59, 45356)]
    public void The_day_turns_at_eight_and_not_just_before_midnight(int hour, int minute, int day)
    {
        WallClock.AdjustTime(new DateTimeOffset(2024, 3, 5, hour, minute, 30, TimeSpan.Zero));
        // 45356 is 5 March 2024 as an OLE Automation day number. At 07:59 Day still belongs to the
        // 4th, while Today has already turned; simulated time moves Day alone.
        Assert.Equal((45356, day), (ZozizoTime.Today, ZozizoTime.Day));

        ZozizoTime.SetSimulatedTime(Clock.Now.AddDays(3));
        Assert.Equal((45356, day + 3), (ZozizoTime.Today, ZozizoTime.Day));
    }

    [Theory]
    [InlineData(48)]
    [InlineData(5)]
    [InlineData(0)]
    public void After_a_useless_answer_or_none_the_other_server_sets_the_clock(int uselessBytes)
    {
        var timestamp = new byte[48];
        // In an NTP packet the seconds since 1900 start at byte 40 and the fraction at byte 44.
        // These give 13 March 2024 16:00:00, and 2^31 is half a second.
        BinaryPrimitives.WriteUInt32BigEndian(timestamp.AsSpan(40), 3_919_334_400);
        BinaryPrimitives.WriteUInt32BigEndian(timestamp.AsSpan(44), 2_147_483_648);
        using var good = Serve(timestamp);
        using var bad = Serve(new byte[uselessBytes]);
        Services.Settings.FirstTimeServer = $"{good.Client.LocalEndPoint}";
        Services.Settings.SecondTimeServer = $"{bad.Client.LocalEndPoint}";
        Root.Add(new NetworkClockDriver());
        Root.Add(new NetworkClockDriver());

        PlayUntil(() => ZozizoTime.isInitialized);
        // PlayUntil leaves the wall clock still, so only these ten seconds are added to the
        // timestamp. With two drivers present they must not count twice.
        Play(10);

        Assert.Contains($"Could not get {bad.Client.LocalEndPoint} time", Logged);
        Assert.Equal(
            new DateTime(2024, 3, 13, 16, 0, 10, 500),
            ZozizoTime.Now,
            TimeSpan.FromMilliseconds(50)
        );
    }

    /// <summary>Answers one well-formed request; an empty reply stays silent.</summary>
    private static UdpClient Serve(byte[] reply)
    {
        var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        _ = Task.Run(async () =>
        {
            var request = await server.ReceiveAsync();
            // A request of another length or first byte gets no reply, so a malformed one would
            // make the good server look silent too.
            if (reply.Length > 0 && request.Buffer is [0x1B, ..] and { Length: 48 })
                await server.SendAsync(reply, request.RemoteEndPoint);
        });
        return server;
    }
}
