using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kessa.Sdk.Tests;

/// <summary>A request as it came over the wire.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>A small real HTTP server on a free loopback port. It speaks on the bare socket, so it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();
    readonly ConcurrentQueue<ReceivedRequest> _requests = [];

    public LoopbackServer(Reply reply) : this(_ => reply) { }

    public LoopbackServer(Func<ReceivedRequest, Reply>? respond = null)
    {
        Respond = respond ?? (_ => Reply.Json("{}"));
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}");
        Task.Run(AcceptAsync);
    }

    /// <summary>Stays valid after disposal, as an address that refuses connections.</summary>
    public Uri Address { get; }

    /// <summary>Called on a worker thread for each request.</summary>
    public Func<ReceivedRequest, Reply> Respond { get; set; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    async Task AcceptAsync()
    {
        while (true)
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await ReadAsync(stream);
        var reply = Respond(request);
        _requests.Enqueue(request);
        await reply.HoldUntil.WaitAsync(_closing.Token);
        await stream.WriteAsync(reply.ToBytes(), _closing.Token);
    }

    async Task<ReceivedRequest> ReadAsync(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body's length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var requestLine = (await reader.ReadLineAsync(_closing.Token))!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(_closing.Token))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        await reader.ReadBlockAsync(body, _closing.Token);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new ReceivedRequest(requestLine[0], requestLine[1], headers, text);
    }
}
