/*
 * Gives tests an HTTP endpoint whose answer is fixed at construction. The constructor starts a
 * background loop that serves one connection after another until Dispose stops the listener and
 * the pending accept fails. A request enters Requests before its answer is sent, so a client
 * holding the answer can already find it there.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellowick.Framework.Tests;

/// <summary>Answers every HTTP request with the same raw text, and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string rawAnswer)
    {
        // Port 0 lets the system pick a free port, so Url can be built only after Start.
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                await Answer(await listener.AcceptTcpClientAsync(), rawAnswer);
        });
    }

    public string Url { get; }

    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    public static LoopbackServer Answering(int status, string body) =>
        new($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n{body}");

    public void Dispose() => listener.Dispose();

    private async Task Answer(TcpClient client, string rawAnswer)
    {
        // Latin-1 maps one byte to one char, so the byte count in Content-Length is also the
        // number of chars to read. Disposing the reader closes the stream, which ends an answer
        // that states no length.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var line = await reader.ReadLineAsync() ?? "";
        var length = 0;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var digits])
                length = ValueText.Parse<int>(digits);
        }
        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue((line, new string(body)));
        await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(rawAnswer));
    }
}
