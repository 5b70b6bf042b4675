/*
 * Builds the raw bytes of one HTTP/1.1 response from a status, a body and a content type. The
 * factories and the changing methods each hand back a new record, so calls can be chained, and
 * ToBytes joins head and body last.
 */
using System.IO.Compression;
using System.Text;

namespace Kessa.Sdk.Tests;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(int StatusCode, byte[] Body, string ContentType = "application/json")
{
    /// <summary>
    /// Nothing completes this task, so whoever awaits HoldUntil waits without end.
    /// </summary>
    public static Reply Silence => Status(200) with { HoldUntil = new TaskCompletionSource().Task };

    public Task HoldUntil { get; init; } = Task.CompletedTask;
    public string ExtraHeaders { get; init; } = "";

    /// <summary>How many bytes more are announced than sent.</summary>
    public int MissingBytes { get; init; }

    public static Reply Json(string json, int statusCode = 200) => new(statusCode, Encoding.UTF8.GetBytes(json));

    public static Reply Status(int statusCode) => new(statusCode, []);

    public Reply WithHeader(string name, object value) => this with { ExtraHeaders = $"{ExtraHeaders}{name}: {value}\r\n" };

    public Reply Gzipped()
    {
        var packed = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, because its last block and
        // trailer are written only then. ToArray still works on the closed memory stream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Body);
        return WithHeader("Content-Encoding", "gzip") with { Body = packed.ToArray() };
    }

    internal byte[] ToBytes()
    {
        // A 10-byte body with MissingBytes at 5 announces 15, so the reader sees the body break
        // off early.
        var head = $"HTTP/1.1 {StatusCode} Status\r\nConnection: close\r\nContent-Type: {ContentType}\r\n" +
            $"Content-Length: {Body.Length + MissingBytes}\r\n{ExtraHeaders}\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. Body];
    }
}
