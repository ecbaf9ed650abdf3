using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LanternPairs.Harness;

/// <summary>What a <see cref="LoopbackServer"/> sends, byte for byte, before it closes the connection or hangs.</summary>
public sealed record Reply(string Raw, bool Hangs = false)
{
    /// <summary>Takes the request and never answers.</summary>
    public static Reply Hang { get; } = new("", Hangs: true);

    /// <param name="date">The text of the Date header; there is none without it.</param>
    public static Reply Ok(string body = "", string? date = null) => Status(200, body, date);

    public static Reply Status(int code, string body = "", string? date = null) =>
        new(Head(code, Encoding.UTF8.GetByteCount(body), date) + body);

    /// <summary>Promises more than this body, and then closes or hangs.</summary>
    public static Reply CutShort(string body, bool hangs = false, string? date = null) =>
        new(Head(200, Encoding.UTF8.GetByteCount(body) + 1, date) + body, hangs);

    private static string Head(int code, int length, string? date) =>
        $"HTTP/1.1 {code} {(HttpStatusCode)code}\r\nConnection: close\r\nContent-Length: {length}\r\n"
        + (date is null ? "\r\n" : $"Date: {date}\r\n\r\n");
}

/// <summary>A real HTTP server on a free port of this computer. It gives its replies in order, and repeats the last.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<string> requests = new();

    public LoopbackServer(params Reply[] replies)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(() => ListenAsync(replies));
    }

    /// <summary>An address at which every connection is refused.</summary>
    public static string DeadUrl => "http://127.0.0.1:1/";

    public string Url { get; }

    /// <summary>The first line of each request so far; it is listed before it is answered.</summary>
    public IReadOnlyCollection<string> Requests => requests;

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    // Both tasks end in an exception when the server closes or the client leaves; nobody needs to hear of either.
    private async Task ListenAsync(Reply[] replies)
    {
        for (int served = 0; ; served++)
            _ = AnswerAsync(await listener.AcceptTcpClientAsync(closing.Token), replies[Math.Min(served, replies.Length - 1)]);
    }

    private async Task AnswerAsync(TcpClient client, Reply reply)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            string? line = await reader.ReadLineAsync(closing.Token);
            requests.Enqueue(line ?? "");
            while (!string.IsNullOrEmpty(line))
                line = await reader.ReadLineAsync(closing.Token);

            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply.Raw), closing.Token);
            if (reply.Hangs)
                await Task.Delay(Timeout.Infinite, closing.Token);
        }
    }
}
