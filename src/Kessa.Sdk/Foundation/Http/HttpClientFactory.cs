using System.Diagnostics;
using System.Net;

namespace Kessa.Sdk.Foundation;

/// <summary>Keeps one HTTP client for each name, so that requests share connections.</summary>
public sealed class HttpClientFactory(HttpClientOptions options)
{
    /// <summary>The most that an answer may hold once it is decompressed.</summary>
    public const int MaxResponseBytes = 4 * 1024 * 1024;

    readonly Dictionary<string, (HttpClient Client, long CreatedAt)> _clients = [];

    public static HttpClientFactory Instance { get; } = new(new HttpClientOptions());

    public HttpClient CreateClient(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (_clients)
        {
            // An expired client is left to the collector, because a request may still be using it.
            if (!_clients.TryGetValue(name, out var entry) || Stopwatch.GetElapsedTime(entry.CreatedAt) > options.ExpireTime)
                _clients[name] = entry = (NewClient(), Stopwatch.GetTimestamp());
            return entry.Client;
        }
    }

    HttpClient NewClient()
    {
        var client = new HttpClient(options.Handler ?? StandardHandler())
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxResponseBytes,
        };
        foreach (var (name, value) in options.Headers ?? new Dictionary<string, string>())
            client.DefaultRequestHeaders.Add(name, value);
        return client;
    }

    static SocketsHttpHandler StandardHandler() => new()
    {
        AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
        // A redirect would hand the token and the user id to another host.
        AllowAutoRedirect = false,
        Proxy = new DeviceProxy(),
    };

    /// <summary>The system's proxy, except for loopback, where unencrypted requests must stay on this machine.</summary>
    sealed class DeviceProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
