/*
 * Checks that live-ops stays usable when the server, the cache or the shipped response is bad, and
 * that each failure is logged briefly. The usual pattern is two launches on one device: the first
 * leaves a known state, then Restart runs against the broken part. The expected value shows which
 * source won: 7 came from the good server, 1 from the shipped response and -1 is the fallback. The
 * last test calls LiveOpsClient directly and uses the device only to run frames.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Splitrun;
using static Kessa.Sdk.Tests.LiveOpsDevice;

namespace Kessa.Sdk.Tests;

public sealed class LiveOpsFailureTests
{
    const string NetworkError = "Failed to fetch config due to network error: Network request failed: ";
    const string OtherError = "Failed to fetch config. Network request failed: ";
    const string BadStatus = OtherError + "Response finished with status code other than 2xx. Status code: ";

    /// <summary>
    /// The body is valid and carries SPEED 99, so a client that ignored the status code, the
    /// content type or the missing bytes would take the value and fail the test.
    /// </summary>
    static readonly Reply Tempting = Serve("bad", """{ "SPEED": 99 }""");

    /// <summary>
    /// Attributes can hold only constants, so a test case names its reply by key. The replies are
    /// functions, so the huge one is built only when its own case asks for it. Its padding of
    /// spaces is valid JSON and packs very small, which means the limit is passed only while
    /// unpacking.
    /// </summary>
    static readonly Dictionary<string, Func<Reply>> BadReplies = new()
    {
        ["silent"] = () => Reply.Silence,
        ["4xx"] = () => Tempting with { StatusCode = 403 },
        ["5xx"] = () => Reply.Status(503),
        ["redirecting"] = () => Reply.Status(307).WithHeader("Location", "/elsewhere"),
        ["a web page"] = () => Tempting with { ContentType = "text/html" },
        ["not JSON"] = () => Reply.Json("Back soon"),
        ["empty"] = () => Reply.Status(200),
        ["cut short"] = () => Tempting with { MissingBytes = 10 },
        ["huge once unpacked"] = () =>
            Serve("bad", new string(' ', HttpClientFactory.MaxResponseBytes) + """{ "SPEED": 99 }""").Gzipped(),
        ["wrong types"] = () => Serve("bad", "[99]"),
    };

    /// <summary>
    /// Silence, a 503 and a broken transfer may pass, so they are tried three times. A 403, a
    /// redirect or an unusable body would only repeat itself and is tried once. The number is
    /// counted by the server, which is why "refusing" has 0.
    /// </summary>
    [Theory]
    [InlineData("refusing", 0, NetworkError)]
    [InlineData("silent", 3, NetworkError + "Client side timeout.")]
    [InlineData("4xx", 1, BadStatus + "403 (Forbidden)")]
    [InlineData("5xx", 3, BadStatus + "503 (ServiceUnavailable)")]
    [InlineData("redirecting", 1, BadStatus + "307")]
    [InlineData("a web page", 1, OtherError + "Could not find a suitable deserializer for content type 'text/html'")]
    [InlineData("not JSON", 1, OtherError + "Payload deserialization error")]
    [InlineData("empty", 1, OtherError + "Payload deserialization error")]
    [InlineData("cut short", 3, NetworkError)]
    [InlineData("huge once unpacked", 1, OtherError + "The response is too large.")]
    [InlineData("wrong types", 1, OtherError + "Payload deserialization error")]
    public void A_bad_server_ends_ready_with_the_last_good_values_and_one_line(string kind, int attempts, string line)
    {
        // The first launch fills the cache with SPEED 7. Its text is kept to show that the bad
        // reply does not alter the file in any way.
        using var goodServer = new LoopbackServer(Serve("good", """{ "SPEED": 7 }"""));
        using var device = new LiveOpsDevice(goodServer);
        device.WaitUntilReady();
        var goodCache = File.ReadAllText(CacheFile);

        using var badServer = new LoopbackServer(_ => BadReplies[kind]());
        // Disposing frees the port but leaves the address readable, so the device is sent to a
        // place where nobody listens.
        if (kind == "refusing")
            badServer.Dispose();
        device.Restart(new KessaSettings { LiveOpsHost = badServer.Address });

        Assert.Equal(7, Speed);
        Assert.Equal(goodCache, File.ReadAllText(CacheFile));
        Assert.Equal(attempts, badServer.Requests.Count);
        // There is one complaint per fetch, not one per attempt, even after three tries.
        // StartsWith leaves room for details that vary by platform.
        Assert.StartsWith(line, Assert.Single(device.Complaints));
        // The token travels in the request body, so an error that quoted the request would leak it
        // into the log.
        Assert.DoesNotContain(device.Lines, entry => entry.ToString().Contains(Token));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "ConfigHash": "h", "Config": { "SPEED": 7""")]
    [InlineData("""{ "ConfigHash": "h", "Config": 7 }""")]
    public void A_damaged_cache_gives_way_to_the_default_response(string cache)
    {
        // With no address, only the cache or the shipped response can supply SPEED. The cut-off
        // cache contains a 7, so a result of 1 also shows that nothing was salvaged from it.
        using var device = new LiveOpsDevice();
        Engine.Files.Replace(CacheFile, cache);
        device.Restart(new KessaSettings());

        Assert.Equal(1, Speed);
        Assert.StartsWith("Failed to deserialize SplitrunConfig cache.", Assert.Single(device.Complaints));
    }

    [Fact]
    public void A_malformed_default_response_does_not_hold_up_readiness()
    {
        using var device = new LiveOpsDevice(defaultResponse: "{ oops");
        device.WaitUntilReady();

        // Neither a cache nor a default response is available, so the caller's own fallback is
        // returned.
        Assert.Equal(-1, Speed);
        Assert.StartsWith("Failed to load the default Split-run response.", Assert.Single(device.Complaints));
    }

    /// <summary>
    /// The error body is used only if it has exactly the fields status and message. One more or one
    /// fewer, and the message falls back to the status code alone.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"x","message":"y"}""", "Server returned code: NotFound, Status x Message: y.")]
    [InlineData("""{"status":"x","message":"y","extra":1}""", "Server returned code: NotFound.")]
    [InlineData("""{"message":"y"}""", "Server returned code: NotFound.")]
    public void A_failed_request_is_described_by_its_error_body_and_still_reported(string body, string message)
    {
        using var server = new LoopbackServer(Reply.Json(body, 404));
        using var device = new LiveOpsDevice();
        var client = new LiveOpsClient(new LiveOpsClientConfig { LiveOpsHost = server.Address }, new FallbackLogger());
        List<CompletedRequestInfo> reports = [];
        // The report is raised even though the call itself throws, so request tracking also sees
        // failures.
        client.RequestCompleted += reports.Add;

        var request = client.GetConfig(new PostConfigRequestBody { UserId = "me" }, CancellationToken.None);

        Assert.Equal(message, Assert.Throws<LiveOpsRequestException>(() => device.Await(request)).Message);
        Assert.StartsWith("Error code 404: ", Assert.Single(reports).Error);
    }
}
