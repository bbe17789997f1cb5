using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pipkin.Tests;

/// <summary>A real HTTP server on 127.0.0.1. It treats every request as it was last told to, well or badly.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<string> requests = new();
    volatile Func<Stream, Task> respond = _ => Task.CompletedTask;
    long floodedBytes;

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        Answer("");
        _ = Task.Run(Listen);
    }

    /// <summary>Ends in a slash. Once the server is disposed, this is the address of one that is down.</summary>
    public string Url { get; }

    /// <summary>The path and query of each request so far.</summary>
    public IReadOnlyCollection<string> Requests => requests;

    public long FloodedBytes => Interlocked.Read(ref floodedBytes);

    public LoopbackServer Answer(string body, int status = 200) =>
        SendRaw(Head(status, $"Content-Length: {Encoding.UTF8.GetByteCount(body)}") + body);

    public LoopbackServer Throttle(int retryAfterSeconds = 60) =>
        SendRaw(Head(429, "Content-Length: 0", $"Retry-After: {retryAfterSeconds}"));

    /// <summary>Takes the request and never answers.</summary>
    public LoopbackServer Hang() => Respond(_ => Task.Delay(Timeout.Infinite, stopping.Token));

    /// <summary>Starts a good answer and never finishes it.</summary>
    public LoopbackServer HangInBody() => Respond(async client =>
    {
        await Send(client, Head(200, "Content-Length: 100") + "{");
        await Task.Delay(Timeout.Infinite, stopping.Token);
    });

    /// <summary>Answers with something that is not HTTP.</summary>
    public LoopbackServer SendGarbage() => SendRaw("\0\u0001\u00ff no protocol at all\r\n\r\n");

    public LoopbackServer SendRaw(string response) => Respond(client => Send(client, response));

    /// <summary>Streams a huge body without saying how long it is.</summary>
    public LoopbackServer Flood(int megabytes = 100) => Respond(async client =>
    {
        await Send(client, Head(200));
        var megabyte = new string('x', 1024 * 1024);
        for (var sent = 0; sent < megabytes; sent++)
        {
            await Send(client, megabyte);
            Interlocked.Add(ref floodedBytes, megabyte.Length);
        }
    });

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    static string Head(int status, params string[] headers) =>
        string.Join("\r\n", [$"HTTP/1.1 {status} {(HttpStatusCode)status}", "Connection: close", .. headers, "", ""]);

    LoopbackServer Respond(Func<Stream, Task> response)
    {
        respond = response;
        return this;
    }

    Task Send(Stream client, string text) => client.WriteAsync(Encoding.UTF8.GetBytes(text), stopping.Token).AsTask();

    // Nobody awaits these two: they end by throwing, when the server stops or a client hangs up.
    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptSocketAsync(stopping.Token));
    }

    async Task Serve(Socket socket)
    {
        await using var client = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(client);
        if (await reader.ReadLineAsync(stopping.Token) is not { } request)
            return;
        while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 })
            continue;
        requests.Enqueue(request.Split(' ')[1]);
        await respond(client);
    }
}
