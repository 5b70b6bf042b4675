/*
 * Checks how requests from HttpRequestBuilder are retried, cancelled, classified on failure and
 * refused before sending. A LoopbackServer on this machine plays the remote side. Tests that
 * depend on engine time or frames run a HeadlessHost, whose Await and WaitUntil keep the engine
 * stepping while the request is pending; the others simply await the task.
 */
using Engine;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Tests;

public sealed class HttpTests
{
    [Fact]
    public void Server_errors_are_retried_after_growing_pauses()
    {
        using var host = new HeadlessHost();
        List<float> times = [];
        using var server = new LoopbackServer(_ =>
        {
            times.Add(Clock.RealTime);
            return Reply.Status(503);
        });

        var request = HttpRequestBuilder.Post(server.Address).SetRetries(2).SetJsonPayload("{}").Build().ExecuteAsync();
        // Each engine step moves the clock by 0.01 s, so the pauses pass in steps instead of real
        // seconds and the recorded times stay fine enough to compare.
        host.Stepped += () => host.Time.Advance(TimeSpan.FromSeconds(0.01));

        var failure = Assert.Throws<HttpRequestExecutionException>(() => host.Await(request));
        // Two retries make three attempts, the first one included.
        Assert.Equal((HttpRequestFailureCause.NonSuccessStatusCode, 3), (failure.Cause, failure.AttemptsMade));
        // Only lower bounds are checked, at least 3.25 s and then at least 4.5 s, as steps and
        // transport add a little time. The joined times are the message shown on failure.
        Assert.True(times[1] - times[0] >= 3.25f && times[2] - times[1] >= 4.5f, string.Join(", ", times));
    }

    [Fact]
    public void A_callers_cancellation_is_not_a_timeout()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(Reply.Silence);
        using var cancellation = new CancellationTokenSource();
        var request = HttpRequestBuilder.Post(server.Address).SetRetries(2).SetJsonPayload("{}")
            .Build().ExecuteAsync(cancellation.Token);
        // Cancelling only after the server has the request makes sure that the call is waiting for
        // a reply, not still about to send.
        host.WaitUntil(() => server.Requests.Count == 1);

        cancellation.Cancel();

        // Accepts derived types such as TaskCanceledException. A timeout reported as
        // HttpRequestExecutionException would fail here.
        Assert.ThrowsAny<OperationCanceledException>(() => host.Await(request));
    }

    [Fact]
    public async Task A_refused_connection_is_named_by_its_kind()
    {
        int port;
        // Port 0 lets the system choose a free port. Once the listener is disposed nobody listens
        // there, so the connection is refused.
        using (var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0))
        {
            listener.Start();
            port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        }

        var request = HttpRequestBuilder.Post($"http://127.0.0.1:{port}/config").SetJsonPayload("{}").Build();
        var failure = await Assert.ThrowsAsync<HttpRequestExecutionException>(() => request.ExecuteAsync());
        Assert.Equal((HttpRequestFailureCause.ConnectionError, "Network request failed: ConnectionError"),
            (failure.Cause, failure.Message));
    }

    [Fact]
    public async Task Plain_http_to_another_machine_is_never_attempted()
    {
        // Names under .invalid never resolve, so a request that was tried would fail too. Zero
        // attempts is what shows that it was turned down beforehand.
        var request = HttpRequestBuilder.Post("http://live-ops.invalid/config").Build();
        var failure = await Assert.ThrowsAsync<HttpRequestExecutionException>(() => request.ExecuteAsync());
        Assert.Equal(0, failure.AttemptsMade);
    }

    [Fact]
    public void Plain_http_to_this_machine_is_allowed_even_when_threads_ask_at_once()
    {
        var refused = 0;
        for (var round = 0; round < 100_000; round++)
        {
            // A new Uri each round makes the threads share its first use, when Uri works out its
            // parts lazily. The ports run from 1024 to 6023.
            var address = new Uri($"http://127.0.0.1:{1024 + round % 5000}/appevent");
            Parallel.For(0, 4, _ =>
            {
                if (!HttpRequestBuilder.IsAllowed(address))
                    Interlocked.Increment(ref refused);
            });
        }
        Assert.Equal(0, refused);
    }
}
